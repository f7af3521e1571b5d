/*
 * Pairs a vertex buffer and an index buffer with a vertex array that remembers how to read them.
 * The constructor records the attribute layout once, so drawing needs only Bind. Either buffer can
 * be refilled later without repeating that setup.
 */
using Silk.NET.OpenGL;

namespace Quenlos.Desktop;

/// <summary>Vertices made of floats, and their indices, on the graphics card.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    /// <summary>
    /// These counts must follow the fields of Vertex: 12 floats, or 48 bytes, with attributes
    /// starting at bytes 0, 12, 24 and 32.
    /// </summary>
    public GpuMesh(GL gl, Mesh mesh) : this(gl, [3, 3, 2, 4])
    {
        SetVertices<Vertex>(mesh.Vertices, BufferUsageARB.StaticDraw);
        SetIndices(mesh.Indices);
    }

    public GpuMesh(GL gl, int[] floatsPerAttribute)
    {
        this.gl = gl;
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array bound above stores this binding, so Bind later restores the indices
        // too.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        var (stride, offset) = ((uint)floatsPerAttribute.Sum() * sizeof(float), 0);
        for (var i = 0u; i < floatsPerAttribute.Length; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, floatsPerAttribute[i], VertexAttribPointerType.Float, false, stride, offset);
            offset += floatsPerAttribute[i] * sizeof(float);
        }
    }

    public void Bind() => gl.BindVertexArray(layout);

    public void SetVertices<T>(ReadOnlySpan<T> vertices, BufferUsageARB usage) where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        // The index buffer is reached through the vertex array. Without this, the data would go
        // into whichever mesh was bound last.
        Bind();
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
