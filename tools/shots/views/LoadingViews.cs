/*
 * Follows the way from the loading scene into the kitchen, then shows the local channel's
 * advertisements. Options sets the language and the channel for each shot, and Launch adds the
 * loading scene and a screen size. The pictures depend on the order of clicks and waits.
 */
namespace Quenlos.Tools;

/// <summary>The way into the kitchen, and the local channel's advertisements.</summary>
public static class LoadingViews
{
    [Shot]
    public static void Screen(Photographer p)
    {
        using var game = Launch(Languages.English, new Vector2(1280, 720));
        p.Screen();
        game.Click("AgeRatingButton");
        game.Wait(0.5);
        p.Screen("age-notice");
        game.Click("CloseButton");
        game.Wait(0.5);
        // The picture follows the click without a wait, to catch the screen before the kitchen has
        // loaded.
        game.Click("LoginButton");
        p.Screen("waiting");
        game.WaitUntil(() => Scenes.IsLoaded(GameScenes.Kitchen));
        game.Wait(0.4);
        p.Screen("intro");
    }

    [Shot]
    public static void OtherScreens(Photographer p)
    {
        // The width alone names each picture, so two sizes of equal width would overwrite each
        // other.
        foreach (var size in new Vector2[] { new(1024, 768), new(2560, 1080) })
        {
            using var game = Launch(Languages.Chinese, size);
            p.Screen($"{size.X}");
        }
    }

    [Shot]
    public static void Advertisements(Photographer p)
    {
        using var game = new TestKitchen(Options(Languages.English) with { Save = Saves.Owning() });
        // The service must report itself ready before a rewarded video is requested.
        game.WaitUntil(() => KelsSdkService.Instance!.IsReady);
        KelsSdkService.Instance!.TryShowRewarded(null, null);
        game.Wait(1.5);
        p.Screen("video");
        game.Wait(4);

        KelSDKManager.Instance.ShowBanner("0");
        KelSDKManager.Instance.ShowBigNative();
        KelSDKManager.Instance.ShowFloatIcon(0.05f, 0.5f);
        KelSDKManager.Instance.ShowNativeLucency(0.95f, 0.5f);
        // One step lets the four advertisements enter the frame before it is captured.
        game.Step();
        p.Screen("others");
    }

    private static SessionOptions Options(Languages language) =>
        new SessionOptions { Device = new DeviceSetup { LaunchLanguage = language.ToString() } }.WithLocalChannel();

    /// <summary>
    /// Waits once so that the first screen can settle. The caller disposes the session.
    /// </summary>
    private static GameSession Launch(Languages language, Vector2 size)
    {
        var game = new GameSession(Options(language) with { FirstScene = GameScenes.Loading, ScreenSize = size });
        game.Wait(1);
        return game;
    }
}
