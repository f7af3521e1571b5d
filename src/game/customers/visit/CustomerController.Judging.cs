/*
 * Turns the state of the kitchen and the dish into entries on the manager's BadReviewManager, and
 * those into stars and coins. The entry and delivery checks record fails and praise,
 * ProcessDishOpinion works out customerFinalStars from the remaining time and the record, and Pay
 * bills by that number. The checks therefore belong before ProcessDishOpinion, and that before
 * Pay. Without a grabbed dish, the delivery checks and Pay do nothing.
 */
namespace Quenlos.Customers;

// Judges the kitchen and the dish.
public sealed partial class CustomerController
{
    private const float InstaBurgerPatience = 299;

    /// <summary>The stars of the judged dish; -1 if the visit never got that far.</summary>
    public int customerFinalStars = -1;

    private BadReviewManager Record => customerManager.badReviews;

    /// <summary>
    /// Stains bring only a warning at this point, while fire is a fail straight away. Either one
    /// makes the result true.
    /// </summary>
    public bool CheckCookingFailsOnEntry()
    {
        var (stained, burning) = (Splat.splatsInKitchen > 0, GameManager.isSomethingOnFire);
        if (stained)
        {
            customerManager.ReceiveCookingWarning(CookingFail.Floor);
        }

        if (burning)
        {
            customerManager.ReceiveCookingFail(CookingFail.Fire);
        }

        return stained || burning;
    }

    public void CheckLastCookingFails()
    {
        if (grabbedDish is null)
        {
            return;
        }

        // A floor that has been cleaned by now isn't reported, even if it drew a warning on entry.
        if (Splat.splatsInKitchen > 0)
        {
            customerManager.ReceiveCookingFailOnlyIfWarned(CookingFail.Floor);
        }

        customerManager.ReceiveCookingFailOnlyIfWarned(CookingFail.Fire);
    }

    public void CheckDeliveryFails()
    {
        if (grabbedDish is not { dishContent: var dish })
        {
            return;
        }

        // remainingTime is the patience left, so a high value means that the dish came almost at
        // once.
        if (customerGamemode == Gamemode.Frenetic && customerManager.remainingTime >= InstaBurgerPatience)
        {
            Record.AddToCriticalFails(CriticalFail.InstaBurger);
        }

        CheckDeliverySpecialFails();
        BlameIf(dish.isBurgerUnfresh || dish.Contains(ItemId.StaleCheese), DeliveryFail.Unfresh);
        BlameIf(dish.IsDirty(), DeliveryFail.Dirty);
        BlameIf(BoxesInKitchenDetector.instance?.IsAnyBoxInKitchen() == true, DeliveryFail.Cardboxes);
        grabbedDish.ApplyRequiredIngredientsFails(reqItems);
        grabbedDish.ApplyAvoidedIngredientsFails(avoidItems);
        PraiseIf(dish.HasCorrectToothpick(customerDataScriptable.customerBreed), GoodReview.CorrectToothpick);
        // A favourite sauce that was also ordered earns no praise. Pay leaves out this second test
        // when it sets the tip.
        PraiseIf(
            dish.HasCorrectSpecialSauce(this, reqItems, avoidItems) && !reqItems.Contains(customerDataScriptable.favSauce),
            GoodReview.CorrectSpecialSauce);
    }

    public void CheckDeliverySpecialFails()
    {
        if (grabbedDish is not { dishContent: var dish })
        {
            return;
        }

        // Darkness is a fail for everyone but a vampire, for whom the switch below turns the rule
        // round.
        BlameIf(KitchenLight.IsOff && Outfit != CustomerOutfit.Vampire, DeliveryFail.LightOff);
        switch (Outfit)
        {
            case CustomerOutfit.Vampire:
                BlameIf(KitchenLight.IsOn, DeliveryFail.VampireLightOn);
                PraiseIf(KitchenLight.IsOff, GoodReview.VampireLightOff);
                break;
            // A hood customer who wears headphones matches no case, so nothing is added.
            case CustomerOutfit.Hood when !WearsHeadphones:
                Record.AddToCriticalFails(CriticalFail.HoodRobbed);
                break;
            case CustomerOutfit.BadKid:
                BlameIf(isBadKidBored, DeliveryFail.BadKidBored);
                break;
            case CustomerOutfit.BurgerLover:
                var extras = dish.GetExtraLoverValidIngredientsCount(reqItems, avoidItems);
                BlameIf(extras == 0, DeliveryFail.BurgerLoverBad);
                // No extras are a fail, 1 or 2 are good, and 3 or more are perfect.
                PraiseIf(extras > 0, extras >= Bill.ExtrasThatDelight ? GoodReview.BurgerLoverPerfect : GoodReview.BurgerLoverGood);
                break;
        }
    }

    public void AddCriticalFailsOnLeaving(LeavingReason leavingReason)
    {
        // Other reasons add nothing here; StormOff, for one, has already recorded its own fail.
        switch (leavingReason)
        {
            case LeavingReason.TimeOut: Record.AddToCriticalFails(CriticalFail.TimeOut); break;
            case LeavingReason.ClosedInFace: Record.AddToCriticalFails(CriticalFail.FaceClosed); break;
            case LeavingReason.BurgerBait: Record.AddToCriticalFails(CriticalFail.Baited); break;
        }
    }

    public void ProcessDishOpinion()
    {
        // The record is tidied first because the score below is worked out from it.
        Record.ClearSolvedOrDobleReviews();
        customerFinalStars = UIReviewPanel.CalculateRoundedReviewScore(customerManager.remainingTime, Record);
    }

    public void Pay()
    {
        // Covers both -1, for a dish never judged, and 0 stars.
        if (customerFinalStars < 1 || grabbedDish is not { dishContent: var dish } || customerGamemode == Gamemode.None)
        {
            return;
        }

        // The tutorial price is fixed and doesn't depend on the dish, so wrong meat has to be
        // turned away here.
        if (customerGamemode == Gamemode.Tutorial && !dish.HasCorrectMeat(reqItems))
        {
            return;
        }

        // Every field is filled for every outfit, as Bill reads the special ones only where they
        // matter, such as IsDark for a vampire. A normal order with patty 4, toppings 3, no tip
        // and 4 stars costs 0.8 * 7 = 5.6, so 6 coins.
        var coins = new Bill(dish, reqItems)
        {
            Mode = customerGamemode,
            Outfit = Outfit,
            StarsGiven = customerFinalStars,
            HasFavouriteSauce = dish.HasCorrectSpecialSauce(this, reqItems, avoidItems),
            Extras = dish.GetExtraLoverValidIngredientsCount(reqItems, avoidItems),
            IsDark = KitchenLight.IsOff,
            IsAmused = !isBadKidBored,
        }.Coins;
        var multiplier = AdRewardSystem.CustomerRewardMultiplier;
        // Passes the plain sum and the raised one, rounded up: 7 coins at a multiplier of 1.5 give
        // 11.
        CounterCoins.instance.OrNull()?.DisplayCustomerPayment(coins, (int)MathF.Ceiling(multiplier * coins), multiplier > 1);
    }

    private void BlameIf(bool holds, DeliveryFail fail)
    {
        if (holds)
        {
            Record.AddToDeliveryFails(fail);
        }
    }

    private void PraiseIf(bool holds, GoodReview praise)
    {
        if (holds)
        {
            Record.AddToGoodReviews(praise);
        }
    }
}
