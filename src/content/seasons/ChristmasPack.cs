/*
 * Builds the Christmas scenery as one node: a snow layer, outdoor and indoor ornaments, glowing
 * lights and a snow emitter. Build hands the model methods to the Scenery helpers. Ornaments and
 * their lights are separate models, so both read the same placements: LitTrees for firs and tree
 * lights, OverHatch and the Garlands cords for boughs and bulbs. Move things there, or the lights
 * part from what they hang on.
 */
using static Quenlos.Content.FloorPlan;

namespace Quenlos.Content;

/// <summary>Snow outside, fir and fairy lights inside, and a tree in the park.</summary>
public static class ChristmasPack
{
    private const float SnowDepth = 0.04f;
    /// <summary>
    /// Least upward part of a face's normal that still holds snow, so a larger value means less
    /// snow. A flat roof at 45 degrees (0.71) is covered, one at 60 degrees (0.5) stays bare.
    /// </summary>
    private const float SteepestUnderSnow = 0.55f;

    private static readonly Color SnowColor = Color.Hex(0xF4F9FF);
    private static readonly (Vector3 Foot, float Scale)[] LitTrees = [(Park.Lawn, 1.55f), (Shopfront.Perches[1], 0.24f)];

    /// <summary>
    /// Four cords end to end from x = -2.1 to 2.1, as i runs from -2 to 1. Indoors ties a bow at
    /// every start and at the last end, so it counts on this order.
    /// </summary>
    private static readonly (Vector3 From, Vector3 To, float Sag)[] OverHatch =
        [.. Enumerable.Range(-2, 4).Select(i => (new Vector3(i * 1.05f, 3.1f, Front - 0.1f), new Vector3((i + 1) * 1.05f, 3.1f, Front - 0.1f), 0.11f))];

    private static readonly ParticleEffect Snowfall = new()
    {
        Shape = ParticleShape.Ball,
        Rate = 70,
        Loops = true,
        Lifetime = 6,
        Size = (0.05f, 0.1f),
        Speed = (0.9f, 1.2f),
        Direction = -Vector3.UnitY,
        Spread = 5,
        Area = new(12, 0.5f, 6.5f),
        Sway = 0.25f,
        ColorOverLife = Color.White,
    };

    public static Node Build() => new Node(nameof(ChristmasPack)).With(
        Scenery.Still(Snow, new Material { Emission = Color.Hex(0x38404E) }),
        Scenery.Still(Outdoors),
        Scenery.Still(Indoors),
        Scenery.Glowing(FairyLights),
        new Node("Snowfall").At(0, 6, 12).With(new ParticleSystem(Snowfall)));

    /// <summary>
    /// The land is painted white whole, while built things get a copy of their level faces. The
    /// strips on the road step by half its width less 0.3, half a strip, so the outer two end at
    /// the kerbs.
    /// </summary>
    private static Model Snow() => new Model()
        .Add(Park.Land().ToShape().Painted(_ => SnowColor))
        .Add(new[] { Model.Cached(Terraces.Houses), Street.Pavements(), Model.Cached(Street.Furniture), Trees.Leaves(GameSeason.Christmas) }.Select(SnowOn))
        .Add(Shape.Ground(140, 0.6f).Repeated(3, new(0, 0, (FarKerb - NearKerb) / 2 - 0.3f)).At(0, RoadLevel + SnowDepth, (NearKerb + FarKerb) / 2), SnowColor);

    /// <summary>A white copy of every face of a model that is level enough for snow to lie on.</summary>
    private static Model SnowOn(Model model)
    {
        var shape = model.ToShape();
        var level = shape.Indices.Chunk(3).Where(corners => corners.Average(index => shape.Vertices[index].Normal.Y) > SteepestUnderSnow);
        // Corners are copied out per triangle, so the new indices simply count up and keep the
        // winding. Position and normal stay; the lift by SnowDepth then keeps the copy from
        // coinciding with its source.
        Vertex[] snow = [.. level.SelectMany(corners => corners).Select(index => shape.Vertices[index] with { Color = SnowColor })];
        return new Model().Add(new Shape(snow, [.. Enumerable.Range(0, snow.Length)]).At(0, SnowDepth, 0));
    }

