/*
 * Checks how a visit is judged, from the star formula and the penalty for faults to the coins
 * paid, the wording of the review and the achievements. The pure calculations, Stars and Bill, are
 * called directly with made-up values. The other tests need a running kitchen, and those about a
 * visit receive a guest, let faults happen, hand over a dish and read the record, the outcome or
 * the review text.
 */
using static Quenlos.Kitchen.ItemId;
using static Quenlos.Customers.DeliveryFail;

namespace Quenlos.Tests;

public class JudgingTests
{
    /// <summary>
    /// Patience is divided by 60, the penalty is taken off and the rest is rounded up, never below
    /// 0. So 240.5 still gives 5 where 240 gives 4, and 130 with a penalty of 2 leaves 0.17, shown
    /// as 1.
    /// </summary>
    [Theory]
    [InlineData(300, 0, 5)]
    [InlineData(240.5f, 0, 5)]
    [InlineData(240, 0, 4)]
    [InlineData(250, 1, 4)]
    [InlineData(130, 2, 1)]
    [InlineData(61, 1, 1)]
    [InlineData(60, 1, 0)]
    [InlineData(300, 100, 0)]
    public void Stars_are_the_minutes_of_patience_less_the_penalty(float patience, int penalty, int stars) =>
        Assert.Equal(stars, Stars.Shown(Stars.Exact(patience, penalty)));

    /// <summary>
    /// BurntFood costs 3, and two reports of MissMeat add only 1 to it, whereas two BellSpam
    /// warnings cost a Rider 2. A toothpick takes one star off the penalty but cannot push it below
    /// 0. For a Rider or a Critic one missing tomato costs 100, which wipes out any rating, and the
    /// toothpick does not soften that.
    /// </summary>
    [Theory]
    [InlineData(CustomerOutfit.Normal, new[] { BurntFood }, false, false, 3)]
    [InlineData(CustomerOutfit.Normal, new[] { BurntFood }, false, true, 2)]
    [InlineData(CustomerOutfit.Normal, new[] { BurntFood, MissMeat, MissMeat }, false, false, 4)]
    [InlineData(CustomerOutfit.Normal, new[] { ExtraOnion, ExtraSauce }, true, false, 4)]
    [InlineData(CustomerOutfit.Normal, new DeliveryFail[0], false, true, 0)]
    [InlineData(CustomerOutfit.Vampire, new[] { VampireLightOn, LightOff }, false, false, 2)]
    [InlineData(CustomerOutfit.Rider, new DeliveryFail[0], true, false, 2)]
    [InlineData(CustomerOutfit.Rider, new[] { MissTomato }, false, false, 100)]
    [InlineData(CustomerOutfit.Critic, new[] { MissTomato }, false, true, 100)]
    public void Faults_cost_stars(CustomerOutfit outfit, DeliveryFail[] faults, bool bellSpam, bool toothpick, int penalty)
    {
        using var game = Visits.Kitchen(framesPerSecond: 10);
        game.Receive(new Guest(MidMeat) { Outfit = outfit });

        Array.ForEach(faults, game.Customers.ReceiveDeliveryFail);
        Array.ForEach<CookingFail>(bellSpam ? [CookingFail.BellSpam, CookingFail.BellSpam] : [], game.Customers.ReceiveCookingWarning);
        Array.ForEach<GoodReview>(toothpick ? [GoodReview.CorrectToothpick] : [], game.Customers.ReceiveGoodReview);

        Assert.Equal(penalty, game.Record.GetStarSustractionOnDelivery());
        // Among the toothpick rows only the one with a penalty of 2 had a fault that the toothpick
        // could soften, so the flag must be set there alone.
        Assert.Equal(toothpick && penalty == 2, game.Record.toothpickSolvedAnything);
    }

