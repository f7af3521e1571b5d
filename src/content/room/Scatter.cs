namespace Quenlos.Content;

/// <summary>Variety for scenery: it looks random, and is the same at every start.</summary>
public static class Scatter
{
    /// <summary>Between 0 and 1.</summary>
    public static float Share(int index) => (float)(Math.Abs(Math.Sin(index * 12.9898 + 4.1) * 4375.85) % 1);

    public static float Between(int index, float min, float max) => float.Lerp(min, max, Share(index));

    /// <summary>The choices in turn, starting again after the last.</summary>
    public static T Cycle<T>(int index, params T[] choices) => choices[index % choices.Length];
}
