namespace Quenlos.Engine;

// Boxes, and everything that is turned on a lathe.
public sealed partial class Shape
{
    /// <summary>A box with rounded edges: 44 triangles at smoothness 1, 108 at 2, 204 at 3; 12 without a bevel.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0.02f, int smoothness = 1)
    {
        var half = new Vector3(width, height, depth) / 2;
        var radius = Math.Min(bevel, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        var (core, arc) = (half - new Vector3(radius), smoothness + 1);
        var sides = Lattice(4 * arc, 2 * arc - 1, (column, row) =>
        {
            var (quarter, step) = Math.DivRem(column % (4 * arc), arc);
            var (level, rise) = Math.DivRem(row, arc);
            var (sin, cos) = float.SinCosPi((quarter + (float)step / smoothness) / 2);
            var (up, outward) = float.SinCosPi((level - 1 + (float)rise / smoothness) / 2);
            var normal = new Vector3(sin * outward, up, -cos * outward);
            var corner = new Vector3(quarter < 2 ? 1 : -1, level * 2 - 1, quarter is 1 or 2 ? 1 : -1);
            return (core * corner + normal * radius, normal);
        });
        var lid = Quad(core.X * 2, core.Z * 2).At(0, 0, -half.Y);
        return Join(sides, lid.Turned(90, 0, 0), lid.Turned(-90, 0, 0));
    }

    public static Shape Box(Vector3 size, float bevel = 0.02f, int smoothness = 1) => Box(size.X, size.Y, size.Z, bevel, smoothness);

    /// <summary>About as many triangles as segments squared.</summary>
    public static Shape Sphere(float radius, int segments = 14) => Capsule(radius, radius * 2, segments);

    /// <summary>The upper half of a sphere, standing on its flat side at height 0.</summary>
    public static Shape Dome(float radius, int segments = 14) =>
        Lathe([(0, 0), .. Outline.Arc(0, 0, radius, 0, 90, Math.Max(2, segments / 4))], segments);

    /// <summary>A rod with round ends; the height includes them.</summary>
    public static Shape Capsule(float radius, float height, int segments = 12)
    {
        var (steps, straight) = (Math.Max(1, (segments + 2) / 4), Math.Max(0, height / 2 - radius));
        (float, float)[] halves = [.. Outline.Arc(0, 0, 1, -90, 0, steps), .. Outline.Arc(0, 0, 1, 0, 90, steps)];
        var rim = halves.Select((point, i) =>
        {
            var normal = new Vector2(point.Item1, point.Item2);
            return new RimPoint(normal * radius + new Vector2(0, i > steps ? straight : -straight), normal, normal);
        });
        return Revolve([.. rim], segments, 360);
    }

    public static Shape Cylinder(float radius, float height, float bevel = 0.01f, int segments = 16) =>
        Cone(radius, radius, height, bevel, segments);

    /// <summary>A cone, cut short unless its top radius is 0.</summary>
    public static Shape Cone(float bottomRadius, float topRadius, float height, float bevel = 0.01f, int segments = 16)
    {
        (float, float)[] profile = [(0, -height / 2), (bottomRadius, -height / 2), (topRadius, height / 2), (0, height / 2)];
        return Lathe(Outline.Rounded([.. profile.Distinct()], bevel, steps: 1, closed: false), segments, crease: bevel > 0 ? 89 : 30);
    }

    /// <summary>A cylinder from one point to another.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int segments = 8) =>
        Cylinder(radius, Vector3.Distance(from, to), 0, segments).Pointing(to - from).At((from + to) / 2);

    /// <summary>A ring lying flat. Part of one is centred on -Z and has open ends.</summary>
    public static Shape Torus(float radius, float tubeRadius, int segments = 16, int sides = 8, float degrees = 360)
    {
        var rim = Outline.Arc(0, 0, 1, -180, 180, sides).Select(point => new Vector2(point.X, point.Y))
            .Select(normal => new RimPoint(new Vector2(radius, 0) + normal * tubeRadius, normal, normal));
        return Revolve([.. rim], segments, degrees);
    }

    /// <summary>
    /// A profile of (radius, height) points spun round the vertical axis. List them from the middle of the underside, out, up
    /// the outside and in again (for a bowl, on down the inside). Bends sharper than the crease angle stay sharp.
    /// </summary>
    public static Shape Lathe((float Radius, float Y)[] profile, int segments = 16, float crease = 55, float degrees = 360) =>
        Revolve(RimPoint.Along(profile, crease, closed: false), segments, degrees);

    private static Shape Revolve(RimPoint[] rim, int segments, float degrees) => Lattice(segments, rim.Length - 1, (column, row) =>
    {
        var (sin, cos) = float.SinCosPi(((float)column / segments - 0.5f) * degrees / 180);
        var (point, normal, _) = rim[row];
        return (new Vector3(sin * point.X, point.Y, -cos * point.X), new Vector3(sin * normal.X, normal.Y, -cos * normal.X));
    });
}
