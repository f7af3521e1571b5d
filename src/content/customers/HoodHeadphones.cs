/*
 * Makes the headphones in three forms: Whole is the item that can be grabbed, Half is one broken
 * side, and Over wraps a hat's template so that it comes with headphones in place. Whole and Half
 * share one shape, since HalfModel cuts its piece from WholeModel. The model is shrunk by Stretch
 * and the spot on the head enlarges by the same factor, so the two must change together.
 */
namespace Quenlos.Content;

/// <summary>The hooded customer's headphones: on the head, loose, and in halves.</summary>
public static class HoodHeadphones
{
    /// <summary>They stretch to fit over a hood, and spring back when taken off.</summary>
    private const float Stretch = 2;

    private static readonly ParticleEffect Sparks = new()
    {
        Shape = ParticleShape.Sparkle,
        Burst = 18,
        Duration = 0.1f,
        Lifetime = (0.3f, 0.6f),
        Size = (0.1f, 0.22f),
        Speed = (1.5f, 3.5f),
        Spread = 80,
        Gravity = 0.6f,
        Glows = true,
        StartColor = new Gradient((0, Palette.Gold), (1, Palette.Sky)),
    };

    public static Template<GrabableItem> Whole { get; } = new(Build);

    public static Template<GrabableItem> Half { get; } = Items.Plain(ItemId.HeadphonesBroken, () => Model.Cached(HalfModel));

    /// <summary>A hat with the headphones over it, on a spot to which they can be returned.</summary>
    public static Template<Node> Over(Template<Node> hat) => new(() =>
    {
        // Built before the spot, which must name this very item as attached while the item's node
        // also becomes a child of the spot's node.
        var headphones = Whole.Build();
        var spot = new CounterArea { counterType = CounterType.Hanger, admitedItems = [ItemId.Headphones], attachedItem = headphones };
        return hat.Build().With(new Node("HeadphoneSpot").At(Animals.SkullCentre).Scaled(Stretch).OnLayer(Layer.InteractableArea)
            .With(new SphereCollider { IsZone = true, Radius = 0.45f }, headphones.Node, spot));
    });

    /// <summary>
    /// The costume is modelled around the head, so it is first moved to bring the skull's centre to
    /// the origin, which is where the spot on the head sits. The scale is 1 / 2 = 0.5 as a float,
    /// and the spot's scale of 2 brings it back to full size.
    /// </summary>
    private static Model WholeModel() => Costumes.Headphones().At(-Animals.SkullCentre).Scaled(1 / Stretch);

    /// <summary>
    /// Keeps the side with X above zero, then shifts it towards its own middle: a point at X 0.3
    /// ends at 0.05. The cut leaves the shape open, so it is made two-sided to be seen from within.
    /// </summary>
    private static Model HalfModel() => new Model().Add(WholeModel().ToShape().Where(point => point.X > 0).At(-0.25f, -0.1f, 0).TwoSided());

    private static Headphones Build()
    {
        var sparks = new Template<Node>(() => new Node("Sparks").With(new ParticleSystem(Sparks) { DestroysNode = true }));
        var headphones = Items.Grabbable(new Headphones { sparkParticles = sparks }, ItemId.Headphones, Model.Cached(WholeModel))
            .Bursting(onHeads: false);
        headphones.fixedCounterRotation = true;
        headphones.Node.With(
            new AudioSource { Clip = Songs.HeadphoneBeat, Loop = true, Volume = 0.5f, SpatialBlend = 1, MinDistance = 1.5f, MaxDistance = 8 },
            new AutoLoopPunch { loopsPerSeg = 1.5f, scaleDest = 0.04f });
        return headphones;
    }
}
