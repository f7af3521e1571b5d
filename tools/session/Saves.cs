namespace Quenlos.Tools;

/// <summary>Save records to start a session from: <c>Saves.Owning(Unlockable.Grill) with { currentCoins = 5 }</c>.</summary>
public static class Saves
{
    public static SteamCloudPrefs OwningEverything => Owning(Enum.GetValues<Unlockable>());

    /// <summary>After the tutorial, with a first burger's needs owned and a game mode chosen.</summary>
    public static SteamCloudPrefs Playing(Gamemode mode) =>
        Owning(Unlockable.Bun, Unlockable.Meat, Unlockable.FryingPan) with { lastGamemode = (int)mode };

    /// <summary>A player who has finished the tutorial and owns exactly these things.</summary>
    public static SteamCloudPrefs Owning(params IEnumerable<Unlockable> owned) => new()
    {
        unlockables = string.Join(',', owned).ToLowerInvariant(),
        hasCompletedTutorial = 1,
    };
}
