namespace Quenlos.Tools;

/// <summary>What must be true of the game at any time, whatever has been done to it. Each check throws a <see cref="SoakException"/>.</summary>
public static class Checkup
{
    private const float FarBelowTheStreet = -50;

    private static readonly Bounds Premises = FloorPlan.Kitchen.Including(FloorPlan.Warehouse);

    /// <summary>Also forgets the lines read, so that the log isn't itself a leak.</summary>
    public static void NoErrorWasLogged(GameSession game)
    {
        if (game.LogLines.Find(line => line.Level == LogLevel.Error).Message is { } error)
        {
            throw new SoakException($"An error was logged: {error}");
        }

        game.LogLines.Clear();
    }

    public static void EverythingIsSomewhere()
    {
        foreach (var node in Scenes.Roots.SelectMany(root => root.SelfAndDescendants()))
        {
            var size = node.Position.LengthSquared() + node.Rotation.LengthSquared() + node.LocalScale.LengthSquared();
            Require(float.IsFinite(size), node, "has a pose that isn't finite");
            Require(node.Position.Y > FarBelowTheStreet || node.Get<Rigidbody>() is null, node, "has fallen out of the world");
        }

        var player = FirstPersonMovement.instance.Node;
        Require(Premises.Contains(player.Position + Vector3.UnitY), player, "has left the building");
    }

    public static void NothingDestroyedStillListens()
    {
        if (GameStatics.StaleSubscribers().FirstOrDefault() is { } stale)
        {
            throw new SoakException($"A destroyed object is still subscribed: {stale}");
        }
    }

    /// <summary>After a restock. A count that has gone astray would be held against every later visit.</summary>
    public static void KitchenIsAsNew()
    {
        if (GameManager.isSomethingOnFire || Splat.splatsInKitchen != 0 || Time.Scale != 1)
        {
            throw new SoakException(
                $"A restock has left fire: {GameManager.isSomethingOnFire}, stains: {Splat.splatsInKitchen}, time scale: {Time.Scale}");
        }
    }

    /// <summary>The main file must catch up with the game's progress by itself within a few seconds.</summary>
    public static void SaveReadsBack(GameSession game)
    {
        for (var second = 0; second < 5; second++)
        {
            if (ReadMainFile() == SaveManager.instance.steamStorage
                && SaveManager.instance.steamStorage.currentCoins == UnlockableSystem.instance.currentCoins)
            {
                return;
            }

            game.Wait(1);
        }

        throw new SoakException(
            $"The save doesn't read back.\n  file: {ReadMainFile()}\n  game: {SaveManager.instance.steamStorage}"
            + $"\n  wallet: {UnlockableSystem.instance.currentCoins}");
    }

    // Loading falls back to the autosave without a word; only the date tells which file it was.
    private static SteamCloudPrefs? ReadMainFile() =>
        SaveLoadFile.TryLoad(out var record, out var written) && written == File.GetLastWriteTimeUtc(SaveLoadFile.MainSavePath) ? record : null;

    private static void Require(bool holds, Node node, string complaint)
    {
        if (!holds)
        {
            throw new SoakException($"'{node}' {complaint}: {node.Position}");
        }
    }
}
