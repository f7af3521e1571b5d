/*
 * Tries small widgets one at a time in a bare session, without a kitchen. Each test builds a few
 * nodes, puts them up with Fingers.Show, and then plays a finger, a mouse or the passing of time
 * through the session. The session is a field, so it is running before a test creates its first
 * node.
 */
namespace Quenlos.Tests;

public sealed class SmallWidgetTests : IDisposable
{
    private readonly GameSession game = Services.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_touch_button_is_held_until_the_finger_leaves_and_only_a_tap_flips_its_mark()
    {
        var face = Widgets.Icon(null, 100).With(Widgets.Icon(null, 10).Keep(out Image mark));
        var button = face.Add(new UI_Selectable { content = face.Require<Image>(), mark = mark });
        Fingers.Show(face);

        game.Finger(PointerPhase.Down);
        Assert.True(button.IsHolding);
        // The button is 100 wide, so 200 is well outside it. Releasing there must not count as a
        // tap.
        game.Finger(PointerPhase.Move, new(200, 0));
        Assert.False(button.IsHolding);
        game.Finger(PointerPhase.Up, new(200, 0));
        Assert.False(button.IsOn || mark.Node.Active);

        game.Tap();
        // Pressed again but not released, so the mark stays as the tap left it. Hiding the button
        // in this state drops the hold and keeps the flip.
        game.Finger(PointerPhase.Down);
        Assert.True(mark.Node.Active);
        face.Active = false;
        Assert.Equal((false, true), (button.IsHolding, button.IsOn));
    }

    [Fact]
    public void The_dot_on_a_slider_shows_in_the_middle_alone_however_the_value_got_there()
    {
        Fingers.Show(Widgets.Slider(0, 20).Keep(out Slider slider).With(Widgets.Icon(null, 5).With(new SliderHandleDot()).Keep(out Image dot)));
        game.Step();
        Assert.False(dot.Enabled);

        slider.Value = 10;
        Assert.True(dot.Enabled);

        slider.Node.Active = false;
        // Changed while the slider is inactive, so the dot, last shown for 10, has to be brought
        // up to date once the slider is back.
        slider.SetQuietly(11);
        slider.Node.Active = true;
        game.Step();
        Assert.False(dot.Enabled);
    }

    [Fact]
    public void A_tooltip_stays_while_the_mouse_does()
    {
        const int Mouse = -1;
        var tooltip = new Node();
        Fingers.Show(new Node().Sized(100, 100).With(tooltip, new TooltipHandler { tooltip = tooltip }));

        game.Finger(PointerPhase.Move, id: Mouse);
        // Leaves and returns with no time in between, so the hiding begun by the exit must not win
        // over the new showing.
        game.Finger(PointerPhase.Move, new(200, 0), Mouse);
        game.Finger(PointerPhase.Move, id: Mouse);
        game.Wait(0.3);
        Assert.Equal((true, Vector3.One), (tooltip.Active, tooltip.LocalScale));

        game.Finger(PointerPhase.Move, new(200, 0), Mouse);
        game.Wait(0.2);
        Assert.False(tooltip.Active);
    }

    [Fact]
    public void The_claim_box_swaps_its_buttons_and_announces_each_choice()
    {
        var listener = new Listener();
        EventManager.Instance.RegisterClientEventListener(ClientEventType.SelectVideo, listener);
        EventManager.Instance.RegisterClientEventListener(ClientEventType.SelectNoVideo, listener);
        var box = new ToogleHelper { BtnClaim = new Node(), BtnClose = new Node(), BtnToggle = new Button() };
        Fingers.Show(box, box.BtnToggle);

        game.Tap();
        Assert.Equal((true, false), (box.BtnClaim.Active, box.BtnClose.Active));
        game.Tap();

        Assert.Equal([ClientEventType.SelectVideo, ClientEventType.SelectNoVideo], listener.Heard);
    }

    [Fact]
    public void A_settings_section_opens_at_twice_its_size_beside_its_header()
    {
        // The header sits at (0, -10) while the section gets no position here, so the one expected
        // below is worked out by the tab.
        var header = new Node().Sized(200, 50).Anchored(Align.Center, 0, -10);
        var section = new Node().Sized(100, 40).With(new UI_OptionTab());
        Fingers.Show(new Node().With(new Image(), new Node().With(header, section)));

        game.Step();

        Assert.Equal((new Vector2(300, -41), 2), (section.Rect.AnchoredPosition, section.LocalScale.X));
    }

    private sealed class Listener : IClientEventListener
    {
        /// <summary>
        /// Kept in order of arrival, so a repeated, missing or swapped announcement fails the
        /// comparison.
        /// </summary>
        public List<ClientEventType> Heard { get; } = [];

        public void OnClientEventHandler(ClientEventType type, object?[]? param) => Heard.Add(type);
    }
}
