/*
 * Redraws the leaderboard from the data DatabaseManager holds for the current mode. OnFirstFrame
 * subscribes OnScoreDataChange to mode changes, finished downloads and time synchronisation, then
 * calls it once for the starting state. Each redraw clears the rows, picks an error, and fills the
 * rows if there is data and the game is online. SetError shows its text after a short delay, so a
 * redraw within that time can still cancel it.
 */
namespace Quenlos.Sdk;

/// <summary>The leaderboard screen in the kitchen. Without scores it says why it has none.</summary>
public sealed class ScoreDisplayer : Component
{
    private const int RowsInAGroup = 3;
    private const float ErrorDelaySeconds = 0.5f;
    private const string NoPlayerId = "-";

    public required Node scoresParent;
    public required Node screenGroup;
    public required Node midEllipsis;
    public required Node botEllipsis;
    public required TextController errorText;
    public required TextController gamemodeText;

    public enum ScoreErrors
    {
        None,
        SteamDisconnected,
        ServerUnreached,
        OfflineMode,
        UnknownError,
    }

    /// <summary>
    /// Searched once and then kept, so rows added later are not seen. Inactive rows must be
    /// included because ClearScore deactivates them.
    /// </summary>
    private SingleScoreDisplay[] singleScoreDisplays => field ??= scoresParent.GetAllInChildren<SingleScoreDisplay>(includeInactive: true);

    public void OnScoreDataChange()
    {
        var mode = GameManager.currentGamemode;
        screenGroup.Active = DatabaseManager.IsRanked(mode);
        if (!screenGroup.Active)
        {
            return;
        }

        // Clearing comes before filling because SetNewScore counts the active rows above it to
        // choose its shading.
        Array.ForEach(singleScoreDisplays, row => row.ClearScore());
        midEllipsis.Active = botEllipsis.Active = false;
        gamemodeText.SetText($"Score_{mode}Header");
        var data = DatabaseManager.instance.GetGamemodeData(mode);
        // The first match wins: being offline hides even data already held, while a missing Steam
        // id still lets the rows show beside the error.
        var error = !GlobalTimer.isTimeSyncedOnline ? ScoreErrors.OfflineMode
            : data is null ? ScoreErrors.ServerUnreached
            : SteamBridge.instance?.steamId == NoPlayerId ? ScoreErrors.SteamDisconnected
            : ScoreErrors.None;
        SetError(error);
        if (data is not null && error != ScoreErrors.OfflineMode)
        {
            ShowRows(data, error);
        }
    }

    protected override void OnFirstFrame()
    {
        // Hides the component's own node; later redraws switch screenGroup instead.
        Node.Active = false;
        GameManager.callbackOnGamemodeChange += OnScoreDataChange;
        DatabaseManager.instance.callbackOnScoresDL += OnScoreDataChange;
        GlobalTimer.instance.callbackOnTimeSyncChange += OnScoreDataChange;
        OnScoreDataChange();
    }

    protected override void OnRemove()
    {
        GameManager.callbackOnGamemodeChange -= OnScoreDataChange;
        DatabaseManager.instance.callbackOnScoresDL -= OnScoreDataChange;
        GlobalTimer.instance.callbackOnTimeSyncChange -= OnScoreDataChange;
    }

    private void SetError(ScoreErrors error)
    {
        // Drops a call still waiting from an earlier error, which would otherwise reveal the text
        // after the state has changed.
        CancelCalls(ShowError);
        errorText.Node.Active = false;
        switch (error)
        {
            case ScoreErrors.SteamDisconnected: errorText.SetText("ScoreError_NoSteam"); break;
            case ScoreErrors.ServerUnreached: errorText.SetGlobalText("Cannot connect to game servers."); break;
            case ScoreErrors.OfflineMode: errorText.SetText("ScoreError_NoInternet"); break;
            // None and UnknownError end here with an empty text and schedule nothing.
            default: errorText.SetGlobalText(""); return;
        }

        CallAfter(ErrorDelaySeconds, ShowError);
    }

    private void ShowError() => errorText.Node.Active = true;

    private void ShowRows(DownloadedData data, ScoreErrors error)
    {
        var isFarDown = data.IsPlayerOnDatabase() && !data.IsPlayerInTop6();
        midEllipsis.Active = isFarDown && error != ScoreErrors.SteamDisconnected;
        midEllipsis.SiblingIndex = RowsInAGroup;
        botEllipsis.Active = data.IsPlayerInTop6() || data.lowerScores.Length > 0;
        botEllipsis.SiblingIndex = int.MaxValue;

        // A player at rank 40 gets the top three rows followed by up to three around their own,
        // capped at one less than the number of rows. A player in the top six, or without a row,
        // gets the plain top list. Zip stops at the shorter side, so spare rows stay cleared.
        var scores = isFarDown
            ? data.GetTopScores().Take(RowsInAGroup).Concat(data.GetRelativeScores()).Take(singleScoreDisplays.Length - 1)
            : data.GetTopScores();
        foreach (var (row, score) in singleScoreDisplays.Zip(scores))
        {
            row.SetNewScore(score);
        }
    }
}
