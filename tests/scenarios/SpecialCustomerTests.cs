/*
 * Sends one guest in a chosen outfit into a fresh kitchen, lets the cook treat them well or badly,
 * and compares stars, coins and review lines. Waiting builds the kitchen with its guest, and each
 * test then acts through the cook and reads the outcome. SnatchHeadphones and Ring hold the moves
 * that several tests need. The tests share only the fixed order.
 */
using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Tests;

/// <summary>Each outfit's own rules, played by the cook. An ordinary customer pays 5 for the burger that all of these order.</summary>
public class SpecialCustomerTests
{
    private static readonly ItemId[] Order = [MidMeat, SlicedCheese];

    /// <summary>
    /// Each row is the plain burger with no special treatment. Against the ordinary 5 coins, the
    /// critic doubles the pay to 10, while the pirate gives five stars and a single coin.
    /// </summary>
    [Theory]
    [InlineData(CustomerOutfit.Critic, 5, 10, new[] { "CriticPerfect" })]
    [InlineData(CustomerOutfit.Rider, 5, 12, new[] { "RiderPerfect" })]
    [InlineData(CustomerOutfit.Vampire, 3, 3, new[] { "VampireLightOn" })]
    [InlineData(CustomerOutfit.Hood, 5, 8, new[] { "Perfect", "HoodGood" })]
    [InlineData(CustomerOutfit.BurgerLover, 4, 4, new[] { "BurgerLoverBad" })]
    [InlineData(CustomerOutfit.BadKid, 4, 4, new[] { "BadKidBored" })]
    [InlineData(CustomerOutfit.Pirate, 5, 1, new[] { "Pirate" })]
    public void Served_like_anybody_else(CustomerOutfit outfit, int stars, int coins, string[] review)
    {
        using var game = Waiting(outfit);

        game.Cook.Make(Order).Serve();

        Assert.Equal((stars, coins), game.Outcome());
        game.AssertReviewSays(review);
    }

    [Fact]
    public void A_critic_leaves_at_the_first_fault()
    {
        using var game = Waiting(CustomerOutfit.Critic);

        // Nothing is cooked or served here: the ringing alone has to end the visit.
        Ring(game, times: 3);

        Assert.Equal((0, 0), game.Outcome());
        game.AssertReviewSays("CriticZero");
    }

    [Fact]
    public void A_riders_clock_starts_with_the_cooks_first_move()
    {
        using var game = Waiting(CustomerOutfit.Rider, framesPerSecond: 10);
        var rider = game.Customers.currentCustomer!;

        // The 30 idle seconds come before the first move. A clock running from the rider's arrival
        // would stand at about 265 seconds at the check below, and not at about 235. The low frame
        // rate keeps this long wait cheap to simulate.
        game.Cook.Wait(30).Take(FullTomato).Wait(235);
        Assert.True(rider.IsWaitingOrder());

        Assert.Equal((0, 0), game.Outcome());
        game.AssertReviewSays("RiderZero");
    }

    [Fact]
    public void A_vampire_pays_double_in_the_dark()
    {
        using var game = Waiting(CustomerOutfit.Vampire);

        // The switch comes before the cooking, so the burger is served in the dark.
        game.Cook.Use(LightSwitch.instance!).Make(Order).Serve();

        Assert.Equal((5, 10), game.Outcome());
        game.AssertReviewSays("Perfect", "VampireLightOff");
    }

    [Fact]
    public void A_vampire_wont_be_teased_with_the_light()
    {
        using var game = Waiting(CustomerOutfit.Vampire);

        // Using the switch and clicking twice more must still be tolerated. The single click after
        // the check is what drives the customer out, which pins the limit from both sides.
        game.Cook.Use(LightSwitch.instance!).Click().Click();
        Assert.True(game.Customers.IsCustomerWaiting);
        game.Cook.Click();

        Assert.Equal((0, 0), game.Outcome());
        game.AssertReviewSays("VampireTrolled");
    }

