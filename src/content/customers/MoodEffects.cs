namespace Quenlos.Content;

/// <summary>Hearts for a happy customer, and steam from the ears of an angry one.</summary>
public static class MoodEffects
{
    private static readonly ParticleEffect Hearts = new()
    {
        Shape = ParticleShape.Heart,
        Loops = true,
        Burst = 3,
        Rate = 4,
        Lifetime = (1, 1.4f),
        Size = (0.22f, 0.36f),
        Speed = (0.35f, 0.6f),
        Spread = 55,
        Area = new Vector3(0.7f, 0.15f, 0.3f),
        Sway = 0.08f,
        StartColor = new Gradient((0, Palette.Tomato), (1, Color.Hex(0xF27BA0))),
    };

    private static readonly ParticleEffect Steam = new()
    {
        Shape = ParticleShape.Puff,
        Loops = true,
        Rate = 14,
        Lifetime = (0.6f, 0.9f),
        Size = (0.26f, 0.42f),
        Speed = (0.7f, 1.2f),
        Spread = 60,
        Drag = 1.5f,
        Spin = 60,
        Area = new Vector3(0.55f, 0.05f, 0.2f),
        StartColor = new Gradient((0, Palette.Tomato), (1, Palette.Cherry.Darker(0.3f))),
    };

    private static readonly ParticleEffect Outburst = Steam with { Loops = false, Burst = 8, Duration = 0.8f };

    public static EmotionController AddTo(AnimalRig rig)
    {
        var (hearts, outburst, steam) = (new ParticleSystem(Hearts), new ParticleSystem(Outburst), new ParticleSystem(Steam));
        return rig.Root.Add(new EmotionController
        {
            normalEyes = rig.NormalEyes.Node,
            happyEyes = rig.HappyEyes.Node,
            disappointEyes = rig.DisappointedEyes.Node,
            happyEffectGroup = OverHead("Happy").With(hearts),
            happyLoopParticles = hearts,
            angryEffectGroup = OverHead("Angry").With(new Node("Outburst").With(outburst), new Node("Steam").With(steam)),
            angrySingleParticles = outburst,
            angryLoopParticles = steam,
        });

        Node OverHead(string name) => rig.Head.AddChild(new Node(name).At(0, 0.65f, 0.1f).Inactive());
    }
}
