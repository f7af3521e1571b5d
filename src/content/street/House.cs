/*
 * Builds one house from its record values, as three separate pieces: the body, the face of the
 * shop sign and the window panes lit at night. The body and the lit panes both read Windows, and
 * the sign face repeats the position of the body's disc, so the pieces fit when placed at the same
 * spot. Things on the front sit at small negative Z steps, each layer a little nearer the street
 * than the one behind it.
 */
namespace Quenlos.Content;

/// <summary>A two-storey house of the terrace, with a shop below or a front door. It faces -Z from the middle of its front.</summary>
/// <param name="Width">Along the street.</param>
/// <param name="Wall">The colour of its plaster.</param>
/// <param name="Trim">The colour of its door, shutters and awning.</param>
/// <param name="Roof">The colour of its tiles.</param>
/// <param name="Gabled">Whether its roof turns a gable to the street.</param>
/// <param name="Sign">What its shop sells, if it has one.</param>
public sealed record House(float Width, Color Wall, Color Trim, Color Roof, bool Gabled, Print? Sign = null)
{
    private const float Depth = 5;
    private const float Eaves = 5;
    private const float RoofRise = 2;
    private const float UpperFloor = 4.05f;

    private static readonly Color Glass = Color.Hex(0x8CC3DC);

    /// <summary>
    /// The door's middle stays 1.15 from the right-hand edge, whatever the width: 1.85 for a house
    /// 6 wide.
    /// </summary>
    private float DoorX => Width / 2 - 1.15f;

    private int UpperWindows => Width > 5.5f ? 3 : 2;

    /// <summary>The middle and the size of each window.</summary>
    private IEnumerable<(float X, float Y, float Width, float Height)> Windows =>
    [
        Sign is null ? (-0.95f, 1.7f, 1.3f, 1.3f) : (-0.9f, 1.55f, Width - 3, 1.5f),
        .. Enumerable.Range(0, UpperWindows).Select(i => (((i + 0.5f) / UpperWindows - 0.5f) * (Width - 0.5f), UpperFloor, 0.8f, 1f)),
    ];

    public Model Body()
    {
        // Comparing Y with UpperFloor is exact, since Windows stores that very constant. It gives
        // shutters to the upper windows only.
        var body = new Model()
            .Add(Shape.Box(Width, Eaves, Depth, 0.08f).Standing().At(0, 0, Depth / 2), Wall)
            .Add(Shape.Box(Width + 0.06f, 0.5f, 0.2f, 0).Standing(), Wall.Darker(0.18f))
            .Add(Shape.Box(Width + 0.06f, 0.14f, 0.2f, 0).At(0, 3.2f, 0), Palette.White)
            .Add(Top())
            .Add(Door().At(DoorX, 0, 0))
            .Add(Windows.Select(window => Window(window.Width, window.Height, window.Y == UpperFloor).At(window.X, window.Y, 0)));
        return Sign is null ? body : body
            .Add(Scenery.Awning(Width - 2.5f, 0.9f, 0.45f, 7, Trim).At(-0.9f, 3, 0))
            .Add(Shape.Cylinder(0.46f, 0.3f, 0, 14).Turned(90, 0, 0).At(DoorX, 3.05f, -0.05f), Trim);
    }

    /// <summary>
    /// Lies 0.02 in front of the disc that Body adds. Without a sign the result is an empty shape,
    /// so a caller need not ask first.
    /// </summary>
    public Shape SignFace() => Sign is { } print ? Shape.Polygon(Outline.Circle(0.39f)).Showing(print).At(DoorX, 3.05f, -0.22f) : Shape.Join();

    /// <summary>The windows that are lit at night: always the lower one, and most of the others.</summary>
    public Shape LitPanes(int number) => Shape.Join(Windows.Where((_, i) => i == 0 || (i + number) % 3 > 0).Select(window =>
        Panes(window.Width, window.Height).Painted(at => Color.Lerp(Color.Hex(0xFFB84D), Palette.Butter, 0.5f - at.Y / window.Height))
            .At(window.X, window.Y, -0.115f)));

