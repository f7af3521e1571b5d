namespace Quenlos.Engine;

public enum ShadowQuality
{
    Disabled,
    All,
}

/// <summary>The settings that trade looks for speed.</summary>
public static class Quality
{
    public static ShadowQuality Shadows
    {
        get => World.Current.Graphics.ShadowQuality;
        set => World.Current.Graphics.ShadowQuality = value;
    }

    /// <summary>1 waits for the display before each frame; 0 doesn't, and then <see cref="TargetFrameRate"/> holds.</summary>
    public static int VSyncCount
    {
        get => World.Current.Screen.VSyncCount;
        set => World.Current.Screen.VSyncCount = value;
    }

    /// <summary>Frames a second at most; 0 or less is no limit.</summary>
    public static int TargetFrameRate
    {
        get => World.Current.Screen.TargetFrameRate;
        set => World.Current.Screen.TargetFrameRate = value;
    }
}
