namespace Quenlos.Engine;

/// <summary>What a particle system emits. Lengths are in its node's space, times in seconds.</summary>
public sealed record ParticleEffect
{
    public ParticleShape Shape { get; init; }

    /// <summary>A picture to use in place of the shape.</summary>
    public Texture? Texture { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at once, at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>The length of a round.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    public Between Lifetime { get; init; } = 1;

    /// <summary>The width at birth.</summary>
    public Between Size { get; init; } = 0.1f;

    public Between Speed { get; init; } = 1;

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How far particles stray from the direction, in degrees; 180 is every way.</summary>
    public float Spread { get; init; } = 15;

    /// <summary>The radii of the ellipsoid in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The share of the world's gravity that they feel; below 0 they rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows them.</summary>
    public float Drag { get; init; }

    /// <summary>How far they sway from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>Degrees a second, either way round. Particles that don't spin stand upright.</summary>
    public float Spin { get; init; }

    /// <summary>They are drawn out along their motion, by the way they go in this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>Each particle takes its colour from a random place on it.</summary>
    public Gradient StartColor { get; init; } = Color.White;

    /// <summary>Multiplies the colour, from birth at 0 to death at 1.</summary>
    public Gradient ColorOverLife { get; init; } = new((0.6f, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>Multiplies the size, from birth at 0 to death at 1.</summary>
    public Curve SizeOverLife { get; init; } = new((0, 0.4f), (0.15f, 1));

    /// <summary>They shine by themselves and brighten what is behind them: fire, sparks.</summary>
    public bool Glows { get; init; }

    /// <summary>They move along with the node, instead of staying behind in the world.</summary>
    public bool FollowsNode { get; init; }
}
