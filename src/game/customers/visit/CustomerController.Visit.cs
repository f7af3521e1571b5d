/*
 * Drives the visit by changing currentCustomerState, which most steps test before they act. Walks
 * end in callbacks that start the next stage, StepState polls the two waiting stages every frame,
 * and GrabDish runs as a routine spread over frames. Serving goes from TryToServeInCounter through
 * GrabDish to ReturnFromServe. The ways out meet in LeaveCounter, whose last walk ends in an
 * optional review and then Despawn.
 */
namespace Quenlos.Customers;

// The road of a visit: to the hatch, to the counter and away again.
public sealed partial class CustomerController
{
    private const float maxTimeWaitingForFence = 4;
    /// <summary>
    /// The longest time GrabDish holds out for a missing dish or a closed hatch before the customer
    /// counts as baited.
    /// </summary>
    private const float waitTimeInCasePlayerMoveDishInCustomersFace = 2.5f;
    private const float ClosedInFaceSeconds = 2;
    private const float LookAtDishSeconds = 1;
    private const float SlowArmsSeconds = 0.5f;
    private const float QuickArmsSeconds = 0.25f;

    private float startingTimeWaitingForFence;
    private Routine? grab;

    public void WalkToCounter()
    {
        if (!customerManager.waypointSpawn.IsAlive())
        {
            Log.Error("WaypointSpawn not setted");
        }

        if (!customerManager.waypointWait.IsAlive())
        {
            Log.Error("WaypointWait not setted");
        }

        // LeaveCounter ignores this stage, so a customer on the way in gets to the hatch before it
        // can turn back.
        currentCustomerState = CustomerState.WalkingIn;
        DoWalkingLerp(customerManager.waypointSpawn, customerManager.waypointWait).Then(WaitForFence);
    }

    public void WaitForFence()
    {
        if (FenceController.IsHatchOpen)
        {
            WaitInCounter();
            return;
        }

        currentCustomerState = CustomerState.WaitingFence;
        // StepState compares the clock with this moment: a wait begun at second 10 runs out just
        // after second 14, and only for the Normal outfit.
        startingTimeWaitingForFence = Time.Now;
        StandAt(customerManager.waypointWait);
    }

    /// <summary>Only ordinary customers give up at a closed shutter.</summary>
    public bool WaitingForFenceTimeOutWithNoOrder() =>
        Outfit == CustomerOutfit.Normal && Time.Now > startingTimeWaitingForFence + maxTimeWaitingForFence;

    public void WaitInCounter()
    {
        // A second call would show the order and ring the bell again for the same customer.
        if (IsWaitingOrder())
        {
            return;
        }

        currentCustomerState = CustomerState.WaitingOrder;
        StandAt(customerManager.waypointWait);
        customerManager.SetPlayerWaitingForOrder(customerName);
        hasOrderedAnything = true;
        MenuIngredientDisplayer.instance.OrNull()?.ShowOrder(this, reqItems, avoidItems);
        MenuCanvas.instance.OrNull()?.AutochangeBannerMode();
        Bell.instance.OrNull()?.OnNewCustomer();
        // The light is judged only if the entry check returns false and a switch exists. Without a
        // switch IsOn is false, which OnLightsChange would receive just as if the light were off.
        if (!CheckCookingFailsOnEntry() && LightSwitch.instance.IsAlive())
        {
            OnLightsChange(KitchenLight.IsOn);
        }
    }

    /// <summary>A waiting customer comes for the dish on the bar counter, once its burger is closed.</summary>
    public void TryToServeInCounter()
    {
        // Asked every frame while the customer waits. A missing dish or an open burger simply
        // means another try in the next frame.
        if (!IsWaitingOrder() || customerManager.dishOnCounter is not Dish dish || !dish.dishContent.IsBurgerClosed())
        {
            return;
        }

        // Leaving WaitingOrder first keeps the next frame from starting a second walk, and makes
        // OnFenceOpen and its delayed recheck pass this customer by.
        currentCustomerState = CustomerState.ServingIn;
        customerManager.SetPlayerWaitingForOrder("");
        RiseArms(true, SlowArmsSeconds);
        headExploder.Active = false;
        // The grab starts only after the walk and a one-second look at the dish. Its routine is
        // kept so that LeaveCounter can stop it.
        DoWalkingLerp(customerManager.waypointWait, customerManager.waypointServe)
            .AppendInterval(LookAtDishSeconds)
            .Then(() => grab = StartRoutine(GrabDish()));
    }

    /// <summary>
    /// GrabDish calls this as its last step, with or without a dish. The verdict and the payment
    /// are settled before the walk back begins, and the reason travels on to LeaveCounter.
    /// </summary>
    public void ReturnFromServe(bool gotDish)
    {
        currentCustomerState = CustomerState.ServingOut;
        var reason = gotDish ? LeavingReason.BurgerDone : LeavingReason.BurgerBait;
        CheckDeliveryFails();
        AddCriticalFailsOnLeaving(reason);
        ProcessDishOpinion();
        Pay();
        DoWalkingLerp(customerManager.waypointServe, customerManager.waypointReturnFromServe).Then(() => LeaveCounter(reason));
    }

