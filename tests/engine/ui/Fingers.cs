/*
 * Lets a UI test build a canvas, send it pointer events given as offsets from its centre, and
 * collect what it draws.
 */
namespace Quenlos.Tests;

/// <summary>A canvas whose units are pixels, and fingers to press it with.</summary>
internal static class Fingers
{
    public static readonly Vector2 Middle = new(640, 360);

    /// <summary>
    /// The reference size is 1280 by 720, so a unit equals a pixel on a screen of that size.
    /// </summary>
    public static Node Show(params Entity[] parts) =>
        new Node("Canvas").With(new Canvas { ReferenceSize = 2 * Middle, SortOrder = 1000 }).With(parts).Spawn();

    /// <summary>
    /// Steps one frame after sending, so events sent by two calls land in different frames.
    /// </summary>
    public static void Finger(this GameSession game, PointerPhase phase, Vector2 fromMiddle = default, int id = 0)
    {
        game.World.Input.Send(new PointerEvent(id, phase, Middle + fromMiddle));
        game.Step();
    }

    public static void Tap(this GameSession game, Vector2 fromMiddle = default)
    {
        game.Finger(PointerPhase.Down, fromMiddle);
        game.Finger(PointerPhase.Up, fromMiddle);
    }

    public static UiDrawList Drawn(this GameSession game)
    {
        var onScreen = new UiDrawList();
        game.World.Ui.Layout();
        game.World.Ui.Draw(new UiDrawList(), onScreen);
        return onScreen;
    }
}
