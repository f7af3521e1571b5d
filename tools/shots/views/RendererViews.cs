/*
 * Photographs lighting, materials, outlines, particles and basic shapes without a kitchen or a
 * cook. Features spawns its own lights and a booth into a bare session, lays samples out along the
 * counter, lets time pass and takes one picture of the lot. Shapes needs no session of its own and
 * hands its models to the photographer as a sheet. Positions are plain numbers that must agree
 * with the booth's measurements, so moving the counter means moving the samples too.
 */
namespace Quenlos.Tools;

/// <summary>What the renderer can do, apart from any game.</summary>
public static class RendererViews
{
    [Shot]
    public static void Features(Photographer photographer)
    {
        using var session = GameSession.Bare();
        new Node("Sun").Turned(42, 160, 0).With(new Light(LightKind.Sun) { Shadows = LightShadows.Soft }).Spawn();
        new Node("Lamp").At(0, 3.4f, -1).With(new Light { Color = Palette.Butter.Lighter(0.5f), Shadows = LightShadows.Soft }).Spawn();
        Booth().ToStillNode().Spawn();

        var ball = new Model().Add(Shape.Sphere(0.22f, 24), Color.White);
        Material[] materials =
        [
            new() { Color = Palette.Tomato },
            new() { Color = Palette.Tomato, Gloss = 0.8f },
            new() { Color = Palette.Ice.WithAlpha(0.4f), Gloss = 1 },
            new() { Color = Palette.Orange, IsLiquid = true },
            new() { Color = Palette.Gold, Emission = Palette.Orange },
        ];
        foreach (var (i, material) in materials.Index())
        {
            // Five materials stand 0.6 apart and centred: the first at x = -1.2, the third at 0,
            // the last at 1.2. The height of 1.2 is the counter's top.
            new Node("Ball").At(i * 0.6f - 1.2f, 1.2f, 2.1f)
                .With(new ContactShadow(0.4f, 0.4f), ball.ToNode(material: material).At(0, 0.22f, 0)).Spawn();
        }

        // No parent lifts this one, so its height includes the ball's 0.22: 1.2 + 0.22 = 1.42.
        ball.ToNode().At(-1.9f, 1.42f, 2.1f).With(new OutlineRenderer { Color = Palette.Mustard }).Spawn();
        foreach (var shape in Enum.GetValues<ParticleShape>())
        {
            var effect = new ParticleEffect { Shape = shape, Rate = 3, Loops = true, Size = 0.2f, Speed = 0.7f, StartColor = Palette.Pink };
            // The enum's number sets the place: 0 lands at x = -1.6, 1 at -1.2, 4 at 0. Two shapes
            // with neighbouring numbers stand 0.4 apart, just behind the balls.
            new Node("Particles").At((int)shape * 0.4f - 1.6f, 1.8f, 2.6f).With(new ParticleSystem(effect)).Spawn();
        }

        // The particle systems start out empty and need this time to emit something.
        session.Wait(1.5);
        photographer.View("", from: new(0.8f, 2.3f, -1.6f), towards: new(-0.2f, 1.6f, 2));
    }

    [Shot]
    public static void Shapes(Photographer photographer) => photographer.Sheet("",
    [
        ("Box", new Model().Add(Shape.Box(1, 0.6f, 0.8f, 0.1f, 3), Palette.Mint).ToNode()),
        ("Torus", new Model().Add(Shape.Torus(0.4f, 0.15f), Palette.Wood).ToNode()),
        ("Capsule", new Model().Add(Shape.Capsule(0.3f, 1), Palette.Cream).ToNode()),
    ]);

    /// <summary>
    /// The mint counter is 1.2 high and centred at 0.6, which puts its top at y = 1.2. The three
    /// cream pieces at z = 3.1 leave a window above it, from x = -2 to 2 and up to y = 3.2.
    /// </summary>
    private static Model Booth() => new Model()
        .Add(Shape.Box(60, 0.2f, 60).At(0, -0.1f, 0), Palette.Cream)
        .Add(Shape.Box(7, 0.2f, 7).At(0, 4.3f, -0.3f), Palette.Cream)
        .Add(Shape.Box(7, 1.2f, 1.2f).At(0, 0.6f, 2.4f), Palette.Mint)
        .Add(Shape.Box(7, 1, 0.2f).At(0, 3.7f, 3.1f), Palette.Cream)
        .Add(Shape.Box(0.7f, 0.7f, 0.7f).At(-2.2f, 0.35f, 1), Palette.Wood)
        .Add(Shape.Box(0.6f, 0.08f, 2).At(-3.1f, 2.1f, 1.5f), Palette.Wood)
        .Add(Shape.Box(1.5f, 4.2f, 0.2f).At(-2.75f, 2.1f, 3.1f), Palette.Cream)
        .Add(Shape.Box(1.5f, 4.2f, 0.2f).At(2.75f, 2.1f, 3.1f), Palette.Cream)
        .Add(Shape.Box(0.2f, 4.2f, 7).At(-3.5f, 2.1f, -0.3f), Palette.Cream)
        .Add(Shape.Box(0.2f, 4.2f, 7).At(3.5f, 2.1f, -0.3f), Palette.Cream);
}