    /// <summary>Closes the visit, whatever the customer was about to do. The first reason wins.</summary>
    public void LeaveCounter(LeavingReason leavingReason)
    {
        // The first call sets Leaving, which lies beyond ServingOut, so later calls stop here.
        // None, Despawned and WalkingIn are turned away too.
        if (currentCustomerState is < CustomerState.WaitingFence or > CustomerState.ServingOut)
        {
            return;
        }

        currentCustomerState = CustomerState.Leaving;
        // A grab still waiting for its dish would otherwise go on to ReturnFromServe and set the
        // state back to ServingOut.
        grab?.Stop();
        RiseArms(grabbedDish is not null, SlowArmsSeconds);
        AddCriticalFailsOnLeaving(leavingReason);
        ShowPartingMood(leavingReason);
        customerManager.SetPlayerWaitingForOrder("");
        MenuIngredientDisplayer.instance.OrNull()?.ClearOrder();
        DoWalkingLerp(customerManager.waypointReturnFromServe, customerManager.waypointDespawn).Then(() =>
        {
            // The review is handed this customer, so it has to come before Despawn destroys the
            // node.
            if (leavingReason != LeavingReason.Voluntary)
            {
                SetReview();
            }

            Despawn();
        });
    }

    public void SetReview()
    {
        // Someone who left at a closed hatch never got as far as WaitInCounter, has ordered
        // nothing and so writes no review.
        if (hasOrderedAnything)
        {
            UIReviewPanel.instance.OrNull()?.DisplayReview(this, customerManager.remainingTime, customerManager.badReviews);
        }
    }

    public void Despawn()
    {
        Log.Info("Customer Despawn");
        customerManager.OnCustomerDespawn();
        DisableCharacter();
    }

    public void DisableCharacter()
    {
        currentCustomerState = CustomerState.Despawned;
        Node.Active = false;
        Node.Destroy();
    }

    public void OnFenceOpen(bool open)
    {
        if (!IsWaitingOrder())
        {
            return;
        }

        // Either movement of the shutter drops the pending recheck, so the two seconds count from
        // the latest closing. Closed at 0, opened at 1 and closed again at 1.5, the customer
        // leaves at 3.5.
        CancelCalls(RecheckToLeaveByClosedInFace);
        if (!open)
        {
            CallAfter(ClosedInFaceSeconds, RecheckToLeaveByClosedInFace);
        }
    }

    public void RecheckToLeaveByClosedInFace()
    {
        // Walking off to be served doesn't cancel the delayed call, so the state is tested again
        // when it arrives.
        if (IsWaitingOrder())
        {
            LeaveCounter(LeavingReason.ClosedInFace);
        }
    }

    private void StepState()
    {
        switch (currentCustomerState)
        {
            // The open hatch is tested before the timeout, so a shutter that opens in the very
            // frame the patience ends still gets the order.
            case CustomerState.WaitingFence when FenceController.IsHatchOpen:
                WaitInCounter();
                break;
            case CustomerState.WaitingFence when WaitingForFenceTimeOutWithNoOrder():
                LeaveCounter(LeavingReason.FriendlyClosed);
                break;
            case CustomerState.WaitingOrder:
                BadKidBellInteractions();
                TryToServeInCounter();
                break;
        }
    }

    private IEnumerable<Wait> GrabDish()
    {
        currentCustomerState = CustomerState.ServingWait;
        anim.SetBool(WalkingParameter, false);
        var waited = 0f;
        // With the dish there and the hatch open the loop is skipped and the dish is taken at
        // once. Otherwise the arms go down and both conditions are tested again each frame until
        // the time is up.
        while (waited < waitTimeInCasePlayerMoveDishInCustomersFace && !(customerManager.dishOnCounter.IsAlive() && FenceController.IsHatchOpen))
        {
            RiseArms(false, SlowArmsSeconds);
            waited += Time.Delta;
            yield return Wait.NextFrame;
        }

        // The loop may have ended by time alone, so both conditions are checked once more before
        // the dish changes hands.
        if (customerManager.dishOnCounter.OrNull() is Dish dish && FenceController.IsHatchOpen)
        {
            grabbedDish = dish;
            dish.SetAsGrabbedByCustomer(this);
            dish.Node.MoveLocalTo(dishAnchor.LocalPosition, QuickArmsSeconds);
            RiseArms(true, QuickArmsSeconds);
            CheckLastCookingFails();
        }
        else
        {
            customerManager.ReceiveCriticalFail(CriticalFail.Baited);
            RiseArms(false, SlowArmsSeconds);
        }

        ReturnFromServe(grabbedDish is not null);
    }
}
