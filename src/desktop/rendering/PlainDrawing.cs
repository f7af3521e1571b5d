/*
 * Merges the surveyed meshes that the view sees into one world-space mesh when it is constructed,
 * and draws that same mesh at each Draw. Survey.Take must have run before, or there is nothing to
 * merge. Later movement in the world does not show.
 */
using Silk.NET.OpenGL;

namespace Quenlos.Desktop;

/// <summary>The meshes of a view merged into one and lit from one side: the least that drawing them can cost.</summary>
internal sealed class PlainDrawing(Gpu gpu, Survey survey, View view)
{
    private readonly ShaderProgram program = new(gpu.Gl, "plain");
    private readonly RenderTarget target = new(gpu.Gl, samples: 0, hasDepth: true);
    private readonly Mesh merged = Mesh.WithSlots([.. survey.Meshes.Where(renderer => view.Sees(renderer.Bounds)).Select(InWorld)]);

    public void Draw()
    {
        var gl = gpu.Gl;
        target.Bind(Screen.Size);
        gpu.Viewport(view.Pixels);
        // Clearing obeys the depth mask, so writing must be on before the clear below.
        gl.DepthMask(true);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Disable(EnableCap.Blend);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        program.Use();
        program.Set("toClip", view.ToClip);
        gpu.Draw(merged, (0, merged.Indices.Length));
        // Framebuffer 0 is the window's, and it is bound so that the copy lands there.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        target.CopyOut();
    }

    private static Mesh InWorld(MeshRenderer renderer)
    {
        var pose = renderer.Node.WorldMatrix;
        // Survey lists only renderers that have a mesh. The vertices keep their order, so the old
        // indices still fit.
        var vertices = renderer.Mesh!.Vertices.Select(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, pose),
            Normal = Vector3.TransformNormal(vertex.Normal, pose),
        });
        return new Mesh([.. vertices], renderer.Mesh.Indices);
    }
}
