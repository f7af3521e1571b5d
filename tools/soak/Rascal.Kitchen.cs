/*
 * Holds the deeds a careless player might do in the kitchen, with the choices left to chance. Most
 * of them first call Ready, which gets the cook out of any panel and empties the hand, or
 * TakeSomething, which makes sure the hand is full. Spam does the pointing and clicking for
 * everything that is merely clicked. Deeds don't clean up after themselves, so the next one meets
 * whatever state is left.
 */
using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Tools;

// Mischief in the kitchen.
internal sealed partial class Rascal
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly Key[] PlayingKeys = [Key.W, Key.A, Key.S, Key.D, Key.Space, Key.LeftShift, Key.LeftControl, Key.Escape];

    private static readonly ItemId[] Fillings =
        [RawMeat, LightMeat, BurntMeat, SlicedCheese, SlicedTomato, SlicedOnion, SlicedLettuce, KetchupSauce, MayoSauce, CupMixed];

    /// <summary>
    /// Every read rolls a new point within the kitchen's bounds, so keep the value if the same
    /// point is needed twice.
    /// </summary>
    private Vector3 AnywhereInTheKitchen =>
        FloorPlan.Kitchen.Center + FloorPlan.Kitchen.Extents * new Vector3(Between(-1, 1), Between(-1, 1), Between(-1, 1));

    private void ServeACustomer()
    {
        // Half of the time the customer is served from whatever mess there is.
        if (Chance(0.5))
        {
            TidyUp();
            StockUp();
        }

        if (CustomerManager.instance.currentCustomer is null)
        {
            OpenForPractice();
        }

        Ready().ServeNextCustomer();
    }

    /// <summary>The review is left for whatever comes next to run into.</summary>
    private void ServeAnything()
    {
        // Draws one to three fillings, perhaps the same one twice, and drops those not yet
        // unlocked.
        var fillings = dice.GetItems(Fillings, dice.Next(1, 4)).Where(UnlockableSystem.instance.IsIngredientUnlocked);
        // A mixed cup needs a soda machine, so without one it is dropped too. If nothing is left,
        // as when the only draw was a cup, raw meat takes its place.
        Ready().Make(fillings.Where(id => id != CupMixed || Scenes.Find<SodaMachine>() is not null).DefaultIfEmpty(RawMeat));
        Cook.Serve().Wait(Between(0, 12));
    }

    private void ThrowSomething()
    {
        TakeSomething();
        if (Chance(0.4))
        {
            // With no customer there, the hatch is the target.
            var target = CustomerManager.instance.currentCustomer?.Node.Position ?? FloorPlan.Hatch.Position;
            Cook.WalkTo(FloorPlan.PlayerStart.Position).Throw(target with { Y = Between(1.5f, 3) });
        }
        else
        {
            Cook.Throw(AnywhereInTheKitchen);
        }
    }

    private void PutSomethingSomewhere()
    {
        var item = TakeSomething();
        var isFussy = Chance(0.7);
        // Seven times in ten only places that admit the item are considered. Otherwise any place
        // may be picked, including one that refuses it.
        Cook.PutOn(PickThing<InteractableArea>(place => !isFussy || place.IsAdmitedItem(item)));
    }

    private void ClickSomething() => Spam(PickThing<InteractableItem>(), atMost: 3);

    private void RingTheBell() => Spam(PickThing<Bell>(), atMost: 12, MouseButton.Right);

    private void RattleTheShutter() => Spam(FenceController.instance, atMost: 8);

    private void SlamDoors() => Spam(PickThing<Fixture>(door => door is FridgeDoor or TrashCover or SodaMachineDoor or ClickableItem), atMost: 10);

    private void StartAFire()
    {
        var place = PickThing<CookingArea>();
        Ready().Prepare(RawMeat).PutOn(place);
        // All the knobs are turned on, so it doesn't matter which one heats the chosen place.
        foreach (var knob in Scenes.FindAll<HeatKnob>())
        {
            Cook.Turn(knob, on: true);
        }

        Cook.WaitUntil(() => GameManager.isSomethingOnFire, 60);
    }

    private void PlayWithCards()
    {
        Ready().OpenBooster(Pick([CardBoosterMale, CardBoosterFemale]));
        Repeat(3, () => Cook.FileCard());
    }

    /// <summary>
    /// Season changers are left out here because ChangeSeason has them to itself.
    /// </summary>
    private void Restock() => Spam(PickThing<RestockButton>(box => box is not SeasonChangerItem), atMost: 2);

    private void ChangeSeason() => Spam(PickThing<SeasonChangerItem>(), atMost: 2);

    /// <summary>Now and then for longer than any customer's patience.</summary>
    private void Dawdle() => Game.Wait(Chance(0.1) ? 320 : Between(1, 30));

    private void MashTheControls() => Repeat(60, () =>
    {
        // Down and up are equally likely and nothing is released at the end, so keys and buttons
        // may still be held when the next deed begins.
        Game.World.Input.Send(Pick(Chance(0.8) ? PlayingKeys : Keys), down: Chance(0.5));
        Cook.Mouse.Move(AnywhereOnScreen, new Vector2(Between(-400, 400), Between(-200, 200)));
        Cook.Mouse.Button(Chance(0.05) ? MouseButton.Middle : Pick([MouseButton.Left, MouseButton.Right]), down: Chance(0.5));
        Game.Step(dice.Next(1, 12));
    });

    private GrabableItem TakeSomething()
    {
        GetBackToTheKitchen();
        // Something already in the hand is kept and counts as taken.
        if (Cook.Held is null)
        {
            Cook.Take(Uncovered(PickThing<InteractableItem>(thing => thing is GrabableItem or StoragedItem)));
        }

        return Cook.Held!;
    }

    private InteractableItem Uncovered(InteractableItem thing)
    {
        // A stored thing is inside its container and a loose one may be attached to an area.
        // Either is opened up first, so that the cook can reach the thing. One that is in neither
        // is returned as it is.
        if (((thing as StoragedItem)?.container ?? (thing as GrabableItem)?.areaAttachedTo) is { } place)
        {
            Cook.OpenUp(place);
        }

        return thing;
    }

    private void Spam(InteractableItem thing, int atMost, MouseButton? button = null)
    {
        Ready().PointAt(Uncovered(thing));
        // Without a given button each click rolls its own, left seven times in ten.
        Repeat(atMost, () => Cook.Click(button ?? (Chance(0.7) ? MouseButton.Left : MouseButton.Right)).Wait(Between(0, 0.3f)));
    }
}
