using Silk.NET.OpenGL;

namespace Quenlos.Desktop;

/// <summary>One OpenGL context, the meshes and pictures that have been sent to it, and the count of what it has drawn.</summary>
internal sealed class Gpu
{
    private readonly Engine.Texture blank = new(1, 1, () => new byte[4]);
    private readonly UploadCache<Mesh, GpuMesh> meshes;
    private readonly UploadCache<Engine.Texture, GpuTexture> textures;
    private readonly GpuMesh screenTriangle;
    private bool waitsForPictures;

    public Gpu(GL gl)
    {
        Gl = gl;
        meshes = new(mesh => new GpuMesh(gl, mesh));
        textures = new(texture => new GpuTexture(gl, texture));
        screenTriangle = CreateMesh();
        screenTriangle.SetIndices([0, 1, 2]);
    }

    public GL Gl { get; }

    /// <summary>Whether the processor stands in for a graphics card.</summary>
    public bool IsSoftware => new[] { "llvmpipe", "softpipe", "Software", "Basic Render" }.Any(Gl.GetStringS(StringName.Renderer).Contains);

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>An empty mesh that lasts as long as the context.</summary>
    public GpuMesh CreateMesh(params int[] floatsPerAttribute) => new(Gl, floatsPerAttribute);

    /// <param name="exact">Whether to wait for slow pictures. Otherwise they are blank until they are ready.</param>
    public void BeginFrame(bool exact)
    {
        waitsForPictures = exact;
        DrawCalls = Triangles = 0;
        meshes.Age();
        textures.Age();
    }

    public void Forget(Engine.Texture picture) => textures.Forget(picture);

    /// <summary>False if a blank had to stand in for it.</summary>
    public bool Bind(Engine.Texture picture)
    {
        var isReady = waitsForPictures || !textures[picture].IsBeingPainted();
        textures[isReady ? picture : blank].Bind();
        return isReady;
    }

    public void Draw(Mesh mesh, (int First, int Count) indices, int copies = 1)
    {
        meshes[mesh].Bind();
        DrawIndexed(indices.First, indices.Count, copies);
    }

    public void CoverScreen()
    {
        Gl.Disable(EnableCap.CullFace);
        screenTriangle.Bind();
        DrawIndexed(0, 3);
    }

    public unsafe void DrawIndexed(int first, int count, int copies = 1)
    {
        Gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)), (uint)copies);
        DrawCalls++;
        Triangles += count / 3 * copies;
    }

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
        {
            Gl.Enable(feature);
        }
        else
        {
            Gl.Disable(feature);
        }
    }

    public void Scissor(Rect? pixels)
    {
        Switch(EnableCap.ScissorTest, pixels.HasValue);
        if (pixels is { } area)
        {
            var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
            Gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
        }
    }

    public void Viewport(Rect pixels)
    {
        var (min, max) = (Vector2.Round(pixels.Min), Vector2.Round(pixels.Max));
        Gl.Viewport((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }
}
