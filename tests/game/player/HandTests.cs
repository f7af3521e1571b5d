/*
 * Checks what the hand shows, takes, carries and throws. Most tests put a bun on the counter with
 * Bun, let the cook aim or click, step the game and then read the held item, its physics or the
 * on-screen controls. Shown bundles the take button, the throw-or-use button and the crosshair so
 * that one assertion covers all three. Tests that depend on timing run at several frame rates.
 */
namespace Quenlos.Tests;

public sealed class HandTests
{
    private static readonly Vector3 OnCounter = FloorPlan.Coins.ToWorld(0, 0.02f, -0.3f);

    private static (bool Left, bool Right, bool Crosshair) Shown =>
        (Inputs.Inst!.btnLeft.IsRunning, Inputs.Inst.btnRight.IsRunning, Reticle.instance.reticle.Active);

    [Fact]
    public void The_controls_and_the_crosshair_follow_what_the_hand_can_do()
    {
        using var game = TestKitchen.Owning();
        var bun = Bun();

        // Aiming 0.1 above the bun's position just misses it, so only the crosshair is expected.
        game.Cook.WalkTo(new Vector3(0, 0, -1)).AimAt(bun.Node.Position + Vector3.UnitY * 0.1f).Wait(0.1);
        Assert.Equal(((false, false, true), null), (Shown, HandManager.instance.ItemOnHover));

        game.Cook.PointAt(bun);
        Assert.Equal(((true, false, true), 1), (Shown, HandManager.instance.reticle.Alpha));

        game.Cook.Click();
        Assert.Equal(((false, true, false), bun), (Shown, game.Cook.Held));

        // Destroying the item while it is held must also empty the hand and bring the crosshair
        // back.
        bun.DestroyItem();
        game.Wait(0.1);
        Assert.Equal(((false, false, true), null), (Shown, game.Cook.Held));
    }

    [Fact]
    public void The_tablet_can_only_be_opened_while_the_guide_waits_for_the_first_purchase()
    {
        using var game = TestKitchen.Owning();
        game.Cook.PointAt(game.The<ShoppingTablet>());
        Assert.Equal((true, true, true), Shown);

        MissionManager.instance.StartNewMission(MissionId.Mission_PurchaseBasics);
        game.Step();

        // Only the left control goes away: the tablet can still be opened with the right one but
        // not picked up.
        Assert.Equal((false, true, true), Shown);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(144)]
    public void A_click_shorter_than_a_frame_takes_the_item_and_keeps_it_even_as_the_crosshair_arrives(float framesPerSecond)
    {
        using var game = TestKitchen.OwningEverything(framesPerSecond);
        var bun = Bun();
        // Looks 18 degrees away from the bun. The mouse turns the view by 0.12 degrees per unit,
        // so the move of 150 below brings the crosshair back onto it.
        game.Cook.PointAt(bun).Face(FirstPersonLook.instance.velocity.X, FirstPersonLook.instance.velocity.Y - 18);
        Assert.Null(HandManager.instance.ItemOnHover);

        game.Cook.Mouse.Move(default, new Vector2(0, 150));
        game.Cook.Mouse.Button(MouseButton.Left, down: true);
        // The move, the press and the release all arrive before the next frame, so reading only
        // the button's state at the frame would miss the click.
        game.Cook.Mouse.Button(MouseButton.Left, down: false);
        game.Wait(1.5);

        Assert.Same(bun, game.Cook.Held);
    }

