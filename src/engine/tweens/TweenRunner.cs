/*
 * Holds the tweens, which add themselves on construction, advances them in Run and drops those
 * that no longer run alone once the pass is over. Steps of a sequence are skipped, since the
 * sequence plays them.
 */
namespace Quenlos.Engine;

/// <summary>The running tweens of one world.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public int ActiveCount => tweens.Count(RunsAlone);

    public void Add(Tween tween) => tweens.Add(tween);

    public void KillOf(Entity target, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Target == target && RunsAlone(tweens[i]))
            {
                tweens[i].Kill(complete);
            }
        }
    }

    public void Run(Clock clock)
    {
        // With the count taken beforehand, a tween made during the pass waits for the next Run.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (RunsAlone(tween))
                {
                    tween.Advance(tween.Unscaled ? clock.UnscaledDelta : clock.Delta);
                }
            }
            catch (Exception exception)
            {
                // Killing it keeps the same tween from throwing again on the next Run, while the
                // loop goes on to the others.
                tween.Kill();
                Log.Exception(exception, tween.Target);
            }
        }

        tweens.RemoveAll(static tween => !RunsAlone(tween));
    }

    private static bool RunsAlone(Tween tween) => tween is { IsActive: true, InSequence: false };
}
