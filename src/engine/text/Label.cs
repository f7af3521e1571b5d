namespace Quenlos.Engine;

/// <summary>Rich text in a rectangle; see <see cref="Markup"/> for its tags. It is set anew only when something has changed.</summary>
public partial class Label(string text = "") : Graphic
{
    private readonly TextLayout layout = new();
    private (string Text, TextOptions Options)? read;
    private TextFrame? arranged;
    private (TextFrame Frame, Vector2 Size)? preferred;

    public string Text { get; set; } = text;

    public Font Font { get; set; } = Font.Default;

    /// <summary>Its size; with <see cref="MinFontSize"/>, its largest size.</summary>
    public float FontSize { get; set; } = 32;

    /// <summary>When set, a text too large for the rectangle shrinks as far as this.</summary>
    public float? MinFontSize { get; set; }

    public Align Align { get; set; } = Align.Center;

    public bool Bold { get; set; }

    public bool Wrap { get; set; } = true;

    public bool RichText { get; set; } = true;

    public SpriteSet? Sprites { get; set; }

    public Insets Margins { get; set; }

    /// <summary>A factor on the distance between lines.</summary>
    public float LineSpacing { get; set; } = 1;

    /// <summary>Extra room after each line feed, in canvas units.</summary>
    public float ParagraphSpacing { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>In fractions of the font size.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>How many characters are shown; the others keep their room. Tags don't count.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    public int CharacterCount => Arranged().Characters.Length;

    /// <summary>How many characters, from the first, lie inside the rectangle.</summary>
    public int FittingCharacterCount => Arranged().FittingCount;

    public int LineCount => Arranged().LineCount;

    /// <summary>The size that the text is shown at.</summary>
    public float FittedFontSize => Arranged().FontSize;

    /// <summary>Whether the text, as it is shown, reaches out of the rectangle.</summary>
    public bool Overflows => Vector2.GreaterThanAny(Arranged().Extent, Frame.Size + Vector2.One);

    /// <summary>The width of the text when it is not wrapped.</summary>
    public float PreferredWidth => PreferredSize.X;

    public override Vector2 PreferredSize
    {
        get
        {
            Read();
            TextFrame frame = Frame;
            if (preferred?.Frame != frame)
            {
                float width = layout.Measure(frame, FontSize, float.MaxValue).X;
                preferred = (frame, new Vector2(width, layout.Measure(frame, FontSize, frame.Size.X).Y) + Margins.Total);
            }

            return preferred.Value.Size;
        }
    }

    private TextFrame Frame => new(
        Placement.BoundsOf(Node).Size - Margins.Total, Align, MinFontSize ?? FontSize, FontSize, Wrap, LineSpacing, ParagraphSpacing);

    private void Read()
    {
        (string, TextOptions) wanted = (Text, new TextOptions(Font, Sprites, Bold, RichText));
        if (read != wanted)
        {
            (read, arranged, preferred) = (wanted, null, null);
            layout.Read(Text, read.Value.Options);
        }
    }

    private TextLayout Arranged()
    {
        Read();
        TextFrame frame = Frame;
        if (arranged != frame)
        {
            arranged = frame;
            layout.Arrange(frame);
            quadsBuiltFor = null;
        }

        return layout;
    }
}
