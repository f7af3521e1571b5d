/*
 * PressOpenOptions and PressCloseOptions wrap Popup's Show and Hide, which do the pausing, fading
 * and sounds and call back into the overrides here for the panels and the slide. The escape key
 * changes hands with them: while the menu is closed, PressOpenOptions waits at the end of
 * UIPopUpCloser's list, and while it is open, PressCloseOptions stands in the list instead.
 * OnFirstFrame subscribes to the camera, mission, coupon and fence events, and OnRemove has to
 * undo each of these.
 */
namespace Quenlos.Ui;

/// <summary>The game's one menu: it slides in from the left, pauses the game, and holds the game modes and the settings.</summary>
public sealed partial class UIOptionsInGame : Popup
{
    private const float HiddenX = -300;

    public static UIOptionsInGame instance = null!;

    public Image optionsHeader = null!;

    public Image optionsBg => backdrop;

    public UiRect optionsPanel => panel;

    public Canvas canvas => Node.Require<Canvas>();

    protected override bool CanShow => base.CanShow && !GameManager.isRestocking;

    /// <summary>
    /// Leaving takes as long as sliding in, 0.2 s, in place of Popup's 0.1 s.
    /// </summary>
    protected override float ClosingSeconds => transitionTime;

    public void PressOpenOptions()
    {
        if (Show(PressCloseOptions, RefreshForOpening))
        {
            // Delegates made from the same object and method compare equal, so this finds the
            // entry that OnCreate or the last closing added.
            UIPopUpCloser.instance.RemoveEscapeListener(PressOpenOptions);
        }
    }

    public void PressCloseOptions()
    {
        // Restocking is tested before Hide runs, so a refused close leaves the menu open and the
        // escape list untouched. Outside the in-game view, Popup.Tick repeats the request every
        // frame until it succeeds.
        if (!GameManager.isRestocking && Hide())
        {
            // Goes to the end of the list, so the action of any other open popup is run before the
            // menu opens again.
            UIPopUpCloser.instance.AddLastResort(PressOpenOptions);
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        // The base switches the panels off through EnablePanels, so the sections start collapsed
        // too.
        base.OnCreate();
        LoadPomodoroLength();
        UIPopUpCloser.instance.AddLastResort(PressOpenOptions);
    }

    protected override void OnFirstFrame()
    {
        MultiCam.instance.OrNull()?.callbackActiveCameraChange += OnActiveCameraChange;
        MissionManager.instance.OrNull()?.callbackOnNewMission += OnMissionChange;
        AdRewardSystem.StateChanged += RefreshAdCouponCount;
        FenceController.instance.OrNull()?.callbackOnFenceOpen += OnFenceChange;
        SetUpStatusLines();
    }

    protected override void OnRemove()
    {
        base.OnRemove();
        adCouponRedBlinkSeq?.Kill();
        MultiCam.instance?.callbackActiveCameraChange -= OnActiveCameraChange;
        MissionManager.instance?.callbackOnNewMission -= OnMissionChange;
        AdRewardSystem.StateChanged -= RefreshAdCouponCount;
        FenceController.instance?.callbackOnFenceOpen -= OnFenceChange;
        versionButton?.Clicked -= PressUpdateVersion;
    }

    /// <summary>
    /// Popup calls this with false only at creation and once the closing slide has ended, so an
    /// open section stays visible until the panel is out of view.
    /// </summary>
    protected override void EnablePanels(bool on)
    {
        base.EnablePanels(on);
        if (on)
        {
            ChangeGamemodePanel(GameManager.currentGamemode);
        }
        else
        {
            CollapseSubpanels();
        }
    }

    protected override Tween OpenPanel()
    {
        // Each opening starts from the hidden position, even if the panel was still sliding out.
        optionsPanel.X = HiddenX;
        return optionsPanel.MoveXTo(0, transitionTime);
    }

    protected override Tween ClosePanel(float seconds) => optionsPanel.MoveXTo(HiddenX, seconds);

    protected override void PlayOpenSound() => AudioPlayer.PlayGlobalSound(SoundId.UIOptionsOn);

    protected override void PlayCloseSound() => AudioPlayer.PlayGlobalSound(SoundId.UIOptionsOff);

    /// <summary>
    /// Runs when the panels are already active but before the slide starts. The version text is
    /// included because the language can be changed from within this menu.
    /// </summary>
    private void RefreshForOpening()
    {
        Manager_Mobile.RefreshFixedLeftJoystickToggle();
        RefreshVersionText();
        ShowPomodoroLength();
    }

    private void OnActiveCameraChange(Camera camera)
    {
        var inGame = GameManager.windowStatus == WindowStatus.InGame;
        if (!inGame)
        {
            PressCloseOptions();
        }

        canvas.Enabled = inGame;
    }
}
