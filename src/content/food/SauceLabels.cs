/*
 * Makes the label node for a sauce from one curved mesh, shared by all labels, and a picture
 * printed once per sauce. Print finds the main breeds whose favourite it is and photographs their
 * heads, which Head sets out in a honeycomb. The mesh takes its radius and height from Sauces, so
 * it follows the bottle.
 */
using System.Collections.Concurrent;

namespace Quenlos.Content;

/// <summary>The label of a favourite sauce: the heads of the animals that love it, in a honeycomb.</summary>
internal static class SauceLabels
{
    private const float Side = 0.25f;
    private const float HeadSpacing = 1.04f;

    private static readonly ConcurrentDictionary<ItemId, Texture> Prints = new();

    public static Node For(ItemId sauce) =>
        Model.Cached(Paper).ToNode("Label", new Material { Texture = Prints.GetOrAdd(sauce, Print), Transparent = true });

    /// <summary>
    /// Dividing X by the radius turns width into angle, so the print isn't stretched. The 0.005
    /// keeps it outside the bottle's white band, which stands out by only 0.002.
    /// </summary>
    private static Model Paper() => new Model().Add(Shape.Quad(Side, Side, columns: 6)
        .Deformed(point => Grain.Round(MathF.PI - point.X / Sauces.BottleRadius, Sauces.BottleRadius + 0.005f, point.Y + Sauces.LabelHeight))
        .Around(2));

    private static Texture Print(ItemId sauce) => Portrait.Of(
        () => new Node().With(Toothpicks.MainBreeds.Where(breed => ResourceLoader.GetFavSauce(breed) == sauce).Select(Head)),
        size: 256,
        new PortraitView { Yaw = 0, Pitch = 0, Margin = 0.02f, Edge = Palette.Ink });

    /// <summary>
    /// Head 0 takes the centre and 1 to 6 the ring around it, 60 degrees apart; an index of 7 would
    /// land on 1. Each is scaled so that its longer side is 1, which leaves a gap of 0.04 at this
    /// spacing.
    /// </summary>
    private static Node Head(CustomerBreed breed, int index)
    {
        var face = Animals.Face(breed);
        var bounds = face.Mesh.Bounds;
        var scale = 1 / Math.Max(bounds.Size.X, bounds.Size.Y);
        var (sin, cos) = float.SinCosPi(index / 3f);
        var cell = index == 0 ? Vector3.Zero : new Vector3(sin, cos, 0) * HeadSpacing;
        return face.ToNode().Scaled(scale).At(cell - bounds.Center * scale);
    }
}
