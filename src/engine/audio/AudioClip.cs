namespace Quenlos.Engine;

/// <summary>
/// A mono sound. Its samples are made on a background thread when it is first heard or prepared, so that making
/// it never stalls a frame, and a run without sound makes nothing.
/// </summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> render, int sampleRate = AudioEngine.SampleRate)
{
    private readonly Lazy<Task<short[]>> samples = new(() => Task.Run(() => Quantise(render())));

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => seconds;

    public int SampleRate => sampleRate;

    /// <summary>Waits for the samples if they are not made yet.</summary>
    public short[] Samples => samples.Value.GetAwaiter().GetResult();

    internal short[]? SamplesIfReady => samples.Value.IsCompletedSuccessfully ? samples.Value.Result : null;

    /// <summary>Starts making the samples ahead of their first use, if anybody can hear them.</summary>
    public void Prepare()
    {
        if (World.Current.Audio.HasOutput)
        {
            _ = samples.Value;
        }
    }

    private static short[] Quantise(float[] wave) => Array.ConvertAll(wave, value => (short)(Math.Clamp(value, -1, 1) * short.MaxValue));
}
