/*
 * Keeps the wanted state in flags and derives the visible outline from them. Callers ask for white
 * through SetOutline, and grabs, window changes and reviews take it away. ShowRestingOutline then
 * applies the result, with a mission taking precedence over white. Because the flags outlive the
 * renderer, the outline can be destroyed and rebuilt without losing its state.
 */
namespace Quenlos.Kitchen;

/// <summary>Decides how an object is outlined: white when pointed at, pulsing while a mission wants it, red for a moment on request.</summary>
public sealed partial class OutlineManager : Component
{
    private const float outlineWidthOnFullscreen = 1.5f;
    private const float outlineWidthOnWindow = 0.33f;
    private const float RebuildSeconds = 0.01f;

    public bool allowsWhiteOutline = true;
    public bool allowsRedOutline = true;

    private bool initialized;
    private OutlineRenderer? outline;

    public bool isWhiteOutlined { get; private set; }

    private static bool IsFullscreen => GameManager.windowStatus == WindowStatus.InGame;

    /// <summary>
    /// Public methods call this too, so they work before OnCreate. The flag keeps the grab event
    /// from being subscribed twice.
    /// </summary>
    public void Initialize()
    {
        if (!initialized)
        {
            initialized = true;
            ConfigureOutline();
            HandManager.callbackOnGrabSomethingChange += OnGrabSomethingChange;
        }
    }

    public void SetOutline(bool on)
    {
        Initialize();
        // Only switching on needs this. Switching off must also work with a full hand or a
        // disabled component. A missing hand counts as empty.
        var mayShow = Enabled && HandManager.instance?.IsGrabbingSomething() != true;
        // A request that changes nothing stops here, so it does not cut a running red flash short.
        if (missionHighlighted || !allowsWhiteOutline || on == isWhiteOutlined || (on && !mayShow))
        {
            return;
        }

        flickeringRedOutline?.Stop();
        isWhiteOutlined = on;
        ShowRestingOutline();
    }

    public void SetOutlineOff()
    {
        Initialize();
        // During a mission the white flag keeps its value. Without one it is cleared.
        isWhiteOutlined &= missionHighlighted;
        ShowRestingOutline();
    }

    public void DisableOutline()
    {
        SetOutline(false);
        // From here on SetOutline(true) is refused, as it requires Enabled.
        Enabled = false;
    }

    /// <summary>Builds the outline anew, a moment after the object has changed its shape.</summary>
    public void ResetOutline()
    {
        if (initialized)
        {
            outline?.Destroy();
            // Until the rebuild, Show has nothing to style and does nothing. ConfigureOutline then
            // applies whatever the flags say by that time.
            outline = null;
            CallAfter(RebuildSeconds, ConfigureOutline);
        }
    }

    protected override void OnCreate() => Initialize();

    protected override void OnFirstFrame()
    {
        GameManager.callbackOnWindowChange += OnWindowChange;
        UIReviewPanel.instance?.callbackOnReviewPopUp += OnReviewPopUp;
    }

    protected override void OnRemove()
    {
        // The events would otherwise keep calling a removed component.
        HandManager.callbackOnGrabSomethingChange -= OnGrabSomethingChange;
        GameManager.callbackOnWindowChange -= OnWindowChange;
        UIReviewPanel.instance?.callbackOnReviewPopUp -= OnReviewPopUp;
    }

    private void ConfigureOutline()
    {
        outline = Node.GetOrAdd<OutlineRenderer>();
        ShowRestingOutline();
    }

    /// <summary>What shows while no red flash does.</summary>
    private void ShowRestingOutline()
    {
        if (missionHighlighted)
        {
            ApplyMissionHighlight();
        }
        else
        {
            Show(isWhiteOutlined, Color.White, IsFullscreen ? outlineWidthOnFullscreen : outlineWidthOnWindow);
        }
    }

    private void Show(bool shown, Color color, float width)
    {
        if (outline is not null)
        {
            (outline.Enabled, outline.Color, outline.Width) = (shown, color, width);
        }
    }

    private void OnGrabSomethingChange(bool isGrabbing)
    {
        if (isGrabbing)
        {
            SetOutlineOff();
        }
    }

    private void OnWindowChange()
    {
        if (missionHighlighted)
        {
            // The pulse only changes the colour, so the width for the new window state has to be
            // set here.
            ApplyMissionHighlight();
        }
        else
        {
            SetOutline(false);
        }
    }

    private void OnReviewPopUp(bool reviewOpens)
    {
        if (reviewOpens)
        {
            SetOutline(false);
        }
    }
}
