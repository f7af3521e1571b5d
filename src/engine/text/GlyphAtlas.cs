using SkiaSharp;

namespace Quenlos.Engine;

/// <summary>White glyph pictures, painted on demand and packed in rows onto a few pages.</summary>
internal sealed class GlyphAtlas
{
    public const int LargestSize = 192;
    private const int PageSize = 1024;
    private const int Gutter = 3;
    private const int PagesBeforeStartingOver = 6;

    private readonly Dictionary<(Glyph Glyph, int Size, float Margin, float Rim), (Texture Page, Rect Uv)> placed = [];
    private readonly List<Texture> pages = [];
    private int page;
    private int x;
    private int y;
    private int rowHeight;

    /// <summary>The picture of a glyph's ink plus a margin, thickened by a rim; both are in ems.</summary>
    public (Texture Page, Rect Uv) Find(Glyph glyph, int size, float margin, float rim)
    {
        if (!placed.TryGetValue((glyph, size, margin, rim), out var cell))
        {
            placed[(glyph, size, margin, rim)] = cell = Paint(glyph, size, glyph.Ink.Grown(margin), rim);
        }

        return cell;
    }

    /// <summary>Between frames: forgets everything once old sizes and languages have piled up.</summary>
    public void Tidy()
    {
        if (page >= PagesBeforeStartingOver)
        {
            placed.Clear();
            pages.ForEach(static full => Array.Clear(full.Pixels));
            (page, x, y, rowHeight) = (0, 0, 0, 0);
        }
    }

    private (Texture Page, Rect Uv) Paint(Glyph glyph, int size, Rect box, float rim)
    {
        // The pen stands on a whole pixel, so that a line set on whole pixels stays sharp.
        Vector2 pen = Vector2.Round(new Vector2(-box.X, box.Max.Y) * size) + new Vector2(Gutter);
        Texture texture = Reserve((int)(box.Width * size) + (2 * Gutter), (int)(box.Height * size) + (2 * Gutter), ref pen);

        using SKBitmap bitmap = Picture.Over(texture.Pixels, PageSize, PageSize, mask: true);
        using var canvas = new SKCanvas(bitmap);
        using SKPath outline = glyph.Face.Outline(glyph, size);
        canvas.Translate(pen.X, pen.Y);
        (rim > 0 ? Color.White.Outlined(Color.White, rim * size) : Color.White).Paint(canvas, outline);
        texture.Version++;

        var bottomLeft = new Vector2(pen.X + (box.X * size), pen.Y - (box.Y * size));
        return (texture, Rect.FromCorners(bottomLeft / PageSize, (bottomLeft + new Vector2(box.Width, -box.Height) * size) / PageSize));
    }

    private Texture Reserve(int width, int height, ref Vector2 pen)
    {
        if (x + width > PageSize)
        {
            (x, y, rowHeight) = (0, y + rowHeight, 0);
        }

        if (y + height > PageSize)
        {
            (page, x, y, rowHeight) = (page + 1, 0, 0, 0);
        }

        if (page == pages.Count)
        {
            pages.Add(new Texture(PageSize, PageSize, static () => GC.AllocateArray<byte>(PageSize * PageSize, pinned: true)) { IsMask = true });
        }

        pen += new Vector2(x, y);
        x += width;
        rowHeight = Math.Max(rowHeight, height);
        return pages[page];
    }
}
