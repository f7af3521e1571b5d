/*
 * Models the grill in separate pieces, so that what glows, burns or is pressed can be a node apart
 * from the body. Casing, dial and panel position come from StoveModels, which keeps the two
 * appliances alike and makes a change there show here. Grill and HotPlate share Ribs, so that the
 * hot version stays in line with the cold one.
 */
namespace Quenlos.Content;

/// <summary>The ribbed grill for two, its turbo button and its smasher.</summary>
public static class GrillModels
{
    /// <summary>
    /// Comes to 0.2 + 0.045 = 0.245, a touch above the tops of the ribs at 0.244.
    /// </summary>
    public const float PlateHeight = StoveModels.TopHeight + 0.045f;
    public const float KnobOffset = -0.36f;
    public const float SmasherHeight = 0.34f;
    public const float Width = 1.34f;

    /// <summary>
    /// The surfaces are stacked in thin steps: chrome up to 0.225, the dark plate at 0.227, ribs
    /// from 0.22 to 0.244. The dial and the flame window are laid out flat, then tilted and moved
    /// together onto the panel.
    /// </summary>
    public static Model Grill() => new Model()
        .Add(StoveModels.Casing(Width, Palette.Teal))
        .Add(Shape.Box(Width - 0.04f, 0.04f, 0.8f, 0.012f).At(0, StoveModels.TopHeight + 0.005f, 0.07f), Palette.Chrome)
        .Add(Shape.Ground(Width - 0.14f, 0.72f).At(0, StoveModels.TopHeight + 0.027f, 0.07f), Palette.Ink)
        .Add(Ribs(), Palette.DarkSteel.Darker(0.15f))
        .Add(Shape.Box(Width, 0.26f, 0.04f, 0.015f).At(0, 0.32f, 0.46f), Palette.Chrome)
        .Add(Shape.Extrude([(-0.3f, 0), (0.46f, 0), (0.46f, 0.24f), (0.3f, 0.24f), (-0.3f, 0.07f)], 0.03f).Turned(0, -90, 0)
            .At(Width / 2 - 0.016f, StoveModels.TopHeight, 0).Mirrored(), Palette.Steel)
        .Add(Shape.Box(0.7f, 0.035f, 0.01f, 0).Repeated(2, new Vector3(0, 0.06f, 0)).At(0, 0.36f, 0.437f), Palette.Tomato)
        .Add(new Model()
            .Add(StoveModels.Dial().At(KnobOffset, 0, 0))
            .Add(Shape.Box(0.3f, 0.012f, 0.11f, 0.004f).At(0.02f, 0, 0), Palette.Ink)
            .Turned(StoveModels.PanelTilt, 0, 0).At(StoveModels.PanelCentre));

    /// <summary>The ribs again, a little larger, to be shown white-hot over them.</summary>
    public static Model HotPlate() => new Model()
        .Add(Ribs().At(0, 0.003f, 0), Palette.Orange)
        .Add(Shape.Ground(Width - 0.14f, 0.72f).At(0, StoveModels.TopHeight + 0.029f, 0.07f), Palette.Cherry);

    /// <summary>The row of flames in the panel's window.</summary>
    public static Model PilotFlames() => new Model().Add(Shape
        .Polygon(Outline.Symmetric((0, -0.04f), (0.02f, -0.03f), (0.022f, 0), (0, 0.045f)))
        .Painted(point => Color.Lerp(Palette.Sky, Palette.Gold, point.Y * 20 + 0.6f))
        .Turned(90, 0, 0).Repeated(5, new Vector3(0.054f, 0, 0)).At(0.02f, 0.008f, 0));

    /// <summary>
    /// Its radius of 0.103 is that of the ring in StoveModels.Dial.
    /// </summary>
    public static Model TurboCollar() => new Model().Add(Shape.Cylinder(0.103f, 0.03f, 0.006f), Palette.Mustard);

    /// <summary>
    /// The bolt lies 0.002 above the button's top at 0.065.
    /// </summary>
    public static Model TurboButton() => new Model()
        .Add(Shape.Cylinder(0.08f, 0.065f, 0.018f).Standing(), Palette.Cherry)
        .Add(Shape.Polygon([(0.022f, 0.056f), (-0.034f, -0.008f), (-0.004f, -0.008f), (-0.022f, -0.056f), (0.034f, 0.012f), (0.004f, 0.012f)])
            .Turned(90, 0, 0).At(0, 0.067f, 0), Palette.White);

    /// <summary>
    /// The grip's centre is its radius below SmasherHeight, so that constant is the true top. The
    /// side tubes end at 0.29, inside the grip. The capsule's 0.34 is its length and need not
    /// follow the height.
    /// </summary>
    public static Model Smasher() => new Model()
        .Add(Shape.Lathe([(0, 0), (0.22f, 0), (0.23f, 0.015f), (0.22f, 0.04f), (0.1f, 0.06f), (0, 0.06f)], 20), Palette.Steel)
        .Add(Shape.Tube([new(0.1f, 0.05f, 0), new(0.125f, 0.16f, 0), new(0.125f, 0.29f, 0)], 0.017f, 6).Mirrored(), Palette.Iron)
        .Add(Shape.Capsule(0.046f, 0.34f, 10).Turned(0, 0, 90).At(0, SmasherHeight - 0.046f, 0), Palette.Tomato);

    /// <summary>A wall bracket whose top is at height 0, as deep as the smasher is wide.</summary>
    public static Model SmasherLedge() => new Model()
        .Add(Shape.Box(0.52f, 0.04f, 0.5f, 0.015f).At(0, -0.02f, -0.25f), Palette.Wood)
        .Add(Shape.Extrude([(0, -0.04f), (0.34f, -0.04f), (0, -0.24f)], 0.04f).Turned(0, 90, 0), Palette.Teal);

    /// <summary>
    /// Fifteen ribs centred 0.081 apart span 14 * 0.081 + 0.04 = 1.174, just within the plate's
    /// 1.2. A new Width does not change their number.
    /// </summary>
    private static Shape Ribs() =>
        Shape.Box(0.04f, 0.024f, 0.7f, 0.008f).Repeated(15, new Vector3(0.081f, 0, 0)).At(0, PlateHeight - 0.013f, 0.07f);
}
