namespace Quenlos.Tests;

/// <summary>Starts a world that holds the game's managers and no kitchen.</summary>
public static class Services
{
    public static GameSession Start(SessionOptions? options = null, params Component[] others)
    {
        var game = new GameSession((options ?? new SessionOptions()) with { FirstScene = null });
        new Node("Managers").With([new SaveManager(), new GameManager(), new UnlockableSystem(), new Analytics(), .. others]).Spawn();
        game.Step();
        return game;
    }
}
