using System.Diagnostics.CodeAnalysis;

namespace Quenlos.Core;

/// <summary>
/// The two save files. Loading falls back from the main file to the autosave to a new game, and sets a file that can't be read aside
/// so that no later save destroys it. What is read is checked field by field. A failed write throws.
/// </summary>
public static class SaveLoadFile
{
    public const string FILENAME = "SteamCloud_Quenlos.sav";
    public const string AUTOSAVE_FILENAME = "SteamCloud_Quenlos_Autosave.sav";

    public static string MainSavePath => Path.Combine(Device.DataFolder, FILENAME);

    public static string AutosavePath => Path.Combine(Device.DataFolder, AUTOSAVE_FILENAME);

    public static void Save(SteamCloudPrefs steamCloudPrefs)
    {
        Serialize(MainSavePath, steamCloudPrefs);
        KelsSdkService.NotifyLocalSaveChanged();
    }

    public static void Autosave(SteamCloudPrefs steamCloudPrefs)
    {
        Serialize(AutosavePath, steamCloudPrefs);
        KelsSdkService.NotifyLocalSaveChanged();
    }

    public static SteamCloudPrefs Load(out bool previousDataFound)
    {
        previousDataFound = TryLoad(out var record, out _, out var loadedPath, warn: true);
        Log.Info($"SaveManager >>> Savedata loaded from: {loadedPath ?? "Null"}");
        return record;
    }

    /// <summary>With no readable file, gives a new game's record and the zero date.</summary>
    public static bool TryLoad(out SteamCloudPrefs record, out DateTime updatedUtc) => TryLoad(out record, out updatedUtc, out _, warn: false);

    /// <summary>Also clears every preference. What was set aside as damaged goes too, since it is old progress as well. A failure throws.</summary>
    public static void DeleteAllSaveData()
    {
        Prefs.DeleteAll();
        Prefs.Save();
        File.Delete(MainSavePath);
        File.Delete(AutosavePath);
        Prefs.DeleteDamagedCopy();
        DamagedCopy.Delete(MainSavePath);
        DamagedCopy.Delete(AutosavePath);
    }

    /// <summary>Adopts a record from the cloud, which therefore isn't told about it.</summary>
    internal static void ReplaceMainAndAutosave(SteamCloudPrefs? steamCloudPrefs)
    {
        ArgumentNullException.ThrowIfNull(steamCloudPrefs);
        Serialize(MainSavePath, steamCloudPrefs);
        Serialize(AutosavePath, steamCloudPrefs);
    }

    private static void Serialize(string path, SteamCloudPrefs record)
    {
        var content = SaveFormat.Encode(record);
        if (content.Length > SaveFormat.MaxFileBytes)
        {
            throw new IOException($"The save would be {content.Length} bytes, too large to be read back.");
        }

        AtomicFile.Replace(path, content);
    }

    /// <param name="warn">Whether to tell of each field that fails its check.</param>
    private static bool TryLoad(out SteamCloudPrefs record, out DateTime updatedUtc, out string? loadedPath, bool warn)
    {
        foreach (var path in new[] { MainSavePath, AutosavePath })
        {
            var unreadable = new List<string>();
            if (TryDeserialize(path, unreadable, out var stored))
            {
                record = SaveRecordCheck.Checked(stored, Path.GetFileName(path), warn, unreadable);
                (updatedUtc, loadedPath) = (File.GetLastWriteTimeUtc(path), path);
                return true;
            }
        }

        (record, updatedUtc, loadedPath) = (new SteamCloudPrefs(), default, null);
        return false;
    }

    private static bool TryDeserialize(string path, List<string> unreadable, [NotNullWhen(true)] out SteamCloudPrefs? record)
    {
        record = null;
        if (Directory.Exists(path))
        {
            SetAside(path);
            return false;
        }

        var file = new FileInfo(path);
        if (!file.Exists || file.Length == 0)
        {
            return false;
        }

        try
        {
            using var stream = file.OpenRead();
            try
            {
                record = SaveFormat.Decode(stream, unreadable.Add);
            }
            catch (Exception error)
            {
                Log.Warning($"SaveManager: Failed to load {file.Name}: {error.Message}");
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Kept where it is: a file that can't be opened now may well be whole.
            Log.Warning($"SaveManager: Failed to load {file.Name}: {error.Message}");
            return false;
        }

        if (record is null)
        {
            SetAside(path);
        }

        return record is not null;
    }

    /// <summary>A folder in the file's place is moved too, so that the next save can land and nothing in the folder is lost.</summary>
    private static void SetAside(string path)
    {
        var name = Path.GetFileName(path);
        try
        {
            DamagedCopy.SetAside(path);
            Log.Warning($">>> The save {name} could not be read, and was set aside as {name}{DamagedCopy.Suffix}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"SaveManager: The damaged {name} could not be set aside: {error.Message}");
        }
    }
}
