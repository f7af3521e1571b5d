/*
 * Follows guests at the hatch from their order to their review, always in a kitchen from AtNoon. A
 * shot receives a guest, lets the cook serve or refuse, and photographs the stages in between.
 * Face and AtTheCounter are shared, so that the views of the guest match.
 */
using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Tools;

/// <summary>A visit, from the order to the review.</summary>
public static class CustomerViews
{
    /// <summary>
    /// Two units above the spot where the guest waits, used as the point to look at.
    /// </summary>
    private static readonly Vector3 Face = FloorPlan.CustomerWait.Position + new Vector3(0, 2, 0);
    private static readonly Vector3 AtTheCounter = new(0, 0, 1.1f);

    [Shot]
    public static void Visit(Photographer photographer)
    {
        using var game = AtNoon();
        game.Wait(1);
        photographer.Screen("closed");

        game.Receive(new Guest(MidMeat, SlicedTomato, SlicedCheese, SlicedCheese) { Mode = Gamemode.Frenetic, Avoids = [SlicedOnion] });
        game.Cook.WalkTo(AtTheCounter).AimAt(Face).Wait(1);
        photographer.Screen("waiting");

        // ReadOrder gives Make the dish the guest asked for. The wait ends when coins lie on the
        // counter, so the picture falls within the payment.
        game.Cook.Make(game.Cook.ReadOrder()).Serve().AimAt(Face).WaitUntil(() => CounterCoins.instance.coinsInCounter > 0).Wait(0.9);
        photographer.Screen("paying");

        game.Cook.AwaitReview().Wait(1);
        photographer.Screen("review");
    }

    /// <summary>The README's picture.</summary>
    [Shot]
    public static void Cover(Photographer photographer)
    {
        using var game = AtNoon();
        game.Receive(new Guest(MidMeat, SlicedLettuce, SlicedTomato, SlicedCheese, KetchupSauce, CupOrange));
        // Aiming at the guest right after serving, with no wait, puts the picture early in the
        // guest's reaction.
        game.Cook.Make(game.Cook.ReadOrder()).Serve().AimAt(Face);
        photographer.View("", from: new(-0.75f, 2.2f, 0.2f), towards: new(0.35f, 1.8f, 3.2f), fieldOfView: 50);
    }

    [Shot]
    public static void Grievances(Photographer photographer)
    {
        using var game = AtNoon();
        // The base order holds the food, and the with expression below adds the guest's looks
        // without changing it.
        var order = new Guest(DarkMeat, CaramelizedOnion, SlicedLettuce, SlicedTomato, QuenlinezaSauce, CupLemon) { Avoids = [SlicedCheese] };
        game.Receive(order with { Name = "Bartholomew Jr", Breed = CustomerBreed.Panda, Gender = Gender.Male, Outfit = CustomerOutfit.Hood });
        game.Cook.WalkTo(AtTheCounter).AimAt(Face).Wait(1);
        // Sends each kind of cooking fail once, so the board has to hold them all together with
        // the two chat lines.
        Array.ForEach(Enum.GetValues<CookingFail>(), game.Customers.ReceiveCookingFail);
        ChatDisplayer.instance!.Chat("Hello!");
        ChatDisplayer.instance.Chat("Is it supposed to be on fire? I only ask because the last place I ate at wasn't.");
        game.Wait(0.5);
        photographer.Screen("board");

        // The dish goes against the order on purpose: light meat for dark, the avoided cheese
        // added, and the onion, salad, sauce and drink left out.
        game.Cook.Make(LightMeat, SlicedCheese).Serve().AwaitReview().Wait(1);
        photographer.Screen("review");
    }

    [Shot]
    public static void InChinese(Photographer photographer)
    {
        using var game = AtNoon(Languages.Chinese);
        game.Receive(new Guest(SmashedMeat, SlicedOnion, HerbsSauce) { Name = "玛塔", Breed = CustomerBreed.Duck, Outfit = CustomerOutfit.Rider });
        game.Cook.WalkTo(AtTheCounter).AimAt(Face).Wait(1);
        photographer.Screen("waiting");

        // No dish is made here. The cook uses the fence instead, and the review that follows is
        // for a guest who was not served.
        game.Cook.Use(FenceController.instance).AwaitReview().Wait(1);
        photographer.Screen("review");
    }

    [Shot]
    public static void Moods(Photographer photographer)
    {
        using var game = AtNoon();
        // The three moods are set on this one guest without a reset, so each picture starts from
        // the mood before it. The endless anger comes last.
        var emotions = game.Receive(new Guest(MidVegan, BbqSauce) { Breed = CustomerBreed.Dog }).emotions;
        Show("happy", () => emotions.SetHappy(5));
        Show("disappointed", () => emotions.SetDisappoint(5));
        Show("angry", () => emotions.SetAngry(isEndless: true));

        void Show(string name, Action mood)
        {
            mood();
            game.Wait(1.2);
            photographer.View(name, AtTheCounter + new Vector3(0, PlayerRig.EyeHeight, 0), Face, fieldOfView: 50);
        }
    }

    /// <summary>
    /// The fixed local hour keeps the shots alike whenever they are run. The save owns each
    /// unlockable but the cards.
    /// </summary>
    private static TestKitchen AtNoon(Languages language = Languages.English) => new(new SessionOptions
    {
        Save = Saves.Owning(Enum.GetValues<Unlockable>().Except([Unlockable.Cards])),
        LocalTime = new DateTime(2026, 5, 12, 12, 0, 0, DateTimeKind.Local),
        Device = new DeviceSetup { LaunchLanguage = language.ToString() },
    });
}
