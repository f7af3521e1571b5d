namespace Quenlos.Engine;

/// <summary>A colour over time, given by keys in time order and held beyond the first and the last.</summary>
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    public IReadOnlyList<(float Time, Color Color)> Keys => keys;

    public static implicit operator Gradient(Color color) => new((0, color));

    /// <summary>The colours spread evenly from 0 to 1.</summary>
    public static Gradient Of(params Color[] colors) => new([.. colors.Select((color, i) => (i / Math.Max(colors.Length - 1f, 1), color))]);

    public Color Evaluate(float time)
    {
        var next = 0;
        while (next < keys.Length - 1 && time > keys[next].Time)
        {
            next++;
        }

        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Time, to.Time, time));
    }
}
