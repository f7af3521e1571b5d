/*
 * Keeps the stages, endings and moods of a visit, with range checks over the stages. The checks
 * compare enum values, so the order in which CustomerState is declared is part of the logic.
 */
namespace Quenlos.Customers;

// The stages of a visit, and the ways in which it ends.
public sealed partial class CustomerController
{
    public enum CustomerState
    {
        None,
        Despawned,
        WalkingIn,
        WaitingFence,
        WaitingOrder,
        ServingIn,
        ServingWait,
        ServingOut,
        Leaving,
    }

    public enum LeavingReason
    {
        Unknown,
        BurgerDone,
        BurgerBait,
        ClosedInFace,
        FriendlyClosed,
        TimeOut,
        Voluntary,
    }

    public enum CustomerMood
    {
        Sad,
        Neutral,
        Happy,
    }

    public bool IsWaitingOrder() => currentCustomerState == CustomerState.WaitingOrder;

    public bool IsWaitingOrderOrBefore() => currentCustomerState is >= CustomerState.WalkingIn and <= CustomerState.WaitingOrder;

    public bool IsOnPenalizableTime() => currentCustomerState is >= CustomerState.WalkingIn and <= CustomerState.ServingOut;

    /// <summary>
    /// True for Leaving, but also for None and Despawned, which are declared before WalkingIn and
    /// so fall outside the range.
    /// </summary>
    public bool HasAlreadyLeft() => !IsOnPenalizableTime();
}
