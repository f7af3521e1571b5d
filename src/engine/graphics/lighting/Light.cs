namespace Quenlos.Engine;

public enum LightKind
{
    /// <summary>Shines along its node's forward axis. A scene has one.</summary>
    Sun,

    /// <summary>Shines from its node to all sides, fading out at its range.</summary>
    Lamp,
}

public enum LightShadows
{
    None,
    Hard,
    Soft,
}

/// <summary>A source of light. The sun and two lamps that stay in place can cast the shadows of static meshes.</summary>
public sealed class Light(LightKind kind = LightKind.Lamp) : Visual
{
    public LightKind Kind => kind;

    public Color Color { get; set; } = Color.White;

    /// <summary>1 is a sunny day, or a well lit room.</summary>
    public float Intensity { get; set; } = 1;

    public float Range { get; set; } = 10;

    public LightShadows Shadows { get; set; }

    /// <summary>How much of the sun's light its shadows take away, from 0 to 1. Under a roof they take all.</summary>
    public float ShadowStrength { get; set; } = 1;
}