    private static Model Outdoors() => new Model()
        .Add(Shape.Join(LitTrees.Select(tree => Trees.Fir().Scaled(tree.Scale).At(tree.Foot))))
        .Add(Ornaments.Snowman().Turned(0, -12, 0).At(-4.9f, 0, 14.3f))
        .Add(Ornaments.CandyCane().At(-1.25f, 0, 0).Mirrored().At(Park.Gate, 0, FarHouses + 0.1f))
        .Add(Garlands.Cords(Garlands.Outdoors, 0.07f), Palette.Pine);

    private static Model Indoors() => new Model()
        .Add(Shape.Join(Garlands.Indoors.Concat(OverHatch).Select(Bough)))
        .Add(OverHatch.Select(line => line.From).Append(OverHatch[^1].To).Select(Ornaments.Bow().Scaled(0.75f).At(0, 0, -0.08f).At))
        .Add(Ornaments.Present(Palette.Cherry, Palette.Gold).Scaled(0.36f).Turned(0, 20, 0).At(Shopfront.Perches[0]))
        .Add(Ornaments.Present(Palette.Gold, Palette.Cherry).Scaled(0.24f).Turned(0, -15, 0).At(0, 0.3f, 0).At(Shopfront.Perches[0]))
        .Add(FloorPlan.Fridge.Moved(0, FloorPlan.Fridge.Size.Y, -0.15f).Row(2, 0.6f).Select((place, i) =>
            Ornaments.Present(Scatter.Cycle(i, Palette.Cherry, Palette.Blue), Palette.Gold).Scaled(0.55f - i * 0.15f).At(place)))
        .Add(Ornaments.Wreath().Scaled(0.85f).At(2.55f, 3.42f, Front - 0.1f))
        .Add(Ornaments.Wreath().At(new Place(new(0.25f, 3.3f, Back + 0.1f), AtBack)))
        .Add(new Place(new(-1.8f, 2.88f, Back + 0.4f), AtBack).Row(3, 0.42f).Concat(new Place(new(Left + 0.4f, 2.88f, -2.1f), AtLeft).Row(2, 0.42f))
            .Select((place, i) => Ornaments.Stocking(i % 2 == 0 ? Palette.Cherry : Palette.Pine).At(place)));

    private static Shape Bough((Vector3 From, Vector3 To, float Sag) line)
    {
        // One tuft per 0.2 of length: a cord of 1.05 gets 5, and the radius swings between 0.052
        // and 0.088. A cord shorter than 0.2 would get none, and a spline of zero steps.
        var tufts = (int)(Vector3.Distance(line.From, line.To) / 0.2f);
        return Shape.Tube(Spline.Hanging(line.From, line.To, line.Sag, tufts * 2), t => 0.07f + MathF.Cos(t * tufts * MathF.Tau) * 0.018f, 5)
            .Painted(at => Color.Lerp(Palette.Pine, Palette.Leaf, Scatter.Share((int)(at.X * 31 + at.Y * 57 + at.Z * 43)) * 0.6f));
    }

    /// <summary>
    /// Bulbs indoors hang 0.09 below the cord because the bough around it is up to 0.088 thick.
    /// </summary>
    private static Model FairyLights() => new Model()
        .Add(LitTrees.Select(tree => Ornaments.TreeLights().Scaled(tree.Scale).At(tree.Foot)))
        .Add(Garlands.Hung([.. Garlands.Indoors, .. OverHatch], 0.25f, i => Bulb(0.035f, i).At(0, -0.09f, 0)))
        .Add(Garlands.Hung(Garlands.Outdoors, 0.5f, i => Bulb(0.09f, i).At(0, -0.14f, 0)));

    private static Shape Bulb(float radius, int index) => Shape.Sphere(radius, 6).Scaled(1, 1.3f, 1).Tinted(Ornaments.BulbColor(index));
}
