namespace Quenlos.Engine;

/// <summary>Tweens, pauses and calls on one time line. It ends silently once all the things it moves are gone.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Step)> steps = [];
    private float lastStart;
    private float length;

    internal Sequence(Entity? owner) : base(owner)
    {
    }

    internal override bool TargetIsGone => base.TargetIsGone
        || (steps.Exists(static s => s.Step.TargetIsGone) && steps.TrueForAll(static s => s.Step.Target is null || s.Step.TargetIsGone));

    private protected override float Seconds => length;

    /// <summary>Adds a step after everything so far.</summary>
    public Sequence Append(Tween step) => Insert(lastStart = length, step);

    /// <summary>Adds a step that starts together with the one appended last.</summary>
    public Sequence Join(Tween step) => Insert(lastStart, step);

    public Sequence AppendInterval(float seconds)
    {
        lastStart = length;
        length += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(new Sequence(null).Then(action));

    public Sequence Insert(float atSeconds, Tween step)
    {
        step.InSequence = true;
        steps.Insert(steps.FindLastIndex(other => other.Start <= atSeconds) + 1, (atSeconds, step));
        length = Math.Max(length, atSeconds + step.TotalSeconds);
        return this;
    }

    private protected override void Show(float time)
    {
        for (var i = 0; i < steps.Count && IsActive && time >= steps[i].Start; i++)
        {
            steps[i].Step.PlayTo(time - steps[i].Start);
        }
    }
}
