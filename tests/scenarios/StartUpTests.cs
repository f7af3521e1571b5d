/*
 * Starts the game at its loading scene and follows it into the kitchen. The first test plays the
 * platform's side through a scripted host, sending messages to the game and reading what it asked
 * for; the others use the local channel and need no such replies. From there the tests cover how
 * long the intro lasts, how the age notice behaves, and whether a logout or account switch leads
 * back to a kitchen that works.
 */
using static Quenlos.Tests.ScriptedHost;

namespace Quenlos.Tests;

public sealed class StartUpTests
{
    /// <summary>
    /// Shared by the tests, which make varied copies with "with" and leave this one as it is.
    /// </summary>
    private static readonly SessionOptions FromLaunch = new()
    {
        FirstScene = GameScenes.Loading,
        Save = Saves.Owning(Unlockable.Bun, Unlockable.Meat, Unlockable.SlicerA, Unlockable.FryingPan) with { lastGamemode = (int)Gamemode.Frenetic },
        FramesPerSecond = 30,
    };

    /// <summary>
    /// The test framework builds a new instance for each case, so no messages carry over from one
    /// to another.
    /// </summary>
    private readonly ScriptedHost host = new();

    private static bool IsInKitchen => Scenes.IsLoaded(GameScenes.Kitchen);

    private static LoadingScene Gate => Scenes.Find<LoadingScene>()!;

    [Fact]
    public void The_kitchen_waits_for_a_login_and_a_press_but_not_for_the_cloud()
    {
        using var game = host.Launch(FromLaunch);
        // Even a second after the song has ended there is no button, so the song alone doesn't
        // open the gate.
        game.Wait(Songs.Intro.Length + 1);
        Assert.False(Gate.loginButton!.Node.Active);

        host.Say(FromAndroid.InitSDKFail);
        Assert.Equal("登录", Gate.loginButtonLabel!.Text);
        game.Click("LoginButton");
        // A second press while the login is still pending; the check below allows one request in
        // total.
        Gate.OnPrimaryButtonClicked();
        Assert.Single(host.Payloads(SendAndroid.Login));

        host.Say(FromAndroid.LoginSuccess);
        game.Wait(1);
        // The login only changes the label. Entering takes another press.
        Assert.Equal(("开始游戏", false), (Gate.loginButtonLabel.Text, IsInKitchen));

        game.Click("LoginButton");
        game.Step(2);
        // The kitchen is open while the cloud is still syncing, but sounds are held back until a
        // little later.
        Assert.Equal((true, KelsSdkState.SyncingCloud, false), (IsInKitchen, Service.State, AudioPlayer.globalCanPlaySounds));
        game.Wait(2.5);
        Assert.True(AudioPlayer.globalCanPlaySounds);
        Assert.Equal((null, null, null), (Scenes.Find<IntroSong>(), Scenes.Find<LoadingScene>(), Scenes.Find<Quit>()));
    }

    [Theory]
    [InlineData(0.5f, 6.5, 6.8)]
    [InlineData(0, 0.75, 1.2)]
    public void The_song_has_its_say_unless_the_music_is_off(float volume, double earliest, double latest)
    {
        // The volume is stored before the first frame, so it is there when the intro starts.
        using var game = new GameSession(FromLaunch.WithLocalChannel() with { BeforeFirstFrame = () => Prefs.SetFloat("MusicVolume", volume) });

        game.Click("LoginButton");
        Assert.Equal((true, false), (Gate.loadingLabel!.Node.Active, Gate.healthAdvice!.Active));
        game.WaitUntil(() => IsInKitchen);

        Assert.InRange(Time.UnscaledNow, earliest, latest);
    }

    [Fact]
    public void The_age_notice_opens_closes_and_gives_way_to_the_start()
    {
        using var game = new GameSession(FromLaunch.WithLocalChannel());
        var notice = Gate.ageNotice!;

        game.Click("AgeRatingButton");
        game.Wait(0.6);
        // The open notice has to swallow this click, hence the loading label stays inactive.
        game.Click("LoginButton");
        Assert.Equal((true, false), (notice.isOpen, Gate.loadingLabel!.Node.Active));
        game.Click("CloseButton");
        game.Click("AgeRatingButton");
        // Called directly because the notice, open again, covers the button. The start must then
        // take both the popup and its button away.
        Gate.OnPrimaryButtonClicked();
        game.Wait(0.5);

        Assert.Equal((null, null), (Scenes.FindNode("AgeNoticePopup"), Scenes.FindNode("AgeRatingButton")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Logging_out_or_switching_accounts_comes_back_to_a_working_kitchen(bool logsOut)
    {
        const string Key = "0123456789abcdef";
        var settings = new DeviceSetup { Settings = name => name == EncryptionKeys.LocalKeySetting ? Key : null };
        // The endpoint is encrypted with the same key that the device setting supplies, so reading
        // the plain address at the end shows that the key still works after the return.
        using var game = new TestKitchen((FromLaunch with { Device = settings, BeforeFirstFrame = StoreAnEndpoint }).WithLocalChannel());
        game.PressStart();
        game.Cook.AwaitCustomer();
        // The baseline is counted with a customer waiting and compared at the same point after the
        // return. A higher count then would mean that old listeners were left behind.
        var listeners = GameStatics.Subscribers().Count;
        UnlockableSystem.instance.AddCoins(23);
        // The fire and the open options are there to be cleared: after the return the game must be
        // neither burning nor paused. The 23 coins must survive and are part of the 123 expected.
        GameManager.SetSomethingOnFire(true);
        game.Cook.OpenOptions();

        (logsOut ? Service.Logout : (Action)Service.SwitchAccount)();
        game.WaitUntil(() => !IsInKitchen);
        Assert.Empty(GameStatics.StaleSubscribers());
        // A logout stops at the login button, while a switch of accounts goes on without that
        // press.
        if (logsOut)
        {
            game.Click("LoginButton");
        }

        game.PressStart();
        Assert.Equal((true, false, false), (Service.IsReady, GameManager.gamePaused, GameManager.isSomethingOnFire));
        Assert.Equal((123, "http://scores"), (UnlockableSystem.instance.currentCoins, URLs.GetUrl(URLs.UrlIds.GetHighscores)));
        game.Cook.AwaitCustomer();
        Assert.Equal(listeners, GameStatics.Subscribers().Count);
        game.Cook.ServeNextCustomer();
        Assert.True(UnlockableSystem.instance.currentCoins > 123);
        Assert.DoesNotContain(game.LogLines, line => line.Message.Contains(Key, StringComparison.Ordinal));

        static void StoreAnEndpoint() => URLs.urlDict = new Dictionary<URLs.UrlIds, string> { [URLs.UrlIds.GetHighscores] = "http://scores".Encrypt(Key) };
    }
}
