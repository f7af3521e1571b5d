namespace Quenlos.Engine;

/// <summary>Takes one value from where it is to an end value.</summary>
internal sealed class ValueTween<T>(Entity? target, Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> blend)
    : Tween(target)
{
    private T start = default!;
    private bool started;

    private protected override float Seconds => seconds;

    private protected override void Show(float time)
    {
        if (!started)
        {
            (start, started) = (get(), true);
        }

        set(blend(start, end, time >= seconds ? 1 : Ease.At(time / seconds)));
    }
}
