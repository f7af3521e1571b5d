/*
 * Turns a material, and whether lamps are near, into a set of flags, and keeps one compiled shader
 * for each set, so that materials with the same needs share it.
 */
using Silk.NET.OpenGL;

namespace Quenlos.Desktop;

/// <summary>The options of the surface shader.</summary>
[Flags]
internal enum SurfaceOptions
{
    None = 0,
    Textured = 1,
    Glossy = 2,
    Lamps = 4,
    Unlit = 8,
    Liquid = 16,
}

/// <summary>The variants of the surface shader, each compiled when it is first needed.</summary>
internal sealed class SurfacePrograms(GL gl)
{
    private readonly Dictionary<SurfaceOptions, ShaderProgram> compiled = [];

    public ShaderProgram For(Material material, bool nearLamps)
    {
        // The first match wins, so Lamps is set only for lit materials that aren't liquid.
        var options = (material.Texture is null ? 0 : SurfaceOptions.Textured) | material switch
        {
            { Unlit: true } => SurfaceOptions.Unlit | (material.IsLiquid ? SurfaceOptions.Liquid : 0),
            { IsLiquid: true } => SurfaceOptions.Liquid | SurfaceOptions.Glossy,
            _ => (material.Gloss > 0 ? SurfaceOptions.Glossy : 0) | (nearLamps ? SurfaceOptions.Lamps : 0),
        };
        return compiled.TryGetValue(options, out var program) ? program : compiled[options] = Compile(options);
    }

    /// <summary>
    /// The flags' names are the shader's own switches: Textured with Lamps becomes TEXTURED and
    /// LAMPS. Renaming one here means renaming it in the shader.
    /// </summary>
    private ShaderProgram Compile(SurfaceOptions options) => new(gl, "surface", options.ToString().ToUpperInvariant().Split(", "));
}
