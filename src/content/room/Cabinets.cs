/*
 * Builds the kitchen's worktops, the cupboard fronts below them and the bar, from the measurements
 * in FloorPlan. Cupboards lists the stretches of worktop edge, and Run fills each one with equal
 * units made by methods such as Drawers or Curtain. A unit is built around x = 0, facing -z, for
 * the width it is given; Run then moves it into its slot and turns the whole stretch into place.
 * Build gives the worktops and the bar inlay finishes of their own.
 */
using static Quenlos.Content.FloorPlan;

namespace Quenlos.Content;

/// <summary>The worktops, the cupboards under them and the bar counter.</summary>
public static class Cabinets
{
    private const float TopThickness = 0.11f;
    private const float Overhang = 0.08f;
    private const float Plinth = 0.16f;
    /// <summary>
    /// Fronts and posts stop here, under the worktop, so they follow a change of its height or
    /// thickness.
    /// </summary>
    private const float Underside = WorktopHeight - TopThickness;
    private const float FrontEdge = Front - WorktopDepth;
    private const float SideEdge = Right - WorktopDepth;
    private const float BackEdge = Back + WorktopDepth;

    private static readonly Color Carcass = Palette.Teal;
    private static readonly Color Doors = Color.Hex(0x35898A);

    public static Node Build() => new Node(nameof(Cabinets)).With(
        Finishes.Planks.On(Tops),
        Finishes.Laminate.On(BarInlay),
        Scenery.Still(Cupboards),
        Scenery.Still(Bar, new Material { Gloss = 0.35f }));

    private static Model Tops() => new Model().Add(Shape.Join(Worktops.Select(Scenery.Top)), Color.Hex(0xF3E4CE));

    /// <summary>
    /// Each edge is given by its midpoint and length, hence the halved sums and the differences.
    /// End panels close the open ends of the back and right runs.
    /// </summary>
    private static Model Cupboards() => new Model()
        .Add(Run(Edge(-3.55f, FrontEdge, AtFront, 0.7f), Drawers))
        .Add(Run(Edge(CardDrawer.Position.X, FrontEdge, AtFront, 1.2f), UnderCardDrawer))
        .Add(Run(Edge(2.95f, FrontEdge, AtFront, 1.9f), Cupboard, Drawers))
        .Add(Run(Edge(-SideEdge, (Back + FrontEdge) / 2, AtLeft, FrontEdge - Back), Cupboard, Cupboard, Drawers, Drawers, Cupboard))
        .Add(Run(Edge(SideEdge, (RightRunEnd + FrontEdge) / 2, AtRight, FrontEdge - RightRunEnd), Cupboard, Drawers, Cupboard, Cupboard))
        .Add(Run(Edge((BackRunLeft + BackRunRight) / 2, BackEdge, AtBack, BackRunRight - BackRunLeft), Drawers, Curtain, Drawers))
        .Add(Run(Edge(BackRunLeft, Back + WorktopDepth / 2, AtRight, WorktopDepth), EndPanel))
        .Add(Run(Edge(BackRunRight, Back + WorktopDepth / 2, AtLeft, WorktopDepth), EndPanel))
        .Add(Run(Edge(Right - WorktopDepth / 2, RightRunEnd, AtFront, WorktopDepth), EndPanel))
        .Add(Shape.Box(0.2f, Underside, 0.2f, 0.05f).Standing().At(SideEdge + 0.08f, 0, FrontEdge + 0.08f).Mirrored(), Carcass)
        .Add(Shape.Box(0.15f, Underside, 0.15f, 0.04f).Standing().Repeated(2, new(BackRunRight - BackRunLeft - 0.16f, 0, 0))
            .At((BackRunLeft + BackRunRight) / 2, 0, BackEdge - 0.08f), Carcass);

    /// <summary>A stretch of the worktop's front edge, marked on the floor.</summary>
    private static Place Edge(float x, float z, float yaw, float length) => new(new(x, 0, z), yaw, new(length, 0, 0));

    /// <summary>
    /// A length of 1.9 with two units gives slots of 0.95, centred at -0.475 and 0.475, and each
    /// unit is built 0.86 wide to leave a gap.
    /// </summary>
    private static Model Run(Place edge, params Func<float, Model>[] units)
    {
        var (length, unit) = (edge.Size.X, edge.Size.X / units.Length);
        // The wooden edge is slightly larger than the worktop's side, so it covers it without two
        // faces in one plane. The fronts sit back by the overhang, and the plinth a little more.
        return new Model()
            .Add(Shape.Box(length + 0.04f, TopThickness + 0.004f, 0.1f, 0.03f).At(0, WorktopHeight - TopThickness / 2, 0.03f), Palette.Wood)
            .Add(Shape.Quad(length, Underside - Plinth).Standing().At(0, Plinth, Overhang), Carcass)
            .Add(Shape.Quad(length, Plinth).Standing().At(0, 0, Overhang + 0.01f), Carcass.Darker(0.35f))
            .Add(units.Select((build, i) => build(unit - 0.09f).At((i + 0.5f) * unit - length / 2, 0, Overhang)))
            .At(edge);
    }

