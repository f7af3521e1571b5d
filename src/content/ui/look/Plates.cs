namespace Quenlos.Content;

/// <summary>The white, stretchable shapes that panels and controls are made of. An image's colour tints them.</summary>
public static class Plates
{
    /// <summary>Of every rounded plate at a border scale of 1.</summary>
    public const float CornerRadius = 32;

    /// <summary>How much of a button's height is the darker edge under its face.</summary>
    public const float LipHeight = 7;

    private const int Side = 80;
    private const int ShadowRoom = 36;

    public static Sprite Rounded { get; } = Sliced(0, p => p.Box(0, 0, Side, Side, CornerRadius, Color.White));

    /// <summary>Rounded at the top alone, for the head of a card.</summary>
    public static Sprite RoundedTop { get; } = Sliced(0, p => p.Box(0, 0, Side, 2 * Side, CornerRadius, Color.White));

    public static Sprite Outline { get; } = Sliced(0, p => p.Box(3, 3, Side - 6, Side - 6, CornerRadius - 3, Color.White.Stroke(6)));

    /// <summary>Rounded, with a soft shadow around it.</summary>
    public static Sprite Card { get; } = Sliced(ShadowRoom, p => p
        .Box(ShadowRoom, ShadowRoom + 8, Side, Side, CornerRadius, Color.Black.WithAlpha(0.35f).Blurred(20))
        .Box(ShadowRoom, ShadowRoom, Side, Side, CornerRadius, Color.White));

    public static Sprite Button { get; } = Sliced(0, p => p
        .Box(0, 0, Side, Side, CornerRadius, new Color(0.76f, 0.72f, 0.7f))
        .Box(0, 0, Side, Side - LipHeight, CornerRadius, Color.White));

    public static Sprite Disc { get; } = Picture.Sprite(128, 128, p => p.Circle(64, 64, 63, Color.White));

    public static Sprite Ring { get; } = Picture.Sprite(128, 128, p => p.Circle(64, 64, 55, Color.White.Stroke(16)));

    public static Sprite Glow { get; } =
        Picture.Sprite(128, 128, p => p.Circle(64, 64, 64, Brush.Radial(Color.White, Color.White.WithAlpha(0))), detail: 1);

    private static Sprite Sliced(int overhang, Action<Painter> paint) =>
        Picture.Sprite(Side + (2 * overhang), Side + (2 * overhang), paint) with
        {
            Border = Insets.All(overhang + (Side / 2) - 1),
            Overhang = overhang,
        };
}
