namespace Quenlos.Content;

/// <summary>The soft pieces that the animals are sewn from. The flat ones face +Z, ready to be wrapped onto a <see cref="Lump"/>.</summary>
internal static class Felt
{
    /// <summary>An oval patch, a little puffed up. Large ones get more rings, so that they can follow a curve.</summary>
    public static Shape Patch(float width, float height, float puff = 0.012f)
    {
        var rings = Math.Clamp((int)(Math.Max(width, height) / 0.11f), 2, 7);
        var profile = Enumerable.Range(0, rings + 1).Select(i => 1 - (float)i / rings).Select(radius => (radius, 1 - radius * radius * 0.4f));
        return Shape.Lathe([(1.02f, -0.2f), .. profile], rings > 2 ? 22 : 12, crease: 180).Scaled(width / 2, puff, height / 2).Turned(90, 0, 0);
    }

    public static Shape Ball(float width, float height, float depth, int segments = 10) =>
        Shape.Sphere(0.5f, segments).Scaled(width, height, depth);

    /// <summary>A drawn line through flat points.</summary>
    public static Shape Stitch(float thickness, params (float X, float Y)[] points) =>
        Shape.Tube([.. Outline.Smooth(points, points.Length > 2 ? 3 : 2).Select(point => new Vector3(point.X, point.Y, 0))], thickness / 2, 5);

    /// <summary>A leaf-shaped point standing on the origin: an ear, a feather, a tuft.</summary>
    public static Shape Tuft(float width, float height, float depth, int segments = 8) =>
        Shape.Lathe([(0, -0.1f), (0.42f, 0), (0.5f, 0.25f), (0.36f, 0.6f), (0.12f, 0.93f), (0, 1)], segments, crease: 180).Scaled(width, height, depth);

    /// <summary>A smooth tube that thins from one radius to another: a horn, a twig, a stem.</summary>
    public static Shape Horn(float fromRadius, float toRadius, params Vector3[] points) =>
        Shape.Tube(Spline.Through(points, 3), along => float.Lerp(fromRadius, toRadius, along), 6);
}
