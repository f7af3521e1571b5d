/*
 * Checks how items find the areas that accept them, and how items react to being placed, pointed
 * at, left lying or tinted. Most area tests put a drop zone around a point with SpotAround and
 * keep items there with Hovering, then step the game so that the zones notice them. An item
 * remembers the areas it is in and asks them when it is released or when TryToAttachToCurrentAreas
 * is called. The stepping therefore has to come before the attempt to attach.
 */
using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Tests;

public sealed class DropProtocolTests
{
    private static readonly Vector3 InTheAir = new(0, 2, -1.5f);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_area_that_was_destroyed_or_left_with_its_zone_off_takes_nothing_from_across_the_room(bool destroyed)
    {
        using var game = TestKitchen.OwningEverything();
        var tomato = game.Cook.Take(FullTomato).WalkTo(Handy.MidFloor).Held!;
        var spot = SpotAround(tomato.Node.Position, Any);
        game.Step(3);
        // Without this the test would pass even if the spot had never noticed the tomato.
        Assert.True(spot.Surrounds(tomato));

        var zone = spot.Node.Require<Collider>();
        // With the collider off while the cook walks away, the zone gets no chance to report the
        // tomato leaving, so only a check at the moment of the throw can rule the spot out.
        zone.Enabled = false;
        game.Cook.WalkTo(new Vector3(2.5f, 0, 0.5f));
        zone.Enabled = true;
        if (destroyed)
        {
            spot.Node.Destroy();
        }

        game.Cook.Throw(new Vector3(3.5f, 0, 0.5f));

        Assert.Null(spot.attachedItem);
    }

    [Fact]
    public void The_zone_entered_last_is_asked_first_and_a_full_one_passes_the_item_on()
    {
        using var game = TestKitchen.OwningEverything();
        // The three items hang at x offsets of -0.5, 0 and 0.5, close enough for one zone to hold
        // them all.
        var items = new[] { FullOnion, FullTomato, FullLettuce }.Select((kind, i) =>
            Hovering(kind, InTheAir + Vector3.UnitX * (i - 1) * 0.5f)).ToArray();
        var older = SpotAround(InTheAir, Any);
        // These steps let the items enter the older zone first; entering order, not creation
        // order, is what the test is about.
        game.Step(2);
        var newer = SpotAround(InTheAir, Any);
        var picky = SpotAround(InTheAir, SlicedOnion, Any);
        game.Step(2);

        foreach (var item in items)
        {
            // Attaching was held off until all three zones were entered, so the items now ask in a
            // known order.
            item.isAttacheable = true;
            item.TryToAttachToCurrentAreas();
        }

        // The onion fills the newer spot, the tomato is passed on to the older one, and the
        // lettuce finds both full. The picky spot lists Any after SlicedOnion and still takes none
        // of them.
        Assert.Equal([newer, older, null], items.Select(item => item.areaAttachedTo));
        Assert.Null(picky.attachedItem);
    }

    [Fact]
    public void The_bar_counter_tells_the_customer_manager_what_is_put_on_it_and_taken_off()
    {
        using var game = TestKitchen.OwningEverything();
        var plate = game.Cook.Take(ItemId.Dish).Held!;

        game.Cook.PutOn(CounterArea.barCounter!);
        Assert.Same(plate, game.Customers.dishOnCounter);

        game.Cook.Take(plate);
        Assert.Null(game.Customers.dishOnCounter);
        Assert.Null(CounterArea.barCounter!.attachedItem);
    }

    /// <summary>
    /// Only the slice loses its freshness when a customer comes; the whole tomato does not.
    /// </summary>
    [Fact]
    public void A_new_customer_makes_what_was_already_cut_unfresh()
    {
        using var game = new TestKitchen(new SessionOptions { Save = Saves.Playing(Gamemode.Normal) });
        var (slice, whole) = (Hovering(SlicedTomato, InTheAir), Hovering(FullTomato, InTheAir + Vector3.UnitX));
        game.Step(2);

        game.Receive(new Guest(MidMeat));

        Assert.Equal((true, false), (slice.isUnfresh, whole.isUnfresh));
    }

    [Fact]
    public void A_box_is_outlined_as_a_whole_while_pointed_at_but_a_mission_highlight_outranks_the_hover()
    {
        using var game = TestKitchen.OwningEverything();
        var (box, sink) = (Handy.BoxOf(FullOnion), Sink.instance!);
        sink.outlineManager!.SetMissionHighlight(true);

        game.Cook.PointAt(box.stock[0]);
        Assert.All(box.stock, unit => Assert.True(unit.Node.Require<OutlineRenderer>().Enabled));

        game.Cook.PointAt(sink);
        Assert.All(box.stock, unit => Assert.False(unit.Node.Require<OutlineRenderer>().Enabled));
        // The sink is pointed at here, yet its outline must keep the mission colour instead of the
        // white of a hover.
        Assert.NotEqual(Color.White, sink.Node.Require<OutlineRenderer>().Color);

        // Taking the onion moves the pointer off the sink, which must not switch off the mission
        // outline.
        game.Cook.Take(FullOnion);
        Assert.True(sink.Node.Require<OutlineRenderer>().Enabled);
        sink.outlineManager.SetMissionHighlight(false);
        Assert.False(sink.Node.Require<OutlineRenderer>().Enabled);
    }

    [Fact]
    public void A_second_red_flash_starts_afresh_and_still_ends_in_the_true_colour()
    {
        using var game = GameSession.Bare();
        var look = new MeshRenderer(material: new Material { Color = Palette.Mint });
        var tinter = new Node().With(look).Spawn().Add<MaterialTinter>();

        tinter.TintRed();
        game.Wait(0.4);
        // The material is already red here, so a flash that took the current colour as the one to
        // return to would never get back to mint.
        tinter.TintRed();
        game.Wait(0.2);
        Assert.Equal(ResourceLoader.redColor, look.Material.Color);

        game.Wait(0.6);
        Assert.Equal(0, Vector4.Distance(Palette.Mint.ToVector(), look.Material.Color.ToVector()), 0.001);
    }

    /// <summary>
    /// Kinematic, the item does not fall, and it cannot attach until a test sets isAttacheable.
    /// </summary>
    private static GrabableItem Hovering(ItemId kind, Vector3 position)
    {
        var item = Handy.Spawn(kind, position);
        item.isAttacheable = false;
        item.MakeKinematic(true);
        return item;
    }

    private static CounterArea SpotAround(Vector3 middle, params ItemId[] admitted) =>
        Zones.Drop(new CounterArea { admitedItems = [.. admitted] }, 1.5f, 1, 1).At(middle - Vector3.UnitY / 2).Spawn()
            .Require<CounterArea>();
}
