namespace Quenlos.Content;

/// <summary>The recipe of a sound effect: how long it is, how high it peaks, and its layers.</summary>
internal sealed record Effect(float Seconds, float Peak, Func<Synth, Synth> Layers, int Variants = 1, bool Loops = false)
{
    private static readonly float[] VariantTunings = [1, 0.92f, 1.09f];

    public AudioClip Clip(string name, int variant = 0) =>
        new(name, Seconds, () => Layers(new Synth(Seconds, variant, Loops) { Tuning = VariantTunings[variant] }).Finish(Peak));

    public AudioClip[] Clips(string name) => [.. Enumerable.Range(0, Variants).Select(variant => Clip($"{name}_{variant + 1}", variant))];
}
