namespace Quenlos.Kitchen;

/// <summary>Anything the hand can point at and click.</summary>
public abstract class InteractableItem : Component
{
    public const string Tag = "InteractableItem";

    private const float PunchStrength = 0.1f;
    private const float PunchSeconds = 0.2f;

    private Tween? punchTween;
    private MeshRenderer? mFilter;

    public OutlineManager? outlineManager { get; set; }

    public bool initialized { get; private set; }

    /// <summary>True as soon as <see cref="DestroyItem"/> has run, though the object lasts until the frame ends.</summary>
    public bool destroyed { get; private set; }

    /// <summary>Whether the on-screen button for the primary action is offered.</summary>
    public virtual bool Interact_Left => true;

    /// <summary>Whether the on-screen button for the secondary action is offered.</summary>
    public virtual bool Interact_Right => false;

    protected static bool IsInGame => GameManager.windowStatus == WindowStatus.InGame;

    protected Collider? mainCol { get; private set; }

    public abstract void Interact();

    public abstract void RightInteract();

    public virtual void Initialize()
    {
        if (initialized)
        {
            return;
        }

        initialized = true;
        Node.Tag = Tag;
        Node.Layer = Layer.InteractableItem;
        outlineManager = Node.GetOrAdd<OutlineManager>();
        outlineManager.Initialize();
        mainCol = Node.Get<Collider>();
    }

    public virtual void HoverItem(bool on) => outlineManager.OrNull()?.SetOutline(on);

    public void DestroyItem()
    {
        if (!destroyed)
        {
            destroyed = true;
            Node.Destroy();
        }
    }

    /// <summary>The little bounce of landing somewhere.</summary>
    public void PunchAnim()
    {
        punchTween?.Kill(complete: true);
        punchTween = Node.PunchScale(PunchStrength, PunchSeconds).Eased(Ease.OutSine);
    }

    /// <summary>The same bounce, in the shape of an arrival callback.</summary>
    public void PunchAnim(InteractableItem arrived) => PunchAnim();

    public void UpdateMesh(Mesh mesh)
    {
        mFilter ??= Node.GetInChildren<MeshRenderer>(includeInactive: true)!;
        mFilter.Mesh = mesh;
        if (mainCol is MeshCollider hull)
        {
            hull.Mesh = mesh;
        }

        outlineManager?.ResetOutline();
    }

    public void EnableCollider(bool enabled) => mainCol?.Enabled = enabled;

    protected override void OnCreate() => Initialize();
}
