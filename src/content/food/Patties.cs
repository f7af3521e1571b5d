/*
 * Builds a patty for each stage of cooking from one of two bodies, the thick Mince or the thin,
 * wide Smashed. Of picks the body and its two colours, then lays Marks, Flecks or Cracks on the
 * upper face. Those overlays don't measure the body: they rely on its face being flat out to
 * FaceRadius, and on the right height. Marks and Flecks assume Height, while Cracks is told.
 */
using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Content;

/// <summary>Patties. Doneness shows in pattern as well as colour: flecks when raw, more and more grill marks, cracks when burnt.</summary>
internal static class Patties
{
    public const float Height = 0.078f;
    public const float SmashedHeight = 0.042f;

    private const float Radius = 0.218f;
    private const float FaceRadius = 0.185f;

    private static readonly Color Ember = Color.Hex(0xE8622A);

    /// <summary>
    /// Food sends every kind it has no other model for here, so a new item without an arm in either
    /// switch ends in the exception.
    /// </summary>
    public static Model Of(ItemId id) => id switch
    {
        RawMeat => Mince(0xE8707A, 0xD9525F).Add(Flecks(30, 0.016f, 0.006f, Color.Hex(0xFFE0DA), Color.Hex(0xC23F50))),
        LightMeat => Mince(0xD39A72, 0xE5868A).Add(Marks(2, 0.016f), Color.Hex(0x96552F)),
        MidMeat => Mince(0x9C5730, 0xA9603E).Add(Marks(4, 0.024f), Color.Hex(0x4A2412)),
        DarkMeat => Mince(0x66371F, 0x5A2E1B).Add(Shape.Join(Marks(4, 0.022f), Marks(4, 0.022f).Turned(0, 90, 0)), Color.Hex(0x28130B)),
        BurntMeat => Mince(0x2A2425, 0x1A1617).Add(Cracks(Height), Ember),
        RawVegan => Mince(0xBBD383, 0xA6C673).Add(Flecks(24, 0.017f, 0.015f, Palette.Orange, Palette.Leaf, Palette.Butter)),
        MidVegan => Mince(0x9A9A3C, 0x7F9438).Add(Marks(3, 0.026f), Color.Hex(0x4D4118))
            .Add(Flecks(14, 0.014f, 0.012f, Palette.Orange, Palette.Lime)),
        SmashedMeat => Smashed(0xA65C2C, 0x4F2510)
            .Add(Flecks(26, 0.02f, 0.013f, Color.Hex(0x6A3316), Color.Hex(0xC57C3E)).At(0, SmashedHeight - Height, 0)),
        BurntSmashed => Smashed(0x302829, 0x151213).Add(Cracks(SmashedHeight), Ember),
        _ => throw new ArgumentOutOfRangeException(nameof(id)),
    };

    /// <summary>
    /// The middle colour falls on heights from 0.024 to 0.054, which takes in the two widest rings,
    /// at 0.029 and 0.05, and leaves the rest to the crust. Widening doesn't change heights, so the
    /// lumps can't shift this band.
    /// </summary>
    private static Model Mince(uint crust, uint middle) => new Model().Add(Shape
        .Lathe([(0, 0), (FaceRadius, 0), (0.208f, 0.01f), (Radius, 0.029f), (Radius, 0.05f),
            (0.208f, 0.069f), (FaceRadius, Height), (0.11f, Height), (0, Height)], 30)
        .Deformed(point => point.Widened(1 + 0.028f * Grain.Lumps(point, 0.085f) + 0.015f * Grain.Lumps(point, 0.3f)))
        .Painted(point => Mottled(Color.Hex(Math.Abs(point.Y - Height / 2) < 0.015f ? middle : crust), point)));

    /// <summary>
    /// Both the ragged outline and the lace colour grow with the distance from the axis, so the
    /// middle stays even and the thin edge looks frayed.
    /// </summary>
    private static Model Smashed(uint crust, uint lace) => new Model().Add(Shape
        .Lathe([(0, 0), (0.22f, 0), (0.258f, 0.012f), (0.235f, 0.03f), (FaceRadius, SmashedHeight),
            (0.1f, SmashedHeight), (0, SmashedHeight)], 40, crease: 120)
        .Deformed(point => point.Widened(1 + 0.09f * Maths.InverseLerp(0.17f, 0.26f, point.Radius()) * Grain.Lumps(point, 0.1f)))
        .Painted(point => Mottled(Color.Lerp(Color.Hex(crust), Color.Hex(lace), Maths.InverseLerp(0.18f, 0.27f, point.Radius())), point)));

    /// <summary>
    /// Uses the wavelength of Mince's finer lumps, so that bulges tend to come out lighter than
    /// hollows.
    /// </summary>
    private static Color Mottled(Color color, Vector3 point) => color.Darker(0.1f - 0.14f * Grain.Lumps(point, 0.085f));

    /// <summary>
    /// Spaces the bars evenly about the centre and cuts each to the chord of a circle of 0.178,
    /// just inside the face. Four bars lie at ±0.041 and ±0.124, the outer ones about 0.256 long.
    /// Dividing by at least 3 keeps a pair close together, at ±0.055. The extra 0.001 lifts them
    /// clear of the meat.
    /// </summary>
    private static Shape Marks(int count, float width) => Shape.Join(Enumerable.Range(0, count)
        .Select(i => (i - (count - 1) / 2f) * 0.33f / Math.Max(count, 3))
        .Select(x => Shape.Polygon(Outline.Rectangle(width, 2 * MathF.Sqrt(0.178f * 0.178f - x * x), width / 2, 2))
            .Turned(90, 0, 0).At(x, Height + 0.001f, 0)))
        .Turned(0, 35, 0);

    /// <summary>
    /// Colours are dealt out in turn, so at least one must be given. The flecks lie at Height; a
    /// thinner patty has to move them down, as SmashedMeat does.
    /// </summary>
    private static Shape Flecks(int count, float length, float width, params Color[] colors) =>
        Grain.Speck(length, width, 0.005f).Copies(count, (fleck, i) =>
            fleck.Tinted(colors[i % colors.Length]).Turned(0, Grain.Chance(i) * 360, 0)
                .At(Grain.Sprinkled(i, count, 0.175f) with { Y = Height }));

    /// <summary>
    /// Odd cracks are mirrored, and each is turned up to 30 degrees beyond its share of 72, so that
    /// one zigzag doesn't read as a repeated pattern.
    /// </summary>
    private static Shape Cracks(float height) => Shape
        .Tube([new(0, 0, 0.015f), new(0.022f, 0, 0.06f), new(-0.016f, 0, 0.1f), new(0.02f, 0, 0.14f), new(0, 0, 0.185f)],
            t => 0.007f - 0.005f * t, 4)
        .Copies(5, (crack, i) => crack.Scaled(i % 2 == 0 ? 1 : -1, 0.5f, 1).Turned(0, 72 * i + 30 * Grain.Chance(i), 0).At(0, height, 0));
}
