/*
 * Assembles costumes from model functions and prepares their cloth for dyeing. ForHead and ForBody
 * choose the functions for an outfit, and Worn turns them into a node with up to two children:
 * trim in fixed colours, and cloth textured with Swatches. InFirstSwatch ties the cloth to a
 * single spot of that texture, so moving the texture offset recolours it without rebuilding the
 * model.
 */
namespace Quenlos.Content;

/// <summary>What the special guests wear, to be put under the head and the body of an <see cref="AnimalRig"/>.</summary>
public static partial class Costumes
{
    private const int SwatchColumns = 8;
    private const int SwatchRows = 4;
    private const int SwatchPixels = 8;

    /// <summary>
    /// Static fields are set in textual order, so this has to stay above Swatches, whose painter
    /// reads it.
    /// </summary>
    private static readonly Color[] Dyes =
        [Palette.Tomato, Palette.Blue, Palette.Leaf, Palette.Plum, Palette.Mustard, Color.Hex(0x2AA5A0), Color.Hex(0xE8639A), Palette.Orange, Palette.Cherry];

    /// <summary>The texture whose offset picks the colour of a dyed piece.</summary>
    private static readonly Texture Swatches = new(SwatchColumns * SwatchPixels, SwatchRows * SwatchPixels, PaintSwatches) { Repeats = true };

    /// <summary>
    /// Null means that the outfit puts nothing on the head, and callers must allow for it.
    /// </summary>
    public static Template<Node>? ForHead(CustomerOutfit outfit) => outfit switch
    {
        CustomerOutfit.Critic => OnHead(Monocle, Beret),
        CustomerOutfit.Rider => OnHead(Goggles, Helmet),
        CustomerOutfit.Vampire => OnHead(WidowsPeak),
        CustomerOutfit.Hood => OnHead(null, Hood),
        CustomerOutfit.BurgerLover => OnHead(BurgerHat),
        CustomerOutfit.BadKid => OnHead(Propeller, Cap),
        CustomerOutfit.Pirate => OnHead(Tricorn),
        _ => null,
    };

    public static Template<Node>? ForBody(CustomerOutfit outfit) => outfit switch
    {
        CustomerOutfit.Critic => Worn(default, DinnerJacket, () => Anatomy.BowTie(Color.White).At(0, 0, 0.07f)),
        CustomerOutfit.Rider => Worn(default, Straps, DeliveryBag),
        CustomerOutfit.Vampire => Worn(default, Cape, null),
        CustomerOutfit.Hood => Worn(default, Drawstrings, () => Shirt(Color.White)),
        CustomerOutfit.BurgerLover => Worn(default, Bib, null),
        CustomerOutfit.BadKid => Worn(default, Slingshot, StripedShirt),
        CustomerOutfit.Pirate => Worn(default, CaptainsCoat, null),
        _ => null,
    };

    /// <summary>Big enough to go over a hood, in the space of the head's joint.</summary>
    public static Model Headphones() => new Model()
        .Add(Shape.Torus(0.64f, 0.045f, 16, 6, degrees: 180).Turned(90, 0, 0).Scaled(1, 0.95f, 2), Palette.Ink)
        .Add(new Model()
            .Add(Shape.Cylinder(0.2f, 0.1f, 0.04f), Palette.Ink)
            .Add(Shape.Cylinder(0.18f, 0.12f, 0.04f).At(0, 0.09f, 0), Palette.White)
            .Add(Shape.Cylinder(0.1f, 0.04f).At(0, 0.15f, 0), Palette.Tomato)
            .Turned(0, 0, -90).At(0.6f, 0, 0).Mirrored())
        .At(Animals.SkullCentre + new Vector3(0, 0, 0.05f));

    private static Template<Node> OnHead(Func<Model>? plain, Func<Model>? dyed = null) => Worn(Animals.SkullCentre, plain, dyed);

    /// <summary>
    /// Either function may be null, and its child is then left out. The argument order matters: a
    /// white piece passed as plain would stay white.
    /// </summary>
    private static Template<Node> Worn(Vector3 origin, Func<Model>? plain, Func<Model>? dyed) => new(() =>
    {
        var costume = new Node("Costume");
        if (plain is not null)
        {
            costume.AddChild(Model.Cached(plain).ToNode("Trim").At(origin));
        }

        if (dyed is not null)
        {
            costume.AddChild(Model.Cached(InFirstSwatch, dyed).ToNode("Cloth_Color", new Material { Texture = Swatches }).At(origin));
        }

        return costume;
    });

    /// <summary>
    /// Puts all of the cloth at the centre of the first swatch, (0.0625, 0.125). Offsets in steps
    /// of 1/8 across and 1/4 along the other axis therefore land on the centre of another swatch,
    /// away from its borders.
    /// </summary>
    private static Model InFirstSwatch(Func<Model> cloth) =>
        new Model().Add(cloth().ToShape().Mapped(new Vector2(0.5f / SwatchColumns, 0.5f / SwatchRows), Vector2.Zero));

    /// <summary>
    /// Writes 64 by 32 pixels row by row, four bytes each. Dividing before multiplying finds the
    /// swatch: x = 20, y = 10 is column 2 of row 1, so 10 % 9 = 1 picks Blue. With 32 swatches for
    /// 9 dyes, the first five appear four times and the others three. Channels have to lie between
    /// 0 and 1 to fit a byte.
    /// </summary>
    private static byte[] PaintSwatches() =>
    [
        .. from y in Enumerable.Range(0, SwatchRows * SwatchPixels)
           from x in Enumerable.Range(0, SwatchColumns * SwatchPixels)
           let dye = Dyes[(y / SwatchPixels * SwatchColumns + x / SwatchPixels) % Dyes.Length]
           from channel in new[] { dye.R, dye.G, dye.B, 1 }
           select (byte)(channel * byte.MaxValue),
    ];
}
