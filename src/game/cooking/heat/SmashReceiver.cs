namespace Quenlos.Cooking;

/// <summary>Lets the raw patty on the grill be squashed. It springs back if the smasher leaves too soon.</summary>
public sealed class SmashReceiver : Component
{
    private const float SpringBackSeconds = 0.1f;

    public Node? meatModel;
    public float timeToBeTotallySmashed = 1.5f;
    public Vector3 smashedSize = new(1.2f, 0.5f, 1.2f);

    private readonly List<Smasher> smashersOnUse = [];
    private Tween? smashTween;

    public bool isTotallySmashed { get; private set; }

    private Node Meat => meatModel ??= Node.Parent!;

    public void SetAsTotallySmashed() => isTotallySmashed = true;

    // Each activation is a fresh patty, which must not inherit a squash that was under way on the last one.
    protected override void OnActivate()
    {
        smashTween?.Kill();
        smashersOnUse.Clear();
        Meat.LocalScale = Vector3.One;
        isTotallySmashed = false;
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Node.Get<Smasher>() is { } smasher)
        {
            smashersOnUse.Add(smasher);
            smashTween?.Kill();
            smashTween = Meat.ScaleTo(smashedSize, timeToBeTotallySmashed).Then(SetAsTotallySmashed);
        }
    }

    protected override void OnZoneExit(Collider other)
    {
        if (other.Node.Get<Smasher>() is { } smasher && smashersOnUse.Remove(smasher) && smashersOnUse.Count == 0 && !isTotallySmashed)
        {
            smashTween?.Kill();
            smashTween = Meat.ScaleTo(1, SpringBackSeconds);
        }
    }
}
