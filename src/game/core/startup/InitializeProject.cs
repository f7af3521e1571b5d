namespace Quenlos.Core;

/// <summary>Unscrambles the endpoint table and applies the stored display settings at start-up, and keeps those when they change.</summary>
public sealed class InitializeProject : Component
{
    private const string VSyncKey = "VsyncConfig";
    private const string FrameRateKey = "FrameRateConfig";
    private const int DefaultFrameRate = 60;

    public static InitializeProject? instance;

    // The loading scene comes again after a logout, and unscrambling twice would scramble.
    private static bool isTableDecrypted;

    public EncryptionKeys keys = EncryptionKeys.FromSettings();

    public static bool vSync { get; private set; }

    public static int frameRate { get; private set; } = DefaultFrameRate;

    /// <summary>The rates that the options offer; below zero means as fast as the machine goes.</summary>
    public static ReadOnlySpan<int> FrameRates => [30, 60, 144, -1];

    public EncryptionKeys Keys => keys;

    public static void SetVSync(bool on)
    {
        vSync = on;
        Quality.VSyncCount = on ? 1 : 0;
        Prefs.SetBool(VSyncKey, on);
        Prefs.Save();
    }

    public static void SetFrameRate(int newFrameRate)
    {
        Quality.TargetFrameRate = frameRate = newFrameRate;
        Prefs.SetInt(FrameRateKey, newFrameRate);
        Prefs.Save();
    }

    /// <summary>A tool for developers: logs each entry of the endpoint table as it must be stored.</summary>
    public void EncryptAll()
    {
        foreach (var entry in URLs.urlDict.Values)
        {
            Log.Info($"{entry}>>>{entry.Encrypt(keys.localEncryptionKey)}");
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        if (!isTableDecrypted)
        {
            URLs.DecryptAllEntries(keys.localEncryptionKey);
            isTableDecrypted = true;
        }

        SetVSync(Prefs.GetBool(VSyncKey, true));
        SetFrameRate(Prefs.GetInt(FrameRateKey, DefaultFrameRate, FrameRates));
    }
}
