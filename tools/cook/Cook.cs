using System.Runtime.CompilerServices;

namespace Quenlos.Tools;

/// <summary>
/// A scripted player. It may look at anything, but acts only through the mouse and the keys, as a person would.
/// Every verb plays until it is done, returns the cook for the next one, and throws if it can't be done.
/// </summary>
public sealed partial class Cook
{
    private const double ReactionSeconds = 0.1;

    public Cook(GameSession game)
    {
        Game = game;
        Mouse = new MouseFingers(game.World);
        game.Stepping += Mouse.Update;
    }

    public GameSession Game { get; }

    public MouseFingers Mouse { get; }

    public Cook Wait(double seconds)
    {
        Game.Wait(seconds);
        return this;
    }

    public Cook WaitUntil(Func<bool> condition, double timeoutSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Game.WaitUntil(condition, timeoutSeconds, what);
        return this;
    }

    /// <summary>Presses a key and lets it go.</summary>
    public Cook Press(Key key) => Hold(key, 0);

    public Cook Hold(Key key, double seconds)
    {
        Game.World.Input.Send(key, down: true);
        Game.Step();
        Game.Wait(seconds);
        Game.World.Input.Send(key, down: false);
        return Pause();
    }

    /// <summary>Clicks wherever the crosshair or the free pointer is.</summary>
    public Cook Click(MouseButton button = MouseButton.Left)
    {
        Mouse.Button(button, down: true);
        Game.Step();
        Mouse.Button(button, down: false);
        return Pause();
    }

    public Cook Tap(Component control) => Tap(control.Node);

    /// <summary>Clicks a control of the interface, as soon as it has come to rest with nothing over it.</summary>
    public Cook Tap(Node control) => WithFreePointer(() =>
    {
        Mouse.Move(Reach(control), default);
        Click();
    });

    /// <summary>Drags from the middle of a control to a point of the screen.</summary>
    public Cook Drag(Node control, Vector2 to) => WithFreePointer(() =>
    {
        Mouse.Move(Reach(control), default);
        Mouse.Button(MouseButton.Left, down: true);
        Game.Step();
        Mouse.Move(to, default);
        Game.Step();
        Mouse.Button(MouseButton.Left, down: false);
        Pause();
    });

    private Vector2 Reach(Node control)
    {
        var last = new Vector2(float.NaN);
        bool IsReady()
        {
            var (before, now) = (last, last = control.Rect.ScreenBounds.Center);
            return control.IsActiveInScene && Vector2.Distance(before, now) < 1 && new Rect(0, 0, Screen.Width, Screen.Height).Contains(now)
                && Game.World.Ui.HitTest(now) is { } hit && (hit.IsWithin(control) || control.IsWithin(hit));
        }

        WaitUntil(IsReady, 5, $"'{control}' to be within the pointer's reach");
        return last;
    }

    private Cook WithFreePointer(Action act)
    {
        Game.Step();
        var wasCaptured = Mouse.IsCaptured;
        if (wasCaptured)
        {
            Click(MouseButton.Middle);
        }

        act();
        return wasCaptured ? Click(MouseButton.Middle) : this;
    }

    private Cook Pause()
    {
        Game.Step(2);
        return Wait(ReactionSeconds);
    }

    private InvalidOperationException Failure(string what)
    {
        Game.ThrowIfErrorsLogged();
        return new InvalidOperationException($"The cook, standing at {Feet:F2}, {what}.");
    }
}
