/*
 * Owns a framebuffer whose storage is made on the first Bind and remade when the size changes.
 * Colours live in a texture when samples is zero, and in a multisampled renderbuffer otherwise.
 * After drawing, the result is sampled through BindAsPicture, blitted by CopyOut or brought back
 * to memory by Read.
 */
using Silk.NET.OpenGL;

namespace Quenlos.Desktop;

/// <summary>An off-screen picture to draw into. With several samples to the pixel it has smooth edges.</summary>
internal sealed class RenderTarget(GL gl, int samples, bool hasDepth)
{
    private readonly uint frame = gl.GenFramebuffer();
    private readonly uint colors = samples > 0 ? gl.GenRenderbuffer() : gl.GenTexture();
    private readonly uint depths = gl.GenRenderbuffer();
    private int width;
    private int height;

    public void Bind(Vector2 size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        // Fractions are cut off before comparing, so 800.2 and 800.9 both mean 800 and keep the
        // storage. The framebuffer is bound either way.
        if ((width, height) == ((int)size.X, (int)size.Y))
        {
            return;
        }

        (width, height) = ((int)size.X, (int)size.Y);
        AttachColors();
        if (hasDepth)
        {
            Attach(depths, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
        }
    }

    /// <summary>Lets shaders read the picture, which must have one sample to the pixel.</summary>
    public void BindAsPicture() => gl.BindTexture(TextureTarget.Texture2D, colors);

    /// <summary>Copies the picture into whatever is being drawn to.</summary>
    public void CopyOut()
    {
        // Only the read side is rebound, so the caller's draw target stays in place. Equal
        // rectangles are needed because OpenGL can't scale while it merges samples.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, frame);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public Engine.Texture Read()
    {
        // Four bytes to the pixel. ReadPixels can't read a multisampled framebuffer, so this needs
        // a target with samples at zero.
        var pixels = new byte[width * height * 4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, frame);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());

        // Turning everything round and then each row back puts the top row first.
        Array.Reverse(pixels);
        // With rows AB below CD, OpenGL delivers ABCD. The full reversal gives DCBA with each
        // pixel's bytes backwards too, and reversing the rows gives CD, AB with the bytes
        // restored.
        for (var row = 0; row < height; row++)
        {
            Array.Reverse(pixels, row * width * 4, width * 4);
        }

        return new Engine.Texture(width, height, () => pixels);
    }

    private unsafe void AttachColors()
    {
        if (samples > 0)
        {
            Attach(colors, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            return;
        }

        BindAsPicture();
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // The default filter expects mipmaps, and without them the texture would be incomplete and
        // unreadable to shaders.
        gl.SetSampling(TextureTarget.Texture2D, TextureWrapMode.ClampToEdge);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, colors, 0);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples gives ordinary storage. Colours and depths share the count, as a complete
        // framebuffer requires.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
