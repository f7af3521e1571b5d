/*
 * Brings up the options, the shop pages, several pop-up canvases and the album in turn, and leaves
 * each on screen for a moment. One group is closed before the next, because the cook can't turn or
 * walk while a panel is up. The album comes last and stays open.
 */
namespace Quenlos.Tools;

/// <summary>Opens the game's panels as the game does, so that filling them and drawing them for the first time can be timed.</summary>
internal static class Panels
{
    private const double LookSeconds = 0.5;

    public static void OpenEach(TestKitchen game)
    {
        game.Cook.OpenOptions();
        foreach (var section in new[] { "Graphics", "Sound" })
        {
            game.Cook.TapOption($"{section}HeaderButton").Wait(LookSeconds);
        }

        game.Cook.CloseOptions();
        foreach (var page in Enum.GetValues<ShopPage>())
        {
            game.Cook.TurnTo(page).Wait(LookSeconds);
        }

        game.Cook.CloseShop();
        Look(() => UIExtraMealSmallCanvas.instance!.Display());
        Look(UIExtraMealCanvas.instance!.DisplayExtraMeal);
        Look(UIResetCanvas.instance!.Display);
        Look(() => UIResetComfirmCanvas.instance!.Display(UIResetCanvas.instance));
        Look(() => game.The<CommentCanvasController>().Display());
        Look(game.The<MobileControlLayoutEditor>().Open);
        game.Cook.OpenAlbum().Wait(LookSeconds);

        void Look(Action open)
        {
            open();
            // Escape is pressed only after the wait for the pause, since in a running game it
            // would bring up the options.
            game.Cook.WaitUntil(() => GameManager.gamePaused, LookSeconds).Wait(LookSeconds).Press(Key.Escape).Wait(LookSeconds);
        }
    }
}
