/*
 * Opens the simulated SDK's overlays and test panels over a game in Pomodoro mode and photographs
 * them. Each overlay picture gets a game of its own, while the test panels of one language are
 * visited in turn within a single game.
 */
namespace Quenlos.Tools;

/// <summary>The simulated SDK's overlays, and the developer's test panels.</summary>
public static class SimulationViews
{
    [Shot]
    public static void Overlays(Photographer p)
    {
        var sdk = new KelSDKInterfaceDefault();
        Show("banner-native-and-icon", () =>
        {
            sdk.ShowBanner("0", null);
            sdk.showBigNative(null);
            sdk.ShowFloatIcon(0.2f, 0.7f, null);
        });
        Show("interstitial", () => sdk.ShowInters(null));
        Show("rewarded-video", () => sdk.ShowReward(null));
        Show("settings", () => EventManager.Instance.DispatchClientEvent(ClientEventType.OpenSettingPanel));

        // The order counts: the game and the overlays must exist before "open" runs, since it asks
        // for something to be shown on them. That is why callers pass an action and don't open
        // anything themselves.
        void Show(string name, Action open)
        {
            using var game = Start(Languages.English);
            SimulationOverlays.Template.Create();
            open();
            game.Wait(0.2);
            p.Screen(name);
        }
    }

    [Shot]
    public static void TestPanels(Photographer p)
    {
        foreach (var language in new[] { Languages.English, Languages.Chinese })
        {
            using var game = Start(language);
            var panels = SdkTestPanels.Template.Create();
            game.Wait(0.2);
            p.Screen($"{language}-menu");
            foreach (var (opener, panel) in panels.GetInChildren<MenuTestPanel>()!.entries)
            {
                game.Cook.Tap(opener).Wait(0.2);
                p.Screen($"{language}-{opener.Node.Name}");
                // Goes back to the menu, where the next opener can be tapped.
                game.Cook.Tap(panel.Require<SdkTestPanel>().back);
            }
        }
    }

    private static TestKitchen Start(Languages language) => new(new SessionOptions
    {
        Save = Saves.Playing(Gamemode.Pomodoro),
        Device = new DeviceSetup { LaunchLanguage = language.ToString() },
    });
}
