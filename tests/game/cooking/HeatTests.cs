/*
 * Measures how food cooks, burns and is put out on the pan and on the grill. Kitchen builds a
 * kitchen with one of the two stations, and Station returns its cooking area and knob, so a test
 * body can serve both. AssertTakes checks durations in frames. Whether anything burns is also kept
 * in GameManager's static count, which has to return to zero however a fire ends.
 */
using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Tests;

public sealed class HeatTests
{
    /// <summary>
    /// Each time runs from the stage before, so a raw patty burns after 5.5 + 5 + 4.5 + 4 = 19
    /// seconds. The last stage of each row is the burnt one, and reaching it starts the fire. Pan
    /// and grill share these times.
    /// </summary>
    private static readonly (ItemId Raw, double[] Seconds, ItemId[] Stages)[] Timetable =
    [
        (RawMeat, [5.5, 5, 4.5, 4], [LightMeat, MidMeat, DarkMeat, BurntMeat]),
        (RawVegan, [3, 2.5], [MidVegan, BurntMeat]),
        (SlicedOnion, [7, 1.5], [CaramelizedOnion, BurntOnion]),
    ];

    [Theory]
    [InlineData(20, false)]
    [InlineData(60, false)]
    [InlineData(144, false)]
    [InlineData(20, true)]
    [InlineData(60, true)]
    [InlineData(144, true)]
    public void Every_step_of_doneness_takes_its_time_to_within_a_frame(int framesPerSecond, bool onGrill)
    {
        using var game = Kitchen(onGrill, extractor: false, framesPerSecond);
        var (place, knob) = Station(game, onGrill);

        foreach (var (raw, seconds, stages) in Timetable)
        {
            Assert.True(place.Offer(raw));
            knob.TurnOn(true);
            foreach (var (time, stage) in seconds.Zip(stages))
            {
                // Asserted before each stage, so a fire that starts early is caught as well as one
                // that starts late.
                Assert.False(GameManager.isSomethingOnFire);
                AssertTakes(game, time, () => place.Cooker.Food == stage);
            }

            Assert.True(GameManager.isSomethingOnFire);
            knob.TurnOn(false);
            // With the knob off, the fire lasts 5 seconds on the grill and 10 on the pan. It must
            // be out and the place cleared before the next food is offered.
            AssertTakes(game, onGrill ? 5 : 10, () => !GameManager.isSomethingOnFire);
            place.ChangeContent(null, None);
        }
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_extractor_puts_off_burning_and_shortens_the_fire(bool onGrill, double fireSeconds)
    {
        using var game = Kitchen(onGrill, extractor: true);
        var (place, knob) = Station(game, onGrill);
        place.Offer(DarkMeat);

        knob.TurnOn(true);
        // Twice the 4 seconds that dark meat takes to burn without the extractor.
        AssertTakes(game, 8, () => place.Cooker.isOnFire);
        game.Wait(15);
        knob.TurnOn(false);
        // Against 10 seconds on the pan and 5 on the grill without it; 0 means out within a frame.
        AssertTakes(game, fireSeconds, () => !place.Cooker.isOnFire);
    }

    [Fact]
    public void Only_the_pan_burns_empty_and_only_the_grill_is_put_out_by_taking_the_food()
    {
        foreach (var onGrill in new[] { false, true })
        {
            using var game = Kitchen(onGrill, extractor: false);
            var (place, knob) = Station(game, onGrill);

            game.Cook.Use(knob).Wait(6.1);
            Assert.Equal(!onGrill, place.Cooker.isOnFire);
            // The grill is empty and not burning, so it takes the patty. The pan is already on
            // fire and refuses it.
            Assert.Equal(onGrill, place.Offer(MidVegan));

            // The cook still aims at the knob, so this click turns it off and the next one turns
            // it on again.
            game.Cook.Click().WaitUntil(() => !place.Cooker.isOnFire);
            // The pan gets its patty only now that its fire is out. The grill already has one, so
            // the result is not checked.
            place.Offer(MidVegan);
            game.Cook.Click().WaitUntil(() => place.Cooker.isOnFire).Take(place.ShownUnit!);
            Assert.Equal((BurntMeat, !onGrill), (game.Cook.Held!.itemId, place.Cooker.isOnFire));
        }
    }

    /// <summary>
    /// There is no "replaced" row for the grill, because that case unlocks the grill in place of
    /// the pan.
    /// </summary>
    [Theory]
    [InlineData(false, "restock")]
    [InlineData(false, "destroyed")]
    [InlineData(false, "replaced")]
    [InlineData(true, "restock")]
    [InlineData(true, "destroyed")]
    public void No_fire_is_counted_once_the_burning_station_is_gone(bool onGrill, string how)
    {
        using var game = Kitchen(onGrill, extractor: false);
        var (place, knob) = Station(game, onGrill);
        place.Offer(CaramelizedOnion);
        knob.TurnOn(true);
        game.WaitUntil(() => GameManager.isSomethingOnFire);

        Action remove = how switch
        {
            "restock" => GrabbableItemsRestocker.RestockAllItemsImmediately,
            "replaced" => () => UnlockableSystem.instance.UnlockItem(Unlockable.Grill),
            _ => () => (onGrill ? game.Grill.Node : game.Pan.Node).Destroy(),
        };
        remove();
        game.Step(2);

        Assert.False(GameManager.isSomethingOnFire);
        // Fires are counted, so one removal too many would go unnoticed above. From -1, this call
        // would only bring the count to 0 and the next check would fail.
        GameManager.SetSomethingOnFire(true);
        Assert.True(GameManager.isSomethingOnFire, "The count must be zero, not below it.");
    }

    [Fact]
    public void A_burning_pan_under_the_tap_spits_fireballs_and_burns_on()
    {
        using var game = Kitchen(onGrill: false, extractor: false);
        var pan = game.Pan;
        game.Cook.LightStove().WaitUntil(() => pan.isOnFire).Take(pan).GoTo(FloorPlan.Sink.Position).Throw(FloorPlan.Sink.Position).Wait(0.5);

        // Waits for eight fireballs to exist at the same time, within 2.2 seconds of opening the
        // tap.
        game.Cook.UseUntil(game.The<Sink>(), () => Scenes.FindAll<Fireball>().Length == 8, timeoutSeconds: 2.2);

        game.Wait(19.5);
        // Far longer than the 10 seconds a pan burns once its knob is off, so the water has not
        // put it out.
        Assert.True(pan.isOnFire);
        game.WaitUntil(() => !pan.isOnFire, 1);
    }

    [Fact]
    public void The_turbo_halves_the_time_while_it_is_held_on_a_lit_grill()
    {
        using var game = Kitchen(onGrill: true, extractor: false);
        var (grill, turbo) = (game.Grill, game.The<GrillTurboButton>());

        // The first hold is on an unlit grill, where the button is pressed without effect. The
        // second runs the whole measurement inside its condition, because the cook holds the
        // button only until that returns true.
        game.Cook.UseUntil(turbo, () => turbo.isPressed && !grill.isTurboOn).Use(game.The<GrillButton>()).UseUntil(turbo, () =>
        {
            game.WaitUntil(() => grill.isTurboOn, 1);
            grill.grillArea.Offer(RawMeat);
            // Half of the 5.5 seconds a raw patty takes to its first stage.
            AssertTakes(game, 2.75, () => grill.itemOnGrill == LightMeat);
            return true;
        });

        Assert.False(turbo.isPressed || grill.isTurboOn);
    }

    [Fact]
    public void A_patty_springs_back_from_a_short_press_and_the_next_one_starts_whole()
    {
        using var game = Kitchen(onGrill: true, extractor: false);
        var (place, receiver) = (game.Grill.grillArea, game.Grill.Cooker.SmashReceiver!);
        place.Offer(RawMeat);

        // Aiming at the patty with the smasher in hand presses it, and looking away lets go. Below
        // 0.8 of its height it is visibly squeezed but not yet smashed.
        game.Cook.Take(ItemId.Smasher).GoTo(place.Node.Position)
            .WaitUntil(() => receiver.meatModel!.LocalScale.Y < 0.8f, 2).Face(0, 0).Wait(2);
        Assert.Equal((false, Vector3.One), (receiver.isTotallySmashed, receiver.meatModel!.LocalScale));

        game.Cook.AimAt(place.Node.Position).WaitUntil(() => receiver.meatModel.LocalScale.Y < 0.8f, 2);
        // Takes the patty away in the middle of the press, so any progress left in the receiver
        // would pass to the next one.
        place.ChangeGrillContent(null, None);
        game.Cook.Face(0, 0);
        place.Offer(RawMeat);
        game.Wait(2);
        Assert.False(receiver.isTotallySmashed);
    }

    /// <summary>
    /// Leaderboards stands in where nothing relevant is to be left out, as two unlockables are
    /// passed in any case. Leaving out the grill gives a kitchen with the pan.
    /// </summary>
    private static TestKitchen Kitchen(bool onGrill, bool extractor, float framesPerSecond = 60) => TestKitchen.OwningAllBut(
        framesPerSecond, onGrill ? Unlockable.Leaderboards : Unlockable.Grill, extractor ? Unlockable.Leaderboards : Unlockable.Extractor);

    /// <summary>
    /// Pass the same onGrill as to Kitchen, since the other station is not there.
    /// </summary>
    private static (CookingArea Place, HeatKnob Knob) Station(TestKitchen game, bool onGrill) =>
        onGrill ? (game.Grill.grillArea, game.The<GrillButton>()) : (game.Pan.fPanArea, game.The<StoveButton>());

    /// <summary>
    /// Passes if the condition comes true on the exact frame or the one after, never earlier. For
    /// 5.5 seconds at 60 frames per second that is 330 or 331 frames after the call.
    /// </summary>
    private static void AssertTakes(TestKitchen game, double seconds, Func<bool> done)
    {
        var start = Time.Frame;
        game.WaitUntil(done, seconds + 1);
        Assert.InRange(Time.Frame - start - seconds * game.FramesPerSecond, 0, 1);
    }
}
