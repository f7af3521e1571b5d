/*
 * Builds the looks of woodland guests, partly from two shared bases: Bear also serves Panda, and
 * Antlered serves Deer and Reindeer. The derived methods replace whole properties of the base Look
 * in a with expression, so whatever is replaced must be stated in full. Koala and Frog set Mouth
 * themselves, while the others get a Snout.
 */
using static Quenlos.Content.Anatomy;

namespace Quenlos.Content;

// Bears, deer and the small folk of the woods.
internal static partial class Breeds
{
    private static Look Bear(Color fur, Color pale) => new(fur)
    {
        Features = RoundEars(fur, pale),
        Snout = Snout.Round(pale),
        Eyes = new EyeStyle { Size = 0.88f, Height = 0.09f },
        Belly = pale,
        Trimmings = StubTail(fur),
    };

    /// <summary>
    /// Snout and Belly are kept from Bear. Eyes is a new EyeStyle, so Bear's Height of 0.09 is
    /// dropped too, and Trimmings has to add the tail again.
    /// </summary>
    private static Look Panda() => Bear(Snow, Snow) with
    {
        Markings = new Model().Add(Felt.Patch(0.29f, 0.38f).Turned(0, 0, 28).At(0.235f, 0.05f, 0).Mirrored(), Soot),
        Features = RoundEars(Soot, Soot.Lighter(0.12f)),
        Eyes = new EyeStyle { Size = 0.78f, Line = Color.Hex(0xB9B0B8), Lid = Soot },
        Limbs = Soot,
        Paws = Soot,
        Trimmings = StubTail(Snow).Add(Shape.Torus(0.3f, 0.14f, 18).Scaled(1.08f, 1.15f, 0.95f).At(0, 1.48f, 0), Soot),
    };

    private static Look Koala()
    {
        var grey = Color.Hex(0xA5AAB5);
        // The puff is set 0.22 off centre before it is turned, so the angles 70, 30, -10, -50 and
        // -90 place five puffs along an arc.
        var fluff = Felt.Ball(0.16f, 0.16f, 0.14f, 8).At(0.22f, 0, 0).Copies(5, (puff, i) => puff.Turned(0, 0, 70 - i * 40));
        return new Look(grey)
        {
            Markings = new Model().Add(Felt.Patch(0.44f, 0.26f).At(0, -0.29f, 0), Snow),
            Features = RoundEars(grey, Color.Hex(0xF6D9DC), 0.48f, 0.54f, 0.25f)
                .Add(fluff.At(0.54f, 0.25f, -0.03f).Mirrored(), grey.Lighter(0.55f))
                .Add(Felt.Ball(0.21f, 0.3f, 0.2f, 12).At(0, -0.06f, 0.45f), Soot),
            Mouth = (-0.23f, 0.17f),
            Eyes = new EyeStyle { Size = 0.8f, Spread = 0.25f },
            Belly = Snow,
            Trimmings = StubTail(grey, 0.18f),
        };
    }

    private static Look Deer()
    {
        var fur = Color.Hex(0xD29455);
        // The spots land at (0.06, 0.33), (0.135, 0.42) and (0.21, 0.33), as i % 2 lifts the
        // middle one; mirroring makes six.
        return Antlered(fur, Palette.DarkWood, 0.8f) with
        {
            Markings = Cheeks(Palette.Cream)
                .Add(Felt.Patch(0.055f, 0.055f).Copies(3, (spot, i) => spot.At(0.06f + i * 0.075f, 0.33f + i % 2 * 0.09f, 0)).Mirrored(), Palette.Cream),
        };
    }

    private static Look Reindeer() => Antlered(Color.Hex(0x8F6244), Palette.PaleWood, 1.05f) with
    {
        Snout = Snout.Round(Color.Hex(0xE6C9A0)) with { Nose = Color.Hex(0xEE3535), NoseWidth = 0.2f },
        Trimmings = StubTail(Palette.Cream).Add(Pendant(Palette.Pine)),
    };

    private static Look Antlered(Color fur, Color horn, float antlerSize)
    {
        // The side branches start close to the main beam, so bending that beam means moving them
        // as well. The root is at zero, which lets Scaled change the size without shifting the
        // spot where At plants the antler.
        var antler = Shape.Join(
            Felt.Horn(0.048f, 0.03f, Vector3.Zero, new(0.08f, 0.2f, 0), new(0.26f, 0.36f, 0), new(0.3f, 0.52f, 0)),
            Felt.Horn(0.036f, 0.028f, new(0.06f, 0.17f, 0), new(0.03f, 0.3f, 0.02f), new(0.02f, 0.4f, 0.03f)),
            Felt.Horn(0.034f, 0.026f, new(0.16f, 0.28f, 0), new(0.32f, 0.26f, 0.02f), new(0.43f, 0.33f, 0.03f)));
        return new Look(fur)
        {
            Skull = new Lump(0.49f, 0.46f, 0.46f, 2.1f),
            Features = PointedEars(fur, Palette.Pink.Lighter(0.4f), 0.26f, 0.4f, lean: 66).At(0, 0.12f, 0)
                .Add(antler.Scaled(antlerSize).At(0.18f, 0.38f, 0).Mirrored(), horn),
            Snout = new Snout(new Lump(0.18f, 0.145f, 0.22f).At(0, -0.17f, 0.37f), Palette.Cream, 0.13f),
            Eyes = new EyeStyle { Size = 1.05f },
            Belly = Palette.Cream,
            Paws = Color.Hex(0x4E362C),
            Trimmings = StubTail(Palette.Cream),
        };
    }

