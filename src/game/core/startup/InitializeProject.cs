namespace Quenlos.Core;

/// <summary>Applies the stored display settings at start-up, and keeps them when they change.</summary>
public sealed class InitializeProject : Component
{
    private const string VSyncKey = "VsyncConfig";
    private const string FrameRateKey = "FrameRateConfig";
    private const int DefaultFrameRate = 60;

    public static InitializeProject? instance;

    public static bool vSync { get; private set; }

    public static int frameRate { get; private set; } = DefaultFrameRate;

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

    protected override void OnCreate()
    {
        instance = this;
        SetVSync(Prefs.GetBool(VSyncKey, true));
        SetFrameRate(Prefs.GetInt(FrameRateKey, DefaultFrameRate));
    }
}
