namespace Quenlos.Engine;

/// <summary>
/// A mono sound. Its samples are made on a background thread when it is first heard or prepared, so that making
/// it never stalls a frame, and a run without sound makes nothing.
/// </summary>
public sealed class AudioClip
{
    // A song takes tens of megabytes while it is made, so songs are made one at a time. Short sounds never wait behind them.
    private const float LongSeconds = 20;
    private static readonly TaskFactory SongMakers = new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 1).ConcurrentScheduler);

    private readonly Func<float[]> render;
    private Lazy<Task<short[]>> samples;

    public AudioClip(string name, float seconds, Func<float[]> render, int sampleRate = AudioEngine.SampleRate)
    {
        (Name, Length, SampleRate, this.render) = (name, seconds, sampleRate, render);
        samples = Unmade();
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public int SampleRate { get; }

    /// <summary>Waits for the samples if they are not made yet.</summary>
    public short[] Samples => samples.Value.GetAwaiter().GetResult();

    internal short[]? SamplesIfReady => samples is { IsValueCreated: true, Value.IsCompletedSuccessfully: true } ? samples.Value.Result : null;

    /// <summary>Starts making the samples ahead of their first use, if anybody can hear them.</summary>
    public void Prepare()
    {
        if (World.Current.Audio.HasOutput)
        {
            _ = samples.Value;
        }
    }

    /// <summary>Frees the samples of a song that won't be heard for a while. They are made again if it is.</summary>
    public void Forget() => samples = Unmade();

    private static short[] Quantise(float[] wave) => Array.ConvertAll(wave, value => (short)(Math.Clamp(value, -1, 1) * short.MaxValue));

    private Lazy<Task<short[]>> Unmade() =>
        new(() => Length > LongSeconds ? SongMakers.StartNew(() => Quantise(render())) : Task.Run(() => Quantise(render())));
}
