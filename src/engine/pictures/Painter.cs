/*
 * Turns each figure into a Skia path and has the brush paint it on the canvas at once, so the
 * order of calls is the order of layers. Shapes and text are built through Figure, while SVG data
 * is parsed into a path directly. Every painting method returns the same painter, so calls can be
 * chained. The canvas carries the current transform and clip, which the grouping methods save
 * before their callback and restore after it.
 */
using SkiaSharp;

namespace Quenlos.Engine;

/// <summary>Paints figures, later ones over earlier ones. As in SVG, (0, 0) is the top-left corner and y runs down.</summary>
public sealed partial class Painter
{
    private readonly SKCanvas canvas;

    internal Painter(SKCanvas canvas, float width, float height) => (this.canvas, Width, Height) = (canvas, width, height);

    /// <summary>
    /// Measured in the painter's own units, not pixels; whoever creates the painter scales the
    /// canvas to match.
    /// </summary>
    public float Width { get; }

    public float Height { get; }

    /// <summary>
    /// Covers the rectangle under the current transform, so inside a moved or turned group it moves
    /// and turns too.
    /// </summary>
    public Painter Fill(Brush brush) => Box(0, 0, Width, Height, 0, brush);

    public Painter Box(float x, float y, float width, float height, float cornerRadius, Brush brush) =>
        Figure(brush, path => path.AddRoundRect(SKRect.Create(x, y, width, height), cornerRadius, cornerRadius));

    public Painter Circle(float x, float y, float radius, Brush brush) => Oval(x, y, radius, radius, brush);

    public Painter Oval(float x, float y, float radiusX, float radiusY, Brush brush) =>
        Figure(brush, path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    /// <summary>A piece of a circle's rim; degrees run clockwise from three o'clock.</summary>
    public Painter Arc(float x, float y, float radius, float fromDegrees, float sweepDegrees, Brush stroke) =>
        Figure(stroke, path => path.AddArc(new SKRect(x - radius, y - radius, x + radius, y + radius), fromDegrees, sweepDegrees));

    /// <summary>
    /// An open path of two points has no inside, so only a brush with a line width shows it.
    /// </summary>
    public Painter Line(float x1, float y1, float x2, float y2, Brush stroke) =>
        Figure(stroke, path => path.AddPoly([new SKPoint(x1, y1), new SKPoint(x2, y2)], close: false));

    public Painter Polygon(Brush brush, params Vector2[] corners) =>
        Figure(brush, path => path.AddPoly(Array.ConvertAll(corners, corner => new SKPoint(corner.X, corner.Y)), close: true));

    /// <summary>A star with one point straight up.</summary>
    public Painter Star(float x, float y, float radius, float innerRadius, int points, Brush brush)
    {
        // Outer and inner corners alternate, half a turn divided by the points apart: with 5
        // points, 10 corners at 36 degree steps.
        var corners = new Vector2[2 * points];
        for (int i = 0; i < corners.Length; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.PI / points);
            // Negating the cosine puts corner 0 straight up, since y runs down, and makes the rest
            // follow clockwise.
            corners[i] = new Vector2(x, y) + (new Vector2(sin, -cos) * (i % 2 == 0 ? radius : innerRadius));
        }

        return Polygon(brush, corners);
    }

    /// <summary>A figure given as SVG path data, such as "M10 10 h40 q20 20 0 40 z".</summary>
    public Painter Path(string data, Brush brush)
    {
        using SKPath path = Parse(data);
        brush.Paint(canvas, path);
        return this;
    }

    /// <summary>One line of text centred on a point, made smaller if it would be wider than <paramref name="maxWidth"/>.</summary>
    public Painter Text(string text, float x, float y, float size, Brush brush, bool bold = true, float maxWidth = float.MaxValue)
    {
        // Characters for which no glyph is found are dropped and take up no room.
        Glyph[] glyphs = [.. text.EnumerateRunes().Select(rune => Font.Default.Find(rune.Value, bold)).OfType<Glyph>()];
        float ems = glyphs.Sum(glyph => glyph.Advance);
        // Advances are in shares of the size: 4 ems at size 20 are 80 wide, so a maximum of 60
        // brings the size to 15.
        size = Math.Min(size, maxWidth / ems);
        return Figure(brush, path =>
        {
            float pen = x - (ems * size / 2);
            foreach (Glyph glyph in glyphs)
            {
                using SKPath outline = glyph.Face.Outline(glyph, size);
                path.AddPath(outline, pen, y + (size * TextCharacter.Middle));
                pen += glyph.Advance * size;
            }
        });
    }

    /// <summary>
    /// Collects everything into one path before painting, so a gradient spans the whole figure,
    /// such as a full line of text.
    /// </summary>
    private Painter Figure(Brush brush, Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        using SKPath path = builder.Detach();
        brush.Paint(canvas, path);
        return this;
    }

    private static SKPath Parse(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not SVG path data: {data}");
}
