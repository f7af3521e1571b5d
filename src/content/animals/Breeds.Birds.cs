/*
 * Describes the birds and the platypus as Looks, which Animals turns into meshes. Skull, Markings
 * and Features belong to the head and are placed from its middle, while Trimmings belong to the
 * body and are placed from the ground. What a breed leaves out is skipped or replaced in Animals:
 * without an Arm it gets a plain limb with a paw, and without a Belly no patch.
 */
using static Quenlos.Content.Anatomy;

namespace Quenlos.Content;

// Everyone with a beak or a bill.
internal static partial class Breeds
{
    /// <summary>
    /// The bill's colour is also used for the feet, and the wing tips are a slightly darker shade
    /// of the feathers.
    /// </summary>
    private static Look Duck(Color feathers, Color bill, Color tie) => new(feathers)
    {
        Skull = new Lump(0.5f, 0.47f, 0.46f, 2.1f),
        Features = FlatBill(bill).Add(Crest(feathers)),
        Eyes = new EyeStyle { Height = 0.11f },
        Paws = bill,
        Arm = Wing(feathers, feathers.Darker(0.06f)),
        Trimmings = FeatherTail(feathers).Add(BowTie(tie)),
    };

    /// <summary>
    /// Keeps the duck's skull, bill, crest and eyes. Each property named here is replaced whole,
    /// not added to, so the collar takes the place of the bow tie and the tail has to be given
    /// again.
    /// </summary>
    private static Look Mallard() => Duck(Color.Hex(0x2F9163), Palette.Mustard, Snow) with
    {
        Coat = Color.Hex(0xBDB3A8),
        Belly = Color.Hex(0x8A4F36),
        Limbs = Color.Hex(0xBDB3A8),
        Paws = Palette.Orange,
        Arm = Wing(Color.Hex(0x9C8F83), Palette.Blue),
        Trimmings = FeatherTail(Soot).Add(Collar(Snow)),
    };

    private static Look Flamingo()
    {
        var (pink, deep) = (Color.Hex(0xF9A0B0), Color.Hex(0xEE6485));
        // The ring of down starts as one ball moved 0.36 forward, which Around repeats 24 times,
        // 15 degrees apart. Only then is the ring tilted and lifted to the neck; lifting or
        // tilting the ball first would change the ring's shape.
        return new Look(pink)
        {
            Skull = new Lump(0.47f, 0.47f, 0.45f, 2),
            Features = HookedBeak(Color.Hex(0xFFE8DC), Soot, 0.13f, 0.44f).Add(Crest(deep, 0.32f)),
            Eyes = new EyeStyle { Spread = 0.23f, Height = 0.1f, Iris = Palette.Brass },
            Belly = pink.Lighter(0.45f),
            Paws = deep,
            Arm = Wing(pink, deep),
            Trimmings = FeatherTail(deep, 0.55f).Add(Felt.Ball(0.085f, 0.085f, 0.085f, 6).At(0, 0, 0.36f).Around(24).Turned(14, 0, 0).At(0, 1.62f, 0), Snow),
        };
    }

    private static Look Dodo()
    {
        var (slate, face) = (Color.Hex(0x7F95B8), Color.Hex(0xE6DFD0));
        // A single wide patch makes the bare face, and the eyelids take its colour to blend in.
        // The beak changes to its tip colour at 0.36 + 0.8 * 0.42, about 0.7 forward.
        return new Look(slate)
        {
            Markings = new Model().Add(Felt.Patch(0.82f, 0.6f), face),
            Features = HookedBeak(Color.Hex(0xE5CF6A), Color.Hex(0xD9773A), 0.165f, 0.42f).Add(Crest(face, 0.2f)),
            Eyes = new EyeStyle { Spread = 0.26f, Height = 0.1f, Size = 0.9f, Lid = face },
            Belly = slate.Lighter(0.4f),
            Paws = Palette.Mustard,
            Arm = Wing(slate, face),
            Trimmings = FeatherTail(face, 0.5f).Add(StubTail(face, 0.36f)),
        };
    }

    private static Look Owl()
    {
        var (brown, disc) = (Color.Hex(0x8D6444), Color.Hex(0xF3DFBC));
        // Sets seven marks in two staggered rows, relying on whole-number division for the row.
        // Marks 0 to 3 lie at height 0.34 with X from -0.195 to 0.195; marks 4 to 6 lie at 0.24
        // with X at -0.13, 0 and 0.13, between those above.
        var feathers = Felt.Stitch(0.022f, (-0.04f, 0.02f), (0, -0.015f), (0.04f, 0.02f))
            .Copies(7, (mark, i) => mark.At((i % 4 - 1.5f + i / 4 * 0.5f) * 0.13f, 0.34f - i / 4 * 0.1f, 0.016f));
        // The beak is a tuft turned by 155 degrees, so that its point hangs down. The chest marks
        // are wrapped round the torso, which bends the flat rows to its curve.
        return new Look(brown)
        {
            Markings = new Model().Add(Felt.Patch(0.48f, 0.56f).At(0.21f, 0.01f, 0).Mirrored(), disc),
            Features = PointedEars(brown.Darker(0.2f), brown, 0.2f, 0.36f, lean: 38)
                .Add(Felt.Tuft(0.13f, 0.22f, 0.14f).Turned(155, 0, 0).At(0, -0.05f, 0.46f), Palette.Mustard),
            Eyes = new EyeStyle { Size = 1.3f, Height = 0.04f, Iris = Palette.Orange, Lid = disc.Darker(0.12f) },
            Belly = disc,
            Paws = Palette.Mustard,
            Arm = Wing(brown, brown.Darker(0.25f)),
            Trimmings = FeatherTail(brown).Add(Look.Torso.Wrap(feathers), brown),
        };
    }

    private static Look Platypus()
    {
        var (fur, leather) = (Color.Hex(0x9A6A48), Color.Hex(0x5D6675));
        // Sets no Arm, so it gets ordinary furry arms with leather paws instead of wings. The pale
        // patches are centred almost exactly on the eyes, and the tail is a broad, flattened ball
        // that slopes down to the rear.
        return new Look(fur)
        {
            Skull = new Lump(0.53f, 0.43f, 0.46f, 2.3f),
            Markings = new Model().Add(Felt.Patch(0.27f, 0.3f).At(0.24f, 0.1f, 0).Mirrored(), fur.Lighter(0.45f)),
            Features = FlatBill(leather, 0.6f, 0.58f),
            Eyes = new EyeStyle { Spread = 0.24f, Height = 0.12f, Size = 0.85f },
            Belly = fur.Lighter(0.45f),
            Paws = leather,
            Trimmings = new Model().Add(Felt.Ball(0.5f, 0.14f, 0.85f, 12).Turned(-18, 0, 0).At(0, 0.45f, -0.62f), fur.Darker(0.3f)),
        };
    }
}
