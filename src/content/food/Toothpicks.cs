/*
 * Builds a flag mesh for each main breed and the materials to go with it. A mesh has two slots,
 * the pick with its flag and then the stickers, and Materials lists its entries in that same
 * order. Only the texture in the second slot tells breeds with the same flag colour apart, so the
 * models are cached and shared.
 */
namespace Quenlos.Content;

/// <summary>The flags for burgers: one for each breed that doesn't share another's, with that animal's head on both sides.</summary>
internal static class Toothpicks
{
    private const float FlagRadius = 0.115f;
    private const float FlagHeight = 0.45f;

    private static readonly Color[] FlagColors = [Palette.Mint, Palette.Mustard, Palette.Sky, Palette.Pink];

    public static IEnumerable<CustomerBreed> MainBreeds =>
        Enum.GetValues<CustomerBreed>().Where(breed => breed != CustomerBreed.Undefined && Toothpick.GetMainBreed(breed) == breed);

    public static IEnumerable<Mesh> Meshes => MainBreeds.Select(breed => Mesh
        .WithSlots(Model.Cached(Flag, FlagColors[(int)breed % FlagColors.Length]).Mesh, Model.Cached(Stickers).Mesh)
        .Named($"Toothpick_{breed}"));

    /// <summary>
    /// Undefined gets a single plain material, with no icon to look up.
    /// </summary>
    public static Material[] Materials(CustomerBreed breed) =>
        breed == CustomerBreed.Undefined ? [new()] : [new(), new() { Texture = Animals.Icon(breed), Transparent = true }];

    /// <summary>
    /// Layers are stacked outwards so that none hides in another: the white disc at 0.013 from the
    /// middle, the sticker at 0.015. Around(2) repeats them on the back. With 32 points and 16
    /// waves, the edge has one point out and one in.
    /// </summary>
    private static Model Flag(Color color) => Tableware.Pick()
        .Add(Shape.Extrude(Outline.Polar(32, angle => FlagRadius * (1.05f + 0.04f * MathF.Cos(16 * angle))), 0.024f, 0.003f)
            .At(0, FlagHeight, 0), color)
        .Add(Shape.Polygon(Outline.Circle(FlagRadius * 0.88f)).At(0, FlagHeight, -0.013f).Around(2), Palette.White);

    private static Model Stickers() => new Model().Add(Shape.Quad(FlagRadius * 1.8f, FlagRadius * 1.8f).At(0, FlagHeight, -0.015f).Around(2));
}
