namespace Quenlos.Engine;

/// <summary>A range to draw a random value from, written as one number or as a pair: <c>Size = (0.1f, 0.2f)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
