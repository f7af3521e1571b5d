/*
 * Paints eight pictures on one texture, so that everything showing them can share a material. A
 * print's number decides its cell: PaintAll fills the cells in that order and Showing maps a shape
 * to the matching one. Shapes mapped this way only look right on a node made by On, which supplies
 * the sheet. Every picture is drawn in a square of its own, from 0 to 100 both ways.
 */
namespace Quenlos.Content;

/// <summary>
/// The order has to match the array in PaintAll, or shapes show the wrong picture.
/// </summary>
public enum Print
{
    Burger,
    Soda,
    Hills,
    Tomato,
    Crates,
    Loaf,
    Flower,
    Teacup,
}

/// <summary>The pictures on the kitchen's walls and the street's shop signs, all on one sheet.</summary>
public static class Prints
{
    private const int Cell = 100;
    /// <summary>
    /// Remainder and quotient by this give a print's column and row. Flower is 6, so column 2 and
    /// row 1. Showing maps it from (0.505, 0.51) with a size of (0.24, 0.48), which trims a
    /// fiftieth of the cell off each side.
    /// </summary>
    private const int Columns = 4;
    /// <summary>
    /// Four columns by two rows hold exactly the eight prints, so a ninth needs another row.
    /// </summary>
    private const int Rows = 2;

    /// <summary>
    /// Stays above Sheet, because static fields are set in the order they are written and the
    /// painting of Sheet uses this colour.
    /// </summary>
    private static readonly Color Bun = Color.Hex(0xE9A24B);

    private static readonly Texture Sheet = Picture.Texture(Cell * Columns, Cell * Rows, PaintAll, detail: 3);

    public static Node On(Func<Model> pictures) => Scenery.Still(pictures, new Material { Texture = Sheet });

    /// <summary>
    /// The border shows 0.065 on each side. The front lies 0.04 from the middle, so a Canvas at
    /// 0.044 sits just before it.
    /// </summary>
    public static Model Frame(float size, Color color) => new Model().Add(Shape.Box(size + 0.13f, size + 0.13f, 0.08f, 0.025f), color);

    /// <summary>What goes in a <see cref="Frame"/>.</summary>
    public static Model Canvas(float size, Print print) => new Model().Add(Shape.Quad(size, size).Showing(print).At(0, 0, -0.044f));

    /// <summary>A flat shape showing one print, a little cropped so that its neighbours don't bleed in.</summary>
    public static Shape Showing(this Shape shape, Print print) =>
        shape.Mapped(new(((int)print % Columns + 0.02f) / Columns, ((int)print / Columns + 0.02f) / Rows), new(0.96f / Columns, 0.96f / Rows));

    private static void PaintAll(Painter sheet)
    {
        Action<Painter>[] prints = [Burger, Soda, Hills, Tomato, Crates, Loaf, Flower, Teacup];
        for (var i = 0; i < prints.Length; i++)
        {
            // A local of its own for each turn, so the lambda below keeps this picture's painter
            // whenever it runs.
            var paint = prints[i];
            // The clip is needed because some pictures draw past their cell, such as the ovals in
            // Hills, and would spill into the next.
            sheet.At(i % Columns * Cell, i / Columns * Cell, cell => cell.Inside("M0 0 h100 v100 h-100 z", paint));
        }
    }

    /// <summary>
    /// Goes first in every picture, as it covers the whole cell, and returns the painter so that
    /// the drawing can go on from it.
    /// </summary>
    private static Painter Ground(Painter p, Color color) => p.Box(0, 0, Cell, Cell, 0, color);

    private static void Burger(Painter p)
    {
        // Later shapes cover earlier ones, so the layers go from the backdrop to the crown of the
        // bun, and the seeds come last.
        Ground(p, Palette.Teal).Star(50, 50, 47, 39, 16, Palette.Mint).Circle(50, 50, 36, Palette.Cream)
            .Box(25, 62, 50, 11, 5, Bun).Box(22, 54, 56, 9, 4.5f, Palette.DarkWood.Darker(0.2f))
            .Path("M24 53 h52 l-9 3 -8 7 -9 -7 z", Palette.Gold).Box(25, 48, 50, 5, 2.5f, Palette.Tomato)
            .Path("M23 47 q4.5 5 9 0 t9 0 t9 0 t9 0 t9 0 t9 0", Palette.Leaf.Stroke(4))
            .Path("M24 45 q0 -21 26 -21 t26 21 z", Bun);
        foreach (var (x, y) in new[] { (38, 34), (48, 30), (59, 33), (44, 39), (54, 38), (65, 39) })
        {
            p.Oval(x, y, 1.8f, 1.1f, Palette.White);
        }
    }

