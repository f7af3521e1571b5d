using System.Runtime.InteropServices;

namespace Quenlos.Tests;

public sealed class WindowTests
{
    private const double StillShare = 0.1;
    private const double MovedShare = 0.25;

    [Fact]
    public void The_real_window_shows_the_game_obeys_mouse_and_keys_sounds_and_closes_cleanly()
    {
        using var display = new VirtualDisplay(800, 450);
        using var game = new GameProcess(display, Saves.Owning(), "--size", "800x450", "--language", "English");
        game.WaitUntil(() => display.Look().Distinct().Count() > 100);
        var loadingScreen = Resting(game, display);
        game.PressStart(display);
        game.WaitUntil(() => VirtualDisplay.ShareChanged(loadingScreen, Resting(game, display)) > MovedShare);

        // Each try goes both ways, so that a try that isn't seen leaves the view and the cook where they were, and not against a wall.
        game.WaitUntil(() => Moves(game, display, "mousemove_relative 300 0") || Moves(game, display, "mousemove_relative -- -300 0"));
        game.WaitUntil(() => Moves(game, display, "keydown a sleep 0.6 keyup a") || Moves(game, display, "keydown d sleep 0.6 keyup d"));

        game.AskToQuit();
        var (exitCode, complaints) = game.WaitForExit();
        Assert.Equal(0, exitCode);
        Assert.DoesNotContain("Error:", complaints, StringComparison.Ordinal);
        Assert.Contains(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(game.Recording)).ToArray(), sample => Math.Abs(sample) > 0.005f);
    }

    /// <summary>Whether the picture, once at rest, is much changed by the commands once it rests again.</summary>
    private static bool Moves(GameProcess game, VirtualDisplay display, string commands)
    {
        var before = Resting(game, display);
        display.Send(commands);
        var changed = VirtualDisplay.ShareChanged(before, Resting(game, display));
        TestContext.Current.TestOutputHelper?.WriteLine($"{commands}: {changed:F2} of the picture changed");
        return changed > MovedShare;
    }

    /// <summary>Waits, only looking, until the picture stays the same for half a second.</summary>
    private static Color[] Resting(GameProcess game, VirtualDisplay display)
    {
        var picture = display.Look();
        game.WaitUntil(() =>
        {
            Thread.Sleep(500);
            var previous = picture;
            picture = display.Look();
            return VirtualDisplay.ShareChanged(previous, picture) < StillShare;
        });
        return picture;
    }
}
