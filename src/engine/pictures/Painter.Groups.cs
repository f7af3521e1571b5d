using SkiaSharp;

namespace Quenlos.Engine;

// Each of these changes how the figures inside its callback are painted, and nothing after it.
public sealed partial class Painter
{
    /// <summary>Paints with the origin moved to a point, then scaled and turned clockwise about it.</summary>
    public Painter At(float x, float y, Action<Painter> paint, float scale = 1, float degrees = 0)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        return Finish(paint);
    }

    /// <summary>Paints turned clockwise about a point.</summary>
    public Painter Turned(float degrees, float x, float y, Action<Painter> paint)
    {
        canvas.Save();
        canvas.RotateDegrees(degrees, x, y);
        return Finish(paint);
    }

    /// <summary>Paints twice: as given, and mirrored about the picture's middle.</summary>
    public Painter Mirrored(Action<Painter> paint)
    {
        paint(this);
        canvas.Save();
        canvas.Scale(-1, 1, Width / 2, 0);
        return Finish(paint);
    }

    /// <summary>Paints only inside a figure given as SVG path data.</summary>
    public Painter Inside(string pathData, Action<Painter> paint)
    {
        using SKPath path = Parse(pathData);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        return Finish(paint);
    }

    /// <summary>Paints on a sheet of its own, so that erasing and <c>OnTop</c> brushes touch nothing beneath it.</summary>
    public Painter Layer(Action<Painter> paint, float opacity = 1)
    {
        using var sheet = new SKPaint { ColorF = new SKColorF(1, 1, 1, opacity) };
        canvas.SaveLayer(sheet);
        return Finish(paint);
    }

    /// <summary>Paints a layer that casts one soft shadow, <paramref name="drop"/> units downwards.</summary>
    public Painter Shadowed(Color shadow, float blur, float drop, Action<Painter> paint)
    {
        using SKImageFilter filter = SKImageFilter.CreateDropShadow(0, drop, blur / 2, blur / 2, Brush.ToSkia(shadow));
        using var sheet = new SKPaint { ImageFilter = filter };
        canvas.SaveLayer(sheet);
        return Finish(paint);
    }

    /// <summary>Paints another picture into a box, its colours multiplied by a tint.</summary>
    public Painter Draw(Sprite sprite, float x, float y, float width, float height, Color? tint = null)
    {
        using var filter = SKColorFilter.CreateBlendMode(Brush.ToSkia(tint ?? Color.White), SKBlendMode.Modulate);
        using var sheet = new SKPaint { ColorFilter = filter };
        var box = SKRect.Create(x, y, width, height);
        canvas.SaveLayer(box, sheet);
        if (sprite.Painting is null)
        {
            using SKImage image = Picture.ToImage(sprite.Texture);
            canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
        else
        {
            canvas.Translate(x, y);
            canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
            sprite.Painting(new Painter(canvas, sprite.Size.X, sprite.Size.Y));
        }

        canvas.Restore();
        return this;
    }

    private Painter Finish(Action<Painter> paint)
    {
        paint(this);
        canvas.Restore();
        return this;
    }
}
