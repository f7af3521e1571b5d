/*
 * Supplies the two templates that Items.Bursting hands to an ItemExploder: a short burst of drops,
 * and a puddle inside a zone on the IgnoreRaycast layer. The puddle is a slab cut along the wavy
 * line of Shore, with flattened drops scattered around it.
 */
namespace Quenlos.Content;

/// <summary>The stain and the splash of spilt sauce. Both are white until they are told what they are made of.</summary>
public static class Spills
{
    private static readonly ParticleEffect Drops = new()
    {
        Shape = ParticleShape.Ball,
        Burst = 26,
        Duration = 0.1f,
        Lifetime = (0.35f, 0.7f),
        Size = (0.05f, 0.15f),
        Speed = (1.6f, 3.6f),
        Spread = 60,
        Gravity = 1,
        Stretch = 0.02f,
    };

    public static Template<SplashParticles> Splash { get; } =
        new(() => new Node("Splash").With(new ParticleSystem(Drops) { DestroysNode = true }).Add<SplashParticles>());

    public static Template<Splat> Stain { get; } = new(() =>
    {
        var puddle = Model.Cached(Puddle).ToNode("Puddle", new Material { Gloss = 0.7f });
        return new Node("Stain").OnLayer(Layer.IgnoreRaycast)
            .With(puddle, new BoxCollider { IsZone = true, Size = new(1.2f, 0.5f, 1.2f) })
            .Add(new Splat { meshTr = puddle });
    });

    /// <summary>
    /// The drops sit 47 degrees apart, the last at 329, with their middles 0.60 to 0.78 from the
    /// centre, outside the slab's edge.
    /// </summary>
    private static Model Puddle() => new Model()
        .Add(Shape.Slab(Outline.Polar(56, Shore), 0.024f, bevel: 0.011f), Color.White)
        .Add(Shape.Dome(0.07f, 10).Copies(8, (drop, i) =>
            drop.Scaled(0.5f + i % 3 * 0.3f, 0.25f, 0.7f + i % 3 * 0.4f).At(0, 0, 0.6f + i * 5 % 4 * 0.06f).Turned(0, i * 47, 0)),
                Color.White);

    /// <summary>
    /// The waves add at most 0.16 to 0.4 or take it away, so the radius stays between 0.24 and
    /// 0.56. Their factors of the angle must be whole numbers, or the outline would not close after
    /// a full turn.
    /// </summary>
    private static float Shore(float angle) =>
        0.4f + 0.08f * MathF.Sin(angle * 7) + 0.05f * MathF.Sin(angle * 3 + 1) + 0.03f * MathF.Sin(angle * 4);
}
