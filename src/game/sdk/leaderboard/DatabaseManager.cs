/*
 * Keeps one DownloadedData per game mode in a dictionary, which ParseDataAfterDownload fills and
 * the score and count getters read. OnCreate publishes the component as instance, so other
 * components can reach it from then on. OnFirstFrame ties RefreshScores to mode changes and time
 * synchronisation, and OnRemove unties it.
 */
using System.Globalization;
using System.Text.Json;

namespace Quenlos.Sdk;

/// <summary>Holds the online leaderboards and words their scores. This edition neither sends nor fetches any.</summary>
public sealed class DatabaseManager : Component
{
    /// <summary>
    /// The leaderboard types hold their data in public fields, which the serializer skips without
    /// IncludeFields. An explicit null for a non-nullable field such as topScores raises a
    /// JsonException, so readers can use its Length unchecked.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true, RespectNullableAnnotations = true };

    public static DatabaseManager instance = null!;

    private readonly Dictionary<Gamemode, DownloadedData> downloadedGamemodeData = [];

    /// <summary>For a download to call once it has stored its data.</summary>
    public Action? callbackOnScoresDL { get; set; }

    public string gameVersion { get; private set; } = "";

    public DownloadedData? noneData => GetGamemodeData(Gamemode.None);

    public DownloadedData? tutorialData => GetGamemodeData(Gamemode.Tutorial);

    public DownloadedData? practiceData => GetGamemodeData(Gamemode.Frenetic);

    public DownloadedData? normalData => GetGamemodeData(Gamemode.Normal);

    public DownloadedData? pomoData => GetGamemodeData(Gamemode.Pomodoro);

    /// <summary>
    /// Relies on the declaration order of Gamemode: a mode counts as ranked when its value lies
    /// above Tutorial.
    /// </summary>
    public static bool IsRanked(Gamemode gamemode) => gamemode > Gamemode.Tutorial;

    public static void UploadBurgerScore(Gamemode gamemode, int burgerScore, string customerName, CustomerOutfit outfit, int orderSize)
    {
    }

    public static void DownloadScoresAndPlayerData(Gamemode gamemode)
    {
    }

    public static void UploadAnalyticsData()
    {
    }

    public static string GetReviewScoreString(Gamemode gamemode, float score) => IsRanked(gamemode)
        ? score.ToString("F2", CultureInfo.InvariantCulture)
        : LanguageManager.instance.GetText("Review_GlobalScorePractice", true);

    /// <summary>
    /// The text must not be null, as the catch covers just JsonException. The JSON literal null
    /// stores nothing, and a stored result replaces the mode's earlier one. The caller raises
    /// callbackOnScoresDL itself.
    /// </summary>
    public void ParseDataAfterDownload(Gamemode gamemode, string json)
    {
        try
        {
            if (JsonSerializer.Deserialize<DownloadedData>(json, Format) is { } data)
            {
                downloadedGamemodeData[gamemode] = data;
            }
        }
        catch (JsonException)
        {
            // The board goes on showing what it had.
        }
    }

    public DownloadedData? GetGamemodeData(Gamemode gamemode) => downloadedGamemodeData.GetValueOrDefault(gamemode);

    /// <summary>
    /// A ranked mode without data or without a player row gives 0; an unranked one gives
    /// Stars.Most.
    /// </summary>
    public float GetGamemodeScore(Gamemode gamemode) => IsRanked(gamemode) ? GetGamemodeData(gamemode)?.playerScore?.Stars ?? 0 : Stars.Most;

    /// <summary>
    /// Seven burgers give "007" and 1234 give "1234"; no burgers, no data or an unranked mode give
    /// "PM".
    /// </summary>
    public string GetGamemodeBurgerCountString(Gamemode gamemode) =>
        IsRanked(gamemode) && GetGamemodeData(gamemode) is { userBurgers.Length: > 0 and var count } ? $"{count:D3}" : "PM";

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        gameVersion = Device.Version;
        GameManager.callbackOnGamemodeChange += RefreshScores;
        GlobalTimer.instance.callbackOnTimeSyncChange += RefreshScores;
        RefreshScores();
    }

    protected override void OnRemove()
    {
        GameManager.callbackOnGamemodeChange -= RefreshScores;
        GlobalTimer.instance.callbackOnTimeSyncChange -= RefreshScores;
    }

    private static void RefreshScores() => DownloadScoresAndPlayerData(GameManager.currentGamemode);
}
