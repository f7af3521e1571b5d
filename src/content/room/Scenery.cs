namespace Quenlos.Content;

/// <summary>Shorthands for building the parts of the world that never move.</summary>
public static class Scenery
{
    /// <summary>A model given in the world, built once and named after its builder.</summary>
    public static Node Still(Func<Model> build, Material? material = null) => Model.Cached(build).ToStillNode(build.Method.Name, material);

    /// <summary>Bulbs and lit windows, which shine by themselves and cast no shadow.</summary>
    public static Node Glowing(Func<Model> build) => Model.Cached(build).ToNode(build.Method.Name, new Material { Unlit = true });

    /// <summary>Halos and pools of light, which fade out by their colours' alpha.</summary>
    public static Node Haze(Func<Model> build) =>
        Model.Cached(build).ToNode(build.Method.Name, new Material { Unlit = true, Transparent = true });

    public static Shape Block(Bounds bounds, float bevel = 0) => Shape.Box(bounds.Size, bevel).At(bounds.Center);

    public static Shape Top(Bounds bounds) => Shape.Ground(bounds.Size.X, bounds.Size.Z).At(bounds.Center with { Y = bounds.Max.Y });

    public static Shape Bottom(Bounds bounds) => Top(bounds).At(0, -bounds.Size.Y, 0);

    /// <summary>A round patch of light lying face up, clear at its rim.</summary>
    public static Shape Glow(float radius, Color color) => Shape.Lathe([(radius, 0), (radius * 0.62f, 0), (radius * 0.3f, 0), (0, 0)], 14)
        .Painted(at => color.WithAlpha(color.A * MathF.Pow(Maths.Clamp01(1 - at.Length() / radius), 1.6f)));

    /// <summary>A striped canopy with a scalloped hem. It hangs from a wall behind it, and slopes down towards -Z.</summary>
    public static Model Awning(float width, float reach, float drop, int stripes, Color color)
    {
        var (stripe, hem) = (width / stripes, width / stripes * 0.3f);
        var cloth = Shape.Surface(1, 3, (u, v) => new((u - 0.5f) * stripe, -drop * (1 - v) * (1 - v * 0.6f), -reach * (1 - v)));
        var scallop = Shape.Polygon([(stripe / 2, 0), (-stripe / 2, 0), .. Outline.Arc(0, -hem, stripe / 2, 180, 360)]).At(0, -drop, -reach);
        return new Model().Add(Shape.Join(cloth, scallop).TwoSided().Copies(stripes, (band, i) =>
            band.At((i + 0.5f) * stripe - width / 2, 0, 0).Tinted(i % 2 == 0 ? color : Palette.White)));
    }
}
