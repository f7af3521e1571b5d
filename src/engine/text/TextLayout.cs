/*
 * Breaks a list of characters into lines and sets each character's pen. Read fills the list,
 * Measure breaks it at one font size, and Arrange picks a size, measures at it and places the
 * characters along the resulting lines. The lines and wordWasCut are scratch state that each
 * Measure overwrites, so Arrange has to measure once more after the search for a size. Label also
 * calls Measure for its preferred size, which leaves the pens and the public results of the last
 * Arrange as they were.
 */
using System.Runtime.InteropServices;

namespace Quenlos.Engine;

/// <summary>The box that a text is set in. Its size runs from <c>MaxSize</c> down to <c>MinSize</c> until the text fits.</summary>
internal readonly record struct TextFrame(
    Vector2 Size, Align Align, float MinSize, float MaxSize, bool Wrap, float LineSpacing, float ParagraphSpacing);

/// <summary>Breaks a text into lines and gives each character its place.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.3f;
    private const float Tolerance = 0.01f;
    private const int FittingSteps = 6;

    private readonly Markup markup = new();
    private readonly List<TextCharacter> characters = [];
    private readonly List<Line> lines = [];
    private bool wordWasCut;

    /// <summary>
    /// A view of the list's own storage: writes reach the list, and a span taken before a Read must
    /// not be used after it.
    /// </summary>
    public Span<TextCharacter> Characters => CollectionsMarshal.AsSpan(characters);

    /// <summary>The size that the last <see cref="Arrange"/> settled on.</summary>
    public float FontSize { get; private set; }

    public int LineCount { get; private set; }

    public Vector2 Extent { get; private set; }

    /// <summary>How many characters from the start lie inside the frame.</summary>
    public int FittingCount { get; private set; }

    public void Read(string text, TextOptions options) => markup.Read(text, options, characters);

    /// <summary>The room that the text takes at one font size, wrapped to a width.</summary>
    public Vector2 Measure(in TextFrame frame, float fontSize, float width)
    {
        lines.Clear();
        wordWasCut = false;
        Vector2 extent = Vector2.Zero;
        float gap = 0;
        for (int start = 0; start < characters.Count;)
        {
            int end = EndOfLine(start, fontSize, frame.Wrap ? width : float.MaxValue);
            (float lineWidth, float size) = MeasureLine(start, end, fontSize);
            // The gap comes from the line before, so none is counted below the last line.
            float height = size * LineHeight, top = extent.Y + gap;
            // The baseline is measured down from the top of the text and centres capitals in the
            // line: at size 10 the height is 13 and the baseline lies at 6.5 + 3.8 = 10.3.
            lines.Add(new Line(start, end, lineWidth, top + (height / 2) + (size * TextCharacter.Middle)));
            extent = new Vector2(Math.Max(extent.X, lineWidth), top + height);
            // A spacing of 1.5 adds half the line's height; below 1 the gap is negative and lines
            // move closer. EndOfLine returns more than start, so end - 1 is a valid index.
            gap = (height * (frame.LineSpacing - 1)) + (characters[end - 1].Code == '\n' ? frame.ParagraphSpacing : 0);
            start = end;
        }

        return extent;
    }

    public void Arrange(in TextFrame frame)
    {
        FontSize = ChooseSize(frame);
        Extent = Measure(frame, FontSize, frame.Size.X);
        LineCount = lines.Count;
        FittingCount = 0;
        Vector2 share = frame.Align.Point();
        // In a frame 100 high, a text of 60 with a share of 0.5 starts 20 down. A text too large
        // gives a negative offset and sticks out.
        float top = (frame.Size.Y - Extent.Y) * (1 - share.Y);
        Span<TextCharacter> all = Characters;
        foreach (Line line in lines)
        {
            float left = (frame.Size.X - line.Width) * share.X, x = 0;
            for (int i = line.Start; i < line.End; i++)
            {
                // Y points up, so places below the top-left corner are negative.
                all[i].Pen = new Vector2(left + x, -top - line.Baseline);
                x += Width(i, FontSize);
                bool inside = x <= frame.Size.X + Tolerance || !all[i].IsVisible;
                // Comparing with i stops the count at the first character that doesn't fit, even
                // if later ones would. The first line counts however low the frame is.
                if (FittingCount == i && inside && (line.Start == 0 || line.Baseline <= frame.Size.Y))
                {
                    FittingCount++;
                }
            }
        }
    }

    private float ChooseSize(in TextFrame frame)
    {
        float low = frame.MinSize, high = frame.MaxSize;
        // Without a smaller minimum there is nothing to search.
        if (low >= high || Fits(frame, high))
        {
            return high;
        }

        for (int step = 0; step < FittingSteps; step++)
        {
            float middle = (low + high) / 2;
            (low, high) = Fits(frame, middle) ? (middle, high) : (low, middle);
        }

        // Six halvings narrow a range of 32 to 0.5. The low end is the largest size found to fit,
        // or the minimum, which is used even if the text overflows at it.
        return low;
    }

    private bool Fits(in TextFrame frame, float fontSize)
    {
        Vector2 extent = Measure(frame, fontSize, frame.Size.X);
        return !wordWasCut && extent.X <= frame.Size.X + Tolerance && extent.Y <= frame.Size.Y + Tolerance;
    }

    private int EndOfLine(int start, float fontSize, float width)
    {
        int lastBreak = start;
        float x = 0;
        for (int i = start; i < characters.Count; i++)
        {
            int code = characters[i].Code;
            if (code == '\n')
            {
                // The line feed belongs to the line that it ends.
                return i + 1;
            }

            if (i > start && LineBreaks.AllowedBetween(characters[i - 1].Code, code))
            {
                lastBreak = i;
            }

            x += Width(i, fontSize);
            // Spaces may hang over the edge, and a line takes at least one character however
            // narrow the frame, without which Measure would never end.
            if (x > width + Tolerance && i > start && !LineBreaks.IsSpace(code))
            {
                // With no place to break, the word is cut before this character. Fits turns such a
                // size down, so a shrinking text gets smaller before its words are cut.
                wordWasCut |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }
        }

        return characters.Count;
    }

    private (float Width, float Size) MeasureLine(int start, int end, float fontSize)
    {
        float x = 0, width = 0, size = 0;
        for (int i = start; i < end; i++)
        {
            x += Width(i, fontSize);
            // Spaces count only once something follows them, so those at the end of a line don't
            // shift centred text. The size takes in the line feed, which gives an empty line its
            // height.
            width = LineBreaks.IsSpace(characters[i].Code) || characters[i].Code == '\n' ? width : x;
            size = Math.Max(size, characters[i].Style.SizeAt(fontSize));
        }

        return (width, size);
    }

    private float Width(int index, float fontSize) => Characters[index].Advance * Characters[index].Style.SizeAt(fontSize);

    private readonly record struct Line(int Start, int End, float Width, float Baseline);
}
