/*
 * Draws quads from one shared mesh, whose vertices are replaced at each use. The public Draw takes
 * a finished list with its batches and clips, while Add gathers single quads until Flush draws
 * them with one texture and forgets them. Both ways call Send to upload the vertices before the
 * private Draw. Quads that need different textures or matrices therefore need a Flush between
 * them.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quenlos.Desktop;

/// <summary>Draws unlit quads: the interface, sprites, particles and contact shadows.</summary>
internal sealed class QuadPass(Gpu gpu)
{
    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly ShaderProgram plain = new(gpu.Gl, "quads");
    private readonly ShaderProgram textured = new(gpu.Gl, "quads", "TEXTURED");
    private readonly GpuMesh mesh = gpu.CreateMesh(3, 2, 4);
    private readonly List<UiVertex> gathered = [];
    /// <summary>
    /// The number of quads that the index buffer covers so far.
    /// </summary>
    private int room;

    public void Draw(UiDrawList list, in Matrix4x4 toClip)
    {
        Send(list.Vertices);
        foreach (var batch in list.Batches)
        {
            gpu.Scissor(batch.Clip);
            Draw(batch, toClip, cover: 1);
        }

        gpu.Scissor(null);
    }

    /// <summary>Gathers a quad, given its centre and the ways from there to its right and top edges.</summary>
    public void Add(Vector3 centre, Vector3 right, Vector3 up, Color color)
    {
        gathered.Add(new UiVertex(centre - right - up, new(0, 1), color));
        gathered.Add(new UiVertex(centre - right + up, new(0, 0), color));
        gathered.Add(new UiVertex(centre + right + up, new(1, 0), color));
        gathered.Add(new UiVertex(centre + right - up, new(1, 1), color));
    }

    /// <summary>Draws the gathered quads. With a cover below 1 they add light to what is behind them.</summary>
    public void Flush(Engine.Texture texture, in Matrix4x4 toClip, float cover = 1)
    {
        if (gathered.Count > 0)
        {
            Send(gathered);
            Draw(new UiBatch(texture, 0, gathered.Count / 4, null), toClip, cover);
            gathered.Clear();
        }
    }

    /// <summary>
    /// Each quad has four vertices but six indices: quad 2 gives 8, 9, 10, 8, 10, 11.
    /// </summary>
    private static int[] IndicesFor(int quads) => [.. Enumerable.Range(0, quads).SelectMany(quad => QuadIndices.Select(i => quad * 4 + i))];

    private void Send(List<UiVertex> vertices)
    {
        if (vertices.Count / 4 > room)
        {
            // This is twice the quads needed, so that a growing list seldom rebuilds the indices:
            // 40 vertices are 10 quads and make room for 20. Shorter lists use the start of the
            // same indices.
            room = vertices.Count / 2;
            mesh.SetIndices(IndicesFor(room));
        }

        mesh.Bind();
        // The span looks straight into the list's storage, so the list must not change until this
        // returns.
        mesh.SetVertices<UiVertex>(CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);
        gpu.Gl.Disable(EnableCap.CullFace);
    }

    private void Draw(in UiBatch batch, in Matrix4x4 toClip, float cover)
    {
        var program = batch.Texture is null ? plain : textured;
        program.Use();
        program.Set("toClip", toClip);
        program.Set("cover", new Vector4(cover));
        if (batch.Texture is not null)
        {
            gpu.Bind(batch.Texture);
        }

        // Batches count in quads and the mesh in indices: first quad 3 with 2 quads starts at
        // index 18 and draws 12.
        gpu.DrawIndexed(batch.FirstQuad * QuadIndices.Length, batch.QuadCount * QuadIndices.Length);
    }
}
