/*
 * Paints a node's meshes into the bytes of a square picture. Paint fits the subject to an
 * oversized square, has the rasteriser draw each material slot with Shade as its lighting, and
 * passes the drawing to Reduce. Reduce averages each block of samples into one pixel, after
 * WithEdge has put the sticker's edge behind them, and darkens the result by Openness, which reads
 * the drawing's depths. Framing, edge and creases all measure in samples of the oversized side.
 */
namespace Quenlos.Engine;

/// <summary>Frames a subject, lights it and reduces the oversized drawing to a smooth picture.</summary>
internal sealed class PortraitPainter(int size, PortraitView view)
{
    private const float EdgeShare = 0.022f;
    private const float CreaseShare = 0.03f;

    /// <summary>
    /// The lights are fixed in the view's space, so they follow the camera and a subject is lit
    /// from the same side at any yaw.
    /// </summary>
    private static readonly Vector3 ToKeyLight = Vector3.Normalize(new(-0.45f, 0.75f, -0.6f));
    private static readonly Vector3 Halfway = Vector3.Normalize(ToKeyLight - Vector3.UnitZ);
    private static readonly Vector3 KeyLight = new(0.68f, 0.64f, 0.56f);
    private static readonly Vector3 LightFromAbove = new(0.52f, 0.54f, 0.6f);
    private static readonly Vector3 LightFromBelow = new(0.44f, 0.37f, 0.33f);

    private static readonly Vector2[] Around =
        [.. Enumerable.Range(0, 12).Select(i => new Vector2(MathF.Cos(i * MathF.Tau / 12), MathF.Sin(i * MathF.Tau / 12)))];

