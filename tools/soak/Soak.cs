namespace Quenlos.Tools;

/// <summary>What a soak has found wrong with the game.</summary>
public sealed class SoakException(string message) : Exception(message);

/// <summary>
/// Plays for a long time without a window, in rounds: some minutes of mischief, then an honest visit to show that the game can still
/// be played. The same seed plays the same game.
/// </summary>
public static class Soak
{
    private const double RoundMinutes = 8;
    private const int StartingCoins = 400;

    private static readonly Unlockable[] AfterTheTutorial =
        [Unlockable.Bun, Unlockable.Meat, Unlockable.SlicerA, Unlockable.FryingPan, Unlockable.Bell, Unlockable.Radio, Unlockable.Trash];

    /// <summary>Gives 0 when the game has lasted, and 1 with an account of the fault when it hasn't.</summary>
    /// <param name="sabotage">Plants a fault at the start, to show that it is found.</param>
    public static int Run(double minutes, int seed, TextWriter output, Action? sabotage = null)
    {
        var options = new SessionOptions { Seed = seed, Save = SaveFor(seed), FirstScene = GameScenes.Loading };
        using var game = new TestKitchen(options.WithLocalChannel());
        game.PressStart();
        var rascal = new Rascal(game, new Random(seed));
        sabotage?.Invoke();
        try
        {
            Play(rascal, minutes, output);
            Checkup.NoErrorWasLogged(game);
            output.WriteLine($"Seed {seed} passed. {rascal.Diary.Summary}");
            return 0;
        }
        catch (SoakException fault)
        {
            game.ForgetErrors();
            output.WriteLine($"Seed {seed} FAILED in minute {rascal.Minutes:0.0}: {fault.Message}\nWhat led up to it:\n{rascal.Diary.Latest}");
            return 1;
        }
    }

    /// <summary>Seeds take turns: a new game, everything owned, and a small kitchen with money to spend.</summary>
    private static SteamCloudPrefs? SaveFor(int seed) => (seed % 3) switch
    {
        0 => null,
        1 => Saves.OwningEverything with { lastGamemode = (int)Gamemode.Frenetic },
        _ => Saves.Owning(AfterTheTutorial) with { lastGamemode = (int)Gamemode.Frenetic, currentCoins = StartingCoins },
    };

    private static void Play(Rascal rascal, double minutes, TextWriter output)
    {
        var history = new List<Census>();
        while (rascal.Minutes < minutes)
        {
            for (var end = Math.Min(minutes, rascal.Minutes + RoundMinutes); rascal.Minutes < end;)
            {
                rascal.PlayAPrank();
            }

            rascal.ProveTheGameGoesOn(whenTidy: () => history.Add(Census.Take()));
            Checkup.SaveReadsBack(rascal.Game);
            output.WriteLine($"{rascal.Minutes,4:0} min  {history[^1]}");
            Census.ThrowIfGrowing(history);
        }
    }
}
