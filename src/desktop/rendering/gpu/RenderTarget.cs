using Silk.NET.OpenGL;

namespace Quenlos.Desktop;

/// <summary>An off-screen picture to draw into. With several samples to the pixel it has smooth edges.</summary>
internal sealed class RenderTarget(GL gl, int samples, bool hasDepth)
{
    private readonly uint frame = gl.GenFramebuffer();
    private readonly uint colors = gl.GenRenderbuffer();
    private readonly uint depths = gl.GenRenderbuffer();
    private int width;
    private int height;

    public void Bind(Vector2 size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        if ((width, height) == ((int)size.X, (int)size.Y))
        {
            return;
        }

        (width, height) = ((int)size.X, (int)size.Y);
        Attach(colors, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        if (hasDepth)
        {
            Attach(depths, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
        }
    }

    /// <summary>Copies the picture into whatever is being drawn to.</summary>
    public void CopyOut()
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, frame);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public Engine.Texture Read()
    {
        var pixels = new byte[width * height * 4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, frame);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        byte[] topRowFirst = [.. pixels.Chunk(width * 4).Reverse().SelectMany(row => row)];
        return new Engine.Texture(width, height, () => topRowFirst);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
