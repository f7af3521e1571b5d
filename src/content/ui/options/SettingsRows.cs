/*
 * Makes the rows of the settings sections: captions with a control at the right, key hints, and
 * grids of choices. Caption is the base that Switch, Scale and Channel extend, each telling it how
 * much width its control takes so that the text stops short of it. The rows keep no state; callers
 * pass in the actions and collect the controls from the returned nodes.
 */
using static Quenlos.Content.Widgets;

namespace Quenlos.Content;

/// <summary>The kinds of row that the settings sections are made of.</summary>
public static class SettingsRows
{
    private const float Height = 26;
    private const float ControlSize = 19;
    private const float SliderWidth = 110;
    /// <summary>
    /// Four cells of 58 with three gaps of 3 take 241 units, which just fits a section 250 wide
    /// with 8 of padding.
    /// </summary>
    private const int ChoicesARow = 4;

    /// <summary>
    /// The text begins 7 units after the 16-unit icon and ends 4 before the control. The default of
    /// 56 has room for two 24-unit buttons set 30 apart, which take 54.
    /// </summary>
    public static Node Caption(Sprite icon, string key, float controlWidth = 56) => new Node("Row").Sized(0, Height).With(
        Icon(icon, 16, Icons.TintFor(icon, Theme.Accent)).Anchored(Align.Left),
        Fitted(Text(key, align: Align.Left), left: 23, right: controlWidth + 4));

    public static Node KeyHint(Sprite key, string textKey) => new Node("Row").Sized(0, Height).With(
        Icon(key, Height).Sized(44, Height - 4).Anchored(Align.Left), Fitted(Text(textKey, align: Align.Left), left: 50));

    /// <summary>A tick box, with a glow behind it that marks the state it had when the section opened.</summary>
    public static Node Switch(Sprite icon, string key, Action? changed, out Node glow) => Caption(icon, key, ControlSize).With(
        Patch(Palette.Mint.WithAlpha(0.5f), radius: 7).Sized(ControlSize + 4, ControlSize + 4).Anchored(Align.Right, 2).Inactive().Keep(out glow),
        Toggle(_ => changed?.Invoke(), ControlSize).Anchored(Align.Right));

    public static Node Scale(Sprite icon, string key, int notches, Action changed) =>
        Caption(icon, key, SliderWidth).With(NotchedSlider(notches, changed).Anchored(Align.Right));

    /// <summary>
    /// The slider moves left by 26 to make room for the 19-unit toggle, leaving 7 between them. The
    /// row holds one slider and one toggle, so a caller can keep either by its type.
    /// </summary>
    public static Node Channel(Sprite icon, string key, Action volumeChanged, Action backgroundChanged) =>
        Caption(icon, key, SliderWidth + Height).With(
            NotchedSlider(UIOptionsInGame.VolumeNotches, volumeChanged).Anchored(Align.Right, -Height),
            Toggle(_ => backgroundChanged(), ControlSize).Anchored(Align.Right));

    /// <summary>A list of which one item is chosen. Each item has two grounds, of which the panel shows one.</summary>
    public static Node Choices(IEnumerable<Node> captions, Action<int> chosen, out Node[] filled, out Node[] clear)
    {
        Node[] items =
        [
            .. captions.Select((caption, i) => new Node("Choice").With(
                Patch(Palette.Mustard, radius: 7).With(Frame(Theme.Text, radius: 7)),
                Patch(Theme.Paper, radius: 7),
                Fitted(caption, 3, 3),
                new Button(() => chosen(i)))),
        ];
        // Children 0 and 1 are the chosen and the plain ground, so reordering them above would
        // swap the two arrays. Index i in both matches the number passed to the chosen action.
        filled = [.. items.Select(item => item.Children[0])];
        clear = [.. items.Select(item => item.Children[1])];
        // The fitter lets the grid grow past one row: five captions need two rows, 24 + 3 + 24 =
        // 51 units high.
        var grid = new GridLayout { CellSize = new Vector2(58, Height - 2), Spacing = new Vector2(3), Columns = ChoicesARow };
        return new Node("Choices").Sized(0, Height).With(grid, new SizeFitter { FitsHeight = true }).With(items);
    }

    private static Node NotchedSlider(int notches, Action changed) =>
        Slider(0, notches, _ => changed(), height: ControlSize).Sized(SliderWidth, ControlSize).Tuned<Slider>(slider =>
        {
            // The range includes zero, so 20 notches give 21 positions.
            slider.WholeNumbers = true;
            slider.Handle!.Node.With(Icon(Plates.Disc, 5, Theme.Accent).With(new SliderHandleDot()));
        });

    // The section gives each of its labels ten more units of height.
    private static Node Fitted(Node text, float left, float right = 0) =>
        text.Stretched(left, right, 5, 5).Tuned<Label>(label => (label.FontSize, label.MinFontSize) = (14, 7));
}
