/*
 * Lets the cook follow the tutorial from start to end, and also interrupts it by quitting,
 * blundering, throwing goods away and leaving the window. FollowTutorial does the playing, up to a
 * given step or to the finish, and a test steps in between two such calls. Where a game is quit
 * and reopened, both kitchens use one scratch folder, and the first is disposed of before the
 * second starts. Most tests end in AssertOpenForBusiness.
 */
using static Quenlos.Core.MissionId;

namespace Quenlos.Tests;

/// <summary>The tutorial, played by the cook from a fresh save.</summary>
public class TutorialTests
{
    private static readonly SessionOptions NewGame = new() { FramesPerSecond = 20 };

    private static MissionId Step => MissionManager.instance.CurrentMission;

    [Fact]
    public void A_new_player_is_led_through_every_step_and_never_again()
    {
        using var folder = new ScratchFolder();
        var options = NewGame with { DataFolder = folder.Path };
        using (var game = new TestKitchen(options))
        {
            var (steps, achievements) = (new List<MissionId>(), new List<string>());
            // Subscribed before the cook makes a move, so that the list holds the whole course of
            // the tutorial.
            MissionManager.instance.callbackOnNewMission += () => steps.Add(Step);
            SteamBridge.instance!.Reported += achievements.Add;

            game.Cook.FollowTutorial();

            // Steps reached only by a mistake or by leaving the window, which a straight run must
            // not enter.
            MissionId[] detours = [Dialog_FirstCookedBurgerWrong, Mission_WaitInMinimized, Mission_ServeAfterMinimized];
            // The comparison includes order: the steps must come in ascending id order, with None,
            // the end of the tutorial, last.
            Assert.Equal(Enum.GetValues<MissionId>().Where(id => id <= None).Except(detours), steps);
            Assert.Contains("Tutorial", achievements);
            Assert.Equal(Gamemode.Normal, game.Customers.currentCustomer?.customerGamemode);
        }

        using var nextDay = new TestKitchen(options);
        // Six seconds are left for a tutorial to start by mistake.
        nextDay.Wait(6);
        Assert.Equal((None, Gamemode.Normal), (Step, GameManager.currentGamemode));
    }

    /// <summary>
    /// A game quit in the middle of a task resumes at an earlier dialog, so the guide explains it
    /// again. Two quitting points can share one: both Mission_FirstCustomers2 and
    /// Mission_PurchaseBell go back to Dialog_AfterRestock.
    /// </summary>
    [Theory]
    [InlineData(Mission_PurchaseBasics, Dialog_Welcome)]
    [InlineData(Mission_Restock, Dialog_PurchaseBasicsComplete)]
    [InlineData(Mission_FirstCustomers2, Dialog_AfterRestock)]
    [InlineData(Mission_PurchaseBell, Dialog_AfterRestock)]
    [InlineData(Dialog_WaitInMinimized, Dialog_PurchaseBellComplete)]
    [InlineData(Dialog_RadioExplain1, Dialog_TutorialEnd2)]
    public void Quitting_on_the_way_leaves_a_tutorial_that_can_be_finished(MissionId quitAt, MissionId resumesAt)
    {
        using var folder = new ScratchFolder();
        var options = NewGame with { DataFolder = folder.Path };
        using (var first = new TestKitchen(options))
        {
            first.Cook.FollowTutorial(until: quitAt);
        }

        using var game = new TestKitchen(options);
        // The step can still read None just after the start, so the resumed step has to be awaited
        // before it is compared.
        game.WaitUntil(() => Step != None);
        Assert.Equal(resumesAt, Step);

        game.Cook.FollowTutorial();

        AssertOpenForBusiness(game);
    }

    [Fact]
    public void Mistakes_are_pointed_out_and_can_be_made_good()
    {
        using var game = new TestKitchen(NewGame);

        // Throws away what the cook is holding at this step; the restock has to make up for it.
        game.Cook.FollowTutorial(until: Mission_FirstBurgerWithoutPan).Throw(Vector3.Zero).Restock().WaitUntil(() => Step == Dialog_AfterRestock);
        // A raw patty leads to the guide's correction, and reading that line must return to the
        // same cooking task.
        game.Cook.HearGuideOut().Make(ItemId.RawMeat).WaitUntil(() => Step == Dialog_FirstCookedBurgerWrong).ReadLine();
        Assert.Equal(Mission_FirstCookedBurger, Step);

        game.Cook.Restock().FollowTutorial(until: Mission_FirstCustomers1).OpenShutter().AwaitCustomer();
        // A raw burger served to the first customer must not count, so the step has to stay where
        // it was.
        game.Cook.Make(ItemId.RawMeat).Serve().CloseReview().Wait(2);
        Assert.Equal(Mission_FirstCustomers1, Step);

        game.Cook.FollowTutorial(until: Mission_PurchaseBell).Restock().FollowTutorial();
        AssertOpenForBusiness(game);
    }

    [Fact]
    public void Throwing_away_every_bun_patty_and_plate_and_the_tablet_is_not_the_end()
    {
        using var game = new TestKitchen(NewGame);
        game.Cook.FollowTutorial(until: Mission_FirstCookedBurger);

        foreach (var kind in new[] { ItemId.FullBun, ItemId.RawMeat })
        {
            // Searches again after each throw, since the storage changes, and ends when no unit of
            // this kind is left.
            while (Scenes.FindAll<StoragedItem>().Any(unit => unit.itemId == kind))
            {
                game.Cook.Take(kind).Throw(FloorPlan.Hatch.Position);
            }
        }

        game.Cook.ShutFridge().SetOut().Take(game.Cook.Dish).Throw(FloorPlan.Hatch.Position);
        game.Cook.Take(game.The<ShoppingTablet>()).Throw(FloorPlan.Hatch.Position);
        // The restock and the refilled boxes have to bring back enough for the tutorial to be
        // finished from here.
        game.Cook.Restock().RefillBoxes().FollowTutorial();

        AssertOpenForBusiness(game);
    }

    [Fact]
    public void A_player_who_does_leave_the_window_is_sent_a_customer()
    {
        var owned = Saves.Owning(Unlockable.Bun, Unlockable.Meat, Unlockable.SlicerA, Unlockable.FryingPan, Unlockable.Bell);
        // The goods are already owned, but the flag at 0 keeps the tutorial running.
        using var game = new TestKitchen(NewGame with { Save = owned with { hasCompletedTutorial = 0 } });
        game.Cook.FollowTutorial(until: Dialog_WaitInMinimized);

        game.World.Device.SetFocused(false);
        // The customer has to arrive while the window is out of focus. Only then does the focus
        // return and the step get checked.
        game.Cook.AwaitCustomer();
        game.World.Device.SetFocused(true);
        Assert.Equal(Mission_ServeAfterMinimized, Step);

        game.Cook.FollowTutorial();
        AssertOpenForBusiness(game);
    }

    /// <summary>
    /// Without a current customer the mode is null and the second check fails, so this also demands
    /// that somebody has come.
    /// </summary>
    private static void AssertOpenForBusiness(TestKitchen game)
    {
        Assert.True(SaveManager.instance.GetSavedBool(SaveableData.HasCompletedTutorial));
        Assert.Equal(Gamemode.Normal, game.Customers.currentCustomer?.customerGamemode);
    }
}
