/*
 * Prepares each step of the chain: EnterStep looks at currentMission, then subscribes handlers,
 * changes the mode or gives out what the step needs. The handlers judge the task and start a later
 * mission. Some cases also run their check at once, because the task may already be done.
 * UnsuscribeAllMissionEvents has to mirror the subscriptions, so a handler added to one must be
 * added to the other. The ranges rely on the order of the MissionId values.
 */
using static Quenlos.Core.MissionId;

namespace Quenlos.Core;

// What each step does and listens for as it begins.
public sealed partial class MissionManager
{
    private const float CustomerCallSeconds = 2;
    private const float VictoryThemeSeconds = 0.1f;
    private const float VictoryVolume = 0.5f;

    private void EnterStep()
    {
        switch (currentMission)
        {
            case Mission_OpenFreezer:
                FridgeDoor.instance?.callbackOnFridgeDoorChange += OnFridgeDoorChange;
                // A door that is already open raises no change, so its state is looked at now.
                CheckFridge();
                break;
            case Mission_PurchaseBasics or Mission_PurchaseBell:
                UnlockableSystem.instance.callbackOnUnlockableChange += OnPurchase;
                // Things bought before this step raise no further change, so they are counted
                // here.
                CheckPurchases();
                break;
            case Dialog_WashDish or Mission_WashDish:
                Sink.instance?.callbackOnDishClean += OnDishClean;
                break;
            // Two events can end this step: a closed burger, or a restock screen that is closed
            // again.
            case Dialog_AskFirstBurger or Mission_FirstBurgerWithoutPan:
                CustomerManager.instance.callbackOnAnyBurgerClosed += OnFirstBurgerClosed;
                UIRestock.instance?.callbackOnRestockScreen += OnRestockScreen;
                break;
            case >= Dialog_DeliveredFirstBurgerWithoutPan1 and <= Mission_Restock:
                UIRestock.instance?.callbackOnRestockScreen += OnRestockScreen;
                break;
            // The range takes in the dialog about the wrong burger, so the player's next try is
            // judged too.
            case >= Dialog_AfterRestock and <= Dialog_FirstCookedBurgerWrong:
                CustomerManager.instance.callbackOnAnyBurgerClosed += OnCookedBurgerClosed;
                break;
            case Mission_FirstCustomers1:
                ChangeToTutorialGamemode();
                FenceController.instance.CloseFenceManually();
                // C# cases don't fall through. The first step needs the same watch on earnings as
                // the second, and only the first sets the mode and closes the fence.
                goto case Mission_FirstCustomers2;
            case Mission_FirstCustomers2:
                UIReviewPanel.instance.callbackOnReviewPopUp += OnFirstCustomersReview;
                // Coins from before count: a step entered with 10 moves on at once.
                CheckEarnings();
                break;
            case Dialog_FirstCustomersComplete:
                GameManager.ChangeCurrentGamemode(Gamemode.None);

                // These coins must buy the bell. A restock would sweep them off the counter, with no customer left to bring more.
                CounterCoins.instance.ConsumeCoins();
                break;
            case Dialog_WaitInMinimized or Mission_WaitInMinimized:
                UIOptionsInGame.instance.SetWindowMode(TransparentWindow.WindowOverlappingMode.Overlapping);
                GameManager.callbackOnWindowChange += CheckWindow;
                Device.FocusChanged += OnAppFocus;
                // Either a lost focus or a window status other than InGame ends the step, and the
                // window may already be in such a state.
                CheckWindow();
                break;
            case Mission_ServeAfterMinimized:
                UIReviewPanel.instance.callbackOnReviewPopUp += OnReviewAfterMinimized;
                // Tutorial mode comes back after two seconds, unless OnReviewAfterMinimized
                // cancels the call first.
                CallAfter(CustomerCallSeconds, ChangeToTutorialGamemode);
                break;
            case Dialog_RadioGift:
                UnlockableSystem.instance.UnlockItem(Unlockable.Radio);
                break;
            case Dialog_TutorialEnd2:
                FinishTutorial();
                break;
            case Dialog_GameComplete:
                Celebrate();
                break;
        }
    }

    /// <summary>
    /// Can run from any step, since removing a handler that isn't attached does nothing. The window
    /// and focus events are static and would otherwise keep a reference to this object.
    /// </summary>
    private void UnsuscribeAllMissionEvents()
    {
        FridgeDoor.instance?.callbackOnFridgeDoorChange -= OnFridgeDoorChange;
        UnlockableSystem.instance?.callbackOnUnlockableChange -= OnPurchase;
        Sink.instance?.callbackOnDishClean -= OnDishClean;
        CustomerManager.instance?.callbackOnAnyBurgerClosed -= OnFirstBurgerClosed;
        CustomerManager.instance?.callbackOnAnyBurgerClosed -= OnCookedBurgerClosed;
        UIRestock.instance?.callbackOnRestockScreen -= OnRestockScreen;
        UIReviewPanel.instance?.callbackOnReviewPopUp -= OnFirstCustomersReview;
        UIReviewPanel.instance?.callbackOnReviewPopUp -= OnReviewAfterMinimized;
        GameManager.callbackOnWindowChange -= CheckWindow;
        Device.FocusChanged -= OnAppFocus;
    }

    private static void ChangeToTutorialGamemode() => GameManager.ChangeCurrentGamemode(Gamemode.Tutorial);

    private static void FinishTutorial()
    {
        // Goes through the panel's button instead of setting the mode directly, so the panel
        // handles it as a press.
        UIOptionsInGame.instance.PressGamemodeButton((int)Gamemode.Normal);
        SteamBridge.instance.OrNull()?.SetAchievement("Tutorial");
        SaveManager.instance.SaveNewValue(SaveableData.HasCompletedTutorial, true);
        SaveManager.instance.SaveData();
    }

    private static void PlayVictoryTheme() => Radio.instance.OrNull()?.PlayVictoryTheme();

    private void Celebrate()
    {
        SteamBridge.instance.OrNull()?.SetAchievement("CompleteGame");
        // Raises quiet music to 0.5 and never lowers it: 0.2 becomes 0.5, while 0.8 stays.
        AudioManager.instance.SetVolume(SoundTypes.Music, Math.Max(AudioManager.instance.musicVolume, VictoryVolume));
        if (!Radio.instance.IsAlive())
        {
            GrabbableItemsRestocker.instance?.SpawnItemById(ItemId.Radio);
        }

        // PlayVictoryTheme looks the radio up when the call comes, so it can find one spawned just
        // above. With no radio it does nothing.
        CallAfter(VictoryThemeSeconds, PlayVictoryTheme);
    }
}
