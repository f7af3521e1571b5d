/*
 * Connects the controls for window mode, frame rate, view and floor to the objects that own those
 * settings. Changes go from a control to its owner, followed by a sound; the highlights and the
 * frame rate list are then drawn from the owner's state, not from the control.
 * UpdateGraphicsUIInfo works the other way and brings all the controls in line with their owners,
 * setting them quietly so that showing a value is not taken for a change by the player.
 */
using static Quenlos.Player.TransparentWindow;

namespace Quenlos.Ui;

// The graphics section. Every setting is kept by its owner; these only show it and pass changes on.
public sealed partial class UIOptionsInGame
{
    /// <summary>
    /// The slider runs backwards from here: notch 0 is 100 degrees and notch 20 is 60.
    /// UpdateGraphicsUIInfo reverses the sum, so both places must change together.
    /// </summary>
    private const int WidestFov = 100;
    private const int DegreesANotch = 2;

    public Node[] windowModeFilledLabels = [];
    public Node[] windowModeClearLabels = [];
    public Toggle vSyncToggle = null!;
    public Node vSyncToggleBorder = null!;
    public Node fpsSelectorGroup = null!;
    public Node[] fpsFilledLabels = [];
    public Node[] fpsClearLabels = [];
    public Slider fovSensitivitySlider = null!;
    public Slider mouseSensitivitySlider = null!;
    public Toggle invertedMouseToggle = null!;
    public Node invertedMouseToggleBorder = null!;
    public Toggle motionFloorToogle = null!;
    public Node motionFloorToogleBorder = null!;

    /// <summary>The frame rates on offer; -1 is no cap.</summary>
    public static ReadOnlySpan<int> FrameRates => InitializeProject.FrameRates;

    public void OnVsyncToggle()
    {
        // Must come first, as the list's visibility is read back from InitializeProject.
        InitializeProject.SetVSync(vSyncToggle.IsOn);
        ShowFpsListUnlessSynced();
        PlayToggleSound(vSyncToggle.IsOn);
    }

    public void PressWindowModeSelectable(int windowModeIndex)
    {
        // The index comes from the button; one that names no mode is ignored, without a sound.
        if (Enum.IsDefined((WindowOverlappingMode)windowModeIndex))
        {
            SetWindowMode((WindowOverlappingMode)windowModeIndex);
            AudioPlayer.PlayGlobalSound(SoundId.UIClickSelectable);
        }
    }

    public void SetWindowMode(WindowOverlappingMode newWindowMode)
    {
        TransparentWindow.instance.SetAllowWindowMode(newWindowMode);
        HighlightWindowMode();
    }

    public void PressFpsSelectable(int fpsIndex)
    {
        if (fpsIndex < FrameRates.Length)
        {
            InitializeProject.SetFrameRate(FrameRates[fpsIndex]);
        }

        // Runs even when the index was past the end of the list, and then marks the rate still in
        // force.
        HighlightFrameRate();
        AudioPlayer.PlayGlobalSound(SoundId.UIClickSelectable);
    }

    public void OnFovSlideValueChange()
    {
        FirstPersonLook.instance.SetFov((int)(WidestFov - (DegreesANotch * fovSensitivitySlider.Value)));
        PlaySliderTick();
    }

    public void OnMouseSlideValueChange()
    {
        // The scale is not linear over its whole length: notch 15 gives 3.5, halfway from 2 to 5,
        // and NotchOf leads 3.5 back to 15.
        FirstPersonLook.instance.SetSensitivity(SensitivityScale.ValueAt(mouseSensitivitySlider.Value));
        PlaySliderTick();
    }

    public void OnInvertMouseToggle()
    {
        FirstPersonLook.instance.SetMouseInverted(invertedMouseToggle.IsOn);
        PlayToggleSound(invertedMouseToggle.IsOn);
    }

    public void PressToggleMotionFloor()
    {
        // The floor manager may be absent; the switch then changes no floor, and
        // UpdateGraphicsUIInfo shows it as off.
        FloorManager.instance.OrNull()?.ToggleMotionFloor(motionFloorToogle.IsOn);
        PlayToggleSound(motionFloorToogle.IsOn);
    }

    private static void ShowSetting(Toggle toggle, Node border, bool on)
    {
        toggle.SetQuietly(on);
        border.Active = on;
    }

    private void UpdateGraphicsUIInfo()
    {
        var look = FirstPersonLook.instance;
        HighlightWindowMode();
        ShowSetting(vSyncToggle, vSyncToggleBorder, InitializeProject.vSync);
        ShowFpsListUnlessSynced();
        HighlightFrameRate();
        fovSensitivitySlider.SetQuietly((int)((WidestFov - look.defaultFov) / DegreesANotch));
        mouseSensitivitySlider.SetQuietly(SensitivityScale.NotchOf(look.sensitivity));
        ShowSetting(invertedMouseToggle, invertedMouseToggleBorder, look.isMouseInverted);
        ShowSetting(motionFloorToogle, motionFloorToogleBorder, FloorManager.instance.OrNull()?.isMotionFloor ?? false);
    }

    private void ShowFpsListUnlessSynced()
    {
        fpsSelectorGroup.Active = !InitializeProject.vSync;
        // Hiding or showing the group changes the room it takes, so the panel is laid out anew.
        graphicsPanel.Node.RebuildLayout();
    }

    private void HighlightWindowMode() =>
        Highlight(windowModeFilledLabels, windowModeClearLabels, (int)TransparentWindow.instance.windowOverlappingMode);

    /// <summary>
    /// Passes the position in the list, not the rate. A rate that is not on offer gives -1, which
    /// is no position and not to be confused with the rate -1 for no cap.
    /// </summary>
    private void HighlightFrameRate() => Highlight(fpsFilledLabels, fpsClearLabels, FrameRates.IndexOf(InitializeProject.frameRate));
}
