/*
 * Builds five figures that have no Snout: each sets Mouth directly and swaps in its own Skull,
 * Sculpt, Arm or Coat where needed. Design picks one parameterless method, which returns a
 * finished Look. Groove and Icing compute repeated patterns, and most body decoration is laid out
 * flat, then bent onto Look.Torso by Wrap.
 */
using static Quenlos.Content.Anatomy;

namespace Quenlos.Content;

// The guests who are no animals at all.
internal static partial class Breeds
{
    /// <summary>
    /// Sculpt narrows the jaw. Points above y = -0.14 keep their width; at y = -0.44 the factor is
    /// 1 - 0.3 * 0.75 = 0.775. Without Math.Max the upper skull would widen.
    /// </summary>
    private static Look Skeleton()
    {
        var bone = Color.Hex(0xF1EAD6);
        // Half a rib, mirrored into a whole one. It stays flat here because its four copies must
        // be stacked before Wrap bends them around the torso.
        var rib = Felt.Stitch(0.06f, (0, 0.02f), (0.12f, -0.01f), (0.26f, 0), (0.38f, 0.04f)).Mirrored();
        return new Look(bone)
        {
            Sculpt = skull => skull.Deformed(point => point with { X = point.X * (1 - Math.Max(0, -point.Y - 0.14f) * 0.75f) }),
            Markings = new Model()
                .Add(Felt.Patch(0.3f, 0.32f).At(0.21f, 0.06f, 0).Mirrored(), Soot)
                .Add(Felt.Patch(0.055f, 0.1f).Turned(0, 0, 18).At(0.025f, -0.12f, 0).Mirrored(), Soot)
                .Add(Felt.Stitch(0.018f, (0, 0.045f), (0, -0.045f)).Repeated(5, new Vector3(0.07f, 0, 0)).At(0, -0.29f, 0), Soot)
                .Add(Felt.Stitch(0.016f, (0.12f, 0.56f), (0.17f, 0.44f), (0.11f, 0.39f), (0.16f, 0.31f)), Soot),
            Mouth = (-0.22f, 0.36f),
            Eyes = new EyeStyle { White = Soot, Iris = Palette.Mint, Pupil = Color.Hex(0xD8FFE9), Line = Color.Hex(0x9B7BD0), Lid = Soot, Size = 0.85f },
            Coat = Soot,
            Arm = new Model()
                .Add(Shape.Capsule(0.05f, 0.56f, 8).At(0, -0.25f, 0), bone)
                .Add(Felt.Ball(0.15f, 0.13f, 0.15f, 8).Repeated(3, new Vector3(0, 0.27f, 0)).At(0, -0.27f, 0), bone),
            Trimmings = new Model()
                .Add(Look.Torso.Wrap(rib.Repeated(4, new Vector3(0, 0.15f, 0)).At(0, 0.2f, 0.01f)), bone)
                .Add(Look.Torso.Wrap(Felt.Stitch(0.08f, (0, 0.65f), (0, 0.3f), (0, 0), (0, -0.3f)).At(0, 0, 0.01f)), bone),
        };
    }

    private static Look Pumpkin()
    {
        var (orange, glow) = (Color.Hex(0xF6851F), Color.Hex(0xFFE36B));
        // Deformed scales the whole point, so its angle around the axis survives and Painted,
        // coming second, gets the same Groove value. The darkening thus falls into the cuts.
        return new Look(orange)
        {
            Skull = new Lump(0.57f, 0.45f, 0.48f, 2.4f),
            Sculpt = skull => skull
                .Deformed(point => point * (1 - 0.09f * Groove(point)))
                .Painted(point => Color.White.Darker(0.2f * Groove(point))),
            Markings = new Model().Add(Shape.Extrude(Outline.Circle(0.065f, 3), 0.04f).At(0, -0.08f, 0), Color.Hex(0x5B2410)),
            Features = new Model()
                .Add(Felt.Horn(0.085f, 0.05f, new(0, 0.38f, 0), new(0.01f, 0.55f, 0), new(0.11f, 0.66f, 0)), Palette.Pine)
                .Add(Felt.Tuft(0.22f, 0.32f, 0.04f).Turned(25, 0, 70).At(-0.03f, 0.46f, 0.03f), Palette.Leaf),
            Mouth = (-0.16f, 0.46f),
            Eyes = new EyeStyle { White = glow, Iris = Color.Hex(0x7A2E10), Spread = 0.23f },
            Coat = Palette.Plum,
            Limbs = Palette.Plum,
            Paws = Palette.Leaf,
            Trimmings = new Model().Add(Felt.Tuft(0.22f, 0.28f, 0.06f, 6).Turned(135, 0, 0).At(0, 1.67f, 0.31f).Around(9), Palette.Leaf),
        };

        // Yields 0 between grooves and 1 at the bottom of one. The even power drops the sign and
        // narrows the grooves. They repeat every 180 / 3.5, about 51 degrees, which makes seven:
        // the first pair 26 degrees either side of the front, and one at the very back. The factor
        // must stay a multiple of one half to keep the spacing even there.
        static float Groove(Vector3 point) => MathF.Pow(MathF.Sin(MathF.Atan2(point.X, point.Z) * 3.5f), 6);
    }

