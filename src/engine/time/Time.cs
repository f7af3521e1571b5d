namespace Quenlos.Engine;

/// <summary>Game time, which follows <see cref="Scale"/>, and unscaled time, which doesn't. All in seconds.</summary>
public static class Time
{
    /// <summary>The length of this frame; inside a physics hook, of the physics step.</summary>
    public static float Delta => World.Current.Clock.Delta;

    public static float UnscaledDelta => World.Current.Clock.UnscaledDelta;

    public static float Now => (float)World.Current.Clock.Now;

    public static float UnscaledNow => (float)World.Current.Clock.UnscaledNow;

    public static int Frame => World.Current.Clock.Frame;

    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }
}
