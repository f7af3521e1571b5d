/*
 * Makes the booster packs as drawer units, grabbable items and a picture of the pair. They share
 * one cached mesh from Pack, and only the material from Foil tells them apart. Wrapper paints the
 * two textures once, when the class is first initialised, and each material then points to one of
 * them.
 */
namespace Quenlos.Content;

/// <summary>The two foil packs: blue with stripes and bolts, and pink with hearts and a sitter with lashes.</summary>
public static class Boosters
{
    public const float Thickness = 0.05f;

    private const float Width = 0.28f;
    private const float Length = 0.42f;
    private const int Crimps = 7;
    private const string Heart = "M0 7 C-13 -2 -6 -11 0 -4 C6 -11 13 -2 0 7 z";
    private const string Bolt = "M3 -10 l-9 12 h5 l-2 9 9 -13 h-5 z";

    private static readonly Texture Blue = Wrapper(Palette.Blue, Palette.Gold, Bolt, Sitters.Of(CustomerBreed.Bear, Gender.Male));
    private static readonly Texture Pink = Wrapper(Color.Hex(0xF0679A), Palette.White, Heart, Sitters.Of(CustomerBreed.Koala, Gender.Female));

    /// <summary>
    /// The order matters: Pair and BoosterDrawer place the packs from left to right by their index
    /// here.
    /// </summary>
    public static ItemId[] Kinds => [ItemId.CardBoosterMale, ItemId.CardBoosterFemale];

    public static IEnumerable<Template<GrabableItem>> Templates => Kinds.Select(kind => new Template<GrabableItem>(() => Sealed(kind)));

    /// <summary>A pack in the drawer.</summary>
    public static Node Unit(ItemId kind)
    {
        var unit = Items.Unit(kind, Model.Cached(Pack));
        unit.Require<MeshRenderer>().Material = Foil(kind);
        return unit;
    }

    /// <summary>Both, standing up and fanned out, for their picture.</summary>
    public static Node Pair() => new Node(nameof(Boosters)).With(Kinds.Select((kind, i) =>
        new Node().At(i * 0.2f, 0, -i * Thickness).Turned(0, 0, 12 - i * 24).With(Model.Cached(Pack).ToNode("Pack", Foil(kind)).Turned(-90, 0, 0))));

    private static CardBooster Sealed(ItemId kind)
    {
        var pack = Model.Cached(Pack);
        var booster = Items.Grabbable(new CardBooster(), kind, pack, BoxCollider.Around(pack.Mesh.Bounds), Foil(kind));
        booster.Node.Add<MaterialTinter>();
        return booster.TiltedToBeRead();
    }

    /// <summary>
    /// Kinds other than the male booster get the pink wrapper, so a third kind would need its own
    /// case.
    /// </summary>
    private static Material Foil(ItemId kind) => new() { Texture = kind == ItemId.CardBoosterMale ? Blue : Pink, Gloss = 0.3f };

    /// <summary>A pillow with both ends pressed flat and cut in a zigzag.</summary>
    private static Model Pack()
    {
        // Two columns for each crimp put a vertex on each peak and each valley of the zigzag;
        // fewer would lose teeth.
        var side = Shape.Ground(Width, Length, Crimps * 2, 10).Deformed(point =>
        {
            var (across, along) = (Math.Abs(point.X) / Width * 2, Math.Abs(point.Z) / Length * 2);
            // Full in the middle and zero at the long sides. Lengthwise it starts to fall at 0.82
            // - 0.25 = 0.57 of the way to an end and is flat from 0.82 on.
            var bulge = (1 - MathF.Pow(across, 6)) * Maths.Clamp01((0.82f - along) * 4);
            // Neighbouring vertices are half a wave apart, so the cosine alternates between 1 and
            // -1 and moves the end row out and in by 0.006.
            var tooth = along > 0.95f ? MathF.Cos(point.X / Width * Crimps * MathF.Tau) * 0.006f : 0;
            return new Vector3(point.X, bulge * Thickness / 2, point.Z + tooth * Math.Sign(point.Z));
        });
        // The back is the front turned over. Both are flat at the rim and the cosine is the same
        // for x and -x, so their edges meet. The lift puts the underside at height 0, which
        // stacking relies on.
        return new Model().Add(side).Add(side.Turned(0, 0, 180)).At(0, Thickness / 2, 0);
    }

    private static Texture Wrapper(Color foil, Color accent, string emblem, Texture mascot) => Picture.Collage(100, 150, [mascot], detail: 2.5f, paint: p =>
    {
        // The clip is a half circle below y 68 and a box above it, so the medal's rim cuts the
        // sitter off at the bottom while the head may rise over it.
        p.Fill(foil).Sunburst(50, 68, 120, foil.Lighter(0.25f))
            .Circle(50, 68, 39, foil.Darker(0.35f).Outlined(accent, 3))
            .Inside("M11 68 v-60 h78 v60 a39 39 0 0 1 -78 0 z", medal => medal.Draw(new Sprite(mascot), -2, 12, 104, 104));
        foreach (var (x, y, scale) in new[] { (50, 121, 1.3f), (24, 117, 0.9f), (76, 117, 0.9f) })
        {
            p.At(x, y, badge => badge.Path(emblem, accent.Outlined(foil.Darker(0.35f), 1.2f)), scale);
        }

        // The strips take 14 of 150 at each end, close to the 9 percent that Pack presses flat.
        foreach (var top in new[] { 0, 136 })
        {
            p.Box(0, top, 100, 14, 0, foil.Darker(0.2f));
            for (var x = 3; x < 100; x += 7)
            {
                p.Line(x, top + 1, x, top + 13, foil.Lighter(0.45f).Stroke(2));
            }
        }
    });
}
