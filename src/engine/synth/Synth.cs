namespace Quenlos.Engine;

/// <summary>
/// Makes a sound by adding layers to a stretch of silence. Times are seconds. In a loop, whatever runs past
/// the end comes round to the beginning, so there is no seam.
/// </summary>
public sealed class Synth(float length, int seed = 0, bool loops = false, int sampleRate = AudioEngine.SampleRate)
{
    private const float EdgeSeconds = 0.01f;

    private readonly float[] wave = new float[(int)MathF.Round(length * sampleRate)];
    private readonly Random random = new(seed);

    public float Length => length;

    /// <summary>Scales every frequency from here on, which gives a variant of the same sound.</summary>
    public float Tuning { get; set; } = 1;

    public float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>A pitched layer that swells over the attack, then dies away. Richness adds overtones, from 0 to 1.</summary>
    public Synth Tone(
        float hz, float seconds, float gain = 1, float at = 0, float? glideTo = null, float attack = 0.003f, float richness = 0,
        float vibrato = 0)
    {
        var phase = 0.0;
        return Layer(at, seconds, t =>
        {
            phase += Math.Tau * Glide(hz, glideTo, t / seconds) * (1 + vibrato * MathF.Sin(t * 38)) / sampleRate;
            return gain * Envelope(t, attack, seconds) * (float)Math.Sin(phase + richness * 1.6 * Math.Sin(phase));
        });
    }

    /// <summary>A burst of noise round a frequency; the higher the focus, the nearer it is to a pitch.</summary>
    public Synth Hiss(float hz, float seconds, float gain = 1, float at = 0, float? glideTo = null, float attack = 0.002f, float focus = 1)
    {
        var filter = new BandFilter(focus, sampleRate);
        return Layer(at, seconds, t => gain * Envelope(t, attack, seconds) * filter.Next(Between(-1, 1), Glide(hz, glideTo, t / seconds)));
    }

    /// <summary>Something struck: partials at ratios of a frequency, the higher ones fainter and shorter.</summary>
    public Synth Ring(float hz, float seconds, float[] ratios, float gain = 1, float at = 0)
    {
        for (var i = 0; i < ratios.Length; i++)
        {
            Tone(hz * ratios[i], seconds / (1 + i * 0.5f), gain / (1 + i), at, attack: 0.001f);
        }

        return this;
    }

    /// <summary>Noise from end to end, swelling and sinking a whole number of times.</summary>
    public Synth Bed(float hz, float gain = 1, float focus = 1, int swells = 1, float depth = 0)
    {
        var filter = new BandFilter(focus, sampleRate);
        var noise = Array.ConvertAll(wave, _ => Between(-1, 1));

        // Run in on the noise's own end, so that the filter meets the seam in the state it leaves it in.
        Array.ForEach(noise[^Math.Min(noise.Length, sampleRate / 4)..], sample => filter.Next(sample, hz * Tuning));
        for (var i = 0; i < wave.Length; i++)
        {
            wave[i] += gain * filter.Next(noise[i], hz * Tuning) * (1 + depth * MathF.Sin(MathF.Tau * swells * i / wave.Length));
        }

        return this;
    }

    /// <summary>Adds many small things at random times, over the whole length unless a span is given.</summary>
    public Synth Scatter(int count, Action<float> addAt, float from = 0, float? to = null)
    {
        for (var i = 0; i < count; i++)
        {
            addAt(Between(from, to ?? length));
        }

        return this;
    }

    public Synth Repeat(int count, float every, Action<float, int> addAt, float from = 0)
    {
        for (var i = 0; i < count; i++)
        {
            addAt(from + i * every, i);
        }

        return this;
    }

    public Synth Add(float[] samples, float at, float gain = 1)
    {
        var start = (int)(at * sampleRate);
        var count = loops ? samples.Length : Math.Min(samples.Length, wave.Length - start);
        for (var i = 0; i < count; i++)
        {
            wave[(start + i) % wave.Length] += samples[i] * gain;
        }

        return this;
    }

    /// <summary>Puts everything so far in a room.</summary>
    public Synth Room(float amount)
    {
        Reverb.Apply(wave, amount, sampleRate, loops);
        return this;
    }

    /// <summary>The samples, scaled to a peak level. A sound that isn't a loop ends in silence.</summary>
    public float[] Finish(float peak)
    {
        var scale = peak / Math.Max(wave.Max(Math.Abs), 1e-6f);
        var edge = EdgeSeconds * sampleRate;
        for (var i = 0; i < wave.Length; i++)
        {
            wave[i] *= loops ? scale : scale * Math.Min(1, (wave.Length - 1 - i) / edge);
        }

        return wave;
    }

    private static float Envelope(float t, float attack, float seconds)
    {
        var fall = (t - attack) / (seconds - attack);
        return t < attack ? Maths.SmoothStep(0, attack, t) : MathF.Exp(-3.5f * fall) * (1 - fall * fall);
    }

    private float Glide(float from, float? to, float progress) => Tuning * (to is { } end ? from * MathF.Pow(end / from, progress) : from);

    // Written straight into the wave. What would run past the end of a sound that doesn't loop is still worked out, so that
    // the random draws of the layers after it stay the same.
    private Synth Layer(float at, float seconds, Func<float, float> sampleAt)
    {
        var (start, count) = ((int)(at * sampleRate), (int)(seconds * sampleRate));
        for (var i = 0; i < count; i++)
        {
            var sample = sampleAt((float)i / sampleRate);
            if (loops || start + i < wave.Length)
            {
                wave[(start + i) % wave.Length] += sample;
            }
        }

        return this;
    }
}
