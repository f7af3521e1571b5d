using System.Runtime.InteropServices;

namespace Quenlos.Tests;

public sealed class WindowTests
{
    [Fact]
    public void The_real_window_shows_the_game_obeys_mouse_and_keys_sounds_and_closes_cleanly()
    {
        using var display = new VirtualDisplay(800, 450);
        using var game = new GameProcess(display, Saves.Owning(), "--size", "800x450", "--language", "English");
        game.WaitUntil(() => display.Look().Distinct().Count() > 100);
        display.Send("search --name ^Quenlos$ windowfocus");

        // The loading screen's button is three quarters of the way down. Once in the kitchen, moving the mouse turns the view.
        game.WaitUntil(() => Stirs(display, "mousemove 400 338 click 1 sleep 0.5", "mousemove_relative 300 0"));
        game.WaitUntil(() => Stirs(display, "sleep 0.2", "keydown a sleep 0.6 keyup a"));

        game.AskToQuit();
        var (exitCode, complaints) = game.WaitForExit();
        Assert.Equal(0, exitCode);
        Assert.DoesNotContain("Error:", complaints, StringComparison.Ordinal);
        Assert.Contains(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(game.Recording)).ToArray(), sample => Math.Abs(sample) > 0.005f);
    }

    /// <summary>Whether a picture that is at rest after some commands is much changed by some more.</summary>
    private static bool Stirs(VirtualDisplay display, string firstCommands, string commands)
    {
        display.Send(firstCommands);
        var before = display.Look();
        display.Send("sleep 0.5");
        var atRest = display.Look();
        display.Send($"{commands} sleep 0.5");
        return ShareChanged(before, atRest) < 0.1 && ShareChanged(atRest, display.Look()) > 0.25;
    }

    private static double ShareChanged(Color[] before, Color[] after) =>
        before.Zip(after).Average(pair => Vector4.Distance(pair.First.ToVector(), pair.Second.ToVector()) > 0.1f ? 1 : 0);
}
