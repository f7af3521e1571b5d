/*
 * Brings the game from any state back to one where a customer can be served, and throws a
 * SoakException if that fails. ProveTheGameGoesOn runs the whole sequence and is the soak's test
 * that play can continue. Ready and GetBackToTheKitchen are its base, and the deeds of mischief
 * start from them as well.
 */
namespace Quenlos.Tools;

// Getting back to honest work, by no other means than a player has. A game in which that can't be done is stuck.
internal sealed partial class Rascal
{
    private const int TriesToLeavePanels = 500;
    private const int TriesToServe = 10;

    /// <summary>Tidies up and serves a customer, who must pay.</summary>
    public void ProveTheGameGoesOn(Action whenTidy)
    {
        for (var tries = 0; tries < TriesToServe; tries++)
        {
            // The first step that fails ends the try, and the next try begins again from the
            // tutorial. Steps already done cost little then: the tutorial and the mode are checked
            // before anything is changed. The second tidying clears up what stocking has left
            // about.
            if (Try(FinishTheTutorial) && Try(OpenForPractice) && Try(TidyUp) && Try(StockUp) && Try(TidyUp) && Try(EarnSomething))
            {
                whenTidy();
                return;
            }
        }

        throw new SoakException($"The game is stuck: {TriesToServe} tries to tidy up and serve a customer came to nothing.");
    }

    private void FinishTheTutorial()
    {
        if (!SaveManager.instance.GetSavedBool(SaveableData.HasCompletedTutorial))
        {
            Ready().Restock().FollowTutorial();
        }
    }

    private void OpenForPractice()
    {
        if (GameManager.currentGamemode != Gamemode.Frenetic)
        {
            Ready().ChooseMode(Gamemode.Frenetic).CloseOptions();
        }
    }

    private void StockUp() => Ready().RefillBoxes();

    private void TidyUp()
    {
        Ready().Restock();
        Checkup.KitchenIsAsNew();
    }

    private void EarnSomething()
    {
        // Read before serving, because the payment shows only as a rise above this amount.
        var purse = UnlockableSystem.instance.currentCoins;
        Ready().ServeNextCustomer().WaitUntil(() => UnlockableSystem.instance.currentCoins > purse, 5);
    }

    /// <summary>The cook, in control and with an empty hand.</summary>
    private Cook Ready()
    {
        GetBackToTheKitchen();
        // Whatever is held is thrown at a random spot at height 0.
        return Cook.Held is null ? Cook : Cook.Throw(AnywhereInTheKitchen with { Y = 0 });
    }

    private void GetBackToTheKitchen()
    {
        // Passes straight through when the mouse is captured and the player may move. Otherwise
        // each round tries one thing and checks again.
        for (var tries = 0; !Cook.Mouse.IsCaptured || !PlayerControl.IsAllowed; tries++)
        {
            if (tries == TriesToLeavePanels)
            {
                throw new SoakException($"The game is stuck behind '{Game.World.Ui.HitTest(Screen.Size / 2)}' (paused: {GameManager.gamePaused}).");
            }

            if (GameManager.isRestocking)
            {
                // A restock ends by itself, so it is waited out, though each wait uses up a try.
                Game.Wait(0.5);
            }
            else if (tries % 5 == 4)
            {
                // On tries 4, 9, 14 and so on a random control is tapped, for panels that the keys
                // below don't close.
                TapAnyControl();
            }
            else if (GameManager.gamePaused)
            {
                // Escape on even tries and E on odd ones.
                Cook.Press(tries % 2 == 0 ? Key.Escape : Key.E).Wait(0.3);
            }
            else if (!Cook.Wait(0.3).Mouse.IsCaptured)
            {
                Cook.Mouse.Move(Screen.Size / 2, default);
                // Clicks in the middle of the screen to have the mouse captured again: left on
                // tries 0 and 1 of every three, middle on the third.
                Cook.Click(tries % 3 < 2 ? MouseButton.Left : MouseButton.Middle);
            }
        }
    }
}
