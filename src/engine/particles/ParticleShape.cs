namespace Quenlos.Engine;

/// <summary>The built-in pictures of particles, all white so that they take any colour.</summary>
public enum ParticleShape
{
    /// <summary>A blur: steam, glow.</summary>
    Soft,

    /// <summary>A shaded ball: drops, crumbs.</summary>
    Ball,

    /// <summary>A cartoon cloud: smoke, foam, dust.</summary>
    Puff,
    Flame,
    Bubble,
    Sparkle,
    Star,
    Heart,

    /// <summary>A rounded chip: confetti, bits of food.</summary>
    Chip,
}
