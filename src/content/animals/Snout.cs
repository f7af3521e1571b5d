/*
 * Builds a muzzle from a Lump and sets the nose high on its front, while Faces uses the same Form
 * to wrap the mouth.
 */
namespace Quenlos.Content;

/// <summary>A muzzle with a nose at its tip. The mouth is drawn on it, under the nose.</summary>
internal sealed record Snout(Lump Form, Color Color, float NoseWidth = 0.15f)
{
    public Color Nose { get; init; } = Palette.Ink;

    public static Snout Round(Color color) => new(new Lump(0.22f, 0.165f, 0.18f).At(0, -0.16f, 0.37f), color, 0.17f);

    public static Snout Long(Color color) => new(new Lump(0.19f, 0.15f, 0.3f, 2).At(0, -0.16f, 0.38f), color);

    public static Snout Small(Color color) => new(new Lump(0.17f, 0.125f, 0.12f).At(0, -0.16f, 0.38f), color, 0.1f);

    public Model Build()
    {
        // Widens the nose towards its top: the factor is 1.34 at the upper end, where y is 0.34 of
        // NoseWidth, and 0.66 at the lower.
        var nose = Felt.Ball(NoseWidth, NoseWidth * 0.68f, NoseWidth * 0.7f)
            .Deformed(point => point with { X = point.X * (1 + point.Y / NoseWidth) });
        return new Model()
            .Add(Form.Solid(), Color)
            .Add(nose.At(Form.Centre + Form.Radii * new Vector3(0, 0.5f, 0.86f)), Nose);
    }
}
