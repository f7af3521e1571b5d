/*
 * Paints the white half of Icons, once, when the class is initialised. Lines strokes a path and
 * Solid fills one and strokes it too; both go through Symbol, as do the icons made of several
 * shapes. Symbol stamps the sprite with a name, and TintFor later reads that name to choose
 * between the caller's ink and plain white. Paths are in units of a 64 by 64 square.
 */
namespace Quenlos.Content;

/// <summary>The interface's icons. These are white symbols, to be tinted; the ones in full colour are in the other file.</summary>
public static partial class Icons
{
    /// <summary>
    /// Shared with the coloured icons. The language sets no order between the static initialisers
    /// of a partial class's files, so what both halves need while painting has to be a constant
    /// like this, not a static property.
    /// </summary>
    private const int Side = 64;
    /// <summary>
    /// The mark by which TintFor knows a symbol. An icon made without Symbol lacks it and would be
    /// shown untinted.
    /// </summary>
    private const string SymbolName = "Symbol";

    public static Sprite Cross { get; } = Lines("M16 16 48 48M48 16 16 48", 10);
    public static Sprite Tick { get; } = Lines("M13 34 26 47 51 18", 10);
    public static Sprite Plus { get; } = Lines("M32 13V51M13 32H51", 10);
    public static Sprite Minus { get; } = Lines("M13 32H51", 10);
    public static Sprite Menu { get; } = Lines("M12 16H52M12 32H52M12 48H52", 8);
    public static Sprite Left { get; } = Lines("M40 13 21 32 40 51", 10);
    public static Sprite Right { get; } = Lines("M24 13 43 32 24 51", 10);
    public static Sprite Up { get; } = Lines("M13 40 32 21 51 40", 10);
    public static Sprite Down { get; } = Lines("M13 24 32 43 51 24", 10);
    public static Sprite Play { get; } = Solid("M20 13 51 32 20 51z");
    /// <summary>
    /// Each bar is only 7 wide in the path; the stroke of 7 that Solid adds makes it 14, and
    /// narrows the gap from 16 to 9.
    /// </summary>
    public static Sprite Pause { get; } = Solid("M17 14h7v36h-7zM40 14h7v36h-7z");
    public static Sprite Stop { get; } = Solid("M16 16h32v32H16z");
    /// <summary>
    /// The bar at x = 49 is a bare line with no area, so the fill leaves nothing there and only the
    /// stroke from Solid makes it visible. The same holds for Previous.
    /// </summary>
    public static Sprite Next { get; } = Solid("M13 16 37 32 13 48zM49 16v32");
    public static Sprite Previous { get; } = Solid("M51 16 27 32 51 48zM15 16v32");
    public static Sprite Bolt { get; } = Solid("M36 8 16 36h15l-3 20 20-28H33z", 5);
    public static Sprite Heart { get; } = Solid("M32 52C4 34 8 12 22 13q7 0 10 9 3-9 10-9c14-1 18 21-10 39z", 4);
    public static Sprite Star { get; } = Symbol(p => p.Star(32, 34, 26, 13, 5, Color.White.Outlined(Color.White, 3)));
    public static Sprite Exit { get; } = Lines("M28 11H13v42h15M27 32h26M43 21l11 11-11 11");
    public static Sprite Restart { get; } = Lines("M50 38A19 19 0 1 1 47 20M50 9v14H36");
    public static Sprite Download { get; } = Lines("M32 10v28M20 28l12 12 12-12M12 52h40");
    public static Sprite Move { get; } = Lines("M32 8v48M8 32h48M25 14l7-7 7 7M25 50l7 7 7-7M14 25l-7 7 7 7M50 25l7 7-7 7", 5);
    public static Sprite Invert { get; } = Lines("M21 52V13M11 23l10-11 10 11M43 12v39M33 41l10 11 10-11", 6);
    public static Sprite Monitor { get; } = Lines("M9 13h46v30H9zM22 54h20M32 44v9", 6);
    public static Sprite Book { get; } = Lines("M32 17Q22 10 8 13v35q14-3 24 4 10-7 24-4V13q-14-3-24 4v35", 5.5f);
    public static Sprite Sliders { get; } = Lines("M9 16h46M9 32h46M9 48h46M22 10v12M42 26v12M28 42v12", 6);
    public static Sprite Gauge { get; } = Lines("M12 49A25 25 0 1 1 52 49M32 38l11-14", 6.5f);
    /// <summary>
    /// An arc that ends exactly where it starts is not drawn, so this one stops 0.1 to the side and
    /// z closes the circle. Globe, Info and Zoom use the same trick.
    /// </summary>
    public static Sprite Clock { get; } = Lines("M32 8a24 24 0 1 0 .1 0zM32 19v14l10 6", 6);
    public static Sprite Globe { get; } = Lines("M32 8a24 24 0 1 0 .1 0zM8 32h48M32 8q-21 24 0 48 21-24 0-48", 4.5f);
    public static Sprite Info { get; } = Lines("M32 8a24 24 0 1 0 .1 0zM32 30v14M32 20v.1", 6);
    public static Sprite Wind { get; } = Lines("M8 24h26a7 7 0 1 0-6-10M8 34h42a7 7 0 1 0-6-11M8 44h26a7 7 0 1 1-6 10", 5);
    public static Sprite Zoom { get; } = Lines("M27 10a17 17 0 1 0 .1 0zM40 40l14 14M20 27h14M27 20v14", 6);
    public static Sprite Chat { get; } = Solid("M12 15h40v26H29L19 51V41h-7z");
    public static Sprite Floor { get; } = Solid("M11 11h17v17H11zM36 36h17v17H36z", 6);
    public static Sprite Video { get; } = Symbol(p => p.Box(5, 16, 38, 32, 7, Color.White).Path("M45 28 59 18v28L45 36z", Color.White));

