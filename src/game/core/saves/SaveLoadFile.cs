using System.Diagnostics.CodeAnalysis;

namespace Quenlos.Core;

/// <summary>The two save files. Loading falls back from the main file to the autosave to a new game; a failed write throws.</summary>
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
        previousDataFound = TryLoad(out var record, out _, out var loadedPath);
        Log.Info($"SaveManager >>> Savedata loaded from: {loadedPath ?? "Null"}");
        return record;
    }

    /// <summary>With no readable file, gives a new game's record and the zero date.</summary>
    public static bool TryLoad(out SteamCloudPrefs record, out DateTime updatedUtc) => TryLoad(out record, out updatedUtc, out _);

    /// <summary>Also clears every preference.</summary>
    public static void DeleteAllSaveData()
    {
        Prefs.DeleteAll();
        Prefs.Save();
        File.Delete(MainSavePath);
        File.Delete(AutosavePath);
    }

    /// <summary>Adopts a record from the cloud, which therefore isn't told about it.</summary>
    internal static void ReplaceMainAndAutosave(SteamCloudPrefs? steamCloudPrefs)
    {
        ArgumentNullException.ThrowIfNull(steamCloudPrefs);
        Serialize(MainSavePath, steamCloudPrefs);
        Serialize(AutosavePath, steamCloudPrefs);
    }

    private static void Serialize(string path, SteamCloudPrefs record) => AtomicFile.Replace(path, SaveFormat.Encode(record));

    private static bool TryLoad(out SteamCloudPrefs record, out DateTime updatedUtc, out string? loadedPath)
    {
        foreach (var path in new[] { MainSavePath, AutosavePath })
        {
            if (TryDeserialize(path, out var stored))
            {
                (record, updatedUtc, loadedPath) = (stored, File.GetLastWriteTimeUtc(path), path);
                return true;
            }
        }

        (record, updatedUtc, loadedPath) = (new SteamCloudPrefs(), default, null);
        return false;
    }

    private static bool TryDeserialize(string path, [NotNullWhen(true)] out SteamCloudPrefs? record)
    {
        record = null;
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > 0 } file)
            {
                using var stream = file.OpenRead();
                record = SaveFormat.Decode(stream);
            }
        }
        catch (Exception error)
        {
            Log.Warning($"SaveManager: Failed to load {Path.GetFileName(path)}: {error.Message}");
        }

        return record is not null;
    }
}
