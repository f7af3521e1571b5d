/*
 * Resamples a mono clip into a stereo block, adding to what the output already holds. Follow
 * computes the target gains, looping and step from the source, and MixInto moves the cursor by
 * that step while the gains approach their targets. Follow has to run first, since a step of zero
 * would hold the cursor still. FadeOut only raises a flag, and IsFinished turns true once MixInto
 * has acted on it or the clip has run out.
 */
namespace Quenlos.Engine;

/// <summary>One clip being mixed. The main thread sets its targets, and the audio thread glides to them so that nothing clicks.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float fromSeconds, bool oneShot)
{
    private const float GlidePerSample = 1f / 300;
    private const float Inaudible = 1e-4f;

    private double cursor = (double)fromSeconds * clip.SampleRate;
    private double step;
    private Vector2 gains;
    private Vector2 targetGains;
    private bool loops;
    private bool started;
    private volatile bool fadingOut;

    public AudioGroup Group { get; } = source.Group;

    public bool IsFinished { get; private set; }

    public void FadeOut() => fadingOut = true;

    public void Follow(AudioMixer mixer, Node? ears)
    {
        if (source.IsRunning)
        {
            var wanted = source.GainsAt(ears) * mixer.GainOf(Group);
            targetGains = float.IsFinite(wanted.X) && float.IsFinite(wanted.Y) ? wanted : Vector2.Zero;
            loops = !oneShot && source.Loop;
        }

        // A one-shot keeps the pitch of its first call. A clip at half the engine's rate, played
        // at pitch 2, gets a step of 1.
        if (step == 0 || !oneShot)
        {
            step = (double)Math.Max(source.Pitch, 0.01f) * clip.SampleRate / AudioEngine.SampleRate;
        }
    }

    public void MixInto(Span<Vector2> output)
    {
        if (clip.SamplesIfReady is not { } samples)
        {
            IsFinished = fadingOut;
            return;
        }

        // A clip's own attack is left sharp; only a start from its middle is eased in.
        var target = fadingOut ? Vector2.Zero : targetGains;
        (gains, started) = (!started && cursor == 0 ? target : gains, true);
        for (var i = 0; i < output.Length; i++, cursor += step)
        {
            if (cursor >= samples.Length)
            {
                if (!loops || samples.Length == 0)
                {
                    IsFinished = true;
                    return;
                }

                // The remainder keeps the fraction, so a loop stays in time: 100.5 in a clip of
                // 100 samples becomes 0.5.
                cursor %= samples.Length;
            }

            var index = (int)cursor;
            var next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            gains += (target - gains) * GlidePerSample;
            output[i] += gains * (float.Lerp(samples[index], next, (float)(cursor - index)) / short.MaxValue);
        }

        // Closing 1/300 of the gap per sample only approaches the target, so the last bit is
        // jumped.
        if (Vector2.Distance(gains, target) < Inaudible)
        {
            (gains, IsFinished) = (target, fadingOut);
        }
    }
}