    [Theory]
    [InlineData(true, 5, new[] { "Perfect", "HoodGood" })]
    [InlineData(false, 0, new[] { "HoodRobbed" })]
    public void Borrowed_headphones_must_go_back(bool returned, int stars, string[] review)
    {
        using var game = Waiting(CustomerOutfit.Hood);
        var customer = game.Customers.currentCustomer!;

        SnatchHeadphones(game);
        // Checked before anything is put back, since the customer has to notice the loss in both
        // rows.
        Assert.Equal(EmotionController.Emotion.Disappoint, customer.emotions.Shown);
        if (returned)
        {
            // The headphones go back to the counter area that hangs under the customer's own node,
            // not to just any counter.
            game.Cook.PutFromHereOn(customer.Node.GetInChildren<CounterArea>()!);
        }

        game.HandOver(Order);

        Assert.Equal(stars, game.Outcome().Stars);
        game.AssertReviewSays(review);
    }

    [Fact]
    public void Headphones_thrown_on_the_floor_break_in_two_and_end_the_visit()
    {
        using var game = Waiting(CustomerOutfit.Hood);

        SnatchHeadphones(game).Throw(Vector3.Zero);

        Assert.Equal((0, 0), game.Outcome());
        game.AssertReviewSays("HoodBroken");
        // One pair becomes two separate items with the broken id.
        Assert.Equal(2, Scenes.FindAll<GrabableItem>().Count(item => item.itemId == HeadphonesBroken));
    }

    [Fact]
    public void A_burger_lover_pays_double_for_three_surprises()
    {
        using var game = Waiting(CustomerOutfit.BurgerLover);

        // The burger is worth 5 and each of the three extras 1, so 8 in total, doubled to 16.
        game.Cook.Make([.. Order, SlicedTomato, SlicedLettuce, SlicedOnion]).Serve();

        Assert.Equal((5, 16), game.Outcome());
        game.AssertReviewSays("Perfect", "BurgerLoverPerfect");
    }

    [Fact]
    public void A_bad_kid_pays_double_for_six_rings()
    {
        using var game = Waiting(CustomerOutfit.BadKid);

        Ring(game, times: 6).Make(Order).Serve();

        Assert.Equal((5, 10), game.Outcome());
        game.AssertReviewSays("Perfect", "BadKidGood");
    }

    [Fact]
    public void A_bad_kid_leaves_when_the_bell_is_taken_away()
    {
        using var game = Waiting(CustomerOutfit.BadKid);

        game.Cook.Take(game.The<Bell>());

        Assert.Equal((0, 0), game.Outcome());
        game.AssertReviewSays("BadKidBellRemoved");
    }

    /// <summary>
    /// The caller owns the kitchen and must dispose of it. The guest has already been received when
    /// it returns.
    /// </summary>
    private static TestKitchen Waiting(CustomerOutfit outfit, float framesPerSecond = 30)
    {
        var game = Visits.Kitchen(framesPerSecond);
        game.Receive(new Guest(Order) { Outfit = outfit });
        return game;
    }

    /// <summary>
    /// Walks to 0.55 short of the open floor's far Z edge first, and looks up the headphones'
    /// position only after that. The closing half second gives the grab time to happen before a
    /// test looks at the result.
    /// </summary>
    private static Cook SnatchHeadphones(TestKitchen game) =>
        game.Cook.WalkTo(new Vector3(0, 0, FloorPlan.OpenFloor.Max.Z - 0.55f)).AimAt(game.The<Headphones>().Node.Position).Click().Wait(0.5);

    /// <summary>
    /// Hands the same cook from ring to ring and looks the bell up anew each time. With zero times
    /// it returns the cook without ringing.
    /// </summary>
    private static Cook Ring(TestKitchen game, int times) =>
        Enumerable.Range(0, times).Aggregate(game.Cook, (cook, _) => cook.RightClick(game.The<Bell>()));
}
