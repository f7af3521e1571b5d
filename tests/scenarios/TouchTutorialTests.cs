/*
 * Plays the tutorial's opening with simulated thumbs, from the welcome to taking a washed plate up
 * again. The test alternates between HearGuideOut, which taps through the guide's lines until a
 * task begins, and the touches that complete that task. The session and the thumbs belong to the
 * instance, and disposing of it ends the session.
 */
using static Quenlos.Core.MissionId;

namespace Quenlos.Tests;

/// <summary>The start of the tutorial as on a phone: no mouse and no keys, only fingers on the screen, and no word of the others.</summary>
public sealed class TouchTutorialTests : IDisposable
{
    private readonly GameSession game = new();
    private readonly Thumbs thumbs;

    public TouchTutorialTests()
    {
        thumbs = new Thumbs(game);
        LanguageManager.instance.SetNewLanguage("English");
    }

    private static MissionId Step => MissionManager.instance.CurrentMission;

    private static Node Primary => Inputs.Inst!.btnLeft.Node;

    private static Node Secondary => Inputs.Inst!.btnRight.Node;

    private static GrabableItem? Held => HandManager.instance.itemOnGrab;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Two_thumbs_are_enough_to_talk_shop_take_and_put_down()
    {
        HearGuideOut(from: Dialog_Welcome, task: Mission_OpenFreezer);
        thumbs.PointAt(FridgeDoor.instance!).Tap(Primary);

        HearGuideOut(from: Dialog_OpenFreezerComplete, task: Mission_PurchaseBasics);
        thumbs.PointAt(Scenes.Find<ShoppingTablet>()!).Tap(Secondary);
        thumbs.Tap(InShop("Bun")).Tap(InShop("Meat")).Tap(InShop("KitchenTab")).Tap(InShop("SlicerA"));

        HearGuideOut(from: Dialog_PurchaseBasicsComplete, task: Mission_WashDish);
        // Washing needs the button held down, so the thumb stays on it until the plate is in the
        // hand.
        thumbs.PointAt(Sink.instance!).Hold(Primary, until: () => Held is not null);

        HearGuideOut(from: Dialog_WashDishComplete, task: Mission_FirstBurgerWithoutPan);
        var plate = Assert.IsType<Dish>(Held);
        var spot = Scenes.FindAll<CounterArea>().MinBy(area => Vector3.Distance(area.Node.Position, FloorPlan.PlatingSpotB.Position))!;
        thumbs.PointAt(spot).Tap(Secondary);
        // Both halves matter: the hand must be empty and the plate attached to the very spot that
        // was aimed at.
        Assert.Equal((null, spot), (Held, plate.areaAttachedTo));

        thumbs.PointAt(plate).Tap(Primary);
        Assert.Same(plate, Held);
    }

    /// <summary>
    /// Other nodes may bear the same name, so the one with a ShopControl is chosen. It throws if
    /// there is none.
    /// </summary>
    private static Node InShop(string name) =>
        UIShopCanvas.instance!.Node.SelfAndDescendants().First(node => node.Name == name && node.Get<ShopControl>() is not null);

    /// <summary>
    /// Needs the ids between from and task to be consecutive lines of dialog, because each tap must
    /// advance the mission by exactly one. A line is tapped only once the guide accepts it; an
    /// earlier tap could be lost.
    /// </summary>
    private void HearGuideOut(MissionId from, MissionId task)
    {
        var guide = DialogDisplayer.instance!;
        game.WaitUntil(() => Step == from);
        for (var line = from; line < task; line++)
        {
            game.WaitUntil(() => guide.canPressContinueDialog);
            Assert.Empty(ControlHints.OfMouseAndKeys());
            thumbs.Tap(guide.dialogText.Node);
            Assert.Equal(line + 1, Step);
        }

        // Gives the new task's hints time to appear before they are checked for mouse and keys.
        game.Wait(0.5);
        Assert.Empty(ControlHints.OfMouseAndKeys());
    }
}
