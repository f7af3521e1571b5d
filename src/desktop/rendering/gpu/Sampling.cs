using Silk.NET.OpenGL;

namespace Quenlos.Desktop;

/// <summary>Where the shaders find their textures, and how those are read.</summary>
internal static class Sampling
{
    public const int PictureUnit = 0;
    public const int ShadowMapUnit = 1;
    public const int InteriorUnit = 2;

    /// <summary>Makes the bound texture blend smoothly between its texels.</summary>
    public static void SetSampling(this GL gl, TextureTarget target, TextureWrapMode wrap)
    {
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)wrap);
        gl.TexParameter(target, TextureParameterName.TextureWrapR, (int)wrap);
    }

    public static void SelectUnit(this GL gl, int unit) => gl.ActiveTexture(TextureUnit.Texture0 + unit);
}
