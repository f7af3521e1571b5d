/*
 * Shows one of the nodes in shopMenus at a time, chosen by index, and opens on the first. Closing
 * runs through PressCloseShopPanel, whether by the player, by the review panel appearing or by a
 * camera change outside the InGame window status. Listeners are told of the close only if Hide
 * reports that it took effect.
 */
namespace Quenlos.Ui;

/// <summary>The shop on the tablet: a popup that shows one page of entries at a time.</summary>
public sealed class UIShopCanvas : Popup
{
    public static UIShopCanvas? instance;

    public required Node[] shopMenus;

    public event Action<bool>? callbackOnShopPopUp;

    public bool isShopOnScreen => IsOnScreen;

    public UiRect shopPanel => panel;

    public Image shopBg => backdrop;

    protected override bool CanShow => true;

    protected override float RestingScale => 1.25f;

    /// <summary>
    /// Uses GoShopMenu rather than PressGoShopMenu, so that no page sound plays over the opening
    /// sound.
    /// </summary>
    public void DisplayShop() => Show(PressCloseShopPanel, () => GoShopMenu(0));

    public void PressCloseShopPanel()
    {
        if (Hide())
        {
            callbackOnShopPopUp?.Invoke(false);
        }
    }

    public void PressGoShopMenu(int menuIndex)
    {
        GoShopMenu(menuIndex);
        // Page 0 counts as the way back; going to another page sounds like a step forward.
        AudioPlayer.PlayGlobalSound(menuIndex == 0 ? SoundId.TabletBack : SoundId.TabletForward);
    }

    protected override void PlayOpenSound() => AudioPlayer.PlayGlobalSound(SoundId.TabletOn);

    protected override void PlayCloseSound() => AudioPlayer.PlayGlobalSound(SoundId.TabletOff);

    protected override void OnCreate()
    {
        instance = this;
        base.OnCreate();
    }

    protected override void OnFirstFrame()
    {
        // An instance that is null at this moment is skipped for good, and its event then won't
        // close the shop.
        MultiCam.instance?.callbackActiveCameraChange += OnActiveCameraChange;
        UIReviewPanel.instance?.callbackOnReviewPopUp += OnReviewPopUp;
    }

    // The shop minds the windowed view only at the moment the camera changes.
    protected override void Tick()
    {
    }

    protected override void OnRemove()
    {
        base.OnRemove();
        MultiCam.instance?.callbackActiveCameraChange -= OnActiveCameraChange;
        UIReviewPanel.instance?.callbackOnReviewPopUp -= OnReviewPopUp;
    }

    /// <summary>
    /// An index outside the array raises no error but leaves every page hidden.
    /// </summary>
    private void GoShopMenu(int menuIndex)
    {
        for (var i = 0; i < shopMenus.Length; i++)
        {
            shopMenus[i].Active = i == menuIndex;
        }
    }

    private void OnReviewPopUp(bool isReviewOnScreen)
    {
        if (isReviewOnScreen)
        {
            PressCloseShopPanel();
        }
    }

    private void OnActiveCameraChange(Camera camera)
    {
        // The new camera itself doesn't matter; the window status at the moment of the change
        // decides.
        if (GameManager.windowStatus != WindowStatus.InGame)
        {
            PressCloseShopPanel();
        }
    }
}
