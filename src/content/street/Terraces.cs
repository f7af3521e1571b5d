/*
 * Lays out rows of houses from a small set of designs and draws them as bodies, signs and lit
 * windows. The plots are worked out once, when the class is first used, and all three public
 * methods walk the same list, so signs and windows stay on their houses. Static fields are set
 * from top to bottom: the colours must come before Designs, and Designs before All, because Row
 * already reads it while All is being filled.
 */
namespace Quenlos.Content;

/// <summary>The rows of houses: on both sides of the park across the road, and next door.</summary>
public static class Terraces
{
    private static readonly Color Slate = Color.Hex(0x5D7FA3);
    private static readonly Color Tiles = Color.Hex(0xD9654A);

    private static readonly House[] Designs =
    [
        new(5.8f, Color.Hex(0xF9BDB0), Palette.Cherry, Slate, Gabled: true, Print.Loaf),
        new(5, Color.Hex(0xFFE08F), Palette.Teal, Tiles, Gabled: false),
        new(5.2f, Color.Hex(0xB5E2CC), Palette.Leaf, Tiles, Gabled: true, Print.Flower),
        new(6, Color.Hex(0xFFF0D8), Palette.Tomato, Slate, Gabled: false),
        new(5.6f, Color.Hex(0xB4D9F2), Palette.Blue, Tiles, Gabled: true, Print.Teacup),
        new(5, Color.Hex(0xFCC98D), Palette.Pine, Slate, Gabled: false),
        new(5.4f, Color.Hex(0xD9C6EE), Palette.Plum, Tiles, Gabled: true),
    ];

    /// <summary>
    /// The second row asks for designs 4 to 10, past the end of the seven, and relies on
    /// Scatter.Cycle to start over. The last two rows are single houses beside the restaurant,
    /// turned round to face the street.
    /// </summary>
    private static readonly (House House, Place Place)[] All =
    [
        .. Row(Park.Left, FloorPlan.FarHouses, direction: -1, yaw: 0, firstDesign: 0, count: 7),
        .. Row(Park.Right, FloorPlan.FarHouses, direction: 1, yaw: 0, firstDesign: 4, count: 7),
        .. Row(-Shopfront.HalfWidth, FloorPlan.Facade - 0.1f, direction: -1, yaw: 180, firstDesign: 5, count: 1),
        .. Row(Shopfront.HalfWidth, FloorPlan.Facade - 0.1f, direction: 1, yaw: 180, firstDesign: 6, count: 1),
    ];

    public static Model Houses() => new Model().Add(All.Select(plot => Model.Cached(BodyOf, plot.House).At(plot.Place)));

    public static Model Signs() => new Model().Add(Shape.Join(All.Select(plot => plot.House.SignFace().At(plot.Place))));

    /// <summary>
    /// LitPanes gets the number of the plot, not of the design, so houses of one design can differ.
    /// Inserting a plot shifts the numbers of those after it.
    /// </summary>
    public static Model LitWindows() => new Model().Add(Shape.Join(All.Select((plot, i) => plot.House.LitPanes(i).At(plot.Place))));

    private static Model BodyOf(House house) => house.Body();

    /// <summary>
    /// Here x is the near edge of the next house and direction is 1 or -1. From -4.4 going left, a
    /// house 5.8 wide is centred on -7.3 and the next one starts at -10.2.
    /// </summary>
    private static IEnumerable<(House, Place)> Row(float x, float z, int direction, float yaw, int firstDesign, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var house = Scatter.Cycle(firstDesign + i, Designs);
            // Every second house sits 0.04 lower and 0.3 farther along Z, so neighbouring walls
            // and roofs do not share a plane.
            yield return (house, new Place(new(x + direction * house.Width / 2, i % 2 * -0.04f, z + i % 2 * 0.3f), yaw));
            x += direction * house.Width;
        }
    }
}
