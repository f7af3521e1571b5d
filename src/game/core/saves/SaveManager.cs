namespace Quenlos.Core;

/// <summary>Owns the save record while the game runs. A change is written at once, and then at most once a second.</summary>
public sealed partial class SaveManager : Component
{
    private const float WriteWindowSeconds = 1;

    public static SaveManager instance = null!;

    public SteamCloudPrefs steamStorage = new();
    public int tiempoParaAutosave = 300;

    private bool pendingSave;
    private bool saving;
    private bool lastWriteFailed;
    private bool stopped;
    private bool migrating;

    /// <summary>Writes both files at once, whatever the write window says. A failed write throws.</summary>
    public void SaveNow()
    {
        if (!stopped)
        {
            SaveLoadFile.Save(steamStorage);
            Autosave();
        }
    }

    public void Autosave()
    {
        if (!stopped)
        {
            SaveLoadFile.Autosave(steamStorage);
        }
    }

    /// <summary>For when the files have been replaced by a newer record, which this one must never overwrite.</summary>
    public void StopSaving() => stopped = true;

    /// <summary>Asks for the main file to be written. A write that fails is tried again every second.</summary>
    public void SaveData()
    {
        pendingSave = true;
        if (IsDestroyed)
        {
            WritePending();
        }
        else if (!saving)
        {
            saving = true;
            WritePending();
            CallAfter(WriteWindowSeconds, SaveDone);
        }
    }

    public void SaveDone()
    {
        saving = false;
        if (pendingSave)
        {
            SaveData();
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        CallRepeating(tiempoParaAutosave, tiempoParaAutosave, Autosave);
        LoadAll();
    }

    protected override void OnRemove() => WritePending();

    // The error stays here: thrown at a buyer, it would end the purchase between the payment and the goods.
    private void WritePending()
    {
        if (!pendingSave || stopped)
        {
            return;
        }

        try
        {
            SaveLoadFile.Save(steamStorage);
            pendingSave = lastWriteFailed = false;
            if (migrating)
            {
                MarkMigrated();
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!lastWriteFailed)
            {
                Log.Error($"SaveManager: Failed to write {SaveLoadFile.FILENAME}: {error.Message}");
            }

            lastWriteFailed = true;
        }
    }
}
