namespace Quenlos.Core;

/// <summary>The state that the whole game shares: pause, mode, season, restock and fire. The component only restores it at start.</summary>
public sealed class GameManager : Component
{
    private const string SeasonKey = "currentGameSeason";

    public static Action<bool>? callbackPauseGame;
    public static Action? callbackOnGamemodeChange;
    public static Action? callbackOnGameSeasonChange;
    public static Action? callbackOnWindowChange;
    public static Action<bool>? callbackOnRestockEvent;
    public static Action? callbackOnFireChange;

    private static readonly List<object> panelsPausingTheGame = [];
    private static int onFireCounter;

    /// <summary>Stops the player and the hand. Clocks, routines and delayed calls go on.</summary>
    public static bool gamePaused { get; private set; }

    public static Gamemode currentGamemode { get; private set; }

    public static GameSeason currentGameSeason { get; private set; } = GameSeason.None;

    public static WindowStatus windowStatus { get; private set; }

    /// <summary>True while the restock screen covers the kitchen, and until that screen has been created.</summary>
    public static bool isRestocking { get; private set; } = true;

    public static bool isSomethingOnFire => onFireCounter > 0;

    /// <summary>The game runs again once every pause has been matched by an unpause of the same panel.</summary>
    public static void PauseGame(bool pause, object pausingPanel)
    {
        if (pause)
        {
            panelsPausingTheGame.Add(pausingPanel);
        }
        else
        {
            panelsPausingTheGame.Remove(pausingPanel);
        }

        PauseGame(panelsPausingTheGame.Count > 0);
    }

    public static void ChangeCurrentGamemode(Gamemode newGamemode)
    {
        if (newGamemode == currentGamemode)
        {
            return;
        }

        currentGamemode = newGamemode;
        callbackOnGamemodeChange?.Invoke();
        if (currentGamemode != Gamemode.Tutorial)
        {
            SaveManager.instance.SaveNewValue(SaveableData.LastGamemode, (int)currentGamemode);
        }
    }

    public static void ChangeGameSeason(GameSeason newGameSeason)
    {
        if (newGameSeason == GameSeason.None || newGameSeason == currentGameSeason)
        {
            return;
        }

        currentGameSeason = newGameSeason;
        Prefs.SetString(SeasonKey, newGameSeason.ToString());
        Prefs.Save();
        callbackOnGameSeasonChange?.Invoke();
    }

    public static void LoadLastSeason() =>
        ChangeGameSeason(Prefs.GetEnum(SeasonKey, GameSeason.Normal, season => season != GameSeason.None));

    public static bool CheckCurrentSeason(GameSeason seasonToCheck) => seasonToCheck == currentGameSeason;

    public static void SetWindowStatus(WindowStatus newWindowStatus)
    {
        if (newWindowStatus != windowStatus)
        {
            windowStatus = newWindowStatus;
            UpdateFreeCursor();
            callbackOnWindowChange?.Invoke();
        }
    }

    public static void UpdateFreeCursor() => Cursor.Visible = true;

    public static void OnRestockEvent(bool isStarting)
    {
        callbackOnRestockEvent?.Invoke(isStarting);
        CustomerManager.instance.OrNull()?.badReviews?.ClearAllSeenDirtyItems();
    }

    public static void SetRefillingPause(bool isRefilling) => isRestocking = isRefilling;

    /// <summary>A station reports each change of its own. Only the first fire and the end of the last are announced.</summary>
    public static void SetSomethingOnFire(bool onFire)
    {
        onFireCounter += onFire ? 1 : -1;
        if (onFireCounter == (onFire ? 1 : 0))
        {
            callbackOnFireChange?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        onFireCounter = 0;
        PauseGame(false);
        ChangeCurrentGamemode((Gamemode)SaveManager.instance.GetSavedInt(SaveableData.LastGamemode));
    }

    protected override void OnFirstFrame() => LoadLastSeason();

    private static void PauseGame(bool pause)
    {
        if (!pause)
        {
            panelsPausingTheGame.Clear();
        }

        gamePaused = pause;
        UpdateFreeCursor();
        callbackPauseGame?.Invoke(pause);
    }
}