    /// <summary>
    /// A size of 128 is drawn 384 wide with 9 samples a pixel, a size of 256 is drawn 512 wide with
    /// 4.
    /// </summary>
    private readonly int oversampling = size <= 128 ? 3 : 2;
    /// <summary>
    /// The conjugate undoes the camera's rotation. The extra 180 degrees turn a camera on the +Z
    /// side to face the subject.
    /// </summary>
    private readonly Matrix4x4 toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.FromAngles(view.Pitch, view.Yaw + 180, 0)));

    private int Side => size * oversampling;

    public byte[] Paint(Node subject)
    {
        var renderers = subject.GetAllInChildren<MeshRenderer>().Where(renderer => renderer is { Enabled: true, Mesh: not null }).ToArray();
        var toPicture = toView * Framing(renderers);
        var slots = renderers.SelectMany(renderer => renderer.Mesh!.Slots.Select((slot, i) => (renderer, slot, Material: renderer.MaterialOf(i))));
        // The set must be filled before the drawing starts: a lazy query would run afterwards and
        // miss the textures that the drawing had painted.
        var unpainted = slots.Select(entry => entry.Material.Texture).OfType<Texture>().Where(picture => !picture.IsPainted).ToHashSet();
        using var drawing = new Rasteriser(Side, Shade);
        // False sorts before true, so solid slots are drawn first and transparent ones blend over
        // them.
        foreach (var (renderer, slot, material) in slots.OrderBy(entry => entry.Material.Transparent))
        {
            var (pose, mesh) = (renderer.Node.WorldMatrix, renderer.Mesh!);
            var (place, turn) = (pose * toPicture, pose.ForNormals() * toView);
            // Works on a copy, as the mesh's own vertices are shared.
            var vertices = Array.ConvertAll(mesh.Vertices, vertex => vertex with
            {
                Position = Vector3.Transform(vertex.Position, place),
                Normal = Vector3.TransformNormal(vertex.Normal, turn).Normalized(),
            });
            drawing.Draw(vertices, mesh.Indices.AsSpan(slot.First, slot.Count), material);
        }

        // A sheet of card faces takes megabytes. What was painted only to be looked at here is painted again where it is shown.
        foreach (var picture in unpainted)
        {
            picture.ForgetPixels();
        }

        return Reduce(drawing);
    }

    private static Vector4 Shade(Vector4 color, Vector3 normal, Material material)
    {
        if (material.Unlit)
        {
            return color;
        }

        // Light wraps past the edge: a surface side-on to the key light still gets 0.25 / 1.25 =
        // 0.2 of it, and one reaches 0 at a dot product of -0.25.
        var key = Maths.Clamp01((Vector3.Dot(normal, ToKeyLight) + 0.25f) / 1.25f);
        var light = Vector3.Lerp(LightFromBelow, LightFromAbove, normal.Y / 2 + 0.5f) + KeyLight * key;
        var shine = MathF.Pow(Math.Max(Vector3.Dot(normal, Halfway), 0), 16 + 60 * material.Gloss) * (0.06f + 0.5f * material.Gloss);
        var (albedo, glow) = (color.AsVector3(), material.Emission.ToVector().AsVector3());
        // Squaring brings the sRGB channels close to linear light, where lights may be added; the
        // square root takes the sum back.
        return new Vector4(Vector3.Min(Vector3.SquareRoot(albedo * albedo * light + glow * glow + new Vector3(shine)), Vector3.One), color.W);
    }

    // From the view's space to pixels, top row first.
    private Matrix4x4 Framing(MeshRenderer[] renderers)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var renderer in renderers)
        {
            var pose = renderer.Node.WorldMatrix;
            foreach (var vertex in renderer.Mesh!.Vertices)
            {
                var point = Vector3.Transform(vertex.Position, pose);
                // Vertices outside the focus are pulled to its faces for measuring only. They are
                // still drawn where they are.
                point = Vector3.Transform(view.Focus is { } focus ? Vector3.Clamp(point, focus.Min, focus.Max) : point, toView);
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
        }

        // With a side of 384 and a margin of 0.05, the longer extent spans 345.6 samples. The
        // lower bound avoids dividing by zero for a subject without extent.
        var scale = Side * (1 - 2 * view.Margin) / Math.Max(Math.Max(max.X - min.X, max.Y - min.Y), 1e-4f);
        // Y is flipped for the top row first. Z gets the same scale, so depths can be compared
        // with distances in samples, as Openness does.
        return Matrix4x4.CreateTranslation(-(min + max) / 2)
            * Matrix4x4.CreateScale(scale, -scale, scale)
            * Matrix4x4.CreateTranslation(Side / 2f, Side / 2f, 0);
    }

    private byte[] Reduce(Rasteriser drawing)
    {
        var pixels = new byte[size * size * 4];
        for (var i = 0; i < size * size; i++)
        {
            var (x, y, sum) = (i % size * oversampling, i / size * oversampling, Vector4.Zero);
            for (var sample = 0; sample < oversampling * oversampling; sample++)
            {
                sum += WithEdge(drawing, x + sample % oversampling, y + sample / oversampling);
            }

            var openness = Openness(drawing, x + 1, y + 1);
            // Creases darken the colour and leave alpha alone, so the outline stays as it was.
            sum *= new Vector4(openness, openness, openness, 1);
            for (var channel = 0; channel < 4; channel++)
            {
                pixels[i * 4 + channel] = (byte)(sum[channel] * 255 / (oversampling * oversampling) + 0.5f);
            }
        }

        return pixels;
    }

    private Vector4 WithEdge(Rasteriser drawing, int x, int y)
    {
        var color = drawing.ColorAt(x, y);
        // Costs nothing without an edge or on opaque samples, and stops at the first direction
        // that meets the subject.
        for (var i = 0; view.Edge.A > 0 && color.W < 1 && i < Around.Length; i++)
        {
            var reach = Around[i] * (Side * EdgeShare);
            if (drawing.ColorAt(x + (int)MathF.Round(reach.X), y + (int)MathF.Round(reach.Y)).W > 0)
            {
                // Lays the edge, premultiplied, behind the sample: at an alpha of 0.25 an opaque
                // edge adds 0.75 of its colour and fills alpha up to 1.
                return color + view.Edge.WithAlpha(1).ToVector() * (view.Edge.A * (1 - color.W));
            }
        }

        return color;
    }

    // A point is in a crease when it lies behind the line between its neighbours on either side.
    private float Openness(Rasteriser drawing, int x, int y)
    {
        var (depth, hidden) = (drawing.DepthAt(x, y), 0f);
        for (var i = 0; i < Around.Length && depth < Rasteriser.Empty; i++)
        {
            var radius = Side * CreaseShare * (i + 1) / Around.Length;
            // Steps of 5 through 12 directions visit each one once, while the radius grows, so
            // near and far neighbours are spread all around.
            var (dx, dy) = ((int)(Around[i * 5 % Around.Length].X * radius), (int)(Around[i * 5 % Around.Length].Y * radius));
            // On a flat slope the two opposite neighbours average to the point's own depth, so
            // tilt alone doesn't darken.
            hidden += Maths.Clamp01((depth - (drawing.DepthAt(x + dx, y + dy) + drawing.DepthAt(x - dx, y - dy)) / 2) / radius);
        }

        // Between 1 in the open and 0.75 in the deepest crease; empty points skip the loop and get
        // 1.
        return 1 - 0.25f * hidden / Around.Length;
    }
}
