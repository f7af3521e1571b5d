namespace Quenlos.Engine;

/// <summary>Chainable settings of a tween that has just been made.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Replaces the default ease, which is out-quad. A sequence's steps keep their own.</summary>
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T Delayed(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>Makes it go on while game time stands still.</summary>
        public T OnUnscaledTime()
        {
            tween.Unscaled = true;
            return tween;
        }

        /// <summary>Sets the completion action.</summary>
        public T Then(Action? action)
        {
            tween.Completed = action;
            return tween;
        }
    }

    /// <summary>Kills the tweens of a node or component. Steps of a sequence belong to the sequence, and go on.</summary>
    public static void KillTweens(this Entity target, bool complete = false) => World.Current.Tweens.KillOf(target, complete);
}
