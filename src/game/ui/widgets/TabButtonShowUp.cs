namespace Quenlos.Ui;

/// <summary>The hint for the key that switches to the small window. There is no such window here, so it hides itself.</summary>
public sealed class TabButtonShowUp : Component
{
    protected override void OnFirstFrame() => Node.Active = false;

    protected override void OnRemove() => TransparentWindow.callbackOnAllowWindowModeChange -= OnAllowWindowModeChange;

    private void OnAllowWindowModeChange() => Node.Active = TransparentWindow.windowOverlappingMode != WindowOverlappingMode.None;
}
