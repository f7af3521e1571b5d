namespace Quenlos.Core;

/// <summary>
/// The one check of a record that comes from outside the game: a save file, the old preferences or the cloud copy. A field that can't
/// be right takes its default with a warning that names it, and the other fields are kept, so the game may trust the record after this.
/// </summary>
internal static class SaveRecordCheck
{
    /// <summary>Far more than every unlockable, card or mission name together, and small enough that any record fits the reader.</summary>
    public const int MaxTextLength = 16 * 1024;

    private static readonly SteamCloudPrefs Fresh = new();

    private static readonly HashSet<string> UnlockableNames = [.. Enum.GetNames<Unlockable>().Select(name => name.ToLowerInvariant())];
    private static readonly HashSet<string> CardNames = [.. CardSaveData.SavedNames];

    public static string[] FieldNames => SaveFormat.MemberNames;

    /// <summary>Whether the file that this record makes could be read back.</summary>
    public static bool FitsTheReader(SteamCloudPrefs record) => SaveFormat.Encode(record).Length <= SaveFormat.MaxFileBytes;

    /// <param name="source">Where the record came from, for the warnings.</param>
    /// <param name="warn">False where the same file will be checked again with warnings, so that each fault is told once.</param>
    /// <param name="unreadable">The fields that the source stored as another kind of value, which count as wrong whatever they now hold.</param>
    public static SteamCloudPrefs Checked(SteamCloudPrefs record, string source, bool warn = true, IReadOnlyCollection<string>? unreadable = null)
    {
        var check = new Check(source, warn, unreadable ?? []);
        var hasCompletedTutorial = check.Flag(record.hasCompletedTutorial, nameof(record.hasCompletedTutorial));
        return record with
        {
            unlockables = check.List(record.unlockables, UnlockableNames, nameof(record.unlockables)),
            currentMissionId = check.Text(record.currentMissionId, nameof(record.currentMissionId)),
            cardList = check.List(record.cardList, CardNames, nameof(record.cardList)),
            currentCoins = check.Count(record.currentCoins, Fresh.currentCoins, nameof(record.currentCoins)),
            currentPerfectNormalBurgers = check.Count(record.currentPerfectNormalBurgers, 0, nameof(record.currentPerfectNormalBurgers)),
            totalPlaytime = check.Count(record.totalPlaytime, 0, nameof(record.totalPlaytime)),
            totalEarnedMoney = check.Count(record.totalEarnedMoney, Fresh.totalEarnedMoney, nameof(record.totalEarnedMoney)),
            totalWastedMoney = check.Count(record.totalWastedMoney, 0, nameof(record.totalWastedMoney)),
            lastGamemode = check.Mode(record.lastGamemode, hasCompletedTutorial == 1, nameof(record.lastGamemode)),
            adWatchCount = check.Count(record.adWatchCount, 0, nameof(record.adWatchCount)),
            adCoupons = check.Count(record.adCoupons, 0, nameof(record.adCoupons)),
            customerDoubleRewardEndUtc = check.DoublePayEnd(record.customerDoubleRewardEndUtc, nameof(record.customerDoubleRewardEndUtc)),
            warehouseDoorHasBeenOpened = check.Flag(record.warehouseDoorHasBeenOpened, nameof(record.warehouseDoorHasBeenOpened)),
            hasCompletedTutorial = hasCompletedTutorial,
            hasClickedComment = check.Flag(record.hasClickedComment, nameof(record.hasClickedComment)),
        };
    }

    private sealed class Check(string source, bool warn, IReadOnlyCollection<string> unreadable)
    {
        public string? Text(string? text, string field) =>
            text is not { Length: > MaxTextLength } && IsRead(field) ? text : Refuse(field, $"{text?.Length} characters long", "");

        /// <summary>
        /// A list too long to be the game's own keeps what it names that the game knows, which always fits, so that entries of
        /// junk cost no purchase or card.
        /// </summary>
        public string? List(string? list, HashSet<string> known, string field) =>
            list is not { Length: > MaxTextLength } && IsRead(field)
                ? list
                : Refuse(field, $"{list?.Length} characters long", string.Join(',', (list ?? "").ToLowerInvariant().SplitBy(",").Where(known.Contains).Distinct()));

        public int Count(int count, int fallback, string field) => count >= 0 && IsRead(field) ? count : Refuse(field, count, fallback);

        /// <summary>Only the game's writer stores a flag, and as 0 or 1. Anything else was meant as set, and reading it so costs no progress.</summary>
        public int Flag(int flag, string field) => flag is 0 or 1 && IsRead(field) ? flag : Refuse(field, flag, 1);

        /// <summary>The tutorial's end chooses Normal, so a player past it goes on there rather than wait for a customer who never comes.</summary>
        public int Mode(int mode, bool pastTheTutorial, string field) =>
            (Gamemode)mode is Gamemode.None or Gamemode.Frenetic or Gamemode.Normal or Gamemode.Pomodoro && IsRead(field)
                ? mode
                : Refuse(field, mode, (int)(pastTheTutorial ? Gamemode.Normal : Gamemode.None));

        /// <summary>Only a watched advertisement sets the end, and never further ahead than one reward from now.</summary>
        public long DoublePayEnd(long end, string field)
        {
            var latest = AdRewardSystem.CurrentUnixTimeSeconds() + AdRewardSystem.CustomerDoubleRewardDurationSeconds;
            return end >= 0 && end <= latest && IsRead(field) ? end : Refuse(field, end, 0L);
        }

        private bool IsRead(string field) => !unreadable.Contains(field);

        private T Refuse<T>(string field, object found, T fallback)
        {
            if (warn)
            {
                var what = IsRead(field) ? found : "stored as another kind of value";
                Log.Warning($">>> The {field} of {source} can't be right ({what}), so it starts again from {(fallback is "" ? "empty" : fallback)}");
            }

            return fallback;
        }
    }
}
