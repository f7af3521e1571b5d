namespace Quenlos.Customers;

/// <summary>A visit's stars: one for each minute of patience left, less the penalty points.</summary>
public static class Stars
{
    public const int Most = 5;

    public static float Exact(float remainingTime, int penalty) =>
        Math.Max(remainingTime - CustomerManager.timePerStar * penalty, 0) / CustomerManager.timePerStar;

    /// <summary>A star that has begun counts in full.</summary>
    public static int Shown(float exact) => (int)MathF.Ceiling(exact);
}
