/*
 * Paints each surface pattern once, on a square of 256 units, and pairs it with the length in the
 * world that one repeat covers. The patterns tile, so whatever is cut off at one edge has to carry
 * on at the opposite one. Grid hands out the corners of even cells and Courses lays staggered
 * blocks, and both keep to that rule. The grey patterns leave the hue to the surface.
 */
namespace Quenlos.Content;

/// <summary>The patterns on floors, walls and worktops. The pale ones take their colour from the surface that wears them.</summary>
public static class Finishes
{
    private const int Side = 256;

    /// <summary>
    /// One repeat holds two tiles each way, so a tile is 0.75 wide. The inset of 1 on each side
    /// makes a joint of 2, across the seam as well. An even count keeps the colours alternating
    /// from one repeat to the next.
    /// </summary>
    public static readonly Finish Chequer = new(1.5f, Pattern(p =>
    {
        p.Fill(Color.Hex(0xA9B9A6));
        Grid(2, 2, (x, y, column, row) =>
            p.Box(x + 1, y + 1, 126, 126, 5, (column + row) % 2 == 0 ? Palette.Cream : Color.Hex(0x4C9A94)));
    }), Gloss: 0.25f);

    public static readonly Finish Tiles = new(1.56f, Pattern(p =>
    {
        p.Fill(Color.Hex(0xE6EFE0));
        Courses(p, 4, 8, gap: 2.4f, radius: 4, shade => Color.Lerp(Color.Hex(0xAFDDC8), Color.Hex(0x97D0B8), shade));
    }), Gloss: 0.35f);

    public static readonly Finish StoveTiles = new(0.72f, Pattern(p =>
    {
        p.Fill(Color.Hex(0xE6D7BF));
        Grid(2, 2, (x, y, _, _) => p.Box(x + 2, y + 2, 124, 124, 7, Palette.White));
        Grid(2, 2, (x, y, column, row) => p.At(x + 64, y + 64, tile => Flower(tile, (column + row) % 2 == 0 ? Palette.Mustard : Palette.Mint)));
    }), Gloss: 0.35f);

    public static readonly Finish Border = new(0.2f, Pattern(p =>
        p.Fill(Palette.White).Box(0, 0, 128, 128, 0, Palette.Tomato).Box(128, 128, 128, 128, 0, Palette.Tomato)), Gloss: 0.3f);

    /// <summary>
    /// The thin stripe, from 186 to 198, is centred in the ground that the wide one leaves free.
    /// </summary>
    public static readonly Finish Wallpaper = new(0.5f, Pattern(p =>
        p.Fill(Color.Hex(0xFDF0D6)).Box(0, 0, 128, Side, 0, Color.Hex(0xF9E0B0)).Box(186, 0, 12, Side, 0, Color.Hex(0xF9E0B0))));

    public static readonly Finish Laminate = new(0.7f, Pattern(p =>
    {
        p.Fill(Color.Hex(0x419994));
        // The discard turns the choice into an assignment, since a bare conditional can't be the
        // body of a lambda that returns nothing.
        Grid(2, 2, (x, y, column, row) => _ = (column + row) % 2 == 0
            ? p.Star(x + 64, y + 64, 30, 7, 4, Color.Hex(0x68B5AA))
            : p.Circle(x + 64, y + 64, 7, Color.Hex(0x68B5AA)));
    }), Gloss: 0.2f);

    /// <summary>
    /// Two by ten in a repeat of 2.2 makes boards 1.1 long and 0.22 wide.
    /// </summary>
    public static readonly Finish Planks = new(2.2f, Pattern(p =>
    {
        p.Fill(Grey(0.82f));
        Courses(p, 2, 10, gap: 0.8f, radius: 0, shade => Grey(1 - shade * 0.08f));
    }), Gloss: 0.15f);

    public static readonly Finish Bricks = new(2.4f, Pattern(p =>
    {
        p.Fill(Grey(0.84f));
        Courses(p, 4, 8, gap: 3, radius: 5, shade => Grey(1 - shade * 0.09f));
    }));

    public static readonly Finish Paving = new(3.6f, Pattern(p =>
    {
        p.Fill(Grey(0.84f));
        Courses(p, 3, 4, gap: 3, radius: 6, shade => Grey(1 - shade * 0.07f));
    }));

    private static Texture Pattern(Action<Painter> paint) => Picture.Texture(Side, Side, paint, repeats: true, detail: 2);

    private static Color Grey(float level) => new(level, level, level);

    private static void Flower(Painter tile, Color color)
    {
        // Petals point to the corners, at 45, 135, 225 and 315 degrees. They are drawn around
        // zero, so the caller moves the painter to the middle of the tile first.
        for (var petal = 0; petal < 4; petal++)
        {
            tile.Turned(45 + petal * 90, 0, 0, p => p.Oval(0, -25, 12, 19, color));
        }

        tile.Circle(0, 0, 7, Palette.Tomato);
    }

    /// <summary>Blocks laid like bricks, each in a shade of its own. The last of a row wraps round to be the first.</summary>
    private static void Courses(Painter p, int columns, int rows, float gap, float radius, Func<float, Color> colorOf)
    {
        // The cast matters where the count doesn't divide 256: Paving has three columns, each
        // 85.33 wide.
        var (width, height) = ((float)Side / columns, (float)Side / rows);
        // Odd rows are shifted by half a block, so the number of rows has to be even for the
        // stagger to carry on across the seam.
        for (var row = 0; row < rows; row++)
        {
            // One block more than there are columns. With four, each 64 wide, an odd row starts at
            // -32 and its extra block runs from 224 to 288. The two halves that show meet when the
            // pattern repeats, and the remainder gives both the same shade.
            for (var column = 0; column <= columns; column++)
            {
                var shade = Scatter.Share(row * columns + column % columns);
                p.Box((column - row % 2 / 2f) * width + gap / 2, row * height + gap / 2, width - gap, height - gap, radius, colorOf(shade));
            }
        }
    }

    private static void Grid(int columns, int rows, Action<float, float, int, int> paintCell)
    {
        for (var cell = 0; cell < columns * rows; cell++)
        {
            // Cells go row by row: of a 2 by 2 grid, cell 3 is row 1, column 1, with its corner at
            // (128, 128).
            var (row, column) = Math.DivRem(cell, columns);
            paintCell((float)column * Side / columns, (float)row * Side / rows, column, row);
        }
    }
}
