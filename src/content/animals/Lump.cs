namespace Quenlos.Content;

/// <summary>A plump rounded form, such as a skull, a snout or a belly, onto which flat features can be wrapped.</summary>
/// <param name="Radii">Half its width, height and depth.</param>
/// <param name="Squareness">2 is an egg; more makes it boxy.</param>
internal sealed record Lump(Vector3 Radii, float Squareness = 2.2f)
{
    public Lump(float x, float y, float z, float squareness = 2.2f) : this(new Vector3(x, y, z), squareness)
    {
    }

    public Vector3 Centre { get; init; }

    public Lump At(float x, float y, float z) => this with { Centre = new Vector3(x, y, z) };

    public Shape Solid(int segments = 16) => Shape.Sphere(1, segments).Deformed(SurfaceToward);

    /// <summary>Lays a feature on the surface. Its x and y run along the surface from the middle of the front, and z stands off it.</summary>
    public Shape Wrap(Shape feature) => feature.Deformed(point =>
    {
        var (across, up) = (MathF.SinCos(point.X / Radii.X), MathF.SinCos(point.Y / Radii.Y));
        var direction = new Vector3(across.Sin * up.Cos, up.Sin, across.Cos * up.Cos);
        return SurfaceToward(direction) + direction * point.Z;
    });

    public Shape Wrap(Model features) => Wrap(features.ToShape());

    private Vector3 SurfaceToward(Vector3 direction)
    {
        var size = Vector3.Abs(direction);
        var sum = MathF.Pow(size.X, Squareness) + MathF.Pow(size.Y, Squareness) + MathF.Pow(size.Z, Squareness);
        return Centre + direction * Radii / MathF.Pow(sum, 1 / Squareness);
    }
}
