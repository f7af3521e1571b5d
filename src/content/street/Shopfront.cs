/*
 * Builds the outside of the restaurant in three models, split by how they are finished: Street
 * gives Brickwork a brick finish, shows Signs through Prints and draws Trimmings as plain still
 * scenery. Front parts are laid out in the wall's own space, with X along the wall and negative Z
 * towards the street, and then moved together by Wall. Moving or widening the front therefore
 * starts at Wall and HalfWidth.
 */
using static Quenlos.Content.FloorPlan;

namespace Quenlos.Content;

/// <summary>The restaurant from outside: its brick front, the awning and the sign, and the roof that keeps out the sun.</summary>
public static class Shopfront
{
    /// <summary>
    /// Right is FloorPlan's, not Park's. Terraces starts the neighbouring houses at this distance
    /// on both sides, so they close up to the outer wall.
    /// </summary>
    public const float HalfWidth = Right + WallThickness;

    /// <summary>Two small shelves outside the shutter, in the corners of the cook's view, for the season's ornaments.</summary>
    public static readonly Vector3[] Perches = [new(-1.72f, WorktopHeight, 3.5f), new(1.72f, WorktopHeight, 3.5f)];

    /// <summary>
    /// The awning is placed 0.5 above this, at 3.8, and gets the same 0.5 as an argument, so change
    /// both together.
    /// </summary>
    private const float AwningHem = 3.3f;
    private const float AwningReach = 1.05f;
    private const float Height = 5.1f;

    private static readonly Place Wall = new(new(0, 0, Facade), AtBack, new(HalfWidth * 2, 0, 0));

    public static Model Brickwork() => new Model()
        .Add(Panels(0, WorktopHeight - 0.1f), Palette.Mint)
        .Add(Panels(WorktopHeight - 0.1f, Height), Palette.Cream);

    /// <summary>
    /// The block loses its face at Facade, because Brickwork hangs its panels in that plane. The
    /// shelves sit 0.06 below each perch and are 0.11 thick, so their tops end just under the point
    /// where an ornament stands.
    /// </summary>
    public static Model Trimmings() => new Model()
        .Add(Scenery.Block(Between(-HalfWidth, -0.3f, WarehouseBack - WallThickness, HalfWidth, Height - 0.4f, Facade))
            .Where(at => at.Z < Facade - 0.01f), Palette.Cream)
        .Add(Shape.Join(Perches.Select(Shape.Cylinder(0.28f, 0.11f, 0.03f, 14).At(0, -0.06f, 0).At)), Palette.Chrome)
        .Add(new Model()
            .Add(Scenery.Awning(5.1f, AwningReach, 0.5f, 15, Palette.Tomato).At(0, AwningHem + 0.5f, 0))
            .Add(Shape.Box(HalfWidth * 2 + 0.2f, 0.3f, 0.45f, 0.06f).At(0, Height, 0), Palette.Teal)
            .Add(Shape.Box(0.4f, Height, 0.2f, 0.04f).Standing().At(HalfWidth - 0.2f, 0, 0).Mirrored(), Palette.Teal)
            .Add(Shape.Box(1.4f, 1.4f, 0.1f).At(3.7f, 2.2f, 0).Mirrored(), Palette.Wood)
            .Add(Shape.Cylinder(0.95f, 0.3f, 0.06f, 20).Turned(90, 0, 0).At(0, Height - 0.15f, -0.15f), Palette.Mustard)
            .At(Wall));

    /// <summary>
    /// Each picture floats 0.01 in front of its board from Trimmings: the square boards end at
    /// -0.05 and the round one at -0.3. Move a board and its picture together.
    /// </summary>
    public static Model Signs() => new Model()
        .Add(Shape.Polygon(Outline.Circle(0.82f, 20)).Showing(Print.Burger).At(0, Height - 0.15f, -0.31f))
        .Add(Shape.Quad(1.22f, 1.22f).Showing(Print.Soda).At(-3.7f, 2.2f, -0.06f))
        .Add(Shape.Quad(1.22f, 1.22f).Showing(Print.Tomato).At(3.7f, 2.2f, -0.06f))
        .At(Wall);

    private static Shape Panels(float bottom, float top) =>
        Shape.Join(Lining.Panels(Wall, bottom, top).Select(panel => Shape.Quad(panel.Size.X, panel.Size.Y).At(panel)));
}
