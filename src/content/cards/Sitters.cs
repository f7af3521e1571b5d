/*
 * Renders the burger and the animals into textures that serve as flat pictures. An animal is posed
 * on a new rig, and its texture is kept by breed, gender and expression for later callers; the
 * burger is stacked from food layers once, when the class is initialised.
 */
using System.Collections.Concurrent;

namespace Quenlos.Content;

/// <summary>The portraits on cards, wrappers and the poster.</summary>
public static class Sitters
{
    private const int PictureSize = 256;

    private static readonly ConcurrentDictionary<(CustomerBreed, Gender, Expression), Texture> Busts = new();

    private static readonly PortraitView Bust = new()
    {
        Yaw = 8,
        Pitch = 3,
        Margin = 0,
        Edge = Palette.White,
        Focus = new Bounds(new Vector3(0, 2, 0), new Vector3(0.88f, 0.88f, 0)),
    };

    public static Texture Burger { get; } = Portrait.Of(() => Stack().ToNode(), PictureSize, new PortraitView { Pitch = 14, Edge = Palette.White });

    public static Texture Cheering(CustomerBreed breed, Gender gender) => Of(breed, gender, Expression.Happy);

    /// <summary>
    /// The key holds all that Posed depends on, so anything new that alters the look must join it.
    /// Simultaneous first calls may render twice, but they all receive the one stored texture.
    /// </summary>
    public static Texture Of(CustomerBreed breed, Gender gender, Expression expression = Expression.Neutral) =>
        Busts.GetOrAdd((breed, gender, expression), _ => Portrait.Of(() => Posed(breed, gender, expression), PictureSize, Bust));

    private static Node Posed(CustomerBreed breed, Gender gender, Expression expression)
    {
        var rig = new AnimalRig(breed);
        rig.NormalEyes.Mesh = Animals.Eyes(breed, gender, expression);
        return rig.Root;
    }

    private static Model Stack()
    {
        ItemId[] layers =
            [ItemId.BotBun, ItemId.SlicedLettuce, ItemId.MidMeat, ItemId.SlicedCheese, ItemId.SlicedTomato, ItemId.SlicedOnion, ItemId.TopBun];
        var (burger, height) = (new Model(), 0f);
        foreach (var layer in layers.Select(Food.Layer))
        {
            burger.Add(layer.At(0, height, 0));
            // Only 85 percent of a layer's top counts, so a top at 0.1 lifts the next layer by
            // 0.085 and the two overlap a little.
            height += layer.Mesh.Bounds.Max.Y * 0.85f;
        }

        return burger;
    }
}
