namespace Quenlos.Engine;

/// <summary>The frame clock of one world.</summary>
internal sealed class Clock
{
    // After a stall, game time slows down instead of leaping.
    private const float LongestFrame = 1 / 3f;

    public float Scale { get; set; } = 1;

    /// <summary>Physics replaces it with the length of its step while that runs.</summary>
    public float Delta { get; set; }

    public float UnscaledDelta { get; private set; }

    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    public int Frame { get; private set; }

    public void Advance(float realSeconds)
    {
        UnscaledDelta = realSeconds;
        Delta = Math.Min(realSeconds, LongestFrame) * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        Frame++;
    }
}
