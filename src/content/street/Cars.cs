/*
 * Builds the cars of the street in two sets, one for every day and one for Halloween. Each car
 * starts from Chassis, which puts body, wheels, bumpers and lamps in place for a given length.
 * Most then get a Cabin on top, and details of their own. Waist, the upper edge of the chassis, is
 * the height from which cabins and roof loads are measured.
 */
namespace Quenlos.Content;

/// <summary>Toy cars, each driving towards +Z with its wheels at height 0.</summary>
public static class Cars
{
    /// <summary>
    /// Holds the methods, not finished models. Static fields are set in the order they are written,
    /// so a car built right here would get its glass before Glass has its colour.
    /// </summary>
    public static readonly Func<Model>[] Everyday = [Runabout, Taxi, FarmTruck, Bus];
    public static readonly Func<Model>[] Halloween = [Hearse, PumpkinCoach, GhostBus];

    private const float Width = 1.8f;
    private const float Waist = 1.2f;

    private static readonly Color Glass = Color.Hex(0xA9DCEE);
    private static readonly Color EerieGlass = Color.Hex(0xC4F26B);

    private static Model Runabout() => Chassis(3.3f, Palette.Tomato).Add(Cabin(2.1f, 0.9f, Palette.Cream, Glass, 2).At(0, 0, -0.2f));

    /// <summary>
    /// The check boxes are slightly wider than the car, so each shows on both sides. Odd ones sit
    /// 0.11 higher, which makes two staggered rows.
    /// </summary>
    private static Model Taxi() => Chassis(3.9f, Palette.Mustard)
        .Add(Cabin(2.3f, 0.85f, Palette.Mustard, Glass, 2).At(0, 0, -0.1f))
        .Add(Shape.Box(0.3f, 0.24f, 0.7f, 0.06f).At(0, Waist + 0.95f, -0.1f), Palette.White)
        .Add(Shape.Box(Width + 0.02f, 0.11f, 0.11f, 0).Copies(11, (check, i) => check.At(0, 0.82f + i % 2 * 0.11f, (i - 5) * 0.11f)), Palette.Ink);

    /// <summary>
    /// The melons lie in three rows of two, the middle row 0.14 higher. Melon 3, for example, is at
    /// X = 0.35 and Z = -0.6 - 0.5 = -1.1.
    /// </summary>
    private static Model FarmTruck() => Chassis(4.1f, Palette.Mint)
        .Add(Cabin(1.5f, 0.95f, Palette.Mint, Glass, 1).At(0, 0, 0.55f))
        .Add(Shape.Box(Width - 0.1f, 0.17f, 1.75f, 0.03f).Repeated(2, new(0, 0.21f, 0)).At(0, Waist + 0.18f, -1.1f), Palette.Wood)
        .Add(Shape.Sphere(0.36f, 8).Copies(6, (melon, i) => melon.At(i % 2 * 0.7f - 0.35f, Waist + 0.5f + i / 2 % 2 * 0.14f, -0.6f - i / 2 * 0.5f)
            .Tinted(Scatter.Cycle(i, Palette.Leaf, Palette.Tomato, Palette.Lime))));

    private static Model Bus() => Van(Palette.Blue, Palette.Cream, Glass)
        .Add(Shape.Box(1.1f, 0.35f, 1, 0.08f).At(0, Waist + 1.3f, -0.6f), Palette.Tomato)
        .Add(Shape.Box(0.9f, 0.28f, 0.7f, 0.08f).At(0, Waist + 1.27f, 0.4f), Palette.Mustard);

    private static Model Hearse() => Chassis(4.6f, Palette.Ink.Lighter(0.1f))
        .Add(Cabin(3.3f, 0.95f, Palette.Plum, EerieGlass, 3).At(0, 0, -0.5f))
        .Add(Shape.Slab(Outline.Symmetric((0.25f, -1), (0.5f, 0.45f), (0.28f, 1)), 0.42f, 0.05f).At(0, Waist + 1.15f, -0.5f), Palette.DarkWood)
        .Add(Spooks.Bat().Scaled(1.3f).Turned(0, 90, 0).At(Width / 2 + 0.02f, 0.85f, 0).Mirrored(), Palette.Orange);