    /// <summary>
    /// The straw is drawn before the cup, and the lid, drawn later, hides its foot.
    /// </summary>
    private static void Soda(Painter p) => Ground(p, Palette.Mustard).Circle(50, 52, 36, Palette.Butter)
        .Path("M52 36 l4 -18 12 -4", Palette.Teal.Stroke(4)).Path("M33 38 h34 l-5 44 h-24 z", Palette.Tomato)
        .Path("M35 54 q8 -6 15 0 t15 0 l-1.3 11 q-7 6 -14 0 t-13.4 0 z", Palette.White).Box(30, 33, 40, 7, 3, Palette.White)
        .Circle(24, 30, 3.5f, Palette.White).Circle(78, 44, 4.5f, Palette.White).Circle(80, 29, 2.5f, Palette.White);

    private static void Hills(Painter p) => Ground(p, Palette.Sky).Circle(68, 32, 13, Palette.Gold)
        .Box(12, 26, 30, 9, 4.5f, Palette.White).Circle(26, 26, 7, Palette.White)
        .Oval(78, 88, 52, 32, Palette.Lime).Oval(18, 96, 56, 32, Palette.Leaf)
        .Box(63, 52, 14, 11, 1, Palette.Cream).Path("M60 53 l10 -9 10 9 z", Palette.Tomato);

    private static void Tomato(Painter p) => Ground(p, Palette.Cream).Oval(50, 55, 30, 26, Palette.Tomato)
        .Star(50, 33, 15, 5, 5, Palette.Leaf).Circle(40, 54, 2.6f, Palette.Ink).Circle(60, 54, 2.6f, Palette.Ink)
        .Arc(50, 58, 7, 25, 130, Palette.Ink.Stroke(2.2f)).Oval(33, 61, 4, 2.5f, Palette.Pink).Oval(67, 61, 4, 2.5f, Palette.Pink);

    private static void Crates(Painter p)
    {
        Ground(p, Palette.Cream);
        // Corners of the crates, each 28 by 26. The third is centred over the gap between the
        // lower two and ends 2 above them.
        foreach (var (x, y) in new[] { (21, 49), (51, 49), (36, 21) })
        {
            p.Box(x, y, 28, 26, 3, Palette.Wood).Box(x + 10, y, 8, 11, 0, Palette.Teal);
        }
    }

    private static void Loaf(Painter p) => Ground(p, Palette.Cream).Path("M20 66 q-4 -32 30 -32 t30 32 z", Bun)
        .Path("M36 42 l-3 11 M51 40 l-3 12 M66 42 l-3 11", Palette.Butter.Stroke(4));

    private static void Flower(Painter p) => Ground(p, Palette.Cream).Path("M50 50 v32 M50 78 q-14 -2 -17 -15 M50 78 q14 -2 17 -15", Palette.Leaf.Stroke(6))
        .Path("M33 22 l10 9 7 -12 7 12 10 -9 v18 a17 17 0 0 1 -34 0 z", Palette.Cherry);

    /// <summary>
    /// The handle is a full ring, and the cup painted over it hides the inner part.
    /// </summary>
    private static void Teacup(Painter p) => Ground(p, Palette.Cream).Circle(70, 55, 8, Palette.Blue.Stroke(5))
        .Path("M26 44 h42 v8 a21 21 0 0 1 -42 0 z", Palette.Blue).Box(22, 73, 52, 5, 2.5f, Palette.Blue)
        .Path("M40 37 q-5 -5 0 -9 t0 -9 M54 37 q-5 -5 0 -9 t0 -9", Palette.Wood.Stroke(3));
}
