using SkiaSharp;

namespace Quenlos.Engine;

/// <summary>What a figure is painted with. A plain <see cref="Color"/> serves wherever a brush is asked for.</summary>
public sealed record Brush
{
    private Brush(params Color[] colors) => Colors = colors;

    /// <summary>Cuts the figure out of what has been painted so far.</summary>
    public static Brush Eraser { get; } = new(Color.White) { Blend = SKBlendMode.DstOut };

    private Color[] Colors { get; init; }
    private Func<SKColor[], SKRect, SKShader>? Gradient { get; init; }
    private SKBlendMode Blend { get; init; } = SKBlendMode.SrcOver;
    private float LineWidth { get; init; }
    private float Blur { get; init; }
    private float[]? Dashes { get; init; }
    private Brush? Outline { get; init; }

    public static implicit operator Brush(Color color) => new(color);

    /// <summary>Runs through the colours from the figure's top to its bottom.</summary>
    public static Brush Vertical(params Color[] colors) =>
        new(colors) { Gradient = (stops, box) => Line(new(box.Left, box.Top), new(box.Left, box.Bottom), stops) };

    public static Brush Linear(Vector2 from, Vector2 to, params Color[] colors) =>
        new(colors) { Gradient = (stops, _) => Line(new(from.X, from.Y), new(to.X, to.Y), stops) };

    /// <summary>Runs through the colours from the figure's middle to its rim.</summary>
    public static Brush Radial(params Color[] colors) => new(colors)
    {
        Gradient = (stops, box) => SKShader.CreateRadialGradient(
            new SKPoint(box.MidX, box.MidY), Math.Max(box.Width, box.Height) / 2, stops, SKShaderTileMode.Clamp),
    };

    /// <summary>Draws the figure's edge as a line with round ends, and leaves its inside empty.</summary>
    public Brush Stroke(float width) => this with { LineWidth = width };

    public Brush Dashed(float dash, float gap) => this with { Dashes = [dash, gap] };

    public Brush Blurred(float radius) => this with { Blur = radius };

    /// <summary>Adds a rim of the given width around the outside of the figure.</summary>
    public Brush Outlined(Color color, float width) => this with { Outline = color.Stroke(2 * width) };

    /// <summary>Paints only where something has been painted already: shading that stays inside a figure.</summary>
    public Brush OnTop() => this with { Blend = SKBlendMode.SrcATop };

    internal void Paint(SKCanvas canvas, SKPath path)
    {
        Outline?.Stroke(Outline.LineWidth + LineWidth).Paint(canvas, path);
        using SKShader? shader = Gradient?.Invoke(Array.ConvertAll(Colors, ToSkia), path.TightBounds);
        using SKMaskFilter? blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur / 2) : null;
        using SKPathEffect? dashes = Dashes is null ? null : SKPathEffect.CreateDash(Dashes, 0);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = shader is null ? ToSkia(Colors[0]) : SKColors.White,
            Shader = shader,
            MaskFilter = blur,
            PathEffect = dashes,
            BlendMode = Blend,
            Style = LineWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill,
            StrokeWidth = LineWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }

    internal static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private static SKShader Line(SKPoint from, SKPoint to, SKColor[] stops) =>
        SKShader.CreateLinearGradient(from, to, stops, SKShaderTileMode.Clamp);
}

/// <summary>Turns a colour into a brush in one step: <c>Ink.Stroke(4)</c>.</summary>
public static class ColorBrushes
{
    public static Brush Stroke(this Color color, float width) => ((Brush)color).Stroke(width);

    public static Brush Blurred(this Color color, float radius) => ((Brush)color).Blurred(radius);

    public static Brush Outlined(this Color color, Color rim, float width) => ((Brush)color).Outlined(rim, width);

    public static Brush OnTop(this Color color) => ((Brush)color).OnTop();
}
