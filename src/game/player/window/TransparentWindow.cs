/*
 * Holds the overlap mode and a transparency flag, and reports hovering while both call for it.
 * OnCreate turns on full screen and loads the mode by way of SetAllowWindowMode, which stores and
 * announces None whatever it is given. As long as the mode is None, SetTransparent ignores its
 * argument and Tick raises no hover event.
 */
namespace Quenlos.Player;

/// <summary>How the small window lies over other programs. This edition allows no mode but <c>None</c>.</summary>
public sealed class TransparentWindow : Component
{
    private const string ModeKey = "windowOverlappingMode";

    public static TransparentWindow instance = null!;

    public required Camera unfocusCam;
    public WindowOverlappingMode windowOverlappingMode = WindowOverlappingMode.None;
    public Action<bool>? callbackOnWindowHoverChange;
    public Action<WindowOverlappingMode>? callbackOnAllowWindowModeChange;
    private bool isTransparent;
    private bool isHoveringWindow;

    public enum WindowOverlappingMode
    {
        Overlapping = 0,
        Floating = 1,
        None = 2,
    }

    /// <summary>
    /// The hovered node can be destroyed while UnfocusCamHover still refers to it, so the pattern
    /// rules that out as well as null.
    /// </summary>
    private bool IsPointerOnSomething =>
        WindowPointer.IsWithin(unfocusCam.Viewport) && UnfocusCamHover.instance.OrNull()?.objectOnHover is { IsDestroyed: false };

    public void SetAllowWindowMode(WindowOverlappingMode mode)
    {
        // The argument is not used. As loading also comes through here, a different mode left in
        // the preferences is overwritten with None at startup.
        windowOverlappingMode = WindowOverlappingMode.None;
        Prefs.SetString(ModeKey, windowOverlappingMode.ToString());
        Prefs.Save();
        callbackOnAllowWindowModeChange?.Invoke(windowOverlappingMode);
    }

    public void SetTransparent(bool on)
    {
        if (windowOverlappingMode != WindowOverlappingMode.None)
        {
            isTransparent = on;
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        Screen.FullScreen = true;
        LoadAllowWindowMode();
        callbackOnWindowHoverChange += OnWindowHoverChange;
    }

    /// <summary>
    /// With no CustomerManager in the scene, nothing is subscribed.
    /// </summary>
    protected override void OnFirstFrame() => CustomerManager.instance.OrNull()?.callbackCustomerSpawnDespawn += FlashWindow;

    protected override void OnRemove()
    {
        callbackOnWindowHoverChange -= OnWindowHoverChange;
        // Taken off again so that the manager doesn't hold on to this component and call it after
        // removal.
        CustomerManager.instance?.callbackCustomerSpawnDespawn -= FlashWindow;
    }

    protected override void Tick()
    {
        if (isTransparent && windowOverlappingMode != WindowOverlappingMode.None)
        {
            isHoveringWindow = IsPointerOnSomething;
            // Goes out every frame, whether or not the value has changed, so listeners must bear
            // repeats.
            callbackOnWindowHoverChange?.Invoke(isHoveringWindow);
        }
    }

    private void LoadAllowWindowMode()
    {
        SetAllowWindowMode(Prefs.GetEnum(ModeKey, windowOverlappingMode));
    }

    // A window that is never shown has nothing to do when it is hovered, or when a customer comes.
    private void OnWindowHoverChange(bool hovering)
    {
    }

    private void FlashWindow(bool spawns)
    {
    }
}
