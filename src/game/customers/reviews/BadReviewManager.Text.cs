/*
 * Turns the faults and praise gathered during a visit into the text of the customer's review.
 * GetFormattedReview first lets special outfits give a verdict that replaces the whole review,
 * then speaks of a critical fault alone, and otherwise joins complaints or a plain verdict with
 * praise and an outfit's extra remark. Each sentence is drawn by GetRandomReviewSentence from a
 * language sheet entry, whose key is mostly the name of an enum value. Further puts a space before
 * a sentence so that parts can be joined freely, and the final Trim removes the leading one.
 */
namespace Quenlos.Customers;

// Writes the review, out of the sentence pools of the language sheets.
public sealed partial class BadReviewManager
{
    private const float LateAtOrBelow = 240;
    private const string EndMarks = ".!?。！？…";

    /// <summary>
    /// Besides naming the ingredient, the keys mark which faults Complaints gathers into one
    /// listing sentence instead of giving each its own. A new fault for a missing ingredient
    /// belongs here, or it needs a review entry under its own name.
    /// </summary>
    private static readonly Dictionary<DeliveryFail, string> MissingIngredients = new()
    {
        [DeliveryFail.MissTomato] = "Tomato",
        [DeliveryFail.MissOnion] = "Onion",
        [DeliveryFail.MissCaramelizedOnion] = "CaramelizedOnion",
        [DeliveryFail.MissLettuce] = "Lettuce",
        [DeliveryFail.MissCheese] = "Cheese",
        [DeliveryFail.MissDoubleCheese] = "DoubleCheese",
        [DeliveryFail.MissKetchup] = "Ketchup",
        [DeliveryFail.MissMayo] = "Mayo",
        [DeliveryFail.MissMustard] = "Mustard",
        [DeliveryFail.MissMayochup] = "Mayochup",
        [DeliveryFail.MissMostaneza] = "Mostaneza",
        [DeliveryFail.MissMostchup] = "Mostchup",
        [DeliveryFail.MissQuenlineza] = "Quenlineza",
        [DeliveryFail.MissFavSauce] = "FavSauce",
        [DeliveryFail.MissSoda] = "Drink",
    };

    private static readonly Dictionary<DeliveryFail, string> ExtraIngredients = new()
    {
        [DeliveryFail.ExtraTomato] = "Tomato",
        [DeliveryFail.ExtraOnion] = "Onion",
        [DeliveryFail.ExtraLettuce] = "Lettuce",
        [DeliveryFail.ExtraCheese] = "Cheese",
        [DeliveryFail.ExtraSauce] = "Sauce",
    };

    public static string GetRandomReviewSentence(string reviewId)
    {
        // One sheet entry holds several sentences separated by "•", and one is picked at random.
        // "Cold•Too slow!" yields "Cold." or "Too slow!", as a full stop is added only where no
        // end mark stands. An empty pick stays empty.
        var sentence = LanguageManager.instance.GetText("Review_" + reviewId, true).SplitBy("•").DefaultIfEmpty("").ToList().GetRandomItem();
        return sentence.Length == 0 || EndMarks.Contains(sentence[^1]) ? sentence : sentence + ".";
    }

    /// <summary>A tutorial customer whose patty is off speaks of nothing else.</summary>
    public string GetFormattedReviewForTutorial(CustomerOutfit customerOutfit, int shownStars, float remainingTime) => criticalFails.Count switch
    {
        0 when deliveryFails.Exists(fail => fail is DeliveryFail.LowCooked or DeliveryFail.RawMeat) =>
            GetRandomReviewSentence("TutorialLowCooked"),
        0 when deliveryFails.Exists(fail => fail is DeliveryFail.HighCooked or DeliveryFail.BurntFood) =>
            GetRandomReviewSentence("TutorialHighCooked"),
        _ => GetFormattedReview(customerOutfit, shownStars, remainingTime),
    };

    public string GetFormattedReview(CustomerOutfit customerOutfit, int shownStars, float remainingTime)
    {
        // This has to come first: for a Hood it may also add a critical fault, which the check
        // below would then see.
        if (GetSpecialCustomerExclusiveReview(customerOutfit, shownStars, remainingTime, out var exclusive))
        {
            return exclusive;
        }

        if (criticalFails.Count > 0)
        {
            return RandomCriticalSentence();
        }

        // With no fault at all, the time left decides: 240 or less draws from the "Time"
        // sentences, 241 from "Perfect".
        var verdict = HasAnyFail ? Complaints() : GetRandomReviewSentence(remainingTime <= LateAtOrBelow ? "Time" : "Perfect");
        return (verdict + GetExtraGoodReviewText() + GetSpecialCustomerExtraReview(customerOutfit, shownStars, remainingTime)).Trim();
    }

    public string GetExtraGoodReviewText() => Customer?.Outfit is CustomerOutfit.Critic or CustomerOutfit.Rider ? "" : Sentences(goodReviews);

    public string GetSpecialCustomerExtraReview(CustomerOutfit customerOutfit, int shownStars, float remainingTime) => customerOutfit switch
    {
        CustomerOutfit.BadKid when shownStars > 0 && !deliveryFails.Contains(DeliveryFail.BadKidBored) => Further("BadKidGood"),
        CustomerOutfit.Hood when shownStars > 0 => Further("HoodGood"),
        CustomerOutfit.Critic when shownStars < Stars.Most => Further("CriticBadDelivery"),
        _ => "",
    };