    /// <summary>
    /// The side twig starts at y = -0.46, close to the main stick, so a new curve for the stick has
    /// to move the twig too.
    /// </summary>
    private static Look Snowman() => new(Snow)
    {
        Skull = new Lump(0.5f, 0.47f, 0.48f, 2),
        Features = new Model()
            .Add(Felt.Horn(0.075f, 0.015f, new(0, -0.06f, 0.44f), new(0, -0.06f, 0.65f), new(0.02f, -0.09f, 0.84f)), Palette.Orange)
            .Add(Shape.Dome(0.33f, 16).Scaled(1, 0.7f, 1).At(0, 0.35f, 0), Palette.Pine)
            .Add(Shape.Torus(0.33f, 0.06f).At(0, 0.36f, 0), Palette.Mint)
            .Add(Felt.Ball(0.17f, 0.17f, 0.17f).At(0, 0.62f, 0), Palette.Cherry),
        Mouth = (-0.17f, 0.3f),
        Eyes = new EyeStyle { White = Soot, Iris = Soot, Size = 0.7f, Spread = 0.19f, Height = 0.09f },
        Arm = new Model()
            .Add(Felt.Horn(0.045f, 0.028f, Vector3.Zero, new(0.03f, -0.3f, 0), new(0, -0.66f, 0)), Palette.DarkWood)
            .Add(Felt.Horn(0.028f, 0.02f, new(0, -0.46f, 0), new(0.06f, -0.53f, 0), new(0.11f, -0.62f, 0)).Mirrored(), Palette.DarkWood),
        Trimmings = Scarf(Palette.Cherry).Add(Buttons(), Soot),
    };

    private static Look Gingerbread()
    {
        var dough = Color.Hex(0xC27F43);
        return new Look(dough)
        {
            Skull = new Lump(0.53f, 0.48f, 0.36f, 2.2f),
            Markings = new Model().Add(Icing(0.8f).At(0, 0.38f, 0), Snow).Add(Felt.Ball(0.1f, 0.09f, 0.09f).At(0, -0.07f, 0), Palette.Cherry),
            Mouth = (-0.16f, 0.32f),
            Eyes = new EyeStyle { Line = Snow, Size = 0.9f, Height = 0.06f },
            Arm = new Model().Add(Shape.Capsule(0.13f, 0.72f).At(0, -0.27f, 0), dough).Add(Shape.Torus(0.125f, 0.022f, 12, 5).Repeated(2, new Vector3(0, 0.08f, 0)).At(0, -0.44f, 0), Snow),
            Trimmings = BowTie(Palette.Cherry).Add(Buttons(), Palette.Leaf).Add(Look.Torso.Wrap(Icing(1.3f).At(0, -0.35f, 0)), Snow),
        };

        // Eleven points centred on zero zigzag between heights 0 and 0.06; with a length of 0.8
        // they run from -0.4 to 0.4 in steps of 0.08. Dividing by 10f matters, since integer
        // division would give the first ten the same x.
        static Shape Icing(float length) => Felt.Stitch(0.04f, [.. Enumerable.Range(0, 11).Select(i => ((i / 10f - 0.5f) * length, i % 2 * 0.06f))]);
    }

    /// <summary>
    /// The chest buttons are painted by x while still flat and centred: -0.13, 0 and 0.13 are told
    /// apart by the limits -0.06 and 0.06, so a new spacing must respect those limits.
    /// </summary>
    private static Look Robot()
    {
        var (steel, screen, glow) = (Color.Hex(0xA9C4D4), Color.Hex(0x1C3440), Color.Hex(0x6FF0E0));
        return new Look(steel)
        {
            Skull = new Lump(0.49f, 0.41f, 0.42f, 4.5f),
            Markings = new Model().Add(Felt.Patch(0.72f, 0.4f).At(0, 0.05f, 0), screen),
            Features = new Model()
                .Add(Shape.Cylinder(0.14f, 1.14f, 0.03f).Turned(0, 0, 90), Palette.Tomato)
                .Add(Shape.Rod(new(0, 0.4f, 0), new(0, 0.64f, 0), 0.02f), Palette.DarkSteel)
                .Add(Felt.Ball(0.14f, 0.14f, 0.14f).At(0, 0.68f, 0), Palette.Mustard),
            Mouth = (-0.15f, 0.24f),
            Eyes = new EyeStyle { White = screen, Iris = glow, Pupil = glow.Lighter(0.6f), Line = glow, Lid = screen, Size = 0.8f, Spread = 0.16f, Height = 0.04f },
            Belly = Palette.Chrome,
            Limbs = Palette.DarkSteel,
            Paws = Palette.Tomato,
            Trimmings = new Model().Add(Collar(Palette.DarkSteel)).Add(Look.Torso.Wrap(Felt.Patch(0.08f, 0.08f, 0.03f).Repeated(3, new Vector3(0.13f, 0, 0))
                .Painted(point => point.X < -0.06f ? Palette.Tomato : point.X > 0.06f ? Palette.Leaf : Palette.Mustard).At(0, 0.3f, 0.01f))),
        };
    }

    /// <summary>
    /// Three balls at heights -0.11, 0.08 and 0.27. The shape carries no colour of its own; Snowman
    /// and Gingerbread pass theirs to Add.
    /// </summary>
    private static Shape Buttons() => Look.Torso.Wrap(Felt.Ball(0.11f, 0.11f, 0.08f, 8).Repeated(3, new Vector3(0, 0.19f, 0)).At(0, 0.08f, 0));
}
