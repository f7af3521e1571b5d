namespace Quenlos.Core;

// What happens before the record is first read: a wipe that the player asked for, and the move of progress out of the preferences.
public sealed partial class SaveManager
{
    private const string WipeMarker = "deletesave";
    private const string ConvertedKey = "PrefDataConverted";

    private void LoadAll()
    {
        try
        {
            CheckDeleteRequest();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"SaveManager: Failed to finish the wipe: {error.Message}");
        }

        steamStorage = SaveLoadFile.Load(out var previousDataFound);
        if (!previousDataFound)
        {
            DumpDataFromPrefsIfNoSaveData();
        }
    }

    private static void CheckDeleteRequest()
    {
        var markers = new DirectoryInfo(Device.DataFolder).GetFileSystemInfos().Where(IsWipeMarker).ToList();
        if (markers.Count == 0)
        {
            return;
        }

        SaveLoadFile.DeleteAllSaveData();
        KelsSdkService.NotifySaveDeleted();
        foreach (var marker in markers)
        {
            if (marker is DirectoryInfo folder)
            {
                folder.Delete(recursive: true);
            }
            else
            {
                marker.Delete();
            }
        }
    }

    private static bool IsWipeMarker(FileSystemInfo entry) =>
        WipeMarker.Equals(entry is FileInfo ? Path.GetFileNameWithoutExtension(entry.Name) : entry.Name, StringComparison.OrdinalIgnoreCase);

    // Any number or text is taken here, since the record's check tells what can't be right; a value of another kind is dropped with
    // a warning that names its key.
    private static SteamCloudPrefs ReadLegacyRecord() => SaveRecordCheck.Checked(
        new()
        {
            currentCoins = OldNumber("CurrentCoins", Analytics.startingMoney),
            warehouseDoorHasBeenOpened = OldNumber("WarehouseDoorHasBeenOpened"),
            currentPerfectNormalBurgers = OldNumber("currentPerfectNormalBurgers"),
            totalPlaytime = OldNumber("totalPlaytime"),
            totalEarnedMoney = OldNumber("totalEarnedMoney"),
            totalWastedMoney = OldNumber("totalWastedMoney"),
            currentMissionId = OldText("CurrentMissionId"),
            cardList = OldText("CardList"),
            lastGamemode = OldNumber("lastGamemodePlayed"),
            unlockables = string.Concat(Enum.GetValues<Unlockable>().Where(WasOwned).Select(owned => SavedName(owned) + ",")),
        },
        "the old preferences");

    private static int OldNumber(string key, int fallback = 0) => Prefs.GetInt(key, fallback, int.MinValue, int.MaxValue);

    private static string OldText(string key) => Prefs.GetString(key, "", int.MaxValue);

    /// <summary>The old release wrote 1 for a purchase. A flag that holds anything else is damaged, and reading it as owned costs nothing.</summary>
    private static bool WasOwned(Unlockable owned) => Prefs.HasKey($"Unlockable_{owned}") && Prefs.GetInt($"Unlockable_{owned}", 1, [0, 1]) == 1;

    /// <summary>The old progress is marked as moved only once its save file has landed, however many tries that takes.</summary>
    private void DumpDataFromPrefsIfNoSaveData()
    {
        if (!Prefs.GetBool(ConvertedKey))
        {
            steamStorage = ReadLegacyRecord();
            (migrating, pendingSave) = (true, true);
            WritePending();
            if (pendingSave)
            {
                SaveData();
            }
        }
    }

    private void MarkMigrated()
    {
        migrating = false;
        Prefs.SetBool(ConvertedKey, true);
        Prefs.Save();
    }
}
