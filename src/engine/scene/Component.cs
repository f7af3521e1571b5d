namespace Quenlos.Engine;

/// <summary>A piece of behaviour on a node. The engine calls its hooks; an exception in one is logged, and the frame goes on.</summary>
public abstract partial class Component : Entity
{
    private bool created;
    private bool removing;

    public Node Node { get; private set; } = null!;

    /// <summary>A disabled component gets no first-frame or tick hook.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in a scene: true from OnActivate to OnDeactivate.</summary>
    public bool IsRunning { get; private set; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>The hook lists that hold this component at present.</summary>
    internal Hook Listed { get; set; }

    public override string ToString() => $"{GetType().Name} on '{Node}'";

    /// <summary>Once, when the node is first active in a scene.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnActivate() { }

    protected virtual void OnDeactivate() { }

    /// <summary>Once, before the first tick.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void Tick() { }

    /// <summary>Before every physics step.</summary>
    protected virtual void PhysicsTick() { }

    /// <summary>After all ticks, routines and tweens of the frame.</summary>
    protected virtual void LateTick() { }

    /// <summary>When a component that was created is destroyed, also with its scene or at the end of the game.</summary>
    protected virtual void OnRemove() { }

    protected virtual void OnZoneEnter(Collider other) { }

    protected virtual void OnZoneStay(Collider other) { }

    protected virtual void OnZoneExit(Collider other) { }

    protected virtual void OnContactEnter(Contact contact) { }

    protected virtual void OnContactStay(Contact contact) { }

    protected virtual void OnContactExit(Contact contact) { }

    internal void AttachTo(Node node)
    {
        Node = node;
        Refresh();
    }

    /// <summary>Runs whichever of the creation, activation and deactivation hooks are due.</summary>
    internal void Refresh()
    {
        var inScene = Node is { IsActiveInScene: true } && !removing;
        if (inScene && !created)
        {
            created = true;
            Run(Hook.OnCreate);
            Refresh();
            return;
        }

        if (!inScene)
        {
            StopAllRoutines();
        }

        if (IsRunning != (inScene && Enabled))
        {
            IsRunning = !IsRunning;
            World.Current.Lifecycle.Track(this);
            Run(IsRunning ? Hook.OnActivate : Hook.OnDeactivate);
        }
    }

    internal void Remove()
    {
        if (removing)
        {
            return;
        }

        removing = true;
        Refresh();
        if (created)
        {
            Run(Hook.OnRemove);
        }

        IsDestroyed = true;
    }

    internal override void DestroyNow()
    {
        Remove();
        Node?.Detach(this);
    }

    /// <summary>Calls a hook. Zone hooks take the collider, contact hooks the contact.</summary>
    internal void Run(Hook hook, Collider? other = null, Contact contact = default)
    {
        try
        {
            switch (hook)
            {
                case Hook.OnCreate: OnCreate(); break;
                case Hook.OnActivate: OnActivate(); break;
                case Hook.OnDeactivate: OnDeactivate(); break;
                case Hook.OnFirstFrame: OnFirstFrame(); break;
                case Hook.Tick: Tick(); break;
                case Hook.PhysicsTick: PhysicsTick(); break;
                case Hook.LateTick: LateTick(); break;
                case Hook.OnRemove: OnRemove(); break;
                case Hook.OnZoneEnter: OnZoneEnter(other!); break;
                case Hook.OnZoneStay: OnZoneStay(other!); break;
                case Hook.OnZoneExit: OnZoneExit(other!); break;
                case Hook.OnContactEnter: OnContactEnter(contact); break;
                case Hook.OnContactStay: OnContactStay(contact); break;
                case Hook.OnContactExit: OnContactExit(contact); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
