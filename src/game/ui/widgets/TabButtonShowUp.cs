using static Quenlos.Player.TransparentWindow;

namespace Quenlos.Ui;

/// <summary>The hint for the key that switches to the small window. There is no such window here, so it hides itself.</summary>
public sealed class TabButtonShowUp : Component
{
    protected override void OnFirstFrame() => Node.Active = false;

    protected override void OnRemove() => TransparentWindow.instance?.callbackOnAllowWindowModeChange -= OnAllowWindowModeChange;

    private void OnAllowWindowModeChange(WindowOverlappingMode mode) => Node.Active = mode != WindowOverlappingMode.None;
}
