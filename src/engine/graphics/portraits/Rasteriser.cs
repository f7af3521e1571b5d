/*
 * Scan-converts triangles on the CPU into a square colour buffer, with a depth buffer beside it to
 * hide what lies behind. The constructor takes a spare pair of buffers or allocates one and resets
 * it; Draw then fills it mesh by mesh, and ColorAt and DepthAt read the result. Dispose puts the
 * pair into a static table shared by all instances, so read the picture before that.
 */
using System.Runtime.CompilerServices;

namespace Quenlos.Engine;

/// <summary>Draws triangles, given in pixels and without perspective, into a square of premultiplied colours.</summary>
internal sealed class Rasteriser : IDisposable
{
    public const float Empty = 1e9f;

    // The buffers take megabytes, and portraits come by the dozen, so they are used again until the collector takes them.
    private static readonly ConditionalWeakTable<Vector4[], float[]> Spares = [];

    /// <summary>
    /// Buffers may be longer than side * side when reused, so bounds and row offsets come from
    /// this, not from their length.
    /// </summary>
    private readonly int side;
    private readonly Func<Vector4, Vector3, Material, Vector4> shade;
    private readonly Vector4[] colors;
    private readonly float[] depths;

    /// <summary>The shading function turns a surface's colour and normal into the colour seen.</summary>
    public Rasteriser(int side, Func<Vector4, Vector3, Material, Vector4> shade)
    {
        (this.side, this.shade) = (side, shade);
        (colors, depths) = TakeSpare(side * side) ?? (new Vector4[side * side], new float[side * side]);
        Array.Clear(colors, 0, side * side);
        Array.Fill(depths, Empty, 0, side * side);
    }

    public Vector4 ColorAt(int x, int y) => Holds(x, y) ? colors[y * side + x] : default;

    public float DepthAt(int x, int y) => Holds(x, y) ? depths[y * side + x] : Empty;

    public void Draw(Vertex[] vertices, ReadOnlySpan<int> indices, Material material)
    {
        var picture = material.Texture?.Pixels;
        for (var i = 0; i < indices.Length; i += 3)
        {
            Draw(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]], material, picture);
        }
    }

    /// <summary>
    /// Call it once, last: another instance may take the buffers straight away, and adding a key
    /// that is still in the table throws.
    /// </summary>
    public void Dispose() => Spares.Add(colors, depths);

    private static (Vector4[], float[])? TakeSpare(int length)
    {
        foreach (var (colors, depths) in Spares)
        {
            // Remove succeeds for one caller only, so two threads that see the same spare can't
            // both get it.
            if (colors.Length >= length && Spares.Remove(colors))
            {
                return (colors, depths);
            }
        }

        return null;
    }

    /// <summary>
    /// Twice the signed area: (0,0), (1,0), (0,1) gives 1, and swapping two corners gives -1.
    /// </summary>
    private static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static Vector4 Texel(Material material, byte[]? pixels, Vector2 uv)
    {
        if (material.Texture is not { } texture || pixels is null)
        {
            return Vector4.One;
        }

        var (scale, offset) = material.PixelMapping;
        uv = uv * scale + offset;
        uv = texture.Repeats ? new Vector2(Maths.Repeat(uv.X, 1), Maths.Repeat(uv.Y, 1)) : uv;
        // The clamp keeps a coordinate of exactly 1 on the last texel instead of one past it.
        var (x, y) = (Math.Clamp((int)(uv.X * texture.Width), 0, texture.Width - 1), Math.Clamp((int)(uv.Y * texture.Height), 0, texture.Height - 1));
        var texel = pixels.AsSpan((y * texture.Width + x) * 4, 4);
        // Undoes the premultiplication of the stored bytes; the floor of 1 avoids dividing by zero
        // where alpha is 0.
        return new Vector4(new Vector3(texel[0], texel[1], texel[2]) / Math.Max(texel[3], 1f), texel[3] / 255f);
    }

    /// <summary>
    /// A negative number cast to uint becomes huge, so one comparison checks both ends.
    /// </summary>
    private bool Holds(int x, int y) => (uint)x < side && (uint)y < side;

    private void Draw(in Vertex a, in Vertex b, in Vertex c, Material material, byte[]? picture)
    {
        var area = Area(a.Position, b.Position, c.Position);
        if (area == 0 || (area < 0 && !material.TwoSided))
        {
            return;
        }

        // Clipped to the square; a triangle wholly outside gets max below min, and the loops don't
        // run.
        var min = Vector3.Max(Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position)), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position)), new Vector3(side - 1));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var point = new Vector3(x + 0.5f, y + 0.5f, 0);
                // Each corner's weight is the share of the area opposite it. For (0,0), (4,0),
                // (0,4) and point (0.5,0.5) that is 12/16, 2/16, 2/16. Dividing by the signed area
                // keeps inside weights positive for either winding.
                var w = new Vector3(Area(b.Position, c.Position, point), Area(c.Position, a.Position, point), Area(a.Position, b.Position, point)) / area;
                var (at, depth) = (y * side + x, Vector3.Dot(w, new(a.Position.Z, b.Position.Z, c.Position.Z)));
                // The small tolerance keeps rounding from opening gaps along shared edges. Smaller
                // depth is nearer, and at equal depth the later triangle wins.
                if (w.X < -1e-5f || w.Y < -1e-5f || w.Z < -1e-5f || depth > depths[at])
                {
                    continue;
                }

                var color = (a.Color.ToVector() * w.X + b.Color.ToVector() * w.Y + c.Color.ToVector() * w.Z)
                    * material.Color.ToVector() * Texel(material, picture, a.Uv * w.X + b.Uv * w.Y + c.Uv * w.Z);
                var normal = (a.Normal * w.X + b.Normal * w.Y + c.Normal * w.Z).Normalized() * Math.Sign(area);
                var alpha = material.Transparent ? color.W : 1;
                // Starting from zero, blending towards W = 1 yields premultiplied colour: alpha
                // 0.5 twice gives W 0.5, then 0.75.
                colors[at] = Vector4.Lerp(colors[at], shade(color, normal, material) with { W = 1 }, alpha);
                // Transparent surfaces leave no depth, so draw them after opaque ones, far to
                // near.
                depths[at] = material.Transparent ? depths[at] : depth;
            }
        }
    }
}
