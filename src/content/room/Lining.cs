/*
 * Cuts a horizontal band on a room's walls into rectangles that avoid the openings, then makes
 * flat quads (Band) or boxes (Rail) of them. The private Panels sets up four walls from the room's
 * bounds, and the public one does the cutting for each. Walls have their +Z pointing out of the
 * room, so a negative Z offset comes towards the viewer.
 */
using static Quenlos.Content.FloorPlan;

namespace Quenlos.Content;

/// <summary>Bands that run round the inside of a room's walls, leaving out the hatch and the door.</summary>
public static class Lining
{
    public static Shape Band(Bounds room, float bottom, float top, float proud = 0) =>
        Shape.Join(Panels(room, bottom, top).Select(panel => Shape.Quad(panel.Size.X, panel.Size.Y).At(0, 0, -proud).At(panel)));

    /// <summary>
    /// Twice as thick as it is proud, because the box is centred on the wall's face and half of it
    /// is buried.
    /// </summary>
    public static Shape Rail(Bounds room, float bottom, float top, float proud) =>
        Shape.Join(Panels(room, bottom, top).Select(panel => Shape.Box(panel.Size.X, panel.Size.Y, proud * 2, proud * 0.6f).At(panel)));

    /// <summary>The rectangles that are left of a band on one wall, which is given by the middle of its foot.</summary>
    public static IEnumerable<Place> Panels(Place wall, float bottom, float top)
    {
        var half = wall.Size.X / 2;
        var band = Between(-half, bottom, -WallThickness, half, top, WallThickness);
        // Brings the openings into the wall's own axes. Quarter turns keep their boxes exact.
        Matrix4x4.Invert(wall.Matrix, out var toWall);
        // One opening at most is cut from a wall. Without one, an empty hole at the band's upper
        // right corner leaves the first piece as the whole band.
        var (min, max) = new[] { Hatch, Door }.Select(opening => opening.Bounds.Transformed(toWall)).Where(band.Intersects)
            .Select(hole => (hole.Min, hole.Max)).FirstOrDefault((band.Max, band.Max));
        (float Left, float Bottom, float Right, float Top)[] pieces =
            [(-half, bottom, min.X, top), (max.X, bottom, half, top), (min.X, bottom, max.X, min.Y), (min.X, max.Y, max.X, top)];

        // Drops pieces with no real extent. On the hatch wall (hole 1.2 to 3), a band from 0 to
        // 2.6 keeps left, right and below; the piece above would run from 3 down to 2.6.
        return pieces.Where(piece => piece.Right - piece.Left > 0.01f && piece.Top - piece.Bottom > 0.01f).Select(piece =>
            wall.Moved((piece.Left + piece.Right) / 2, (piece.Bottom + piece.Top) / 2, 0) with
            {
                Size = new Vector3(piece.Right - piece.Left, piece.Top - piece.Bottom, 0),
            });
    }

    private static IEnumerable<Place> Panels(Bounds room, float bottom, float top)
    {
        // At floor level, so bottom and top count as heights above the floor.
        var middle = room.Center with { Y = 0 };
        Place[] walls =
        [
            new(middle with { Z = room.Max.Z }, AtFront, new(room.Size.X, 0, 0)),
            new(middle with { X = room.Max.X }, AtRight, new(room.Size.Z, 0, 0)),
            new(middle with { Z = room.Min.Z }, AtBack, new(room.Size.X, 0, 0)),
            new(middle with { X = room.Min.X }, AtLeft, new(room.Size.Z, 0, 0)),
        ];
        return walls.SelectMany(wall => Panels(wall, bottom, top));
    }
}
