/*
 * Drives the touch stick and the zoom button with simulated fingers. xUnit creates the class anew
 * for each case, so each gets its own kitchen and thumb, and Dispose ends the game. Push does the
 * stick gestures, measured in full tilts from the resting place.
 */
namespace Quenlos.Tests;

public sealed class TouchTests : IDisposable
{
    private readonly TestKitchen game = TestKitchen.Owning();
    private readonly Finger thumb;

    public TouchTests()
    {
        game.Cook.Mouse.TouchOnly = true;
        thumb = new Finger(game.World.Input, 0);
    }

    private static JoystickController Stick => Inputs.Inst!.joyMove;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 0.09f, 0, 0, 0)]
    [InlineData(0, 0.11f, 0, 0.11f, 0)]
    [InlineData(0, 0, -2, 0, -1)]
    [InlineData(4, -0.6f, 0.35f, -1, 0)]
    [InlineData(4, 0.2f, 0.3f, 0, 1)]
    public void The_stick_has_a_dead_zone_a_full_tilt_and_may_snap(int snaps, float x, float y, float expectedX, float expectedY)
    {
        Stick.directionSnaps = snaps;

        Push(from: default, to: new Vector2(x, y));

        // Below a tilt of 0.1 nothing happens, but 0.11 stays 0.11 and is not rescaled; beyond 1
        // it is cut to 1. With four snaps, (0.2, 0.3) becomes a full tilt along the nearer axis,
        // (0, 1).
        Assert.Equal(0, Vector2.Distance(new Vector2(expectedX, expectedY), Stick.InputDirection), 0.001f);
    }

    [Fact]
    public void A_loose_stick_follows_the_thumb_walks_at_full_pace_and_hides_when_let_go()
    {
        var rest = Stick.joystickBase.AnchoredPosition;

        Push(from: new Vector2(0, 1.5f), to: new Vector2(1.5f, 1.5f));
        // The base jumps to where the touch began, (0, 1.5). The thumb then goes 1.5 to the right,
        // and as the tilt ends at 1 the base is pulled along by the remaining 0.5.
        Assert.Equal(0, Vector2.Distance(rest + new Vector2(0.5f, 1.5f) * Stick.joystickRange, Stick.joystickBase.AnchoredPosition), 0.01f);
        Assert.Equal(4, FirstPersonMovement.instance.Node.Require<Rigidbody>().Velocity.X, 0.05f);

        thumb.Lift();
        game.Step();
        Assert.Equal((rest, false, Vector2.Zero), (Stick.joystickBase.AnchoredPosition, Stick.joystickBase.Node.Active, Stick.InputDirection));
    }

    [Theory]
    [InlineData(0.9f, 1)]
    [InlineData(1.1f, 0)]
    public void A_fixed_stick_answers_only_a_touch_that_began_on_it(float from, float tilt)
    {
        Inputs.SetLeftJoystickFixed(true, savePreference: false);

        // Both touches end at the same point, so only where they began, inside or outside a radius
        // of 1, decides the result.
        Push(new Vector2(from, 0), to: new Vector2(3, 0));

        Assert.Equal(tilt, Stick.InputDirection.X, 0.001f);
    }

    [Fact]
    public void The_finger_on_the_zoom_button_steers_the_view_alone_until_it_lifts()
    {
        var other = new Finger(game.World.Input, 1);
        thumb.Press(Inputs.Inst!.btnZoom.Node.Rect.ScreenBounds.Center);
        other.Press(Screen.Size / 2);
        game.Step();

        thumb.MoveTo(thumb.Position + new Vector2(-100, 100));
        other.MoveTo(Screen.Size);
        game.Wait(0.4);
        // Only the thumb's movement counts; the other finger's longer drag across the view adds
        // nothing.
        Assert.Equal(0, Vector2.Distance(new Vector2(-20, 10), FirstPersonLook.instance.velocity), 0.01f);
        Assert.Equal(40, Camera.Main!.FieldOfView);

        thumb.Lift();
        game.Wait(0.4);
        Assert.Equal(80, Camera.Main.FieldOfView);
    }

    /// <summary>Both points are given from the stick's resting place, in full tilts.</summary>
    private void Push(Vector2 from, Vector2 to)
    {
        // Taken before the press, because a loose stick moves its base to the touch and would
        // shift the second point.
        var toScreen = Stick.joystickBase.ToScreen;
        thumb.Press(Vector2.Transform(from * Stick.joystickRange, toScreen));
        // The stick has to see the touch where it began before the finger moves on.
        game.Step();
        thumb.MoveTo(Vector2.Transform(to * Stick.joystickRange, toScreen));
        game.Step(2);
    }
}