    private static Model Cupboard(float width) => new Model().Add(Drawer(width, 0.92f, 0.22f)).Add(DoorPair(width, 0.55f));

    /// <summary>
    /// The fronts span 0.81 to 1.03, 0.515 to 0.765 and 0.22 to 0.47, leaving 0.045 between them.
    /// </summary>
    private static Model Drawers(float width) =>
        new Model().Add(Drawer(width, 0.92f, 0.22f)).Add(Drawer(width, 0.64f, 0.25f)).Add(Drawer(width, 0.345f, 0.25f));

    /// <summary>
    /// The upper panel keeps a width of 1 whatever the unit's width; only the doors follow it.
    /// </summary>
    private static Model UnderCardDrawer(float width) =>
        new Model().Add(Shape.Box(1, 0.26f, 0.024f).At(0, CardDrawer.Position.Y, 0), Doors).Add(DoorPair(width, 0.49f));

    private static Model EndPanel(float width) => new Model().Add(Shape.Box(width - 0.2f, 0.8f, 0.06f).At(0, 0.62f, 0), Doors);

    private static Model Drawer(float width, float y, float height) => new Model()
        .Add(Shape.Box(width, height, 0.08f, 0.025f).At(0, y, 0), Doors)
        .Add(Shape.Box(0.26f, 0.05f, 0.07f, 0.024f).At(0, y, -0.06f), Palette.Mustard);

    /// <summary>
    /// Only the right door is made, and Mirrored adds the left. At a width of 0.86 it runs from
    /// 0.02 to 0.43, so the doors part by 0.04.
    /// </summary>
    private static Model DoorPair(float width, float height) => new Model()
        .Add(Shape.Box(width / 2 - 0.02f, height, 0.08f, 0.025f).Standing().At(width / 4 + 0.01f, 0.22f, 0), Doors)
        .Add(Shape.Quad(width / 2 - 0.2f, height - 0.18f).At(width / 4 + 0.01f, 0.22f + height / 2, -0.043f), Doors.Lighter(0.1f))
        .Add(Shape.Sphere(0.04f, 6).At(0.075f, height + 0.1f, -0.065f), Palette.Mustard)
        .Mirrored();

    /// <summary>
    /// The folds are 0.035 deep at the hem and 0.02 at the top. Two sets of stripes, 9 across and 8
    /// up, are averaged: neither gives white, one gives pink and both give red.
    /// </summary>
    private static Model Curtain(float width) => new Model()
        .Add(Shape.Surface(36, 8, (u, v) => new((u - 0.5f) * width, 0.2f + v * 0.82f, -0.04f + MathF.Sin(u * 38) * (0.035f - v * 0.015f)))
            .PaintedFaces(at => Color.Lerp(Palette.White, Palette.Tomato, (Check(at.X / width * 9 + 4.5f) + Check((at.Y - 0.2f) / 0.1025f)) / 2)))
        .Add(Shape.Rod(new(-width / 2, 1.03f, -0.05f), new(width / 2, 1.03f, -0.05f), 0.022f), Palette.Brass);

    /// <summary>
    /// Gives 0 or 1 by turns, so 3.7 gives 1. A negative position could give -1, which is why the
    /// curtain adds 4.5 to start its count at 0.
    /// </summary>
    private static float Check(float position) => MathF.Floor(position) % 2;

    /// <summary>
    /// Lies 0.002 above the chrome slab, whose top is at WorktopHeight + 0.003, so it isn't buried.
    /// </summary>
    private static Model BarInlay() => new Model().Add(Shape.Polygon(Outline.Rectangle(BarTop.Size.X - 0.12f, BarTop.Size.Z - 0.08f, 0.1f))
        .Turned(90, 0, 0).At(BarTop.Center with { Y = WorktopHeight + 0.005f }));

    /// <summary>
    /// The slab follows BarTop's centre, but the front is built around x = 0, so moving the bar
    /// sideways means moving both.
    /// </summary>
    private static Model Bar()
    {
        var (width, depth) = (BarTop.Size.X, BarTop.Size.Z);
        // Twelve pads share the width, each 0.01 short of its slot to leave a seam.
        var cushion = Shape.Box(width / 12 - 0.01f, 0.76f, 0.16f, 0.07f, 2).Repeated(12, new(width / 12, 0, 0));
        return new Model()
            .Add(Shape.Box(width + 0.04f, 0.13f, depth + 0.08f, 0.04f, 2).At(BarTop.Center with { Y = WorktopHeight - 0.062f }), Palette.Chrome)
            .Add(Shape.Quad(width, Underside).Standing().At(0, 0, FrontEdge + Overhang), Carcass.Darker(0.35f))
            .Add(cushion.At(0, 0.64f, FrontEdge + Overhang), Palette.Tomato)
            .Add(Shape.Box(width, 0.07f, 0.14f, 0.03f).Repeated(2, new(0, 0.82f, 0)).At(0, 0.63f, FrontEdge + Overhang), Palette.Chrome);
    }
}