    /// <summary>
    /// A full burger at five stars pays 8, and three fifths of that, 4.8, is paid as 5. Caramelized
    /// onion raises the 8 to 10 and Frenetic halves it to 4. The Tutorial guest pays 5 and the
    /// Critic 16 even for one star, while the Pirate pays 1 for a perfect dish.
    /// </summary>
    [Theory]
    [InlineData(CustomerOutfit.Normal, Gamemode.Normal, MidMeat, SlicedOnion, 5, 8)]
    [InlineData(CustomerOutfit.Normal, Gamemode.Normal, MidMeat, SlicedOnion, 3, 5)]
    [InlineData(CustomerOutfit.Normal, Gamemode.Normal, MidMeat, CaramelizedOnion, 5, 10)]
    [InlineData(CustomerOutfit.Normal, Gamemode.Normal, MidMeat, CaramelizedOnion, 3, 6)]
    [InlineData(CustomerOutfit.Normal, Gamemode.Frenetic, MidMeat, SlicedOnion, 5, 4)]
    [InlineData(CustomerOutfit.Normal, Gamemode.Tutorial, MidMeat, SlicedOnion, 1, 5)]
    [InlineData(CustomerOutfit.Critic, Gamemode.Normal, MidMeat, SlicedOnion, 1, 16)]
    [InlineData(CustomerOutfit.Rider, Gamemode.Normal, MidMeat, SlicedOnion, 5, 18)]
    [InlineData(CustomerOutfit.Rider, Gamemode.Normal, MidVegan, SlicedOnion, 3, 11)]
    [InlineData(CustomerOutfit.Hood, Gamemode.Normal, MidMeat, SlicedOnion, 5, 12)]
    [InlineData(CustomerOutfit.Pirate, Gamemode.Normal, MidMeat, CaramelizedOnion, 5, 1)]
    public void A_burger_with_the_lot_pays(CustomerOutfit outfit, Gamemode mode, ItemId patty, ItemId onion, int stars, int coins)
    {
        List<ItemId> order = [BotBun, patty, SlicedTomato, SlicedLettuce, onion, SlicedCheese, TopBun];
        var dish = new DishContent();
        // The dish is stacked from the order itself, so no layer is missing or extra and the coins
        // depend only on the row's values.
        order.ForEach(layer => dish.AddBurgerTopping(layer, isUnfresh: false, isDirty: false));

        Assert.Equal(coins, new Bill(dish, order) { Outfit = outfit, Mode = mode, StarsGiven = stars }.Coins);
    }

