/*
 * Plays customer visits in a simulated kitchen and checks patience, stars, coins and the wording
 * of the review. A test typically builds a kitchen, brings a customer in with Receive, Invite or
 * CallCustomer, serves or disturbs the visit, and then asks Outcome, which waits for the review
 * before it reads stars and coins. AssertReviewSays reads the text on display without waiting, so
 * it comes after Outcome. The light switch and the shutter are reached through static instances,
 * so the kitchen has to be built before they are used.
 */
using System.Reflection;
using static Quenlos.Kitchen.ItemId;
using static Quenlos.Customers.CustomerController;

namespace Quenlos.Tests;

public class VisitTests
{
    /// <summary>
    /// The outfit scales the rate of the mode: a lit vampire in Frenetic loses 1.65 a second, five
    /// times the 0.33 of a normal customer, so ten seconds take 300 down to 283.5. Normal and
    /// Pomodoro expect no drain, even for a vampire or a rider.
    /// </summary>
    [Theory]
    [InlineData(Gamemode.Tutorial, CustomerOutfit.Normal, true, 0.5)]
    [InlineData(Gamemode.Frenetic, CustomerOutfit.Normal, true, 0.33)]
    [InlineData(Gamemode.Normal, CustomerOutfit.Vampire, true, 0)]
    [InlineData(Gamemode.Frenetic, CustomerOutfit.Rider, true, 0.5)]
    [InlineData(Gamemode.Pomodoro, CustomerOutfit.Rider, true, 0)]
    [InlineData(Gamemode.Frenetic, CustomerOutfit.Vampire, true, 1.65)]
    [InlineData(Gamemode.Tutorial, CustomerOutfit.Vampire, false, 0.25)]
    public void Patience_drains_by_mode_and_outfit_and_only_at_the_hatch(Gamemode mode, CustomerOutfit outfit, bool lit, double perSecond)
    {
        using var game = Visits.Kitchen();
        if (!lit)
        {
            game.Cook.Use(LightSwitch.instance!);
        }

        game.Receive(new Guest(MidMeat) { Mode = mode, Outfit = outfit });
        // The clock must still be full once the customer has been received, or the ten seconds
        // below would not measure the whole drain.
        Assert.Equal(300, game.Customers.remainingTime, 0.1);

        game.Wait(10);

        Assert.Equal(300 - 10 * perSecond, game.Customers.remainingTime, 0.1);
    }

    [Fact]
    public void A_customer_out_of_patience_counts_down_its_stars_and_storms_off()
    {
        using var game = Visits.Kitchen(framesPerSecond: 10);
        var customer = game.Receive(new Guest(MidMeat) { Mode = Gamemode.Tutorial, Outfit = CustomerOutfit.Vampire });
        var stars = new List<int>();
        // Subscribed after Receive, so the list holds only star changes that happen during the
        // wait.
        game.Customers.callbackStarsUpdate += stars.Add;

        // Five times the Tutorial rate of 0.5 is 2.5 a second, which uses up 300 in 120 seconds;
        // the limit leaves one second to spare.
        game.WaitUntil(customer.HasAlreadyLeft, 121);

        Assert.Equal([4, 3, 2, 1, 0], stars);
        Assert.Equal((EmotionController.Emotion.Angry, 1), (customer.emotions.Shown, customer.GetCurrentSpeed()));
        Assert.Equal((0, 0), game.Outcome());
        game.AssertReviewSays("TimeOut", "VampireLightOn");
    }

    [Theory]
    [InlineData(1.5, true)]
    [InlineData(3, false)]
    public void A_dish_taken_back_is_bait_unless_it_returns_in_time(double awaySeconds, bool isServed)
    {
        using var game = Visits.Kitchen();
        var customer = game.Receive(new Guest(MidMeat));
        // GoTo runs before the argument of Take is evaluated, so the cook already stands at the
        // counter when the dish is set down and lifts it at once.
        game.Cook.GoTo(FloorPlan.BarCounter.Position).Take(game.HandOver(MidMeat));

        // The absence is timed from the moment the customer stands waiting for the dish, not from
        // when it was taken.
        game.Cook.WaitUntil(() => customer.currentCustomerState == CustomerState.ServingWait).Wait(awaySeconds)
            .Throw(FloorPlan.BarCounter.Position);

        Assert.Equal(isServed ? (5, 4) : (0, 0), game.Outcome());
        game.AssertReviewSays(isServed ? "Perfect" : "Baited");
    }

    [Fact]
    public void A_shutter_reopened_at_once_costs_a_star_and_one_left_shut_the_customer()
    {
        using var game = Visits.Kitchen();
        var customer = game.Receive(new Guest(MidMeat));

        game.Cook.Use(FenceController.instance).Wait(0.8).Use(FenceController.instance).Wait(3);
        Assert.True(customer.IsWaitingOrder());
        Assert.Equal([CookingFail.FenceSpam], game.Record.cookingFails);

        // This third use shuts the shutter again, and nobody reopens it while Outcome waits.
        game.Cook.Use(FenceController.instance);
        Assert.Equal((0, 0), game.Outcome());
        game.AssertReviewSays("FaceClosed");
    }

