/*
 * Begin selects the shader and sets the colour and spread that the following calls of Draw share,
 * so it must come before them, and again after another program has been used.
 */
using Silk.NET.OpenGL;

namespace Quenlos.Desktop;

/// <summary>Draws the solid parts of meshes in one flat colour, for shadows and outlines.</summary>
internal sealed class Silhouettes(Gpu gpu)
{
    private readonly ShaderProgram program = new(gpu.Gl, "silhouette");

    public void Begin(Color color, Vector3 spread = default)
    {
        program.Use();
        // The colour is multiplied by its alpha: red at 0.5 becomes (0.5, 0, 0, 0.5).
        program.Set("tint", color.WithAlpha(1).ToVector() * color.A);
        program.Set("spread", new Vector4(spread, 0));
        gpu.Gl.Disable(EnableCap.CullFace);
    }

    public void Draw(MeshRenderer renderer, in Matrix4x4 toClip, int copies = 1)
    {
        program.Set("toClip", renderer.Node.WorldMatrix * toClip);
        // Without a mesh the comparison is with null, which is false, so nothing is drawn.
        for (var slot = 0; slot < renderer.Mesh?.Slots.Length; slot++)
        {
            if (renderer.MaterialOf(slot) is { Transparent: false, IsLiquid: false })
            {
                gpu.Draw(renderer.Mesh, renderer.Mesh.Slots[slot], copies);
            }
        }
    }
}
