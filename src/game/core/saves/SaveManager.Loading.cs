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

    private static SteamCloudPrefs ReadLegacyRecord() => SaveRecordCheck.Checked(
        new()
        {
            currentCoins = Prefs.GetInt("CurrentCoins", Analytics.startingMoney),
            warehouseDoorHasBeenOpened = Prefs.GetInt("WarehouseDoorHasBeenOpened"),
            currentPerfectNormalBurgers = Prefs.GetInt("currentPerfectNormalBurgers"),
            totalPlaytime = Prefs.GetInt("totalPlaytime"),
            totalEarnedMoney = Prefs.GetInt("totalEarnedMoney"),
            totalWastedMoney = Prefs.GetInt("totalWastedMoney"),
            currentMissionId = Prefs.GetString("CurrentMissionId"),
            cardList = Prefs.GetString("CardList"),
            lastGamemode = Prefs.GetInt("lastGamemodePlayed"),
            unlockables = string.Concat(
                Enum.GetValues<Unlockable>().Where(owned => Prefs.GetBool($"Unlockable_{owned}")).Select(owned => SavedName(owned) + ",")),
        },
        "the old preferences");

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
