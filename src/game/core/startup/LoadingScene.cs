/*
 * Runs one routine from the first frame that loads the kitchen beside the loading scene, holds
 * back its activation, and waits for the player and then the song. The button's half of the class
 * only sets flags, which this routine polls. Once the kitchen is in, the song fades, the loading
 * scene is unloaded and the node removes itself.
 */
namespace Quenlos.Core;

/// <summary>The gate before the kitchen: it loads it in the background, and opens it once a logged-in player has pressed start.</summary>
public sealed partial class LoadingScene : Component
{
    private const float LoadHeadStartSeconds = 0.75f;
    private const float HeldBackProgress = 0.9f;
    private const float ActivationSeconds = 0.25f;

    public IntroSong? introSong;

    private bool startGameRequested;

    private static KelsSdkService? Service => KelsSdkService.Instance.OrNull();

    private static bool IsLoggedIn => Service is { IsLoggedIn: true };

    public void DestroyEverything()
    {
        canvas?.Destroy();
        Node.Destroy();
    }

    protected override void OnFirstFrame() => StartRoutine(LoadSceneAsync());

    private static string FlowLine(string eventAndDetails) => $"{KelsSdkService.LoginLogPrefix} event={eventAndDetails}";

    private IEnumerable<Wait> LoadSceneAsync()
    {
        Scenes.LoadingPriority = ThreadPriority.AboveNormal;
        yield return Wait.NextFrame;

        var kitchen = Scenes.LoadAdditive(GameScenes.Kitchen);
        kitchen.AllowActivation = false;
        yield return Wait.Seconds(LoadHeadStartSeconds);
        yield return Wait.Until(() => kitchen.Progress >= HeldBackProgress);
        if (!kitchen.IsDone)
        {
            Scenes.LoadingPriority = ThreadPriority.Lowest;
        }

        Log.Info(FlowLine($"LoadingGateWaiting serviceExists={Service is not null}"));
        // Both must hold at the same moment: an earlier press doesn't open the gate if the login
        // has been lost since.
        yield return Wait.Until(() => IsLoggedIn && startGameRequested);
        loginUiLocked = true;
        RefreshLoginUi();
        Log.Info(FlowLine($"LoadingGatePassed state={Service?.State} isLoggedIn={IsLoggedIn} startGameRequested={startGameRequested}"));

        // A missing song counts as ready, so it can't hold up the kitchen. An audible one must
        // first have played past its minSongTime, 6.5 seconds by default.
        yield return Wait.Until(() => introSong.OrNull()?.IsSongReady() ?? true);
        kitchen.AllowActivation = true;
        yield return Wait.Seconds(ActivationSeconds);
        yield return Wait.Until(() => Scenes.IsLoaded(GameScenes.Kitchen));

        introSong.OrNull()?.FadeSongOut();
        // Unloaded only after the kitchen is in, so that there is a scene to take over.
        Scenes.Unload(GameScenes.LoadingName);
        yield return Wait.Until(() => !Scenes.IsLoaded(GameScenes.LoadingName));
        Scenes.LoadingPriority = ThreadPriority.BelowNormal;
        DestroyEverything();
    }
}
