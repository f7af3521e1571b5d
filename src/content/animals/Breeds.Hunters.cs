/*
 * Turns colours and an eye style into complete Look objects for five furry kinds, one method per
 * kind, so variants of a breed share geometry and differ in arguments. Design calls these methods;
 * shared ears, tails and ruffs come from Anatomy. Head pieces are laid out around the middle of
 * the skull, while Trimmings use body heights such as 1.32 and 1.58.
 */
using static Quenlos.Content.Anatomy;

namespace Quenlos.Content;

// Dogs, foxes, wolves, bats and the cat.
internal static partial class Breeds
{
    /// <summary>
    /// The ear is lowered by 0.24 before it is tilted, so it swings from near its top; tilting it
    /// first would spin it around its own middle.
    /// </summary>
    private static Look Dog(Color fur, Color ears, Color pale, EyeStyle eyes) => new(fur)
    {
        Markings = new Model().Add(Felt.Patch(0.15f, 0.62f).At(0, 0.12f, 0), pale),
        Features = new Model().Add(Felt.Ball(0.2f, 0.58f, 0.36f, 12).At(0, -0.24f, 0).Turned(0, 0, 20).At(0.45f, 0.33f, 0.03f).Mirrored(), ears),
        Snout = new Snout(new Lump(0.23f, 0.165f, 0.23f).At(0, -0.17f, 0.37f), pale, 0.18f),
        Eyes = eyes,
        Belly = pale,
        Paws = pale,
        Trimmings = BushyTail(fur, pale, 0.06f).Add(Pendant(Palette.Cherry)),
    };

    private static Look Fox(Color fur, Color pale, Color socks, Color iris) => new(fur)
    {
        Markings = Cheeks(pale),
        Features = PointedEars(fur, pale, 0.36f, 0.5f, tip: socks).Add(Ruff(pale)),
        Snout = new Snout(new Lump(0.16f, 0.125f, 0.28f, 1.9f).At(0, -0.16f, 0.38f), pale, 0.12f),
        Eyes = new EyeStyle { Iris = iris },
        Belly = pale,
        Paws = socks,
        Trimmings = BushyTail(fur, pale),
    };

    /// <summary>
    /// The chest tufts share one root and fan out by -30, 0 and 30 degrees. The fangs sit at depth
    /// 0.6, against 0.485 on the bat, to go with the long snout.
    /// </summary>
    private static Look Wolf(Color fur, Color pale, EyeStyle eyes) => new(fur)
    {
        Markings = Cheeks(pale).Add(Felt.Patch(0.13f, 0.36f).At(0, 0.26f, 0), fur.Darker(0.25f)),
        Features = PointedEars(fur.Darker(0.12f), pale, 0.3f, 0.42f, lean: 16).Add(Ruff(fur)).Add(Crest(fur.Darker(0.25f), 0.16f))
            .Add(Felt.Ball(0.2f, 0.17f, 0.5f, 12).Turned(8, 0, 0).At(0, -0.06f, 0.4f), fur)
            .Add(Fangs().At(0, -0.235f, 0.6f)),
        Snout = Snout.Long(pale) with { NoseWidth = 0.17f },
        Eyes = eyes,
        Belly = pale,
        Paws = pale,
        Trimmings = BushyTail(fur, fur.Darker(0.3f), 0.14f)
            .Add(Felt.Tuft(0.2f, 0.3f, 0.1f, 6).Copies(3, (tuft, i) => tuft.Turned(160, 0, (i - 1) * 30)).At(0, 1.58f, 0.32f), pale),
    };

    /// <summary>
    /// The first four points of wing trace the upper edge from body to tip, and wing[..4] reuses
    /// them for the fur edging, so points added or reordered there change both. Any Size in the
    /// given eyes is replaced by 1.08.
    /// </summary>
    private static Look Bat(Color fur, Color skin, EyeStyle eyes)
    {
        (float, float)[] wing =
        [
            (0, 0.25f), (0.3f, 0.58f), (0.62f, 0.5f), (0.8f, 0.02f), (0.66f, 0.09f), (0.55f, 0.04f), (0.5f, -0.14f),
            (0.38f, -0.04f), (0.27f, -0.08f), (0.2f, -0.26f), (0, -0.15f),
        ];
        return new Look(fur)
        {
            Features = PointedEars(fur, Color.Lerp(skin, Palette.Pink, 0.6f), 0.46f, 0.58f, lean: 32).Add(Crest(fur, 0.15f)).Add(Fangs().At(0, -0.215f, 0.485f)),
            Snout = Snout.Small(fur.Lighter(0.35f)) with { Nose = Color.Hex(0xE07A8A) },
            Eyes = eyes with { Size = 1.08f },
            Belly = fur.Lighter(0.35f),
            Paws = skin,
            Trimmings = new Model()
                .Add(Shape.Extrude(wing, 0.04f), skin)
                .Add(Felt.Stitch(0.06f, wing[..4]), fur)
                .Turned(0, 18, 0).At(0.26f, 1.32f, -0.28f).Mirrored(),
        };
    }

    private static Look Cat()
    {
        var (fur, stripes) = (Color.Hex(0xD9B48C), Color.Hex(0x7B5039));
        // The rods start at zero, so turns of -15, 0 and 15 degrees fan them out from one root.
        var whiskers = Shape.Rod(Vector3.Zero, new Vector3(0.32f, 0, -0.04f), 0.007f, 4).Copies(3, (whisker, i) => whisker.Turned(0, 0, (i - 1) * 15));
        return new Look(fur)
        {
            Markings = new Model()
                .Add(Felt.Patch(0.06f, 0.24f).Repeated(3, new Vector3(0.125f, 0, 0)).At(0, 0.4f, 0), stripes)
                .Add(Felt.Patch(0.22f, 0.055f).Repeated(2, new Vector3(0, 0.11f, 0)).At(0.56f, 0, 0).Mirrored(), stripes),
            Features = PointedEars(stripes, Palette.Pink, 0.34f, 0.34f, lean: 26).Add(whiskers.At(0.17f, -0.15f, 0.46f).Mirrored(), Snow),
            Snout = Snout.Small(Snow) with { Nose = Color.Hex(0xE07A8A) },
            Eyes = new EyeStyle { Iris = Palette.Leaf, Size = 1.1f },
            Belly = Snow,
            Paws = Snow,
            Trimmings = BushyTail(fur, stripes, 0.05f).Add(Pendant(Palette.Teal)),
        };
    }

    /// <summary>
    /// A pair 0.12 apart, pointing down. Height and depth stay at zero, because the caller has to
    /// fit the fangs to its own snout.
    /// </summary>
    private static Shape Fangs() => Felt.Tuft(0.04f, 0.075f, 0.035f, 5).Turned(180, 0, 0).At(0.06f, 0, 0).Mirrored();
}
