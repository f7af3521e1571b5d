namespace Quenlos.Content;

/// <summary>
/// The pieces that every panel is made of. Each fills its parent until it is sized or anchored:
/// <code>Widgets.Text("Shop_Title").Keep(out TextController title).AlongTop(80)</code>
/// </summary>
public static partial class Widgets
{
    public static Node Screen(string name, CanvasOrder order) => new Node(name).With(new Canvas { SortOrder = (int)order });

    /// <summary>A canvas in the room, read from its -Z side, whose width in units covers <paramref name="worldWidth"/>.</summary>
    public static Node Sign(string name, float width, float height, float worldWidth) =>
        new Node(name).With(new Canvas { InWorld = true }).Sized(width, height).Scaled(worldWidth / width);

    /// <summary>The dark sheet behind a popup. It starts clear, and keeps pointers from what lies beneath.</summary>
    public static Node Backdrop() =>
        new Node("Backdrop").With(new Image { Color = Theme.Backdrop.WithAlpha(0), CatchesPointer = true }).Stretched();

    public static Node Card(Color? color = null, float radius = Plates.CornerRadius) =>
        Plate("Card", Plates.Card, color ?? Theme.Card, radius);

    /// <summary>A flat rounded patch.</summary>
    public static Node Patch(Color color, float radius = 20) => Plate("Patch", Plates.Rounded, color, radius);

    public static Node Frame(Color color, float radius = 20) => Plate("Frame", Plates.Outline, color, radius);

    /// <summary>A coloured band across the top of a card.</summary>
    public static Node Header(Color accent, float height = 110) =>
        Plate("Header", Plates.RoundedTop, accent, Plates.CornerRadius).AlongTop(height);

    /// <summary>A popup's card: a header with its title and, if it can be closed, a cross.</summary>
    public static Node TitledCard(string titleKey, Color accent, float width, float height, Action? close = null)
    {
        var header = Header(accent).With(Text(titleKey, Theme.TitleSize, Theme.TextOn(accent), bold: true).Stretched(110, 110, 10, 10));
        var card = Card().Sized(width, height).With(header);
        return close is null ? card : card.With(CloseButton(close).Anchored(Align.TopRight, -18, -17));
    }

    public static Node Icon(Sprite? sprite, float size, Color? tint = null) =>
        new Node("Icon").With(new Image(sprite) { Color = tint ?? Color.White, PreserveAspect = true }).Sized(size, size);

    public static Node Row(float spacing, Align align = Align.Center) =>
        new Node("Row").With(new StackLayout { Spacing = spacing, Align = align }).Stretched();

    /// <summary>Its children keep their heights and take its width.</summary>
    public static Node Column(float spacing, Align align = Align.Top) =>
        new Node("Column").With(new StackLayout { Vertical = true, StretchAcross = true, Spacing = spacing, Align = align }).Stretched();

    private static Node Plate(string name, Sprite sprite, Color color, float radius) =>
        new Node(name).With(new Image(sprite) { Color = color, BorderScale = radius / Plates.CornerRadius }).Stretched();
}
