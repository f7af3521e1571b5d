/*
 * Hangs two groups of particles over a rig's head, one happy and one angry, and gives them to an
 * EmotionController along with the three pairs of eyes. Both groups start inactive. The static
 * fields must keep their order, because Fuming takes Vein and Outburst copies Fuming as they are
 * initialised from top to bottom.
 */
namespace Quenlos.Content;

/// <summary>Hearts for a happy customer, and throbbing veins for an angry one.</summary>
public static class MoodEffects
{
    private static readonly ParticleEffect Hearts = new()
    {
        Shape = ParticleShape.Heart,
        Loops = true,
        Burst = 3,
        Rate = 6,
        Lifetime = (1, 1.4f),
        Size = (0.2f, 0.32f),
        Speed = (0.25f, 0.45f),
        Spread = 55,
        Area = new Vector3(0.9f, 0.3f, 0.05f),
        Sway = 0.08f,
        StartColor = new Gradient((0, Palette.Tomato), (1, Color.Hex(0xF27BA0))),
    };

    /// <summary>
    /// Four curved strokes, one in each corner of the picture, bending in towards the middle and
    /// leaving a cross-shaped gap between them.
    /// </summary>
    private static readonly Texture Vein = Picture.Texture(64, 64, detail: 2, paint: p => p.Path(
        "M25 9q1 16-16 16M39 9q-1 16 16 16M25 55q1-16-16-16M39 55q-1-16 16-16", Palette.Cherry.Outlined(Palette.White, 2.5f).Stroke(7)));

    /// <summary>
    /// The throbbing comes from SizeOverLife, which swings from 0.3 up to 1.15, down to 0.85, up to
    /// 1.1 and ends at 0.8.
    /// </summary>
    private static readonly ParticleEffect Fuming = new()
    {
        Texture = Vein,
        Loops = true,
        Burst = 1,
        Rate = 4,
        Lifetime = (0.6f, 0.8f),
        Size = (0.26f, 0.38f),
        Speed = (0.3f, 0.6f),
        Spread = 70,
        Spin = 25,
        Area = new Vector3(0.8f, 0.15f, 0.05f),
        SizeOverLife = new((0, 0.3f), (0.15f, 1.15f), (0.35f, 0.85f), (0.55f, 1.1f), (1, 0.8f)),
    };

    /// <summary>
    /// A copy of Fuming that ends after one second. Whatever is not named here follows Fuming, so a
    /// new colour or size there changes this too.
    /// </summary>
    private static readonly ParticleEffect Outburst = Fuming with { Loops = false, Burst = 2, Duration = 1 };

    public static EmotionController AddTo(AnimalRig rig)
    {
        // Kept in variables because each system goes to two places: into a node of the figure and
        // into a field of the controller.
        var (hearts, outburst, fuming) = (new ParticleSystem(Hearts), new ParticleSystem(Outburst), new ParticleSystem(Fuming));
        return rig.Root.Add(new EmotionController
        {
            normalEyes = rig.NormalEyes.Node,
            happyEyes = rig.HappyEyes.Node,
            disappointEyes = rig.DisappointedEyes.Node,
            happyEffectGroup = OverHead("Happy").With(hearts),
            happyLoopParticles = hearts,
            angryEffectGroup = OverHead("Angry").With(new Node("Outburst").With(outburst), new Node("Fuming").With(fuming)),
            angrySingleParticles = outburst,
            angryLoopParticles = fuming,
        });

        Node OverHead(string name) => rig.Head.AddChild(new Node(name).At(0, 0.76f, 0.36f).Inactive());
    }
}
