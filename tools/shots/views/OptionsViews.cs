/*
 * Shows the options panel, the menu board, a toast and the icons. The shots start from a save in a
 * given mode and switch modes through the cook, so one game yields several pictures. Since each
 * picture builds on the state before it, the order of the steps matters.
 */
namespace Quenlos.Tools;

/// <summary>The options panel, the menu board and the shared look.</summary>
public static class OptionsViews
{
    [Shot]
    public static void Panel(Photographer p)
    {
        // A game for each language goes through three modes, and each mode is paired with another
        // part of the panel.
        foreach (var language in new[] { Languages.English, Languages.Chinese })
        {
            using var game = Start(language, Saves.Playing(Gamemode.Pomodoro));
            game.Cook.ChooseMode(Gamemode.Frenetic).TapOption("GraphicsHeaderButton").Wait(0.1);
            p.Screen($"{language}-practice-and-view");
            game.Cook.ChooseMode(Gamemode.Normal).TapOption("SoundHeaderButton").Wait(1.1);
            p.Screen($"{language}-normal-and-sound");
            game.Cook.ChooseMode(Gamemode.Pomodoro).TapOption("StartPomodoro").Wait(0.1);
            p.Screen($"{language}-pomodoro");
        }
    }

    [Shot]
    public static void OtherScreens(Photographer p)
    {
        foreach (var size in new Vector2[] { new(1024, 768), new(2560, 1080) })
        {
            using var game = new TestKitchen(new SessionOptions { Save = Saves.Playing(Gamemode.Frenetic), ScreenSize = size });
            // Waits for a guest first, so the closed view shows the game in play. The panel is
            // opened only afterwards.
            game.Cook.WaitUntil(() => CustomerManager.instance.IsCustomerWaiting).Wait(2);
            p.Screen($"{size.X}-closed");
            game.Cook.OpenOptions().TapOption("SoundHeaderButton").Wait(0.1);
            p.Screen($"{size.X}-open");
        }
    }

    [Shot]
    public static void InTutorial(Photographer p)
    {
        // Without a save the game is still in its tutorial, which is the state this picture is
        // about.
        using var game = Start(Languages.English, save: null);
        game.Cook.OpenOptions();
        p.Screen();
    }

    [Shot]
    public static void Toast(Photographer p)
    {
        using var game = Start(Languages.English, Saves.Playing(Gamemode.Pomodoro));
        // The message leaves by itself, so the wait before the picture has to stay short.
        TipCanvas.instance!.Show("A short message that leaves by itself.");
        game.Wait(0.5);
        p.Screen();
    }

    [Shot]
    public static void MenuBoard(Photographer p)
    {
        using var game = Start(Languages.English, Saves.Playing(Gamemode.Pomodoro));
        game.Cook.ChooseMode(Gamemode.Normal).Wait(1.1);
        Board("normal");
        game.Cook.ChooseMode(Gamemode.Pomodoro).Wait(1);
        Board("timer-off");
        // The timer runs for a while before it is paused, so the board shows time already spent.
        game.Cook.TapOption("StartPomodoro").Wait(20).TapOption("PausePomodoro").Wait(1);
        Board("paused");
        game.Cook.ChooseMode(Gamemode.Frenetic).CloseOptions().WaitUntil(() => CustomerManager.instance.IsCustomerWaiting);
        // A star has to be lost before the picture is taken. The guest is left unserved, and the
        // wait has a longer limit because that takes a while.
        game.Cook.WaitUntil(() => CustomerManager.instance.remainingStars < Stars.Most, timeoutSeconds: 300).Wait(1);
        Board("stars");

        // One fixed camera for all the boards, so that only the board's content differs between
        // them.
        void Board(string name) => p.View(name, new Vector3(0, 2.3f, 0.1f), FloorPlan.MenuBoard.Position, fieldOfView: 36);
    }

    /// <summary>
    /// Reading with a null target needs static properties, and the cast needs each to hold a
    /// Sprite. The icon is 112 wide in 128, which leaves a margin of 8 on each side.
    /// </summary>
    [Shot]
    public static void IconSet(Photographer p) => p.Sheet(
        "",
        from property in typeof(Icons).GetProperties()
        let icon = (Sprite)property.GetValue(null)!
        select (property.Name, Picture.Texture(128, 128, sheet => sheet.Draw(icon, 8, 8, 112, 112, Icons.TintFor(icon, Palette.Teal)))));

    private static TestKitchen Start(Languages language, SteamCloudPrefs? save) =>
        new(new SessionOptions { Save = save, Device = new DeviceSetup { LaunchLanguage = language.ToString() } });
}
