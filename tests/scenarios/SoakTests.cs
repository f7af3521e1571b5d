/*
 * Runs the soak in short form and also tests its alarms. One test expects a clean run to return 0,
 * another plants a fault and expects 1 with the matching complaint in the written account, and the
 * last feeds invented node counts to the leak check.
 */
namespace Quenlos.Tests;

public sealed class SoakTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_game_survives_some_minutes_of_mischief(int seed)
    {
        using var account = new StringWriter();

        Assert.True(Soak.Run(minutes: 6, seed, account) == 0, account.ToString());
    }

    [Theory]
    [InlineData("error was logged")]
    [InlineData("isn't finite")]
    [InlineData("doesn't read back")]
    [InlineData("stuck")]
    public void A_soak_fails_on_a_planted_fault(string complaint)
    {
        using var account = new StringWriter();
        // The last arm serves "stuck": a game paused from outside stops making progress.
        Action fault = complaint switch
        {
            "error was logged" => () => Log.Error("Planted"),
            "isn't finite" => () => new Node().At(float.NaN, 0, 0).Spawn(),
            "doesn't read back" => () => World.Current.Post(SpoilTheSaveForGood),
            _ => () => GameManager.PauseGame(true, this),
        };

        Assert.Equal(1, Soak.Run(minutes: 0.1, seed: 2, account, sabotage: fault));
        Assert.Contains(complaint, account.ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// The second row peaks at 1900 and falls back, and the third jumps once and then stays level,
    /// so neither counts as a leak.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 1000, 1100, 1200, 1300, 1400, 1500, 1600, 1700 })]
    [InlineData(false, new[] { 1000, 1300, 1600, 1600, 1610, 1900, 1620, 1630 })]
    [InlineData(false, new[] { 1000, 1000, 1000, 1000, 1000, 1000, 1700, 1700 })]
    public void Only_a_count_that_goes_on_rising_is_a_leak(bool isLeak, int[] nodeCounts)
    {
        var history = nodeCounts.Select(nodes => new Census(nodes, 0, 0, 0, 0, 0, 0)).ToList();

        Assert.Equal(isLeak, Record.Exception(() => Census.ThrowIfGrowing(history)) is SoakException);
    }

    /// <summary>
    /// Posts itself again after each change, so the save is spoilt repeatedly and not just once.
    /// </summary>
    private static void SpoilTheSaveForGood()
    {
        SaveManager.instance.steamStorage.totalWastedMoney++;
        World.Current.Post(SpoilTheSaveForGood);
    }
}
