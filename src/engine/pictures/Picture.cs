using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quenlos.Engine;

/// <summary>
/// Vector pictures. Declaring one costs nothing and is safe on any thread; it is painted when it is first drawn.
/// <code>Picture.Sprite(100, 100, p => p.Circle(50, 50, 40, gold).Star(50, 50, 28, 12, 5, cream))</code>
/// </summary>
public static class Picture
{
    /// <summary>A picture for a material, with <paramref name="detail"/> pixels to the unit.</summary>
    public static Texture Texture(int width, int height, Action<Painter> paint, bool repeats = false, float detail = 1)
    {
        var (columns, rows) = ((int)MathF.Ceiling(width * detail), (int)MathF.Ceiling(height * detail));
        return new Texture(columns, rows, Paint) { Repeats = repeats };

        byte[] Paint()
        {
            using var bitmap = new SKBitmap(Format(columns, rows));
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Scale((float)columns / width, (float)rows / height);
            paint(new Painter(canvas, width, height));
            return bitmap.Bytes;
        }
    }

    /// <summary>A slow picture with portraits in it, which is painted in the background as they are.</summary>
    public static Texture Collage(int width, int height, Texture[] portraits, Action<Painter> paint, float detail = 1)
    {
        var collage = Texture(width, height, paint, detail: detail);
        return new Texture(collage.Width, collage.Height, () => collage.Pixels)
        {
            PrepareForAnyThread = () => Array.ForEach(portraits, portrait => portrait.PrepareForAnyThread?.Invoke()),
        };
    }

    /// <summary>A picture for the interface, with <paramref name="detail"/> pixels to the unit.</summary>
    public static Sprite Sprite(int width, int height, Action<Painter> paint, float detail = 2) =>
        new(Texture(width, height, paint, detail: detail)) { Size = new Vector2(width, height), Painting = paint };

    /// <summary>The picture in a PNG or JPEG file, or null when the bytes hold none.</summary>
    public static Texture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using SKCodec? codec = SKCodec.Create(data);
        using SKBitmap? bitmap = codec is null ? null : SKBitmap.Decode(codec, Format(codec.Info.Width, codec.Info.Height));
        return bitmap?.Bytes is { } pixels ? new Texture(bitmap.Width, bitmap.Height, () => pixels) : null;
    }

    public static byte[] EncodePng(Texture texture)
    {
        using SKImage image = ToImage(texture);
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    internal static SKImage ToImage(Texture texture) => SKImage.FromPixelCopy(Format(texture.Width, texture.Height), texture.Pixels);

    /// <summary>A bitmap that paints straight into a pinned array.</summary>
    internal static SKBitmap Over(byte[] pinnedPixels, int width, int height)
    {
        var bitmap = new SKBitmap();
        bitmap.InstallPixels(Format(width, height), Marshal.UnsafeAddrOfPinnedArrayElement(pinnedPixels, 0));
        return bitmap;
    }

    private static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
