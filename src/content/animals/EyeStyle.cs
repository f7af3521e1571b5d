namespace Quenlos.Content;

/// <summary>Where a breed's eyes sit and how they are coloured.</summary>
internal sealed record EyeStyle
{
    /// <summary>How far each is from the middle of the face.</summary>
    public float Spread { get; init; } = 0.215f;

    public float Height { get; init; } = 0.07f;

    public float Size { get; init; } = 1;

    public Color White { get; init; } = Palette.White;

    public Color Iris { get; init; } = Color.Hex(0x5A3424);

    public Color Pupil { get; init; } = Color.Hex(0x1E171A);

    /// <summary>Lashes, brows and closed lids; light on dark fur.</summary>
    public Color Line { get; init; } = Color.Hex(0x1E171A);

    /// <summary>The colour of a lowered lid, where it isn't the fur's.</summary>
    public Color? Lid { get; init; }

    /// <summary>What the right eye is wrapped onto, where it isn't the skull. It sits in the middle of its front.</summary>
    public Lump? Mount { get; init; }
}
