/*
 * Holds the accompaniments that a Section can be given. Each Backing has two lists: figures for
 * pitched instruments, then drums with their patterns and levels. In a pattern, a colon gives a
 * step's length, a step without one lasts 1, a dash is silent and an upright bar separates bars.
 * The steps of a bar add up to 8, or to 6 in Waltz, and have to match the bars of the tune above.
 */
using static Quenlos.Content.Band;

namespace Quenlos.Content;

/// <summary>The ways in which the band accompanies a tune.</summary>
internal static class Grooves
{
    /// <summary>
    /// Bass and kick fall on steps 1 and 5, guitar and brush answer on 3 and 7. In the second bar
    /// the bass fills up as 2 + 2 + 2 + 1 + 1 = 8.
    /// </summary>
    public static readonly Backing TwoStep = new(
        [new(Bass, "1:2 -:2 5:2 -:2 | 1:2 -:2 5:2 - >", "E2", 0.7f), new(Guitar, "-:2 x - -:2 x x", "G3", 0.17f)],
        [new(Kick, "x:4 x:4", 0.5f), new(Brush, "-:2 x:4 x:2", 0.16f)]);

    public static readonly Backing Walking = new(
        [new(Bass, "1:2 3:2 5:2 >:2 | 1:2 5:2 8:2 >:2", "E2", 0.65f), new(Keys, "x:2 - x -:4 | - x -:2 x:3 -", "G3", 0.16f)],
        [new(Kick, "x:4 o:4", 0.4f), new(Brush, "-:2 x:4 x:2", 0.16f), new(Hat, "x:2 x o x:2 x o", 0.1f)]);

    public static readonly Backing Bossa = new(
        [new(Bass, "1:3 5 5:3 1", "D2", 0.65f), new(Guitar, "x:2 - x:2 - x:2 | - x:2 - x:2 -:2", "A3", 0.17f)],
        [new(Kick, "x:3 o x:3 o", 0.35f), new(Block, "x:3 x:3 x:2 | -:2 x:3 x:3", 0.1f), new(Shaker, "x o x o x o x o", 0.08f)]);

    /// <summary>
    /// A copy of Bossa with one more figure; Bossa itself stays as it is. It must be written below
    /// Bossa, which would otherwise still be null here.
    /// </summary>
    public static readonly Backing BossaWithStrings = Bossa with { Figures = [.. Bossa.Figures, new(Strings, "x:4 x:4", "C4", 0.08f)] };

    public static readonly Backing Calypso = new(
        [new(Bass, "1:3 3:3 5:2", "E2", 0.65f), new(Guitar, "- x - x - x x -", "A3", 0.15f)],
        [new(Kick, "x:4 x:4", 0.5f), new(Block, "-:3 x:3 x:2", 0.13f), new(Shaker, "o x o x o x o x", 0.1f)]);

    public static readonly Backing Ballad = new(
        [new(Bass, "1:4 1:2 5:2", "D2", 0.6f), new(Keys, "1 5 8 3 5 7 5 3", "E3", 0.2f), new(Strings, "x:4 x:4", "A3", 0.07f)],
        [new(Kick, "x:5 o:3", 0.4f), new(Brush, "-:2 x:4 x:2", 0.12f), new(Shaker, "o o x o o o x o", 0.06f)]);

    /// <summary>
    /// Three beats of 2 make a bar of 6, so a tune over this backing needs bars of 6 as well.
    /// </summary>
    public static readonly Backing Waltz = new(
        [new(Bass, "1:2 -:4 | 5:2 -:4", "E2", 0.75f), new(Organ, "-:2 x - x -", "G3", 0.13f)],
        [new(Kick, "x:6", 0.4f), new(Brush, "-:2 o:2 o:2", 0.16f)]);

    public static readonly Backing Tiptoe = new(
        [new(Bass, "1 - 5 - 8 - 5 -", "D2", 0.75f), new(Organ, "- x - x - x - x", "A3", 0.08f)],
        [new(Kick, "x:4 x:4", 0.45f), new(Block, "-:2 x:4 x o", 0.16f)]);

    public static readonly Backing Chase = new(
        [new(Bass, "1 1 5 1 1 1 5 8", "E2", 0.6f), new(Organ, "- x - x - x - x", "A3", 0.12f)],
        [new(Kick, "x:2 x:2 x:2 x:2", 0.5f), new(Snare, "-:2 x:4 x o", 0.24f), new(Hat, "o x o x o x o x", 0.12f)]);

    /// <summary>
    /// Steps may be split: the two of 0.5 in the snare count as one, so its bar is 2 + 1 + 1 + 2 +
    /// 0.5 + 0.5 + 1 = 8.
    /// </summary>
    public static readonly Backing Parade = new(
        [new(Bass, "1:2 5:2 1:2 5:2", "E2", 0.65f), new(Horn, "x:2 - x x:2 -:2", "G3", 0.14f)],
        [new(Kick, "x:4 x:4", 0.55f), new(Snare, "x:2 o o x:2 o:0.5 o:0.5 o", 0.2f)]);

    public static readonly Backing HeadNod = new(
        [new(Bass, "1:2 - 1 -:2 5 7", "E2", 0.8f), new(Keys, "x:3 x:5", "A3", 0.18f)],
        [new(Kick, "x:3 o - x:3", 0.9f), new(Snare, "-:2 x:4 x:2", 0.45f), new(Hat, "x o x o x o x o", 0.2f)]);
}
