/*
 * Builds each lamp in two layers: a pendant that stays, and a lit node holding the light and its
 * glowing surfaces. Build makes both pendants and the warehouse's light. KitchenLight is made
 * apart, so that Room can give it to RoomParts and the pendant remains when it is off.
 */
namespace Quenlos.Content;

/// <summary>The lamps that hang from the ceilings.</summary>
public static class Lamps
{
    private static readonly Color WarmLight = Color.Hex(0xFFE8C6);
    private static readonly Vector3 WarehouseLamp = FloorPlan.Warehouse.Center with { Y = 3.5f, Z = -6 };

    /// <summary>What the light switch turns on and off.</summary>
    public static Node KitchenLight() => Lit(MobileRenderingController.DefaultShadowLightName, FloorPlan.CeilingLamp, intensity: 1.15f, range: 15);

    public static Node Build() => new Node(nameof(Lamps)).With(
        Pendant(FloorPlan.CeilingLamp, Palette.Tomato),
        Pendant(WarehouseLamp, Palette.Teal),
        Lit("WarehouseLight", WarehouseLamp, intensity: 1, range: 9));

    private static Node Pendant(Vector3 bulb, Color color) => Model.Cached(Shade, color).ToNode("Pendant", new Material { Gloss = 0.4f }).At(bulb);

    private static Node Lit(string name, Vector3 bulb, float intensity, float range) => new Node(name).At(bulb).With(
        new Light { Color = WarmLight, Intensity = intensity, Range = range, Shadows = LightShadows.Soft },
        Scenery.Glowing(Shine));

    /// <summary>
    /// Modelled around the bulb's position. The rod ends 0.8 above it, so a lamp must hang no lower
    /// than 3.4 to reach the ceiling at 4.2.
    /// </summary>
    private static Model Shade(Color color) => new Model()
        .Add(Shape.Lathe([(0.45f, 0.03f), (0.5f, 0.02f), .. Outline.Arc(0, 0.06f, 0.47f, 0, 80, 5)], 20).Scaled(1, 0.75f, 1), color)
        .Add(Inside(0.455f), Palette.Cream)
        .Add(Shape.Sphere(0.12f, 10).At(0, 0.04f, 0), Palette.Steel)
        .Add(Shape.Cylinder(0.1f, 0.12f, 0.02f, 10).At(0, 0.43f, 0), Palette.Brass)
        .Add(Shape.Rod(new(0, 0.42f, 0), new(0, 0.8f, 0), 0.018f, 6), Palette.Ink)
        .Add(Shape.Cylinder(0.16f, 0.12f, 0.03f, 12).At(0, 0.74f, 0), Palette.Brass);

    /// <summary>
    /// Slightly inside the shade's lining (0.445 against 0.455) and around its bulb (0.13 against
    /// 0.12), so the glow hides the unlit surfaces while it is on.
    /// </summary>
    private static Model Shine() => new Model()
        .Add(Inside(0.445f), Palette.Butter)
        .Add(Shape.Sphere(0.13f, 10).At(0, 0.04f, 0), Color.White);

    private static Shape Inside(float radius) => Shape.Lathe(Outline.Arc(0, 0.03f, radius, 0, 90, 4), 20).Scaled(1, 0.75f, 1).Inverted();
}
