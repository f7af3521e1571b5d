/*
 * Holds one world's data folder, clock, focus state and quit request, and creates its preferences
 * and device id on first use. The constructor settles the folder and clock first, because the log
 * file is built from both. AnnounceQuit and SetFocused pass events to listeners one by one through
 * Callbacks. Close saves the preferences and then deletes the folder if it was a scratch one.
 */
namespace Quenlos.Engine;

/// <summary>The state behind <see cref="Device"/>. The host reports focus and pauses here, and learns when the game wants to end.</summary>
public sealed class DeviceServices
{
    private const string IdFileName = "device-id";

    private readonly bool ownsDataFolder;

    /// <exception cref="IOException">The data folder can't be made.</exception>
    internal DeviceServices(DeviceSetup setup)
    {
        ownsDataFolder = setup.DataFolder is null;
        DataFolder = Directory.CreateDirectory(setup.DataFolder ?? Directory.CreateTempSubdirectory("quenlos-").FullName).FullName;
        Clock = setup.Clock ?? new SimulatedClock();
        LogFile = setup.KeepsLogFile ? new LogFile(DataFolder, Clock) : null;
    }

    internal event Action<bool>? FocusChanged;

    internal event Action? Quitting;

    public string DataFolder { get; }

    public TimeProvider Clock { get; }

    public bool IsFocused { get; private set; } = true;

    public bool QuitRequested { get; internal set; }

    internal LogFile? LogFile { get; }

    internal PreferenceStore Preferences => field ??= new PreferenceStore(DataFolder);

    /// <summary>
    /// Kept after the first read, so the id holds for the whole run even when it could not be
    /// stored.
    /// </summary>
    internal string Id => field ??= ReadOrMakeId();

    public void SetFocused(bool focused)
    {
        if (IsFocused != focused)
        {
            // Set before the listeners run, so that one reading IsFocused sees the new value.
            IsFocused = focused;
            Tell(FocusChanged, focused);
        }
    }

    internal void Advance(float realSeconds) => (Clock as SimulatedClock)?.Advance(realSeconds);

    internal void AnnounceQuit()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Quitting))
        {
            Callbacks.Run(listener);
        }
    }

    internal void Close()
    {
        // Saving comes first, as it writes into the folder that may be deleted next.
        Preferences.Save();
        if (ownsDataFolder && Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private static void Tell(Action<bool>? listeners, bool value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Callbacks.Run(listener, value);
        }
    }

    private string ReadOrMakeId()
    {
        var path = Path.Combine(DataFolder, IdFileName);
        var id = Guid.NewGuid().ToString("N");
        try
        {
            // Any form that Guid parses is accepted and returned as 32 bare digits. Text that
            // doesn't parse is overwritten with the new id, but a file that fails to open is left
            // alone, because the exception skips the write.
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var stored))
            {
                return stored.ToString("N");
            }

            AtomicFile.Replace(path, System.Text.Encoding.ASCII.GetBytes(id));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The device id could not be kept, so this one lasts for one run: {error.Message}");
        }

        return id;
    }
}
