/*
 * Turns the view and walks the cook by sending mouse and key input while stepping the game. A walk
 * follows the legs of a route: a long leg is faced first, then keys are held until the feet are
 * near its end. Both turning and walking wait until no panel holds the controls, and throw if the
 * goal isn't reached.
 */
namespace Quenlos.Tools;

// Looking and walking.
public sealed partial class Cook
{
    private const float TurnDegreesPerSecond = 540;
    private const float AimTolerance = 0.2f;
    private const float WorthFacing = 1.3f;
    private const float ShortByAStep = 1.2f;
    /// <summary>
    /// The order matters: index times 90 is the key's direction in degrees, clockwise from straight
    /// ahead.
    /// </summary>
    private static readonly Key[] WalkKeys = [Key.W, Key.D, Key.S, Key.A];

    public Vector3 Feet => FirstPersonMovement.instance.Node.Position;

    public Vector3 Eye => Look.camAnchor.Position;

    private static FirstPersonLook Look => FirstPersonLook.instance;

    public Cook AimAt(Vector3 point)
    {
        var way = point - Eye;
        return Face(Degrees(way.X, way.Z), Degrees(way.Y, Flat(way).Length()));
    }

    /// <summary>Turns to a yaw and a pitch; a positive pitch looks up.</summary>
    public Cook Face(float yaw, float pitch)
    {
        WaitForControl();
        // With an inverted mouse the Y part is negative, so dividing by it flips the vertical
        // movement.
        var degreesPerCount = MouseFingers.PixelsPerCount * Inputs.Inst!.joySpeed.X * Look.sensitivity
            * new Vector2(1, Look.isMouseInverted ? -1 : 1);
        for (var tries = 0; tries < 10; tries++)
        {
            // Look.velocity holds the current yaw and pitch, not a speed. Yaw wraps round, so it
            // takes the shorter way; pitch is a plain difference.
            var turn = new Vector2(Maths.DeltaAngle(Look.velocity.X, yaw), pitch - Look.velocity.Y);
            if (turn.Length() < AimTolerance)
            {
                return this;
            }

            // At 60 frames per second, a 90 degree turn is spread over 10 frames.
            var frames = (int)MathF.Ceiling(turn.Length() / TurnDegreesPerSecond * Game.FramesPerSecond);
            for (var i = 0; i < frames; i++)
            {
                Mouse.Move(default, turn / frames / degreesPerCount);
                Game.Step();
            }

            Game.Step(4);
            WaitForControl();
        }

        throw Failure("can't turn");
    }

    /// <summary>Walks to a spot on the floor, through the door if it is in the other room.</summary>
    public Cook WalkTo(Vector3 spot) => WalkTo(spot, PlayerRig.Radius);

    /// <summary>Walks to where one would stand to work at a point, and aims at it.</summary>
    public Cook GoTo(Vector3 point) => Approach(Footing.Before(point).First()).AimAt(point);

    /// <summary>If a door or a dropped crate is in the way, work can be done from a step further back.</summary>
    private Cook Approach(Vector3 spot) => WalkTo(spot, ShortByAStep);

    private Cook WalkTo(Vector3 spot, float mayFallShortBy)
    {
        foreach (var next in Footing.Route(Feet, spot))
        {
            var way = Flat(next - Feet);
            // Shorter legs are walked without turning, sideways or backwards if need be.
            if (way.Length() > WorthFacing)
            {
                Face(Degrees(way.X, way.Z), 0);
            }

            StepTo(next);
            if (Flat(next - Feet).Length() > mayFallShortBy)
            {
                throw Failure($"can't get to {next:F2}");
            }
        }

        return this;
    }

    private static Vector3 Flat(Vector3 vector) => vector with { Y = 0 };

    private static float Degrees(float opposite, float adjacent) => float.RadiansToDegrees(MathF.Atan2(opposite, adjacent));

    private void WaitForControl() => WaitUntil(() => Mouse.IsCaptured && PlayerControl.IsAllowed, 15, "the view to be free of panels");

    private void StepTo(Vector3 spot)
    {
        WaitForControl();
        // At least one frame's walk, or the cook could step back and forth over the spot.
        var nearEnough = Math.Max(0.08f, FirstPersonMovement.walkSpeed / Game.FramesPerSecond);
        // Gives up quietly after 8 seconds; WalkTo then judges the distance left.
        for (var frames = 8 * Game.FramesPerSecond; Flat(spot - Feet).Length() > nearEnough && frames > 0; frames--)
        {
            var way = spot - Feet;
            var bearing = Degrees(way.X, way.Z) - Look.velocity.X;
            for (var i = 0; i < WalkKeys.Length; i++)
            {
                // Neighbouring keys overlap, giving eight directions: a bearing of 45 holds W and
                // D, while 20 holds only W, as D is 70 away.
                Game.World.Input.Send(WalkKeys[i], down: Math.Abs(Maths.DeltaAngle(bearing, i * 90)) < 67.5f);
            }

            Game.Step();
        }

        // Keys stay down until released, so the cook would walk on.
        Array.ForEach(WalkKeys, key => Game.World.Input.Send(key, down: false));
        Game.Step(2);
    }
}
