/*
 * Stores incoming frames in a ring buffer and replaces each with one read some samples behind the
 * write point. Process changes that delay by 1 - ratio per frame, so reading runs at ratio times
 * the writing speed. When the delay leaves its range, BestLeap picks a jump, and the old reading
 * point moves on while it fades out. Buffer, delay and fade carry over between blocks, so an
 * instance serves one continuous stream.
 */
namespace Quenlos.Engine;

/// <summary>
/// Changes pitch without changing tempo. It reads a short delay line at another speed, and whenever the reading
/// point strays too far, cross-fades to a place where the wave looks the same.
/// </summary>
internal sealed class PitchShifter
{
    private const int Size = 8192;
    private const int Fade = 512;
    private const int Leap = 1400;
    private const int Search = 400;
    private const int ShortestDelay = 2 * Fade;
    /// <summary>
    /// Leaps span 1000 to 1800 samples, so one taken at 1024 lands between 2024 and 2824, this
    /// upper limit.
    /// </summary>
    private const int LongestDelay = ShortestDelay + Leap + Search;

    private readonly Vector2[] line = new Vector2[Size];
    private int written;
    private float delay = ShortestDelay;
    private float oldDelay;
    private int fadeLeft;

    public void Process(Span<Vector2> block, float ratio)
    {
        foreach (ref var frame in block)
        {
            written = (written + 1) % Size;
            line[written] = frame;
            delay += 1 - ratio;
            if (fadeLeft == 0 && delay is < ShortestDelay or > LongestDelay)
            {
                (oldDelay, fadeLeft) = (delay + ratio - 1, Fade);
                delay += BestLeap(delay < ShortestDelay ? Leap : -Leap);
            }

            frame = Read(delay);
            if (fadeLeft > 0)
            {
                oldDelay += 1 - ratio;
                frame = Vector2.Lerp(frame, Read(oldDelay), (float)fadeLeft-- / Fade);
            }
        }
    }

    private int BestLeap(int around)
    {
        var (best, leastDifference) = (around, float.MaxValue);
        for (var leap = around - Search; leap <= around + Search; leap += 2)
        {
            var difference = 0f;
            for (var i = -Fade / 2; i < Fade; i += 6)
            {
                difference += Vector2.DistanceSquared(At((int)delay + i), At((int)delay + leap + i));
            }

            if (difference < leastDifference)
            {
                (best, leastDifference) = (leap, difference);
            }
        }

        return best;
    }

    private Vector2 Read(float back) => Vector2.Lerp(At((int)back), At((int)back + 1), back - (int)back);

    /// <summary>
    /// The mask wraps negative positions, which needs Size to be a power of two: with written at 10
    /// and back at 20, -10 becomes 8182.
    /// </summary>
    private Vector2 At(int back) => line[(written - back) & (Size - 1)];
}
