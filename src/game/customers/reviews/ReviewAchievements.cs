/*
 * Decides which achievements a five-star visit unlocks. UIReviewPanel calls the three checks one
 * after another when the rounded stars reach Stars.Most. They work out a name or null, and Report
 * passes on only the names. The one lasting value is the saved count of perfect normal orders.
 */
namespace Quenlos.Customers;

/// <summary>What a five-star review can earn.</summary>
internal static class ReviewAchievements
{
    /// <summary>
    /// Cases are tried from the top, so a dish that passes two tests reports the earlier one.
    /// Without a dish, only Pomodoro reports.
    /// </summary>
    public static void Check5StarsAchievement(CustomerController customer) =>
        Report((customer.customerGamemode, customer.grabbedDish?.dishContent) switch
        {
            (Gamemode.Pomodoro, _) => "PomodoroBurger",
            (Gamemode.Normal, { } dish) when dish.IsThisACompleteMeatBurger() => "CompleteQuenlo",
            (Gamemode.Normal, { } dish) when dish.IsThisACompleteVeggieBurger() => "CompleteZuenlo",
            (Gamemode.Normal, { } dish) when dish.IsThisACompleteSmashBurger() => "CompleteSmash",
            _ => null,
        });

    public static void Check5StarsSpecialCustomerAchievement(CustomerController customer)
    {
        Report(BreedSelector.IsSecretOrStreamerSkin(customer.customerDataScriptable.customerBreed) ? "SecretCustomer" : null);
        Report(customer.Outfit != CustomerOutfit.Normal ? $"{customer.Outfit}Customer" : null);
    }

    public static void CountNormal5StarBurgersForAchievement(CustomerController customer)
    {
        if (customer.customerGamemode != Gamemode.Normal)
        {
            return;
        }

        var count = SaveManager.instance.GetSavedInt(SaveableData.CurrentPerfectNormalBurgers) + 1;
        // The count includes this visit, so the tenth reports "10Orders". The count is saved
        // whether or not anything was reported.
        Report(count is 10 or 50 ? $"{count}Orders" : null);
        SaveManager.instance.SaveNewValue(SaveableData.CurrentPerfectNormalBurgers, count);
    }

    private static void Report(string? achievement)
    {
        if (achievement is not null)
        {
            SteamBridge.instance.OrNull()?.SetAchievement(achievement);
        }
    }
}