    [Theory]
    [InlineData(CustomerOutfit.Normal, false)]
    [InlineData(CustomerOutfit.Pirate, true)]
    public void Only_a_special_customer_outwaits_a_closed_shutter(CustomerOutfit outfit, bool stays)
    {
        using var game = Visits.Kitchen();
        var customer = game.Invite(new Guest(MidMeat) { Outfit = outfit });

        game.Cook.Use(FenceController.instance).Wait(15).OpenShutter();

        Assert.Equal(stays, customer.IsWaitingOrder());
        Assert.Equal(stays, customer.IsAlive());
        Assert.False(game.Review.isReviewOnScreen);
    }

    [Theory]
    [InlineData(CustomerState.ServingIn)]
    [InlineData(CustomerState.ServingWait)]
    public void A_visit_broken_off_on_the_way_to_the_dish_closes_once_and_pays_nothing(CustomerState brokenOffIn)
    {
        using var game = Visits.Kitchen();
        var customer = game.Receive(new Guest(MidMeat) { Outfit = CustomerOutfit.Hood });
        // The dish is set down and the callback subscribed only after the customer has come, so
        // the spawn itself is not counted.
        var (despawns, dish) = (0, game.HandOver(MidMeat));
        game.Customers.callbackCustomerSpawnDespawn += _ => despawns++;
        FenceController.instance.CloseFenceManually();
        game.WaitUntil(() => customer.currentCustomerState == brokenOffIn);

        // Destroying the headphones is what breaks the visit off, in whichever serving state the
        // case waited for.
        game.The<Headphones>().DestroyItem();
        game.Step(2);
        FenceController.instance.AutoOpenFence();

        Assert.Equal((0, 0), game.Outcome());
        game.Cook.CloseReview().Wait(10);
        // The extra ten seconds would expose a second closing, which would raise the count above
        // one.
        Assert.Equal((1, -1), (despawns, customer.customerFinalStars));
        Assert.Same(dish, game.Customers.dishOnCounter);
    }

    [Fact]
    public void A_visit_needs_no_bell_no_shutter_and_no_chat()
    {
        using var game = TestKitchen.OwningAllBut(30, Unlockable.Bell);
        FenceController.instance.Node.Destroy();
        ChatDisplayer.instance!.Node.Destroy();
        game.Step();
        // Nearly spent patience left from before must not cost the new customer any stars.
        game.Customers.remainingTime = 1;

        // The buns are ordered side by side while HandOver puts the meat between them, and the
        // dish still earns five stars.
        game.Customers.CallCustomer(new("Ana", Gender.Female, CustomerBreed.Duck), Gamemode.Normal, [BotBun, TopBun, MidMeat], []);
        game.Cook.AwaitCustomer();
        game.HandOver(MidMeat);

        Assert.Equal((5, 4), game.Outcome());
    }

    [Fact]
    public void Practice_sends_the_next_customer_once_the_review_is_closed_and_refuses_a_burger_made_in_advance()
    {
        using var game = Visits.Kitchen();
        // No guest is received in this test: changing the mode is enough to bring customers.
        GameManager.ChangeCurrentGamemode(Gamemode.Frenetic);
        game.HandOver(MidMeat);
        game.Wait(7.5);
        Assert.Null(game.Customers.currentCustomer);

        Assert.Equal((0, 0), game.Outcome());
        game.AssertReviewSays("InstaBurger");
        game.Wait(5);
        Assert.Null(game.Customers.currentCustomer);

        game.Cook.CloseReview().Wait(2);
        Assert.NotNull(game.Customers.currentCustomer);
    }

    [Fact]
    public void Many_visits_leave_nothing_behind()
    {
        using var game = Visits.Kitchen(framesPerSecond: 15);
        // Street traffic comes and goes by itself and would change the node count between the two
        // censuses.
        Array.ForEach<Component>([.. Scenes.FindAll<StreetSpawner>(), .. Scenes.FindAll<PathFollower>()], traffic => traffic.Node.Destroy());
        // One visit runs before the baseline, so whatever is created once on first use is not
        // taken for a leak.
        Visit(CustomerOutfit.Pirate);
        var before = Census();

        Array.ForEach(Enum.GetValues<CustomerOutfit>(), Visit);

        Assert.Equal(before, Census());

        void Visit(CustomerOutfit outfit)
        {
            game.Receive(new Guest(MidMeat, SlicedTomato) { Outfit = outfit });
            game.HandOver(MidMeat, SlicedTomato);
            game.Cook.CloseReview().HearGuideOut().CollectCoins().Wait(4);
        }

        static (int Nodes, int Tweens, int Listeners) Census() => (
            Scenes.Roots.Sum(root => root.SelfAndDescendants().Count()),
            Tween.ActiveCount,
            Scenes.FindAll<Component>().Sum(Listeners));

        // Counts the subscribers of each delegate field; a null or non-delegate field adds zero. A
        // static event is counted once per live component of its type, so two subscribers seen
        // from three components add six.
        static int Listeners(object source) => source.GetType().GetFields(EveryField)
            .Sum(field => (field.GetValue(source) as Delegate)?.GetInvocationList().Length ?? 0);
    }

    /// <summary>
    /// GetFields returns nothing unless the flags name both a scope and a visibility, so all four
    /// are combined.
    /// </summary>
    private static BindingFlags EveryField => BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
}