    public bool GetSpecialCustomerExclusiveReview(CustomerOutfit customerOutfit, int shownStars, float remainingTime, out string writtenReview)
    {
        var isRuined = criticalFails.Count > 0;
        // The ruined vampire is handled apart because its review can have two sentences. The one
        // about the light is added only if the light is on and the vampire was not trolled.
        if (customerOutfit == CustomerOutfit.Vampire && isRuined)
        {
            var mindsTheLight = KitchenLight.IsOn && !criticalFails.Contains(CriticalFail.VampireTrolled);
            writtenReview = RandomCriticalSentence() + (mindsTheLight ? Further(nameof(DeliveryFail.VampireLightOn)) : "");
            return true;
        }

        // The order of the arms matters. A ruined critic gets "CriticZero" before the stars are
        // looked at, and a rider's wrong delivery outweighs kitchen faults, which alone give
        // "RiderNoTip". A critic with faults but no ruin matches no arm, so null sends it to the
        // common review, where GetSpecialCustomerExtraReview may add a remark.
        var reviewId = customerOutfit switch
        {
            CustomerOutfit.Critic when isRuined => "CriticZero",
            CustomerOutfit.Critic when shownStars >= Stars.Most => "CriticPerfect",
            CustomerOutfit.Critic when !HasAnyFail && remainingTime <= LateAtOrBelow => "CriticGoodButLateExtra",
            CustomerOutfit.Rider when isRuined => "RiderZero",
            CustomerOutfit.Rider when deliveryFails.Count > 0 => "RiderWrongOrder",
            CustomerOutfit.Rider => cookingFails.Count == 0 ? "RiderPerfect" : "RiderNoTip",
            CustomerOutfit.Hood => HeadphonesVerdict(),
            CustomerOutfit.Pirate => "Pirate",
            _ => null,
        };
        writtenReview = reviewId is null ? "" : GetRandomReviewSentence(reviewId);
        return reviewId is not null;
    }

    private static string Further(string reviewId) => " " + GetRandomReviewSentence(reviewId);

    private static string Sentences<T>(IEnumerable<T> verdicts) where T : struct, Enum =>
        string.Concat(verdicts.Select(verdict => Further(verdict.ToString())));

    // German nouns keep their capital in the middle of a sentence.
    private static string NameInSentence(string ingredient)
    {
        var name = LanguageManager.instance.GetText("Ingredient_" + ingredient, true);
        return LanguageManager.instance.currentLanguage == Languages.German ? name : name.ToLowerInvariant();
    }

    /// <summary>
    /// Needs at least one critical fault, which the callers check first. Repeated reports stay in
    /// the list, so a fault reported twice has two entries to be drawn from.
    /// </summary>
    private string RandomCriticalSentence() => GetRandomReviewSentence(criticalFails.GetRandomItem().ToString());

    /// <summary>
    /// Records a fault as well as choosing a sentence: a Hood without headphones is noted as robbed
    /// at this point. Broken headphones take precedence over stolen ones, and null leaves the Hood
    /// to the common review.
    /// </summary>
    private string? HeadphonesVerdict()
    {
        if (Customer is null)
        {
            return null;
        }

        if (!Customer.WearsHeadphones)
        {
            AddToCriticalFails(CriticalFail.HoodRobbed);
        }

        return criticalFails.Contains(CriticalFail.HoodBroken) ? nameof(CriticalFail.HoodBroken)
            : criticalFails.Contains(CriticalFail.HoodRobbed) ? nameof(CriticalFail.HoodRobbed)
            : null;
    }

    /// <summary>
    /// A dirty delivery already covers the floor, so the floor is not complained of a second time.
    /// Missing and extra ingredients are left out of the single sentences because the two lists at
    /// the end name them.
    /// </summary>
    private string Complaints() =>
        Sentences(cookingFails.Where(fail => fail != CookingFail.Floor || !deliveryFails.Contains(DeliveryFail.Dirty)))
        + Sentences(deliveryFails.Where(fail => !MissingIngredients.ContainsKey(fail) && !ExtraIngredients.ContainsKey(fail)))
        + IngredientSentence("MissIngredient", MissingIngredients)
        + IngredientSentence("ExtraIngredient", ExtraIngredients);

    // Chinese and Japanese list with their own comma, and put no spaces round the word for "and".
    private string IngredientSentence(string reviewId, Dictionary<DeliveryFail, string> ingredients)
    {
        // Names keep the order in which the faults were reported. MissTomato and MissSoda look up
        // "Ingredient_Tomato" and "Ingredient_Drink", and the joined names take the place of {0}
        // in one "MissIngredient" sentence.
        List<string> names = [.. deliveryFails.Where(ingredients.ContainsKey).Select(fail => NameInSentence(ingredients[fail]))];
        if (names.Count == 0)
        {
            return "";
        }

        var and = LanguageManager.instance.GetText("Global_And", true);
        var list = LanguageManager.instance.currentLanguage is Languages.Chinese or Languages.Japanese
            ? names.ConvertListToString("、", and)
            : names.ConvertListToString(", ", $" {and} ");
        return Further(reviewId).Replace("{0}", list, StringComparison.Ordinal);
    }
}
