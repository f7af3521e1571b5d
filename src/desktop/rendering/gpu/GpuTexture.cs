using Silk.NET.OpenGL;

namespace Quenlos.Desktop;

/// <summary>A picture on the graphics card, kept in step with its source.</summary>
internal sealed class GpuTexture(GL gl, Engine.Texture source) : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    // Leaning towards the larger of two reductions keeps small icons and distant tiles crisp.
    private const float Sharpening = -0.5f;

    // A slow picture needs many megabytes while it is painted, so only two are at a time.
    private static readonly TaskFactory Painters = new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 2).ConcurrentScheduler);

    private readonly uint handle = gl.GenTexture();
    private int? sentVersion;
    private Task? painting;

    /// <summary>Has a slow picture painted in the background, and tells whether that is still going on.</summary>
    public bool IsBeingPainted()
    {
        if (painting is null && source is { IsPainted: false, PrepareForAnyThread: { } prepare })
        {
            prepare();
            painting = Painters.StartNew(() => source.Pixels);
        }

        return painting is { IsCompleted: false };
    }

    public void Bind()
    {
        gl.BindTexture(Target, handle);
        if (sentVersion != source.Version)
        {
            Send();
        }
    }

    public void Dispose() => gl.DeleteTexture(handle);

    private void Send()
    {
        var (width, height) = ((uint)source.Width, (uint)source.Height);
        if (source.IsMask)
        {
            gl.TexImage2D<byte>(Target, 0, InternalFormat.R8, width, height, 0, PixelFormat.Red, PixelType.UnsignedByte, source.Pixels);
            Span<int> white = [(int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red];
            gl.TexParameter(Target, TextureParameterName.TextureSwizzleRgba, white);
        }
        else
        {
            gl.TexImage2D<byte>(Target, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, source.Pixels);
        }

        gl.SetSampling(Target, source.Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        sentVersion = source.Version;

        // A picture that keeps changing, such as a page of glyphs, is shown at its own size and needs no reductions.
        if (source.Version == 0)
        {
            gl.GenerateMipmap(Target);
            gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapLinear);
            gl.TexParameter(Target, TextureParameterName.TextureLodBias, Sharpening);
        }

        if (source is { Version: 0, PrepareForAnyThread: null })
        {
            source.ForgetPixels();
        }
    }
}
