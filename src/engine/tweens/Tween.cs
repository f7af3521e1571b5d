namespace Quenlos.Engine;

/// <summary>
/// A change over time. It starts by itself with the next tween update, takes its starting value then, and ends
/// silently if its target is destroyed.
/// </summary>
public abstract class Tween
{
    private float elapsed;

    private protected Tween(Entity? target)
    {
        Target = target;
        World.Current.Tweens.Add(this);
    }

    /// <summary>How many tweens are under way in the world.</summary>
    public static int ActiveCount => World.Current.Tweens.ActiveCount;

    /// <summary>True until it has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    internal Entity? Target { get; }

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal float Delay { get; set; }

    internal bool Unscaled { get; set; }

    internal bool InSequence { get; set; }

    internal Action? Completed { get; set; }

    internal float TotalSeconds => Delay + Seconds;

    internal virtual bool TargetIsGone => Target is { IsDestroyed: true };

    private protected abstract float Seconds { get; }

    /// <summary>An empty sequence. With an owner, it ends when the owner is destroyed.</summary>
    public static Sequence Sequence(Entity? owner = null) => new(owner);

    public static Tween To(Entity? target, Func<float> get, Action<float> set, float end, float seconds) =>
        To(target, get, set, end, seconds, float.Lerp);

    public static Tween To(Entity? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        To(target, get, set, end, seconds, Vector2.Lerp);

    public static Tween To(Entity? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        To(target, get, set, end, seconds, Vector3.Lerp);

    public static Tween To(Entity? target, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        To(target, get, set, end, seconds, Color.Lerp);

    /// <summary>The general form: the blend is given the starting value, the end value and the eased progress.</summary>
    public static Tween To<T>(Entity? target, Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> blend) =>
        new ValueTween<T>(target, get, set, end, seconds, blend);

    /// <summary>Stops it where it is; or, completing it, jumps to its end and runs its completion action.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
        {
            PlayTo(float.PositiveInfinity);
        }

        IsActive = false;
    }

    internal void Advance(float seconds) => PlayTo(elapsed + seconds);

    internal void PlayTo(float time)
    {
        IsActive &= !TargetIsGone;
        elapsed = time;
        if (!IsActive || time < Delay)
        {
            return;
        }

        Show(time >= TotalSeconds ? float.PositiveInfinity : time - Delay);
        if (time >= TotalSeconds && IsActive)
        {
            IsActive = false;
            Callbacks.Run(Completed);
        }
    }

    /// <summary>Applies the state at a time from the start; any time past the end means the end.</summary>
    private protected abstract void Show(float time);
}
