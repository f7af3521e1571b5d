/*
 * Sends finger events to nodes on a canvas and checks which components hear of them, in what order
 * and with what effect. Most cases go through the Finger helper, which steps a frame after each
 * event. Results are gathered in a Listener's list, a click counter or a list of slider values.
 * The session is a field, and xUnit makes a new instance of the class for each test case, so no
 * input state carries over.
 */
namespace Quenlos.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly GameSession game = GameSession.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_click_shorter_than_a_frame_is_pressed_in_one_frame_then_tapped_and_released()
    {
        var listener = new Listener();
        Fingers.Show(new Node().Sized(100, 100).With(listener));

        // Sent without a step, so this press and the release on the next line arrive in the same
        // frame. The frame delivers the press alone, and the tap and release wait for the
        // following one.
        game.World.Input.Send(new PointerEvent(0, PointerPhase.Down, Fingers.Middle));
        game.Finger(PointerPhase.Up);
        Assert.Equal(["press 0"], listener.Heard);

        game.Step();
        Assert.Equal(["press 0", "tap 0", "release 0"], listener.Heard);
    }

    [Fact]
    public void Two_fingers_keep_their_own_targets_and_one_that_slides_off_taps_nothing()
    {
        var (left, right) = (new Listener(), new Listener());
        Fingers.Show(new Node().Sized(100, 100).Anchored(Align.Center, -200).With(left), new Node().Sized(100, 100).With(right));

        game.Finger(PointerPhase.Down, new(-200, 0), id: 0);
        game.Finger(PointerPhase.Down, id: 1);
        // Finger 0 went down on the left node and is lifted at the middle, over the right one. The
        // left node still gets the release but no tap, and the right node hears nothing of finger
        // 0.
        game.Finger(PointerPhase.Up, id: 0);
        game.Finger(PointerPhase.Up, id: 1);

        Assert.Equal(["press 0", "release 0"], left.Heard);
        Assert.Equal(["press 1", "tap 1", "release 1"], right.Heard);
    }

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("hidden", 0)]
    [InlineData("out of use", 0)]
    [InlineData("under a backdrop", 0)]
    [InlineData("under a plain picture", 1)]
    [InlineData("clipped away", 0)]
    [InlineData("on a disabled canvas", 0)]
    public void A_button_hears_only_what_can_reach_it(string obstacle, int expected)
    {
        var clicks = 0;
        var button = new Node().Sized(300, 300).With(new Button(() => clicks++) { Interactable = obstacle != "out of use" });
        // The button reaches 150 from the middle and its holder only 25. The tap at 100 thus hits
        // the button outside its parent, which matters only when the clip is enabled.
        var holder = new Node().Sized(50, 50).With(button, new ClipRect { Enabled = obstacle == "clipped away" });
        // The image is added after the holder and lies over the button, so it takes the tap if it
        // catches pointers and lets it through if not.
        var canvas = Fingers.Show(holder, new Node().With(new Image { CatchesPointer = obstacle == "under a backdrop" }));
        button.Active = obstacle != "hidden";
        canvas.Require<Canvas>().Enabled = obstacle != "on a disabled canvas";

        game.Tap(new(100, 0));

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_scaled_slider_follows_the_finger_in_whole_steps_as_far_as_its_ends()
    {
        List<float> values = [];
        Fingers.Show(new Node().Sized(100, 20).Scaled(2).With(new Slider { Max = 10, WholeNumbers = true, Changed = values.Add }));

        game.Finger(PointerPhase.Down, new(42, 0));
        game.Finger(PointerPhase.Move, new(45, 0));
        game.Finger(PointerPhase.Move, new(500, 90));

        // Scaled by 2, the slider spans -100 to 100 pixels. At 42 the value is 142 / 200 * 10 =
        // 7.1, rounded to 7; at 45 it is 7.25, still 7, so no change is reported; at 500 it stops
        // at 10, though the finger has also left the slider's height.
        Assert.Equal([7, 10], values);
    }

    [Fact]
    public void Dragging_a_list_by_one_of_its_buttons_scrolls_to_its_end_and_presses_nothing()
    {
        var clicks = 0;
        var content = new Node().AlongTop(300).With(new Button(() => clicks++));
        var list = new ScrollView { Content = content.Rect };
        Fingers.Show(new Node().Sized(200, 200).With(list, new ClipRect(), content));

        game.Finger(PointerPhase.Down, new(0, -90));
        game.Finger(PointerPhase.Move, new(0, 90));
        game.Finger(PointerPhase.Up, new(0, 90));

        // The content is 300 high in a view of 200, so it can travel 100 and the drag of 180 is
        // cut to that. A vertical position of 0 means the end of the list.
        Assert.Equal((100, 0, 0), (content.Rect.Y, list.VerticalPosition, clicks));
    }

    /// <summary>
    /// Notes callbacks in the order they arrive, with the finger's id, so one comparison covers
    /// order, count and finger.
    /// </summary>
    private sealed class Listener : Component, IPointerPress, IPointerTap, IPointerRelease
    {
        public List<string> Heard { get; } = [];

        public void OnPointerPress(UiPointer pointer) => Heard.Add($"press {pointer.Id}");

        public void OnPointerTap(UiPointer pointer) => Heard.Add($"tap {pointer.Id}");

        public void OnPointerRelease(UiPointer pointer) => Heard.Add($"release {pointer.Id}");
    }
}
