namespace Quenlos.Content;

/// <summary>Assembles the sizzle and the flames of a pan or a place on the grill, and the fireballs that leap from a pan.</summary>
internal static class Burning
{
    private const float FireballRadius = 0.07f;

    public static Template<Fireball> Fireball { get; } = new(() => Model.Cached(Ember).ToNode("Fireball", new Material { Unlit = true })
        .OnLayer(Layer.IgnoreRaycast)
        .With(new SphereCollider { Radius = FireballRadius }, new Rigidbody { Mass = 2, Bounciness = 0.4f })
        .With(new Node("Flames").With(new AutorotateUp(), new ParticleSystem(
            CookingEffects.Flames with { Rate = 16, Size = (0.18f, 0.3f), Speed = 0, Area = new(0.03f), Gravity = -0.3f })))
        .Add<Fireball>());

    /// <summary>On a node of its own, which belongs where the food lies.</summary>
    public static CookerEffects Effects()
    {
        var effects = new CookerEffects
        {
            cookingParticles = [new(CookingEffects.SpittingFat), new(CookingEffects.Steam)],
            cookingChangeParticles = new Node("Puff").At(0, 0.08f, 0).With(new ParticleSystem(CookingEffects.Puff)),
            fireParticlesGo = new Node("Fire").At(0, 0.16f, 0).Inactive().With(
                new ParticleSystem(CookingEffects.Flames),
                new ParticleSystem(CookingEffects.Sparks),
                new Node("Smoke").At(0, 0.5f, 0).With(new ParticleSystem(CookingEffects.Smoke))),
        };
        var sizzle = new Node("Sizzle").At(0, 0.08f, 0).Inactive().With(effects.cookingParticles);
        new Node("Effects").With(effects, sizzle, effects.cookingChangeParticles, effects.fireParticlesGo);
        return effects;
    }

    private static Model Ember() => new Model().Add(Shape.Sphere(FireballRadius, 8), Palette.Gold);
}
