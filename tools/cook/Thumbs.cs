/*
 * Plays the game by touch, with one finger on the walking stick and another for taps and swipes.
 * Walking and aiming hand the session's WaitUntil a condition that also moves a finger, so each
 * check is one more correction until the goal is near enough. Pointing at something chains the
 * two, and a goal not met in time ends in a TimeoutException.
 */
namespace Quenlos.Tools;

/// <summary>A scripted player with a touch screen and nothing else. Each finger lands on whatever is in front at that point.</summary>
public sealed class Thumbs(GameSession game)
{
    private const double SettleSeconds = 0.3;
    /// <summary>
    /// In degrees, yaw and pitch taken together.
    /// </summary>
    private const float AimTolerance = 0.2f;
    private const float NearEnough = 0.15f;
    private const float LongestSwipe = 200;

    private readonly Finger left = new(game.World.Input, 0);
    private readonly Finger right = new(game.World.Input, 1);

    private static Inputs Controls => Inputs.Inst!;

    private static FirstPersonLook Look => FirstPersonLook.instance;

    /// <summary>Waits for a control to show and come to rest, and taps its middle.</summary>
    public Thumbs Tap(Node control) => Hold(control, until: () => true);

    /// <summary>
    /// The condition is first checked one frame after the press, so a tap, whose condition is
    /// already true, keeps the finger down for a single frame.
    /// </summary>
    public Thumbs Hold(Node control, Func<bool> until)
    {
        game.WaitUntil(() => control.IsActiveInScene, 5, $"'{control}' to show");
        game.Wait(SettleSeconds);
        right.Press(control.Rect.ScreenBounds.Center);
        game.Step();
        game.WaitUntil(until);
        right.Lift();
        game.Wait(SettleSeconds);
        return this;
    }

    /// <summary>
    /// The walk is evaluated before the aim's argument, so the camera is read where the walk ended.
    /// Value throws if no spot or aim point was found.
    /// </summary>
    public Thumbs PointAt(InteractableItem thing) => WalkTo(Sight.SpotFor(thing)!.Value).AimAt(Sight.Onto(thing, Look.camAnchor.Position)!.Value);

    public Thumbs PointAt(InteractableArea place) =>
        WalkTo(Footing.Before(place.Node.Position).First()).AimAt(Sight.Into(place, Look.camAnchor.Position)!.Value);

    /// <summary>Steers with the stick, without turning.</summary>
    public Thumbs WalkTo(Vector3 spot)
    {
        var stick = Controls.joyMove;
        var toScreen = stick.joystickBase.ToScreen;
        bool Steer()
        {
            var way = (spot - FirstPersonMovement.instance.Node.Position) with { Y = 0 };
            // The bearing is taken relative to the view: a spot at 90 degrees, seen with a yaw of
            // 90, gives side 0 and ahead 1.
            var (side, ahead) = MathF.SinCos(MathF.Atan2(way.X, way.Z) - float.DegreesToRadians(Look.velocity.X));
            left.MoveTo(Vector2.Transform(new Vector2(side, ahead) * stick.joystickRange * 0.9f, toScreen));
            return way.Length() < NearEnough;
        }

        left.Press(toScreen.Translation);
        game.WaitUntil(Steer, 10, $"the walk to {spot:F2} to end");
        left.Lift();
        game.Wait(SettleSeconds);
        return this;
    }

    /// <summary>Swipes from the middle of the screen, as often as it takes.</summary>
    public Thumbs AimAt(Vector3 point)
    {
        bool Swipe()
        {
            var way = point - Look.camAnchor.Position;
            var yaw = float.RadiansToDegrees(MathF.Atan2(way.X, way.Z));
            var pitch = float.RadiansToDegrees(MathF.Asin(way.Normalized().Y));
            var turn = new Vector2(Maths.DeltaAngle(Look.velocity.X, yaw), pitch - Look.velocity.Y);
            var stroke = turn / (Controls.joySpeed.X * Look.sensitivity);
            right.Press(Screen.Size / 2);
            game.Step();
            // Each axis is clamped alone: a stroke of 500 moves 200, and the next swipe measures
            // what remains.
            right.MoveTo(right.Position + Vector2.Clamp(stroke, new Vector2(-LongestSwipe), new Vector2(LongestSwipe)));
            game.Step();
            right.Lift();
            game.Wait(SettleSeconds);
            // Judges the turn measured before this swipe.
            return turn.Length() < AimTolerance;
        }

        // Frames stepped inside Swipe don't count towards the second, so 60 frames per second
        // allow 61 swipes.
        game.WaitUntil(Swipe, 1, $"the view to rest on {point:F2}");
        return this;
    }
}