    [Fact]
    public void Right_throws_along_the_view_but_not_during_a_pause()
    {
        using var game = TestKitchen.Owning();
        var bun = Bun();
        game.Cook.Take(bun).Face(180, 0).Wait(0.3);

        GameManager.PauseGame(true, this);
        game.Cook.Click(MouseButton.Right);
        Assert.Same(bun, game.Cook.Held);

        GameManager.PauseGame(false, this);
        game.Cook.Mouse.Button(MouseButton.Right, down: true);
        // One frame only, since falling would go on changing the vertical part of the velocity.
        game.Step();
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0.625f, -7.5f), bun.rb.Velocity), 0.05f);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_carried_item_keeps_still_in_the_view_of_a_walking_cook(float framesPerSecond)
    {
        using var game = TestKitchen.OwningEverything(framesPerSecond);
        var bun = Bun();
        game.Cook.Take(bun).WalkTo(new Vector3(-3, 0, 0)).Face(180, 0).Wait(0.5);
        game.World.Input.Send(Key.A, down: true);
        // Gives the walk time to reach a steady pace before the reference position is taken.
        game.Wait(0.7);
        var inView = Camera.Main!.Node.ToLocal(bun.Node.Position);

        // Compares in the camera's own space after each step, so the cook's movement cancels out
        // and only jitter of the bun remains, at most 0.005.
        game.Stepped += () => Assert.Equal(0, Vector3.Distance(inView, Camera.Main.Node.ToLocal(bun.Node.Position)), 0.005f);
        game.Wait(0.6);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    [InlineData(144)]
    public void An_item_rammed_into_the_walls_and_worktops_and_thrown_there_stays_in_the_room(float framesPerSecond)
    {
        using var game = TestKitchen.OwningEverything(framesPerSecond);
        // The blocks are shrunk by 0.06 so that an item resting against a surface, or slightly in
        // it, does not count as inside the cabinet.
        var cabinets = FloorPlan.Worktops.Select(block => block with { Extents = block.Extents - new Vector3(0.06f) }).ToList();
        foreach (var (yaw, pitch) in new (float, float)[] { (-45, 10), (-90, -40), (-135, -70), (180, 0), (135, 60), (90, -25), (50, -88) })
        {
            var slice = Items.Plain(ItemId.SlicedCheese, () => Food.Model(ItemId.SlicedCheese)).Create(game.Cook.Eye, Quaternion.Identity);
            slice.AttachToHand(true);

            game.Cook.WalkTo(new Vector3(-1, 0, -0.5f)).Face(yaw, pitch).Hold(Key.W, 1.2).Click(MouseButton.Right).Wait(1.5);

            // A slice that no longer exists has no position to check.
            if (slice.IsAlive())
            {
                var middle = slice.Node.Require<Collider>().Bounds.Center;
                Assert.True(FloorPlan.Kitchen.Contains(middle) && !cabinets.Exists(block => block.Contains(middle)), $"{yaw}, {pitch}: {middle}");
                // Clears the room so that the next direction starts without the previous slice.
                slice.DestroyItem();
            }
        }
    }

    [Fact]
    public void A_thing_hits_a_customers_head_when_thrown_but_not_while_it_is_held()
    {
        using var game = TestKitchen.OwningEverything();
        var head = game.Receive(new Guest(ItemId.MidMeat)).Node.GetInChildren<HeadHitDetector>()!.Node.Require<Collider>();
        var bun = Bun();
        game.Cook.Take(bun).GoTo(head.Bounds.Center);

        HoldingPoint.instance.Node.Position = head.Bounds.Center;
        // Waiting for real overlap shows that the missing complaint is due to the bun being held
        // and not to a miss.
        game.WaitUntil(() => bun.rb.IsInside(head), 2);
        Assert.DoesNotContain(CookingFail.HeadHit, game.Customers.badReviews.cookingFails);

        HoldingPoint.instance.ApplyHandPositionOffset(default);
        // Aims 0.4 above the centre of the head to allow for the drop in flight.
        game.Cook.Throw(head.Bounds.Center + Vector3.UnitY * 0.4f).Wait(0.5);
        Assert.Contains(CookingFail.HeadHit, game.Customers.badReviews.cookingFails);
    }

    [Fact]
    public void The_countdown_ring_fills_and_then_hides_itself()
    {
        using var game = TestKitchen.Owning();
        var ring = Reticle.instance.loadingCircle;

        Reticle.instance.StartLoadingCircle(4);
        game.Wait(3);
        // Three of four seconds have passed, hence 0.75; the next wait ends at 4.1, just past the
        // end.
        Assert.Equal(0.75f, ring.FillAmount, 0.01f);
        Assert.True(ring.IsRunning);

        game.Wait(1.1);
        Assert.False(ring.IsRunning);
    }

    private static GrabableItem Bun() => Items.Plain(ItemId.FullBun, () => Food.Model(ItemId.FullBun)).Create(OnCounter, Quaternion.Identity);
}
