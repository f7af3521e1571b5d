namespace Quenlos.Engine;

/// <summary>One partial of an instrument: its ratio to the note, its level, and how many times faster than the note it fades.</summary>
public readonly record struct Partial(float Ratio, float Gain, float Fade = 1);

/// <summary>A voice made of partials.</summary>
public sealed record Instrument(params Partial[] Partials)
{
    public float Attack { get; init; } = 0.004f;

    /// <summary>The seconds in which a held note falls to about a third.</summary>
    public float Decay { get; init; } = 1;

    /// <summary>The seconds it takes to fall silent once let go.</summary>
    public float Release { get; init; } = 0.12f;

    /// <summary>How far the pitch of a long note wavers, as a fraction.</summary>
    public float Vibrato { get; init; }

    public float[] Play(float hz, float heldSeconds, int sampleRate)
    {
        var samples = new float[(int)((heldSeconds + Release) * sampleRate)];
        foreach (var partial in Partials.Where(partial => partial.Ratio * hz < sampleRate * 0.3f))
        {
            var (level, fade) = (partial.Gain, MathF.Exp(-partial.Fade / (Decay * sampleRate)));
            for (var i = 0; i < samples.Length && level > 1e-4f; i++, level *= fade)
            {
                var t = (float)i / sampleRate;
                var waver = Vibrato == 0 ? 0 : Vibrato * Math.Min(t * 3, 1) * MathF.Sin(t * 33) / 33;
                samples[i] += level * (float)Math.Sin(Math.Tau * partial.Ratio * hz * ((double)i / sampleRate + waver));
            }
        }

        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / sampleRate;
            samples[i] *= Maths.SmoothStep(0, Attack, t) * Maths.SmoothStep(heldSeconds + Release, heldSeconds, t);
        }

        return samples;
    }
}
