namespace Quenlos.Engine;

/// <summary>The backdrop of the world, and the light that comes from all around. The defaults are a fine day.</summary>
public sealed record Sky
{
    public Color Zenith { get; init; } = Color.Hex(0x4FA8EE);

    public Color Horizon { get; init; } = Color.Hex(0xD3EEF8);

    public Color Clouds { get; init; } = Color.White;

    /// <summary>From 0, a clear sky, to 1, overcast.</summary>
    public float CloudCover { get; init; } = 0.4f;

    /// <summary>The brightness of the stars, from 0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>The disc of the sun or moon, where the sunlight comes from.</summary>
    public Color Disc { get; init; } = Color.Hex(0xFFF8DC);

    /// <summary>The ambient light on what faces up.</summary>
    public Color LightFromAbove { get; init; } = Color.Hex(0xC2CCDD);

    /// <summary>The ambient light on what faces down.</summary>
    public Color LightFromBelow { get; init; } = Color.Hex(0xB5A595);
}
