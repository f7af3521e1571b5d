namespace Quenlos.Engine;

// Flat things, cut-outs and free surfaces. Texture coordinates start at the top left.
public sealed partial class Shape
{
    /// <summary>An upright rectangle that shows a whole texture, in cells if it is to be bent or painted.</summary>
    public static Shape Quad(float width, float height, int columns = 1, int rows = 1) => Lattice(columns, rows, (column, row) =>
        (new Vector3(((float)column / columns - 0.5f) * width, ((float)row / rows - 0.5f) * height, 0), -Vector3.UnitZ));

    /// <summary>A rectangle lying face up.</summary>
    public static Shape Ground(float width, float depth, int columns = 1, int rows = 1) => Quad(width, depth, columns, rows).Turned(90, 0, 0);

    /// <summary>A circle lying face up.</summary>
    public static Shape Disc(float radius, int segments = 16) => Polygon(Outline.Circle(radius, segments)).Turned(90, 0, 0);

    /// <summary>An upright outline, filled, with a texture stretched over it. It may be concave, but must not cross itself.</summary>
    public static Shape Polygon((float X, float Y)[] outline)
    {
        Vector2[] points = [.. Outline.Anticlockwise(outline).Select(point => new Vector2(point.X, point.Y))];
        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        var vertices = points.Select(point =>
            new Vertex(new Vector3(point, 0), -Vector3.UnitZ, new Vector2(point.X - min.X, max.Y - point.Y) / (max - min), Color.White));
        return new Shape([.. vertices], Reversed(Triangulation.Of(points)));
    }

    /// <summary>An upright outline given depth along Z, like a biscuit on its edge.</summary>
    public static Shape Extrude((float X, float Y)[] outline, float depth, float bevel = 0.01f, float crease = 50)
    {
        var rim = RimPoint.Along(Outline.Anticlockwise(outline), crease, closed: true);
        var (half, inset) = (depth / 2, Math.Min(bevel, depth / 2));
        var sides = Lattice(rim.Length, 3, (column, row) =>
        {
            var (point, normal, mitre) = rim[column % rim.Length];
            var side = row < 2 ? 1 : -1;
            return row is 0 or 3
                ? (new Vector3(point - mitre * inset, side * half), new Vector3(0, 0, side))
                : (new Vector3(point, side * (half - inset)), new Vector3(normal, 0));
        });
        var face = Polygon([.. rim.Select(at => at.Point - at.Mitre * inset).Distinct().Select(point => (point.X, point.Y))]).At(0, 0, -half);
        return Join(sides, face, face.Scaled(1, 1, -1));
    }

    /// <summary>An outline of (x, z) points lying flat and given height.</summary>
    public static Shape Slab((float X, float Z)[] outline, float height, float bevel = 0.01f) => Extrude(outline, height, bevel).Turned(90, 0, 0);

    /// <summary>A star lying flat; turn it by -90 degrees about X to stand it up.</summary>
    public static Shape Star(int points, float radius, float thickness = 0.02f, float innerShare = 0.45f) =>
        Slab(Outline.Star(points, radius, innerShare), thickness, Math.Min(thickness / 3, radius / 12));

    /// <summary>Any surface, from u and v between 0 and 1. Its front is the side from which u runs to the right and v upward.</summary>
    public static Shape Surface(int columns, int rows, Func<float, float, Vector3> pointAt) =>
        Lattice(columns, rows, (column, row) => (pointAt((float)column / columns, (float)row / rows), Vector3.UnitY)).Reshaded();

    /// <summary>A closed tube along a path; see <see cref="Spline"/> for smooth paths.</summary>
    public static Shape Tube(Vector3[] path, float radius, int sides = 8) => Tube(path, _ => radius, sides);

    /// <summary>A tube whose radius changes along the way, from 0 at the start to 1 at the end: tails, horns, taps.</summary>
    public static Shape Tube(Vector3[] path, Func<float, float> radiusAt, int sides = 8)
    {
        var last = path.Length - 1;
        var frames = new (Vector3 Along, Vector3 Across)[path.Length];
        var across = Rotations.Facing(path[1] - path[0]).Rotate(Vector3.UnitX);
        for (var i = 0; i <= last; i++)
        {
            var along = ((path[Math.Min(i + 1, last)] - path[i]).Normalized() + (path[i] - path[Math.Max(i - 1, 0)]).Normalized()).Normalized();
            across = (across - along * Vector3.Dot(across, along)).Normalized();
            frames[i] = (along, across);
        }

        return Lattice(sides, last + 2, (column, row) =>
        {
            var i = Math.Clamp(row - 1, 0, last);
            var (sin, cos) = float.SinCosPi(2f * column / sides);
            var normal = frames[i].Across * cos + Vector3.Cross(frames[i].Across, frames[i].Along) * sin;
            var (radius, tip) = (radiusAt((float)i / last), frames[i].Along * Math.Sign(row - 1 - i));
            return tip == default ? (path[i] + normal * radius, normal) : (path[i] + tip * radius * 0.5f, tip);
        });
    }
}
