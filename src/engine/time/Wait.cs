namespace Quenlos.Engine;

/// <summary>What a routine yields to pause itself. Every wait lasts at least until the next frame or this frame's end.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new() { ForEndOfFrame = true };

    internal double UntilGameTime { get; private init; }

    internal double UntilUnscaledTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal bool ForEndOfFrame { get; private init; }

    public static Wait Seconds(float seconds) => new() { UntilGameTime = World.Current.Clock.Now + seconds };

    public static Wait RealSeconds(float seconds) => new() { UntilUnscaledTime = World.Current.Clock.UnscaledNow + seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    internal bool IsOver(Clock clock) =>
        clock.Now >= UntilGameTime && clock.UnscaledNow >= UntilUnscaledTime && (Condition?.Invoke() ?? true);
}
