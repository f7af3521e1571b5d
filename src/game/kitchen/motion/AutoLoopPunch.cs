namespace Quenlos.Kitchen;

/// <summary>Makes its node throb to a beat, strong and weak by turns.</summary>
public sealed class AutoLoopPunch : Component
{
    private const float WeakShare = 0.33f;

    public bool scalePause;
    public required float loopsPerSeg;
    public required float scaleDest;

    private bool bigBeat;
    private Vector3? restScale;

    public void PlayPauseAnim(bool isPlaying)
    {
        CancelCalls(PunchAnim);
        if (isPlaying)
        {
            CallRepeating(0, 1 / loopsPerSeg, PunchAnim);
        }
    }

    public void PunchAnim()
    {
        if (scalePause)
        {
            return;
        }

        bigBeat = !bigBeat;
        Node.KillTweens();

        // A beat cuts the last one short, and what that leaves over must not add up.
        Node.LocalScale = restScale ??= Node.LocalScale;
        Node.PunchScale(bigBeat ? scaleDest : scaleDest * WeakShare, 1 / loopsPerSeg, vibrato: 2, elasticity: 0.5f);
    }

    protected override void OnFirstFrame() => PlayPauseAnim(true);
}
