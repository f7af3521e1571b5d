namespace Quenlos.Core;

/// <summary>Shows its node only while the player owns all of some things and none of some others. The node must start active.</summary>
public sealed class RequireUnlockableToEnable : Component
{
    public List<Unlockable> requiredUnlockables = [];
    public List<Unlockable> unlockablesToNotHave = [];

    private bool initialized;

    public void Initialize() => initialized = true;

    public bool CanBeEnabled() =>
        UnlockableSystem.instance.OrNull() is { } system
        && requiredUnlockables.TrueForAll(system.IsUnlocked)
        && !unlockablesToNotHave.Exists(system.IsUnlocked);

    protected override void OnFirstFrame()
    {
        Initialize();
        UnlockableSystem.instance?.callbackOnUnlockableChange += OnUnlockableChange;
        OnUnlockableChange();
    }

    protected override void OnActivate()
    {
        if (initialized)
        {
            OnUnlockableChange();
        }
    }

    protected override void OnRemove() => UnlockableSystem.instance?.callbackOnUnlockableChange -= OnUnlockableChange;

    private void OnUnlockableChange() => Node.Active = CanBeEnabled();
}
