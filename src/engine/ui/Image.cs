/*
 * Draws a sprite or a plain rectangle as quads handed to a QuadWriter. Draw first fits the bounds
 * to the aspect if asked, then takes one of three ways: nine cells for a sprite with a border, a
 * fan of triangles for a clockwise fill, or a single quad. The cells and the single quad pass
 * through DrawUncovered, which cuts position and texture alike to the filled part.
 */
namespace Quenlos.Engine;

/// <summary>Which way an image is uncovered by its fill amount.</summary>
public enum FillMode
{
    None,
    FromLeft,
    FromBottom,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
}

/// <summary>A sprite, sliced if it has a border; without a sprite, a plain rectangle.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    /// <summary>
    /// Eighths of a turn put a slice boundary on each corner of the rectangle, so a slice's outer
    /// edge runs straight along one side.
    /// </summary>
    private const int Octants = 8;

    public Sprite? Sprite { get; set; } = sprite;

    public bool PreserveAspect { get; set; }

    /// <summary>Canvas units to the unit of a sliced sprite's border.</summary>
    public float BorderScale { get; set; } = 1;

    public FillMode Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>
    /// The overhang lies outside the layout size: a sprite 64 wide with an overhang of 4 prefers
    /// 56.
    /// </summary>
    public override Vector2 PreferredSize => Sprite is null ? default : Sprite.Size - new Vector2(2 * Sprite.Overhang);

    internal override void Draw(QuadWriter quads, Rect bounds)
    {
        if (PreserveAspect && Sprite is not null)
        {
            Vector2 size = PreferredSize * Math.Min(bounds.Width / PreferredSize.X, bounds.Height / PreferredSize.Y);
            bounds = Engine.Rect.FromCorners(bounds.Center - (size / 2), bounds.Center + (size / 2));
        }

        if (bounds.Width <= 0 || bounds.Height <= 0 || RenderedColor.A <= 0)
        {
            return;
        }

        if (Sprite is not null && Sprite.Border != default)
        {
            DrawSliced(quads, Sprite, bounds);
            return;
        }

        // Adds the overhang back at the drawn scale: 4 on a preferred width of 56 becomes 8 when
        // the bounds are 112 wide.
        bounds = Sprite is null ? bounds : bounds.Grown(Sprite.Overhang * bounds.Width / PreferredSize.X);
        if (Fill == FillMode.Clockwise)
        {
            DrawClock(quads, bounds);
        }
        else
        {
            DrawUncovered(quads, bounds, QuadWriter.WholeTexture, Uncovered(bounds));
        }
    }

    private Rect Uncovered(Rect bounds) => Fill switch
    {
        FillMode.FromLeft => bounds with { Width = bounds.Width * FillAmount },
        FillMode.FromBottom => bounds with { Height = bounds.Height * FillAmount },
        _ => bounds,
    };

    private void DrawSliced(QuadWriter quads, Sprite sprite, Rect bounds)
    {
        // In a small rectangle the corners shrink as a whole, and so stay round.
        Vector2 room = bounds.Size / Vector2.Max(sprite.Border.Total - new Vector2(2 * sprite.Overhang), new Vector2(1e-3f));
        // With no overhang, borders of 40 in all across a width of 20 give a room of 0.5, which
        // caps the scale for both axes.
        float scale = Math.Min(BorderScale, Math.Min(room.X, room.Y));
        bounds = bounds.Grown(sprite.Overhang * scale);
        (Vector2 low, Vector2 high) = (sprite.Border.BottomLeft, sprite.Border.TopRight);
        ReadOnlySpan<Vector2> cuts = [bounds.Min, bounds.Min + (low * scale), bounds.Max - (high * scale), bounds.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low / sprite.Size, Vector2.One - (high / sprite.Size), Vector2.One];
        // Cells run row by row from the bottom left: cell 5 is y 1, x 2, the right end of the
        // middle row.
        for (int cell = 0; cell < 9; cell++)
        {
            (int y, int x) = Math.DivRem(cell, 3);
            var area = Engine.Rect.FromCorners(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
            // Cuts count upwards but texture coordinates downwards, hence the 1 - on Y.
            var uv = Engine.Rect.FromCorners(new(shares[x].X, 1 - shares[y].Y), new(shares[x + 1].X, 1 - shares[y + 1].Y));
            // The filled part is taken from the whole bounds, not the cell, so the fill edge runs
            // across all nine cells as one line.
            DrawUncovered(quads, area, uv, Uncovered(bounds));
        }
    }

    private void DrawUncovered(QuadWriter quads, Rect area, Rect uv, Rect uncovered)
    {
        Rect shown = area.Intersect(uncovered);
        if (shown.Width > 0 && shown.Height > 0)
        {
            // Scaling the size alone is enough because fills start at the left or bottom, leaving
            // the first corner in place: 10 shown of 40 keeps a quarter of the texture width.
            uv = uv with { Width = uv.Width * shown.Width / area.Width, Height = uv.Height * shown.Height / area.Height };
            quads.Add(Sprite?.Texture, new Quad(shown), new Quad(uv), RenderedColor);
        }
    }

    private void DrawClock(QuadWriter quads, Rect bounds)
    {
        // A fill of 0.3 covers 2.4 octants, so three slices are drawn and the last stops at 0.3.
        for (int octant = 0; octant < FillAmount * Octants; octant++)
        {
            Vector2 from = RimAt((float)octant / Octants), to = RimAt(Math.Min(FillAmount, (octant + 1f) / Octants));
            // Repeating the last corner folds the quad into a triangle from the centre.
            var slice = new Quad(new Vector2(0.5f), from, to, to);
            quads.Add(Sprite?.Texture, slice.Within(bounds), slice.Within(QuadWriter.WholeTexture), RenderedColor);
        }
    }

    private static Vector2 RimAt(float turns)
    {
        (float sin, float cos) = MathF.SinCos(turns * MathF.Tau);
        // Dividing by the larger part pushes the circle out to the unit square: no turn gives
        // (0.5, 1), an eighth gives the corner (1, 1).
        return new Vector2(0.5f) + (new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos))));
    }
}
