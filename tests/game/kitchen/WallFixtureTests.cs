/*
 * Checks what the kitchen's poster and leaderboard monitor show. The poster tests go through Load,
 * which starts the poster's loading routine, steps the game until it ends and hands back the
 * texture on the poster's material. The monitor test reads node state directly and needs no
 * loading.
 */
namespace Quenlos.Tests;

public class WallFixtureTests
{
    [Theory]
    [InlineData(64, 64, 768, 0)]
    [InlineData(128, 16, 0, 128)]
    public void A_picture_from_a_file_is_centred_on_the_poster_the_right_way_up(int width, int height, int left, int top)
    {
        using var folder = new ScratchFolder();
        using var game = TestKitchen.Owning(Unlockable.Poster);
        var file = Path.Combine(folder.Path, "my picture.png");
        var redOverBlue = Picture.Texture(width, height, p => p.Fill(new Color(0, 0, 1)).Box(0, 0, width, height / 2, 0, new Color(1, 0, 0)));
        File.WriteAllBytes(file, Picture.EncodePng(redOverBlue));

        var shown = Load(game, file);

        var drawn = Enumerable.Range(0, shown.Width * shown.Height).Where(pixel => shown.Pixels[pixel * 4 + 3] > 0).ToList();
        // The drawn area must be the canvas less both margins. With proportions kept, the two rows
        // agree on a canvas of 2048 by 512: a square becomes 512 wide with 768 free on each side,
        // and 8:1 becomes 256 high with 128 free above and below.
        Assert.Equal((Poster.CanvasWidth - left * 2) * (Poster.CanvasHeight - top * 2), drawn.Count);
        Assert.Equal((top, left), Math.DivRem(drawn[0], shown.Width));
        // The first drawn pixel lies in the first drawn row, so an upside-down picture would give
        // blue here.
        Assert.Equal([255, 0, 0, 255], shown.Pixels.AsSpan(drawn[0] * 4, 4).ToArray());
    }

    [Fact]
    public void A_picture_that_cannot_be_loaded_gives_way_to_the_default()
    {
        using var game = TestKitchen.Owning(Unlockable.Poster);
        game.The<Poster>().defaultImage = Picture.Texture(4, 1, p => p.Fill(Color.White));

        var shown = Load(game, Path.Combine(game.DataFolder, "missing.png"));

        game.ExpectError("Error cargando imagen: ");
        // -1 means that no byte differs from 255, so a single transparent margin pixel would fail
        // too.
        Assert.Equal(-1, shown.Pixels.AsSpan().IndexOfAnyExcept(byte.MaxValue));
    }

    [Fact]
    public void The_monitor_stays_dark_while_a_lone_button_remembers_its_state()
    {
        using var game = TestKitchen.Owning(Unlockable.Leaderboards);
        var monitor = game.The<Kitchen.Monitor>().Node;
        Assert.False(monitor.GetInChildren<Canvas>(includeInactive: true)!.Enabled);
        Assert.Null(monitor.GetInChildren<MonitorButton>());

        var buttons = new Template<Node>(LeaderboardMonitor.PowerButton);
        var first = buttons.Create().Require<MonitorButton>();
        Assert.True(first.isTurnedOn);
        first.Interact();

        // The second button comes from the same template yet starts switched off, so the state
        // outlives the button that was pressed.
        Assert.False(buttons.Create().Require<MonitorButton>().isTurnedOn);
    }

    private static Texture Load(TestKitchen game, string file)
    {
        var poster = game.The<Poster>();
        var loading = poster.StartRoutine(poster.LoadImage(file));
        // The limit is in real time, not in frames, because the number of frames a load takes is
        // not fixed.
        Assert.True(SpinWait.SpinUntil(StepUntilLoaded, TimeSpan.FromSeconds(20)));
        return poster.Node.Require<MeshRenderer>().Material.Texture!;

        bool StepUntilLoaded()
        {
            game.Step();
            return !loading.IsRunning;
        }
    }
}
