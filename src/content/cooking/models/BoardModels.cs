/*
 * Models the cutting board, the knife and the remains of a cut vegetable. Sizes are tied by hand:
 * parts that lie on a surface are raised a hair above it, as faces in the same plane would
 * flicker. Offcut picks its model by the slice and uses Half for the round vegetables.
 */
namespace Quenlos.Content;

/// <summary>The cutting board, its knife, and what is left of a vegetable once its slices are cut.</summary>
public static class BoardModels
{
    public static readonly Vector3 Size = new(1.08f, 0.06f, 0.76f);

    public static Model Board()
    {
        // The flat outline's second coordinate becomes depth, which lays the groove on the board.
        Vector3[] groove = [.. Outline.Rectangle(0.97f, 0.65f, 0.07f, 2).Select(point => new Vector3(point.X, 0, point.Y))];
        // The surface has seven strips, and rounding gives the faces of a strip one number and so
        // one shade: z 0.177 / 0.62 * 7 is about 2. The groove's first point is repeated at the
        // end to close the loop.
        return new Model()
            .Add(Shape.Slab(Outline.Rectangle(Size.X, Size.Z, 0.1f), Size.Y, 0.014f).Standing(), Palette.DarkWood)
            .Add(Shape.Ground(0.94f, 0.62f, 1, 7).At(0, Size.Y + 0.001f, 0)
                .PaintedFaces(point => Palette.PaleWood.Lighter(0.3f).Darker(0.1f * Grain.Chance((int)MathF.Round(point.Z / 0.62f * 7)))))
            .Add(Shape.Tube([.. groove, groove[0]], 0.014f, 4).Scaled(1, 0.2f, 1).At(0, Size.Y, 0), Palette.Wood);
    }

    /// <summary>Its point is towards -Z and its blade lies flat.</summary>
    public static Model Knife() => new Model()
        .Add(Shape.Slab([(-0.04f, -0.13f), (0.02f, -0.07f), (0.06f, 0.03f), (0.068f, 0.2f), (-0.04f, 0.2f)], 0.012f, 0.004f), Palette.Chrome)
        .Add(Shape.Box(0.062f, 0.04f, 0.2f, 0.017f, 2).At(-0.01f, 0, 0.29f), Palette.Tomato)
        .Add(Shape.Cylinder(0.01f, 0.043f, 0, 6).Repeated(2, new Vector3(0, 0, 0.08f)).At(-0.01f, 0, 0.29f), Palette.Cream);

    /// <summary>
    /// Slices other than tomato and onion get the small lettuce, with no error for an unexpected
    /// item. The tilt comes last so that the cut face leans with its half.
    /// </summary>
    public static Model Offcut(ItemId slice) => slice switch
    {
        ItemId.SlicedTomato => Half(Vegetables.TomatoRed).Add(Slices.TomatoSlice(0.135f).At(0, 0.105f, 0)).Turned(-25, 0, 0),
        ItemId.SlicedOnion => Half(Vegetables.OnionSkin)
            .Add(Shape.Disc(0.13f).At(0, 0.118f, 0), Vegetables.OnionFlesh.Darker(0.15f))
            .Add(Shape.Join(Slices.OnionRing(0.136f), Slices.OnionRing(0.1f), Slices.OnionRing(0.064f)).At(0, 0.105f, 0)).Turned(-25, 0, 0),
        _ => Food.Model(ItemId.FullLettuce).Scaled(0.72f),
    };

    /// <summary>
    /// The negative scale turns the dome over, flat side up. Its cut face is at 0.135 * 0.85, about
    /// 0.115, the height that Offcut's layers are set around.
    /// </summary>
    private static Model Half(Color skin) => new Model().Add(Shape.Dome(0.135f, 16).Scaled(1, -0.85f, 1).Standing(), skin);
}