    private static Look Frog()
    {
        // One lump serves as both the visible bulge and the Mount of the eyes. Its x of 0.27
        // matches the Spread given below, so the two must change together.
        var (green, bump) = (Color.Hex(0x74BF4E), new Lump(0.19f, 0.19f, 0.17f, 2).At(0.27f, 0.3f, 0.2f));
        return new Look(green)
        {
            Skull = new Lump(0.57f, 0.38f, 0.46f),
            Markings = new Model()
                .Add(Felt.Patch(1, 0.34f).At(0, -0.29f, 0), Palette.Butter)
                .Add(Felt.Patch(0.03f, 0.035f).At(0.05f, 0.06f, 0).Mirrored(), green.Darker(0.5f)),
            Features = new Model().Add(bump.Solid().Mirrored(), green),
            Mouth = (-0.04f, 0.52f),
            Eyes = new EyeStyle { Mount = bump, Iris = Palette.Brass, Spread = 0.27f, Size = 1.05f },
            Belly = Palette.Butter,
            Paws = green.Lighter(0.25f),
            Trimmings = BowTie(Palette.Tomato),
        };
    }

    private static Look Hedgehog()
    {
        var (face, quill) = (Color.Hex(0xF0D2A8), Color.Hex(0x74503A));
        // The tip is painted by the tuft's own height, above 0.25 of 0.34, so this has to come
        // before At: raised by 0.42, the whole spine would count as tip.
        var spine = Felt.Tuft(0.2f, 0.34f, 0.2f, 5).Painted(point => point.Y > 0.25f ? face : quill).At(0, 0.42f, 0);
        // The first row fans from -115 to 115 degrees and is then tipped as a whole. In the other
        // two the backward lean comes before the fan, which spreads the spines into a cone; the
        // last, with 6 steps of 60 degrees, closes the ring.
        var mane = Shape.Join(
            spine.Copies(11, (copy, i) => copy.Turned(0, 0, (i - 5) * 23).Turned(8, 0, 0)),
            spine.Copies(10, (copy, i) => copy.Turned(-28, 0, 0).Turned(0, 0, (i - 4.5f) * 27)),
            spine.Copies(6, (copy, i) => copy.Turned(-62, 0, 0).Turned(0, 0, i * 60)));
        return new Look(face)
        {
            Skull = new Lump(0.5f, 0.45f, 0.46f),
            Features = RoundEars(face, Palette.Pink, 0.19f, 0.37f, 0.27f).At(0, 0, 0.22f).Add(mane),
            Snout = new Snout(new Lump(0.15f, 0.125f, 0.25f, 1.9f).At(0, -0.15f, 0.38f), face.Lighter(0.4f), 0.12f),
            Eyes = new EyeStyle { Size = 0.85f },
            Coat = quill,
            Belly = face,
            Trimmings = new Model().Add(mane.Scaled(0.85f, 0.95f, 1).At(0, 1.02f, -0.14f)),
        };
    }

    private static Look Rabbit()
    {
        var fur = Color.Hex(0xE3D5EE);
        // The final At puts the foot of the ear near zero, so later turns pivot it there. The two
        // ears are posed separately instead of mirrored, one at 9 degrees and the other at 30 with
        // a forward tip.
        var ear = new Model()
            .Add(Felt.Ball(0.23f, 0.66f, 0.13f, 12), fur)
            .Add(Felt.Ball(0.13f, 0.5f, 0.08f).At(0, 0, 0.04f), Palette.Pink)
            .At(0, 0.27f, 0);
        return new Look(fur)
        {
            Features = ear.Turned(0, 0, -9).At(0.17f, 0.36f, 0).Add(ear.Turned(12, 0, 30).At(-0.17f, 0.36f, 0))
                .Add(Shape.Box(0.045f, 0.085f, 0.025f, 0.01f).At(0.025f, -0.255f, 0.485f).Mirrored(), Color.White),
            Snout = Snout.Small(Snow) with { Nose = Color.Hex(0xE07A8A) },
            Eyes = new EyeStyle { Iris = Palette.Plum, Size = 1.05f },
            Belly = Snow,
            Paws = Snow,
            Trimmings = StubTail(Snow, 0.3f),
        };
    }
}
