namespace Quenlos.Content;

/// <summary>Irregularity that is the same on every run, so that food looks grown and baked rather than turned on a lathe.</summary>
internal static class Grain
{
    private const float GoldenAngle = 2.39996f;

    /// <summary>Smooth lumps between -1 and 1, about a wavelength across.</summary>
    public static float Lumps(Vector3 point, float wavelength)
    {
        var p = point * MathF.Tau / wavelength;
        return (MathF.Sin(p.X + 1.7f * MathF.Sin(p.Z * 0.7f + p.Y)) + MathF.Sin(p.Z * 1.1f + 1.3f * MathF.Sin(p.X * 0.8f - p.Y * 1.4f))) / 2;
    }

    /// <summary>A number from 0 to 1 that has nothing to do with its neighbours'.</summary>
    public static float Chance(int index) => Maths.Repeat(MathF.Sin(index * 12.9898f + 4.1f) * 437.585f, 1);

    /// <summary>One of a number of points spread evenly over a disc, like the seeds of a sunflower.</summary>
    public static Vector3 Sprinkled(int index, int count, float radius) =>
        Round(index * GoldenAngle, radius * MathF.Sqrt((index + 0.5f) / count));

    public static Vector3 Round(float radians, float radius, float height = 0) =>
        new(MathF.Sin(radians) * radius, height, MathF.Cos(radians) * radius);

    public static float Radius(this Vector3 point) => float.Hypot(point.X, point.Z);

    public static float Bearing(this Vector3 point) => MathF.Atan2(point.X, point.Z);

    /// <summary>The point moved away from the vertical axis by a factor.</summary>
    public static Vector3 Widened(this Vector3 point, float factor) => point * new Vector3(factor, 1, factor);

    /// <summary>A low pyramid: a seed, a crumb, a fleck.</summary>
    public static Shape Speck(float length, float width, float height) => Shape.Lathe([(1, 0), (0, 1)], 6).Scaled(width, height, length);
}
