/*
 * Holds the settings of the kitchen's particle effects as shared, read-only values, which stations
 * and dishes pass to particle systems of their own. Looping effects run until their node is
 * switched off or their system is stopped, while those with a burst and no loop mark a single
 * event. A variant is made by copying with changes, as the fireball does with Flames, so an edit
 * here also reaches each copy that doesn't override the value.
 */
namespace Quenlos.Content;

/// <summary>The particles of frying, boiling, burning, slicing and pouring.</summary>
internal static class CookingEffects
{
    /// <summary>
    /// This and Wisp must stay above the effects: static fields are initialised in the order they
    /// are written, so an effect placed earlier would read them while still unset.
    /// </summary>
    private static readonly Vector3 OverFood = new(0.2f, 0.01f, 0.2f);
    /// <summary>
    /// Alpha climbs from 0 to 0.4 in the first fifth of a life and then falls back to 0, so
    /// particles neither pop in nor vanish abruptly. The colour stays white, which leaves the tint
    /// to StartColor.
    /// </summary>
    private static readonly Gradient Wisp =
        new((0, Color.White.WithAlpha(0)), (0.2f, Color.White.WithAlpha(0.4f)), (1, Color.White.WithAlpha(0)));

    public static readonly ParticleEffect Steam = new()
    {
        Shape = ParticleShape.Puff,
        StartColor = Gradient.Of(Palette.White, Palette.Steel),
        Spin = 30,
        Loops = true,
        Rate = 9,
        Lifetime = (1.1f, 1.7f),
        Size = (0.14f, 0.24f),
        Speed = (0.4f, 0.6f),
        Area = OverFood,
        Sway = 0.05f,
        ColorOverLife = Wisp,
        SizeOverLife = new((0, 0.5f), (1, 1.5f)),
    };

    /// <summary>
    /// Positive gravity pulls the quick, short-lived drops back down, unlike the negative values
    /// that let Puff and the fireball's flames rise.
    /// </summary>
    public static readonly ParticleEffect SpittingFat = new()
    {
        Shape = ParticleShape.Ball,
        Loops = true,
        Rate = 36,
        Lifetime = (0.25f, 0.45f),
        Size = (0.018f, 0.038f),
        Speed = (0.8f, 1.7f),
        Spread = 32,
        Area = new(0.26f, 0.01f, 0.26f),
        Gravity = 0.7f,
        StartColor = Gradient.Of(Palette.Butter, Palette.Gold),
    };

    /// <summary>
    /// At a speed of 0.04 and a life of at most 0.8, a particle drifts no more than about 0.03, so
    /// the glow stays on the surface.
    /// </summary>
    public static readonly ParticleEffect HeatShimmer = new()
    {
        Shape = ParticleShape.Soft,
        Loops = true,
        Rate = 12,
        Lifetime = (0.5f, 0.8f),
        Size = (0.3f, 0.45f),
        Speed = 0.04f,
        Area = new(0.24f, 0, 0.24f),
        Glows = true,
        StartColor = Palette.Tomato,
        ColorOverLife = Wisp,
    };

    public static readonly ParticleEffect Bubbles = new()
    {
        Shape = ParticleShape.Bubble,
        Loops = true,
        Rate = 16,
        Lifetime = (0.3f, 0.6f),
        Size = (0.04f, 0.09f),
        Speed = (0.1f, 0.3f),
        Area = OverFood,
        StartColor = Palette.Butter,
        FollowsNode = true,
    };

    public static readonly ParticleEffect Puff = new()
    {
        Shape = ParticleShape.Puff,
        Burst = 10,
        Lifetime = (0.45f, 0.8f),
        Size = (0.13f, 0.24f),
        Speed = (0.9f, 1.5f),
        Spread = 65,
        Area = OverFood,
        Drag = 4,
        Gravity = -0.1f,
        Spin = 90,
        StartColor = Palette.White.WithAlpha(0.85f),
    };

    /// <summary>
    /// A flame swells to full size and turns gold at a quarter of its life, then shrinks to 0.15 of
    /// it while reddening: the largest goes from 0.46 to about 0.07.
    /// </summary>
    public static readonly ParticleEffect Flames = new()
    {
        Shape = ParticleShape.Flame,
        Loops = true,
        Rate = 42,
        Lifetime = (0.45f, 0.75f),
        Size = (0.26f, 0.46f),
        Speed = (0.7f, 1.3f),
        Spread = 8,
        Area = OverFood,
        Sway = 0.04f,
        SizeOverLife = new((0, 0.6f), (0.25f, 1), (1, 0.15f)),
        ColorOverLife = new((0, Palette.Butter), (0.25f, Palette.Gold), (0.55f, Palette.Orange), (1, Palette.Cherry.WithAlpha(0.4f))),
    };

    public static readonly ParticleEffect Sparks = new()
    {
        Shape = ParticleShape.Soft,
        Loops = true,
        Rate = 22,
        Lifetime = (0.5f, 1),
        Size = (0.03f, 0.06f),
        Speed = (1.2f, 2.2f),
        Spread = 25,
        Area = OverFood,
        Sway = 0.08f,
        Stretch = 0.03f,
        Glows = true,
        StartColor = Palette.Gold,
    };

    public static readonly ParticleEffect Smoke = new()
    {
        Shape = ParticleShape.Puff,
        Loops = true,
        Rate = 7,
        Lifetime = (1.3f, 1.9f),
        Size = (0.25f, 0.4f),
        Speed = (0.6f, 0.9f),
        Area = OverFood,
        Spin = 40,
        Sway = 0.08f,
        StartColor = Gradient.Of(Palette.Ink, Palette.DarkSteel),
        ColorOverLife = Wisp,
        SizeOverLife = new((0, 0.5f), (1, 1.7f)),
    };

    /// <summary>
    /// The pieces fly out in one burst of 18, and full gravity brings them down again.
    /// </summary>
    public static readonly ParticleEffect Chips = new()
    {
        Shape = ParticleShape.Chip,
        Burst = 18,
        Duration = 0.1f,
        Lifetime = (0.3f, 0.55f),
        Size = (0.025f, 0.055f),
        Speed = (1.3f, 2.4f),
        Spread = 50,
        Area = OverFood,
        Gravity = 1,
        Spin = 400,
        StartColor = Gradient.Of(Palette.White, Palette.Butter),
    };

    public static readonly ParticleEffect Fizz = new()
    {
        Shape = ParticleShape.Bubble,
        Loops = true,
        Rate = 22,
        Lifetime = (0.3f, 0.6f),
        Size = (0.02f, 0.045f),
        Speed = (0.3f, 0.8f),
        Spread = 40,
        Area = new(0.06f, 0.15f, 0.06f),
    };

    /// <summary>
    /// Three sparkles come at once and about eleven more follow over the 1.2 of its duration (9 ×
    /// 1.2). They follow the node, so the shine stays on a dish that is carried off.
    /// </summary>
    public static readonly ParticleEffect Shine = new()
    {
        Shape = ParticleShape.Sparkle,
        Burst = 3,
        Rate = 9,
        Duration = 1.2f,
        Lifetime = (0.4f, 0.7f),
        Size = (0.1f, 0.2f),
        Speed = 0.12f,
        Area = new(0.28f, 0.04f, 0.28f),
        Glows = true,
        FollowsNode = true,
        SizeOverLife = new((0, 0), (0.4f, 1), (1, 0)),
    };
}