    public static Sprite Music { get; } = Symbol(p => p
        .Path("M25 46V15l26-5v31", Color.White.Stroke(6)).Oval(18, 47, 10, 8, Color.White).Oval(44, 42, 10, 8, Color.White));

    public static Sprite Speaker { get; } = Symbol(p => p
        .Path("M9 25h9l13-11v36L18 39H9z", Color.White.Outlined(Color.White, 2))
        .Path("M41 24q6 8 0 16M49 16q12 16 0 32", Color.White.Stroke(5)));

    public static Sprite Eye { get; } =
        Symbol(p => p.Path("M5 32q27-34 54 0-27 34-54 0z", Color.White.Stroke(5.5f)).Circle(32, 32, 9, Color.White));

    /// <summary>
    /// The keyhole is erased, not painted, so that the ground shows through whatever the tint. It
    /// has to come last, since the eraser only removes what is already there.
    /// </summary>
    public static Sprite Lock { get; } = Symbol(p => p
        .Path("M21 28v-8a11 11 0 0 1 22 0v8", Color.White.Stroke(6)).Box(11, 27, 42, 30, 7, Color.White).Circle(32, 42, 5, Brush.Eraser));

    public static Sprite Joystick { get; } = Symbol(p => p.Circle(32, 32, 25, Color.White.Stroke(5)).Circle(35, 29, 12, Color.White));

    /// <summary>Taking and pressing: what the left mouse button does.</summary>
    public static Sprite Hand { get; } = Symbol(p => p
        .Path("M22 36V15M31 32V9M40 32V12M49 38V20M24 48 11 35", Color.White.Stroke(7.5f))
        .Path("M18.3 32h34.4v9q0 17-17 17-10 0-17-13z", Color.White));

    /// <summary>Using and throwing: what the right mouse button does.</summary>
    public static Sprite Use { get; } = Symbol(p => p
        .Path("M28 8q3 23 23 26-20 3-23 25-3-22-23-25 20-3 23-26zM50 4q1 9 10 10-9 1-10 10-1-9-10-10 9-1 10-10z", Color.White));

    /// <summary>The tint that an icon wants: the ink for a symbol, none for a picture in colour.</summary>
    public static Color TintFor(Sprite icon, Color ink) => icon.Name == SymbolName ? ink : Color.White;

    /// <summary>
    /// Every symbol has to be made here: the copy with the name set is what TintFor recognises.
    /// Paint in white alone, because the tint supplies the colour.
    /// </summary>
    private static Sprite Symbol(Action<Painter> paint) => Picture.Sprite(Side, Side, paint) with { Name = SymbolName };

    private static Sprite Lines(string path, float width = 7) => Symbol(p => p.Path(path, Color.White.Stroke(width)));

    /// <summary>
    /// The stroke straddles the edge of the filled shape and so enlarges it by half of the rounding
    /// on each side: Stop, 32 wide in its path, comes out 39 wide. Leave room for that within the
    /// 64.
    /// </summary>
    private static Sprite Solid(string path, float rounding = 7) =>
        Symbol(p => p.Path(path, Color.White).Path(path, Color.White.Stroke(rounding)));
}