    [Fact]
    public void A_fault_counts_only_once_the_customer_has_ordered()
    {
        using var game = Visits.Kitchen();
        // The guest is invited but has not ordered yet, which is the state this test is about.
        var customer = game.Invite(new Guest(MidMeat));

        game.Customers.ReceiveCookingWarning(CookingFail.BellSpam);
        GameManager.SetSomethingOnFire(true);
        Assert.Equal(EmotionController.Emotion.Disappoint, customer.emotions.Shown);

        game.Cook.AwaitCustomer();
        // The earlier bell warning is gone for good, but the fire still burns when the order is
        // placed and so counts from then on.
        Assert.Equal([CookingFail.Fire], game.Record.cookingFails);
        Assert.Equal(EmotionController.Emotion.Angry, customer.emotions.Shown);
        game.WaitUntil(() => customer.emotions.Shown == EmotionController.Emotion.Neutral, 3);
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 5)]
    public void Something_dropped_is_forgiven_once_it_is_in_the_bin(bool binned, int stars)
    {
        using var game = Visits.Kitchen();
        game.Receive(new Guest(MidMeat));
        // The patty is kept in a variable because the cook no longer holds it after the throw, and
        // the bin step needs that same one.
        var patty = game.Cook.Take(ItemId.RawMeat).Held!;
        game.Cook.WalkTo(Vector3.Zero).Throw(new Vector3(0, 0, 0.4f)).Wait(3);
        // The fault shows on the board as soon as the patty lies on the floor, before it is known
        // whether it will be forgiven.
        Assert.True(MenuIngredientDisplayer.instance!.failIconFloor.IsActiveInScene);
        if (binned)
        {
            // Must come before the handover, since the dish is judged there: binned in time, the
            // lost star is given back.
            game.Cook.Bin(patty);
        }

        game.HandOver(MidMeat);

        Assert.Equal(stars, game.Outcome().Stars);
    }

    [Fact]
    public void A_throw_at_the_head_counts_once()
    {
        using var game = Visits.Kitchen();
        var customer = game.Receive(new Guest(MidMeat));

        game.Cook.Take(FullOnion).GoTo(FloorPlan.BarCounter.Position).Throw(customer.head.Position + Vector3.UnitY).Wait(2);
        game.HandOver(MidMeat);

        // The whole throw may cost one star only, whatever else the onion touches after the head.
        Assert.Equal(4, game.Outcome().Stars);
        game.AssertReviewSays("HeadHit");
    }

    [Fact]
    public void The_review_names_kitchen_faults_then_what_was_missing_then_what_was_too_much()
    {
        using var game = Visits.Kitchen();
        game.Receive(new Guest(MidMeat, SlicedTomato, SlicedLettuce, SlicedCheese) { Avoids = [SlicedOnion] });
        // The replacements below look for English ingredient names, so the language has to be set
        // before the review is written.
        LanguageManager.instance.SetNewLanguage("English");

        // Three rings in all, which is the number that makes one BellSpam fault.
        game.Cook.RightClick(game.The<Bell>()).Click(MouseButton.Right).Click(MouseButton.Right);
        game.HandOver(MidMeat, SlicedOnion);
        game.Cook.AwaitReview();

        // Each fault picks one wording from its pool, so the review must equal some combination of
        // the three in this order. The ingredient names are turned back into placeholders for the
        // comparison. Both ingredient pools use {0}, so the one for extras is renamed to {1} to
        // tell the two lists apart.
        Assert.Contains(
            game.ReviewText.Replace("tomato, lettuce and cheese", "{0}", StringComparison.Ordinal)
                .Replace("onion", "{1}", StringComparison.Ordinal),
            from bell in Visits.Pool("BellSpam")
            from missing in Visits.Pool("MissIngredient")
            from extra in Visits.Pool("ExtraIngredient")
            select $"{bell} {missing} {extra.Replace("{0}", "{1}", StringComparison.Ordinal)}");
    }

    [Theory]
    [InlineData(Languages.German, "Tomate, Salat und Käse")]
    [InlineData(Languages.Russian, "помидор, салат и сыр")]
    [InlineData(Languages.Chinese, "番茄、生菜和芝士")]
    [InlineData(Languages.Japanese, "トマト、レタスとチーズ")]
    public void Ingredients_are_listed_as_the_language_writes_them_in_mid_sentence(Languages language, string list)
    {
        using var game = Visits.Kitchen();
        LanguageManager.instance.SetNewLanguage(language.ToString());
        // The record is filled by hand, without a guest or a dish. Only the list is compared,
        // because the sentence around it is not fixed.
        var record = new BadReviewManager();
        record.AddToDeliveryFails(DeliveryFail.MissTomato);
        record.AddToDeliveryFails(DeliveryFail.MissLettuce);
        record.AddToDeliveryFails(DeliveryFail.MissCheese);

        Assert.Contains(list, record.GetFormattedReview(CustomerOutfit.Normal, 4, 300), StringComparison.Ordinal);
    }

    /// <summary>
    /// The tutorial pays its 5 coins for a bare, well-cooked patty. An undercooked or burnt one
    /// pays nothing and gets its own wording.
    /// </summary>
    [Theory]
    [InlineData(MidMeat, "Perfect", 5)]
    [InlineData(LightMeat, "TutorialLowCooked", 0)]
    [InlineData(BurntMeat, "TutorialHighCooked", 0)]
    public void A_tutorial_customer_cares_only_for_the_patty(ItemId served, string pool, int coins)
    {
        using var game = Visits.Kitchen();
        game.Receive(new Guest(MidMeat) { Mode = Gamemode.Tutorial });

        game.HandOver(served);

        Assert.Equal(coins, game.Outcome().Coins);
        game.AssertReviewSays(pool);
    }

    [Fact]
    public void Every_verdict_can_be_put_into_words()
    {
        using var game = Visits.Kitchen();
        // These ids are listed by hand because they do not come from the enums that are added
        // below.
        string[] special =
        [
            "Time", "Perfect", "TutorialLowCooked", "TutorialHighCooked", "CriticZero", "CriticPerfect", "CriticGoodButLateExtra",
            "CriticBadDelivery", "RiderZero", "RiderWrongOrder", "RiderPerfect", "RiderNoTip", "HoodGood", "BadKidGood", "Pirate",
        ];

        // At least three wordings are required for an id, so a new enum member fails here until
        // its texts exist.
        Assert.All(
            [.. special, .. Enum.GetNames<CriticalFail>(), .. Enum.GetNames<CookingFail>(), .. Enum.GetNames<GoodReview>()],
            id => Assert.True(Visits.Pool(id).Count >= 3));
        Assert.All(Enum.GetValues<DeliveryFail>(), fault =>
        {
            // A new record for each fault keeps the sentences from mixing.
            var record = new BadReviewManager();
            record.AddToDeliveryFails(fault);
            // Six or more characters and no brace left over, which means that the placeholders
            // have been filled in.
            Assert.Matches("^[^{}]{6,}$", record.GetFormattedReview(CustomerOutfit.Normal, 4, 300));
        });
    }

    [Fact]
    public void The_tenth_perfect_burger_for_a_rare_guest_earns_its_achievements()
    {
        using var game = Visits.Kitchen();
        var earned = new List<string>();
        SteamBridge.instance!.Reported += earned.Add;
        // Nine perfect burgers are already saved, so the next one is the tenth. This has to be
        // stored before the handover that raises the count.
        SaveManager.instance.SaveNewValue(SaveableData.CurrentPerfectNormalBurgers, 9);
        ItemId[] layers = [SmashedMeat, SlicedCheese, SlicedOnion];
        game.Receive(new Guest(layers) { Breed = CustomerBreed.Mokatz, Outfit = CustomerOutfit.Pirate });

        game.HandOver(layers);
        game.Cook.AwaitReview();

        // One dish earns all four, and the order in which they are reported is checked too.
        Assert.Equal(["CompleteSmash", "SecretCustomer", "PirateCustomer", "10Orders"], earned);
    }
}
