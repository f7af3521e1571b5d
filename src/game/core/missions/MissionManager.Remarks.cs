/*
 * Starts guide dialogs that depend on what the player does, not on the step the chain has reached.
 * RemarkOnce also stores a key, which keeps the booster and outfit remarks from coming back in
 * later sessions. The outfit remark has two stages: WatchForOutfit waits for a customer in an
 * outfit, then RemarkOnOutfit waits for the review panel to close.
 */
namespace Quenlos.Core;

// The guide's remarks outside the chain: on a purchase, on the first booster and on the first customer in an outfit.
public sealed partial class MissionManager
{
    private const string BoosterOpenedKey = "HasOpenedAnyBooster";
    private const string OutfitServedKey = "firstOutfitAlreadyServed";

    private bool? firstBoosterAlreadyOpened;

    public void OnFirstOpenBooster()
    {
        // The preference is read on the first call only; after that the field answers.
        if (firstBoosterAlreadyOpened ??= Prefs.GetBool(BoosterOpenedKey))
        {
            return;
        }

        firstBoosterAlreadyOpened = true;
        RemarkOnce(MissionId.Dialog_OpenFirstCardBooster, BoosterOpenedKey);
    }

    private void OnNewUnlock(Unlockable value)
    {
        if (Owns(value) && MissionSteps.RemarkOn(value) is { } remark)
        {
            StartNewMission(remark);
        }
    }

    private void InitializeOutfitServedMission()
    {
        if (!Prefs.GetBool(OutfitServedKey))
        {
            UIReviewPanel.instance?.callbackOnReviewPopUp += WatchForOutfit;
        }
    }

    private void WatchForOutfit(bool isShown)
    {
        if (GameManager.currentGamemode is not (Gamemode.None or Gamemode.Tutorial)
            && CustomerManager.instance.currentCustomer is { Outfit: not CustomerOutfit.Normal })
        {
            UIReviewPanel.instance.callbackOnReviewPopUp -= WatchForOutfit;
            // A delegate being raised keeps the handlers it began with, so this one is first
            // called on the panel's next change.
            UIReviewPanel.instance.callbackOnReviewPopUp += RemarkOnOutfit;
        }
    }

    private void RemarkOnOutfit(bool isShown)
    {
        if (!isShown)
        {
            UIReviewPanel.instance.callbackOnReviewPopUp -= RemarkOnOutfit;
            RemarkOnce(MissionId.Dialog_FirstOutfitServed, OutfitServedKey);
        }
    }

    private void RemarkOnce(MissionId remark, string doneKey)
    {
        StartNewMission(remark);
        Prefs.SetBool(doneKey, true);
        Prefs.Save();
    }

    private void StopRemarking()
    {
        // Removing a handler that isn't attached does nothing, so the stage reached doesn't
        // matter.
        UnlockableSystem.instance?.callbackOnSpecificUnlockableChange -= OnNewUnlock;
        UIReviewPanel.instance?.callbackOnReviewPopUp -= WatchForOutfit;
        UIReviewPanel.instance?.callbackOnReviewPopUp -= RemarkOnOutfit;
    }
}
