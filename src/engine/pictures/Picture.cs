using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quenlos.Engine;

/// <summary>
/// Vector pictures. Declaring one costs nothing and is safe on any thread; it is painted when it is first drawn.
/// <code>Picture.Sprite(100, 100, p => p.Circle(50, 50, 40, gold).Star(50, 50, 28, 12, 5, cream))</code>
/// </summary>
public static class Picture
{
    /// <summary>
    /// A picture for a material, with <paramref name="detail"/> pixels to the unit. Only the part that it <paramref name="covers"/>,
    /// as a share of its square, is painted.
    /// </summary>
    public static Texture Texture(int width, int height, Action<Painter> paint, bool repeats = false, float detail = 1, Rect? covers = null)
    {
        var part = covers ?? new Rect(0, 0, 1, 1);
        var (columns, rows) = ((int)MathF.Ceiling(width * part.Width * detail), (int)MathF.Ceiling(height * part.Height * detail));
        return new Texture(columns, rows, Paint) { Repeats = repeats, Covers = part };

        byte[] Paint()
        {
            // Painted straight into the array that is handed on, so that no second copy is made.
            var pixels = new byte[columns * rows * 4];
            var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
            try
            {
                using var bitmap = Over(pixels, columns, rows);
                using var canvas = new SKCanvas(bitmap);
                canvas.Scale(columns / (width * part.Width), rows / (height * part.Height));
                canvas.Translate(-part.X * width, -part.Y * height);
                paint(new Painter(canvas, width, height));
            }
            finally
            {
                pin.Free();
            }

            return pixels;
        }
    }

    /// <summary>A slow picture with portraits in it, which is painted in the background as they are.</summary>
    public static Texture Collage(int width, int height, Texture[] portraits, Action<Painter> paint, float detail = 1, Rect? covers = null)
    {
        var collage = Texture(width, height, paint, detail: detail, covers: covers);
        return new Texture(collage.Width, collage.Height, TakePixels)
        {
            Covers = collage.Covers,
            PrepareForAnyThread = () => Array.ForEach(portraits, portrait => portrait.PrepareForAnyThread?.Invoke()),
        };

        // The painted collage is handed over, so that forgetting the outer picture frees it.
        byte[] TakePixels()
        {
            var pixels = collage.Pixels;
            collage.ForgetPixels();
            return pixels;
        }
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

    /// <summary>A bitmap that paints straight into a pinned array. A mask's bitmap keeps only the coverage.</summary>
    internal static SKBitmap Over(byte[] pinnedPixels, int width, int height, bool mask = false)
    {
        var bitmap = new SKBitmap();
        var format = mask ? new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul) : Format(width, height);
        bitmap.InstallPixels(format, Marshal.UnsafeAddrOfPinnedArrayElement(pinnedPixels, 0));
        return bitmap;
    }

    private static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