    private static Shape Panes(float width, float height)
    {
        // At least two columns, else one for each full 0.8 of width: 1.3 gives 2 and 3 gives 3.
        var columns = Math.Max(2, (int)(width / 0.8f));
        return Shape.Quad(width / columns - 0.06f, height / 2 - 0.06f).Repeated(columns, new(width / columns, 0, 0)).Repeated(2, new(0, height / 2, 0));
    }

    private Model Window(float width, float height, bool shuttered)
    {
        var window = new Model()
            .Add(Shape.Box(width + 0.16f, height + 0.16f, 0.16f, 0), Palette.White)
            .Add(Panes(width, height).Painted(at => Color.Lerp(Glass.Darker(0.25f), Glass.Lighter(0.35f), 0.5f + at.Y / height)).At(0, 0, -0.098f))
            .Add(Shape.Box(width + 0.3f, 0.16f, 0.4f, 0).At(0, -height / 2 - 0.12f, 0), shuttered ? Palette.White : Trim);
        return shuttered ? window.Add(Shape.Box(0.27f, height + 0.1f, 0.12f, 0).At(width / 2 + 0.24f, 0, 0).Mirrored(), Trim) : window;
    }

    /// <summary>
    /// Frame, door leaf and fittings lie at -0.12, -0.14 and -0.16, so that none hides in the one
    /// behind it.
    /// </summary>
    private Model Door() => new Model()
        .Add(Shape.Extrude(Archway(0.7f, 2.5f), 0.24f, 0), Palette.White)
        .Add(Shape.Polygon(Archway(0.57f, 2.37f)).At(0, 0, -0.14f), Trim)
        .Add(Shape.Polygon(Outline.Circle(0.22f, 10)).At(0, 1.8f, -0.16f), Glass)
        .Add(Shape.Polygon(Outline.Circle(0.07f, 6)).At(-0.36f, 1.1f, -0.16f), Palette.Gold)
        .Add(Shape.Box(1.6f, 0.16f, 0.9f, 0).Standing(), Palette.Cream);

    private static (float, float)[] Archway(float radius, float height) => [(radius, 0), .. Outline.Arc(0, height - radius, radius, 0, 180), (-radius, 0)];

    private Model Top()
    {
        // The roof is built with its ridge along Z. Without a gable to the street, span and length
        // swap and the roof is turned by 90 degrees.
        var (span, length) = Gabled ? (Width, Depth) : (Depth, Width);
        // Carries the slope on past the wall by 0.25. For a span of 5 the tiles reach 2.75 and
        // drop to -0.2, which keeps the slope of 0.8.
        var (reach, tip) = (span / 2 + 0.25f, -0.25f * RoofRise / (span / 2));
        var attic = Shape.Extrude([(-span / 2, 0), (span / 2, 0), (0, RoofRise)], length, 0);
        var tiles = Shape.Extrude(Outline.Symmetric((0, RoofRise), (reach, tip), (reach, tip + 0.3f), (0, RoofRise + 0.3f)), length + 0.5f, 0.06f);
        // The chimney is added after the turn, so it stands in the same place under both kinds of
        // roof.
        var top = new Model().Add(attic, Wall).Add(tiles, Roof).Turned(0, Gabled ? 0 : 90, 0).At(0, 0, Depth / 2)
            .Add(Shape.Box(0.6f, 1.8f, 0.6f, 0).At(-Width / 4, 1.7f, Depth * 0.4f), Palette.Terracotta)
            .Add(Shape.Box(0.76f, 0.2f, 0.76f, 0).At(-Width / 4, 2.6f, Depth * 0.4f), Palette.Cream);
        if (Gabled)
        {
            // The result is not kept, so this relies on Add changing the model itself.
            top.Add(Shape.Polygon(Outline.Circle(0.42f, 12)).At(0, 0.65f, -0.03f), Palette.White)
                .Add(Shape.Polygon(Outline.Circle(0.3f, 12)).At(0, 0.65f, -0.06f), Glass);
        }

        return top.At(0, Eaves - 0.05f, 0);
    }
}