    private static Model PumpkinCoach() => Chassis(3.4f, Palette.Plum)
        .Add(Spooks.Pumpkin().Scaled(2.2f).At(0, 0.9f, -0.15f))
        .Add(Spooks.Grin().Scaled(2.2f).Turned(0, 90, 0).Mirrored().At(0, 0.9f, -0.15f));

    private static Model GhostBus() => Van(Palette.Pine, Palette.Navy, EerieGlass)
        .Add(Spooks.Ghost().Turned(0, 90, 0).Scaled(1.2f).At(0, Waist + 1.1f, -0.3f));

    private static Model Van(Color below, Color above, Color glass) => Chassis(4.2f, below).Add(Cabin(3.9f, 1.15f, above, glass, 4));

    /// <summary>
    /// The wheels have a radius of 0.42 and sit at that height, so they touch 0. The axles are
    /// length - 1.55 apart, 1.75 for a car of 3.3.
    /// </summary>
    private static Model Chassis(float length, Color color)
    {
        var wheel = new Model()
            .Add(Shape.Cylinder(0.42f, 0.32f, 0.09f, 12), Palette.Ink)
            .Add(Shape.Dome(0.23f, 10).Scaled(1, 0.35f, 1).At(0, 0.16f, 0), Palette.Chrome)
            .Turned(0, 0, -90).At(Width / 2 - 0.08f, 0.42f, 0);
        return new Model()
            .Add(Shape.Box(Width, Waist - 0.3f, length, 0.3f, 3).Standing().At(0, 0.3f, 0), color)
            .Add(wheel.Mirrored().Repeated(2, new(0, 0, length - 1.55f)))
            .Add(Shape.Box(Width - 0.1f, 0.2f, 0.3f, 0.09f).Repeated(2, new(0, 0, length - 0.1f)).At(0, 0.48f, 0), Palette.Chrome)
            .Add(Shape.Sphere(0.18f, 8).At(0.55f, 0.88f, length / 2 - 0.07f).Mirrored(), Palette.Butter)
            .Add(Shape.Sphere(0.12f, 6).At(0.62f, 0.88f, 0.06f - length / 2).Mirrored(), Palette.Cherry);
    }

    /// <summary>A glasshouse under a roof, narrowing towards the top.</summary>
    private static Shape Cabin(float length, float height, Color color, Color glass, int windows)
    {
        // Leaves 0.3 of the length for the corners. A cabin of 2.1 with two windows gives 0.9
        // each, of which 0.78 is glass.
        var pane = (length - 0.3f) / windows;
        // Each window is one block right through the cabin, a little longer than the cabin is
        // thick, so it shows at both ends. Walls and glass are joined before the bend so that they
        // lean together. Dividing by length makes the slope alike for all cabins: at a height of
        // 0.9 the length shrinks by 0.36, whatever it was. The walls start 0.3 below the waist,
        // inside the chassis.
        return Shape.Join(
                Shape.Box(Width - 0.14f, height + 0.3f, length, 0.22f, 2).At(0, (height - 0.3f) / 2, 0).Tinted(color),
                Window(pane - 0.12f, Width - 0.11f).Repeated(windows, new(pane, 0, 0)).Turned(0, 90, 0),
                Window(Width - 0.55f, length + 0.03f))
            .Deformed(at => new Vector3(at.X * (1 - at.Y * 0.08f), at.Y + Waist, at.Z * (1 - at.Y * 0.4f / length)));

        Shape Window(float width, float through) =>
            Shape.Extrude(Outline.Rectangle(width, height - 0.36f, 0.12f, 2), through, 0).At(0, height / 2 - 0.07f, 0).Tinted(glass);
    }
}
