namespace Quenlos.Tools;

/// <summary>What a player does before there is a kitchen, and so a cook.</summary>
public static class LoadingMoves
{
    /// <summary>Clicks the middle of the first active node of that name with the mouse.</summary>
    public static void Click(this GameSession game, string name)
    {
        game.WaitUntil(() => Scenes.FindNode(name)?.Get<Control>() is { Interactable: true }, what: name);
        var middle = Scenes.FindNode(name)!.Rect.ScreenBounds.Center;
        foreach (var phase in new[] { PointerPhase.Down, PointerPhase.Up })
        {
            game.World.Input.Send(new PointerEvent(Input.MouseId, phase, middle));
            game.Step();
        }
    }

    /// <summary>Presses start on the loading screen, and waits for the intro to end.</summary>
    public static void PressStart(this GameSession game)
    {
        game.Click("LoginButton");
        game.WaitUntil(() => !Scenes.IsLoaded(GameScenes.Loading) && Scenes.Find<IntroCanvasInGame>() is null);
    }
}
