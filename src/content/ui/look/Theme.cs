namespace Quenlos.Content;

/// <summary>The interface's colours and text sizes: cream cards, ink text, one accent a panel. Sizes are for 1920 x 1080.</summary>
public static class Theme
{
    public const float TitleSize = 52;
    public const float HeadingSize = 40;
    public const float BodySize = 32;
    public const float SmallSize = 26;

    public static readonly Color Card = Palette.Cream;

    /// <summary>A raised patch on a card.</summary>
    public static readonly Color Paper = Palette.White;

    /// <summary>A sunken patch on a card: a track, a slot, a switch that is off.</summary>
    public static readonly Color Well = Color.Hex(0xE3D1BA);

    public static readonly Color Text = Palette.Ink;
    public static readonly Color QuietText = Color.Hex(0x7A655D);
    public static readonly Color Backdrop = Color.Hex(0x16292E);

    public static readonly Color Accent = Palette.Teal;
    public static readonly Color Go = Color.Hex(0x3E9E6E);
    public static readonly Color Stop = Palette.Tomato;

    /// <summary>Ink or white, whichever reads better on a colour.</summary>
    public static Color TextOn(Color ground) => (0.3f * ground.R) + (0.59f * ground.G) + (0.11f * ground.B) > 0.62f ? Text : Paper;
}
