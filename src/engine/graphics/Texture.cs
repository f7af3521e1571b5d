namespace Quenlos.Engine;

/// <summary>
/// A picture in premultiplied RGBA bytes, top row first; texture coordinate (0, 0) is its top left corner. A mask has one byte
/// a pixel instead, and shows as white of that opacity.
/// It is painted when its pixels are first needed, so a run without a window paints nothing.
/// </summary>
public sealed class Texture(int width, int height, Func<byte[]> paint)
{
    private Lazy<byte[]> pixels = new(paint);

    public int Width => width;

    public int Height => height;

    public bool Repeats { get; init; }

    public bool IsMask { get; init; }

    /// <summary>
    /// The part of the picture's square that its pixels cover, for a sheet that is mostly empty. Texture coordinates stay those of
    /// the whole square; outside this part they find the nearest edge.
    /// </summary>
    public Rect Covers { get; init; } = new(0, 0, 1, 1);

    /// <summary>For a picture that takes long: the part of the work that needs the main thread. Any thread may then paint it.</summary>
    public Action? PrepareForAnyThread { get; init; }

    public bool IsPainted => pixels.IsValueCreated;

    public byte[] Pixels => pixels.Value;

    /// <summary>Whoever changes the pixels raises this, so that the renderer fetches them again.</summary>
    public int Version { get; set; }

    /// <summary>Frees the pixels once they have been copied elsewhere. They are painted again if they are asked for.</summary>
    public void ForgetPixels() => pixels = new(paint);
}
