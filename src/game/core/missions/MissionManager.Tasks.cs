/*
 * Decides when a task is done and moves the chain on. Most handlers filter their event and hand a
 * check to React, which runs it a second later. The check then compares currentMission again,
 * itself or through MoveOn, so a late call can't pull the chain back from a step outside its
 * range. Washed dishes, a lost focus and the review after minimizing take effect without the wait.
 */
using static Quenlos.Core.MissionId;

namespace Quenlos.Core;

// How the tasks are seen to be done. The guide mostly takes a moment to react, and by then the step may have changed.
public sealed partial class MissionManager
{
    private const float ReactionSeconds = 1;
    private const int CoinsOfOneCustomer = 5;
    private const int CoinsOfTwoCustomers = 10;

    private void React(Action reaction)
    {
        // Repeated events within the second lead to a single call, which sees the state as it is
        // when it runs.
        if (!IsCallPending(reaction))
        {
            CallAfter(ReactionSeconds, reaction);
        }
    }

    private void MoveOn(MissionId ifFrom, MissionId upTo, MissionId next)
    {
        // Both ends belong to the range; outside it the call is ignored.
        if (currentMission >= ifFrom && currentMission <= upTo)
        {
            StartNewMission(next);
        }
    }

    private void OnFridgeDoorChange(bool isOpen)
    {
        if (isOpen)
        {
            React(CheckFridge);
        }
    }

    private void CheckFridge()
    {
        if (currentMission == Mission_OpenFreezer && FridgeDoor.instance is { isOpen: true })
        {
            // With the basics already owned, the step of buying them is skipped.
            StartNewMission(HasPurchasedBasics() ? Dialog_PurchaseBasicsComplete : Dialog_OpenFreezerComplete);
        }
    }

    private void OnPurchase() => React(CheckPurchases);

    private void CheckPurchases()
    {
        if (currentMission == Mission_PurchaseBasics && HasPurchasedBasics())
        {
            StartNewMission(Dialog_PurchaseBasicsComplete);
        }
        else if (currentMission == Mission_PurchaseBell && Owns(Unlockable.Bell))
        {
            StartNewMission(Dialog_PurchaseBellComplete);
        }
    }

    private void OnDishClean() => MoveOn(Dialog_WashDish, Mission_WashDish, Dialog_WashDishComplete);

    private void OnFirstBurgerClosed(Dish dish)
    {
        if (dish.dishContent.IsBurgerClosed())
        {
            React(NoticeRawBurger);
        }
    }

    private void NoticeRawBurger() => MoveOn(Dialog_AskFirstBurger, Mission_FirstBurgerWithoutPan, Dialog_DeliveredFirstBurgerWithoutPan1);

    private void OnRestockScreen(bool isShown)
    {
        if (!isShown)
        {
            // The pan is unlocked right away; only the guide's reply waits.
            UnlockableSystem.instance.UnlockItem(Unlockable.FryingPan);
            React(NoticeRestock);
        }
    }

    /// <summary>
    /// The range starts at the request for the first burger, so a player who restocks early skips
    /// the dialogs about the raw one.
    /// </summary>
    private void NoticeRestock() => MoveOn(Dialog_AskFirstBurger, Mission_Restock, Dialog_AfterRestock);

    private void OnCookedBurgerClosed(Dish dish)
    {
        // Praise and rejection shut each other out: while either is waiting, another burger isn't
        // judged. React alone would only hold back a second call of the same kind.
        if (dish.dishContent.IsBurgerClosed() && !IsCallPending(PraiseBurger) && !IsCallPending(RejectBurger))
        {
            React(dish.dishContent.HasAnyWellCookedMeat() ? PraiseBurger : RejectBurger);
        }
    }

    private void PraiseBurger() => MoveOn(Dialog_AfterRestock, Dialog_FirstCookedBurgerWrong, Dialog_FirstCookedBurgerComplete);

    /// <summary>
    /// The target is also the end of the range, so another bad burger asks for the same dialog
    /// again.
    /// </summary>
    private void RejectBurger() => MoveOn(Dialog_AfterRestock, Dialog_FirstCookedBurgerWrong, Dialog_FirstCookedBurgerWrong);

    private void OnFirstCustomersReview(bool isShown)
    {
        if (!isShown)
        {
            React(CheckEarnings);
        }
    }

    private void CheckEarnings()
    {
        // Coins still on the counter count too: 3 held and 2 on the counter make 5, which gives
        // Mission_FirstCustomers2. The larger sum must be tested first, as 10 would also pass the
        // test for 5.
        var next = (UnlockableSystem.instance.currentCoins + CounterCoins.instance.coinsInCounter) switch
        {
            >= CoinsOfTwoCustomers => Dialog_FirstCustomersComplete,
            >= CoinsOfOneCustomer => Mission_FirstCustomers2,
            _ => Mission_FirstCustomers1,
        };
        MoveOn(Mission_FirstCustomers1, Mission_FirstCustomers2, next);
    }

    private void CheckWindow() => OnAppFocus(GameManager.windowStatus == WindowStatus.InGame);

    private void OnAppFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            MoveOn(Dialog_WaitInMinimized, Mission_WaitInMinimized, Mission_ServeAfterMinimized);
        }
    }

    private void OnReviewAfterMinimized(bool isShown)
    {
        if (!isShown)
        {
            // The change to tutorial mode may still be waiting; left alone, it would undo the
            // change to None below.
            CancelCalls(ChangeToTutorialGamemode);
            GameManager.ChangeCurrentGamemode(Gamemode.None);
            StartNewMission(Dialog_ServeAfterMinimizedComplete);
        }
    }
}
