/*
 * Builds the controls as trees of nodes from the plates, patches and icons of the other Widgets.
 * The buttons all start from BlankButton, which supplies the face and the Button component.
 * Toggle, Slider and ProgressBar first make their moving parts, then hand them to the component,
 * so a part that is replaced must also be passed on.
 */
namespace Quenlos.Content;

// Controls come at a comfortable size, which Sized may change. They make no sound: their handlers do.
public static partial class Widgets
{
    private const float ButtonHeight = 92;
    private const float ButtonRadius = 26;

    /// <summary>A button with nothing on it yet.</summary>
    public static Node BlankButton(Color color, Action? clicked = null, float radius = ButtonRadius) =>
        Plate("Button", Plates.Button, color, radius).With(new Button(clicked));

    public static Node Button(string key, Color color, Action? clicked = null, Sprite? icon = null, float width = 360)
    {
        const float IconSize = 52, Margin = 24;
        var ink = Theme.TextOn(color);
        // With an icon the text starts at 24 + 52 + 8 = 84, clear of it; without one, at the
        // margin of 24. The lip's height is added to the bottom inset below, which centres the
        // text on the face and not on the whole button.
        var left = icon is null ? Margin : Margin + IconSize + 8;
        var button = BlankButton(color, clicked).Sized(width, ButtonHeight)
            .With(Text(key, Theme.BodySize, ink, bold: true).Stretched(left, Margin, 4, 4 + Plates.LipHeight));
        return icon is null ? button : button.With(Icon(icon, IconSize, Icons.TintFor(icon, ink)).Anchored(Align.Left, Margin, 3));
    }

    /// <summary>
    /// All measures follow the size: at 76 the corner radius is about 25, the icon 44, and its lift
    /// above the centre about 2.5, to allow for the lip.
    /// </summary>
    public static Node IconButton(Sprite icon, Color color, Action? clicked = null, float size = 76) =>
        BlankButton(color, clicked, size / 3).Sized(size, size)
            .With(Icon(icon, size * 0.58f, Icons.TintFor(icon, Theme.TextOn(color))).Anchored(Align.Center, 0, size / 30));

    /// <summary>
    /// Tuned changes the first Image it finds, which has to be the button's own face and not that
    /// of the cross under it.
    /// </summary>
    public static Node CloseButton(Action? clicked = null, float size = 76) =>
        IconButton(Icons.Cross, Theme.Paper, clicked, size).Named("CloseButton")
            .Tuned<Image>(face => face.PointerPadding = Insets.All(-size / 6));

    /// <summary>A tick box. Its mark is the child "Foreground".</summary>
    public static Node Toggle(Action<bool>? changed = null, float size = 56)
    {
        var mark = Patch(Theme.Go, size / 4).Named("Foreground").With(Icon(Icons.Tick, size * 0.72f, Theme.Paper));
        return Patch(Theme.Paper, size / 4).Named("Toggle").Sized(size, size)
            .With(Frame(Theme.QuietText, size / 4), mark, new Toggle { Mark = mark, Changed = changed })
            .Tuned<Image>(face => face.PointerPadding = Insets.All(-size / 8));
    }

    /// <summary>Its track and handle follow <paramref name="height"/>.</summary>
    public static Node Slider(float min, float max, Action<float>? changed = null, Color? accent = null, float height = 52)
    {
        // The gap thins the track: at a height of 52 it is 52 - 2 * 16.64, about 19. Travel is
        // inset by half the handle's width instead, which leaves room for the handle's outer half
        // at both ends.
        var (color, gap) = (accent ?? Theme.Accent, height * 0.32f);
        var fill = Patch(color).Named("Fill");
        var handle = Icon(Plates.Disc, height, color).Named("Handle")
            .With(new DropShadow { Offset = new Vector2(0, -height / 16) }, Icon(Plates.Disc, height * 0.68f, Theme.Paper));
        return new Node("Slider").Sized(400, height).With(
            Patch(Theme.Well).Named("Track").Stretched(gap, gap, gap, gap).With(fill),
            new Node("Travel").Stretched(height / 2, height / 2).With(handle),
            new Slider { Min = min, Max = max, Changed = changed, Fill = fill.Rect, Handle = handle.Rect, Face = handle.Get<Image>() });
    }

    /// <summary>A slider that only shows its value, from 0 to 1.</summary>
    public static Node ProgressBar(Color color)
    {
        // Min and Max are not set here, so the range rests on the Slider's own defaults.
        var fill = Patch(color).Named("Fill");
        return Patch(Theme.Well).Named("ProgressBar").With(fill, new Slider { Fill = fill.Rect, Enabled = false });
    }
}
