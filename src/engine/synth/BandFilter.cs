namespace Quenlos.Engine;

/// <summary>A band-pass filter whose centre may glide, scaled so that noise comes out about equally loud at any setting.</summary>
internal sealed class BandFilter(float focus, int sampleRate)
{
    private float centre;
    private float slope;
    private float makeUp;
    private float band;
    private float low;

    public float Next(float input, float hz)
    {
        if (hz != centre)
        {
            centre = hz;
            slope = MathF.Tan(MathF.PI * Math.Min(hz / sampleRate, 0.45f));
            makeUp = 0.5f / MathF.Sqrt(slope * focus);
        }

        var passed = (band + slope * (input - low)) / (1 + slope * (slope + 1 / focus));
        band = 2 * passed - band;
        low += 2 * slope * passed;
        return passed * makeUp;
    }
}
