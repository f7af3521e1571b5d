namespace Quenlos.Tools;

/// <summary>How much there is of everything that could pile up.</summary>
public sealed record Census(long Nodes, long Components, long Tweens, long Subscribers, long Repeats, long HeapMegabytes, long ProcessMegabytes)
{
    private const int Stretches = 4;
    private const int FewestInAStretch = 2;

    /// <summary>
    /// Each figure, with how far it may rise for good reasons: what is bought subscribes, and the pages of glyphs fill up to
    /// 28 MB before they are used again.
    /// </summary>
    private static readonly (string Name, Func<Census, long> Read, int Allowance)[] Figures =
    [
        ("nodes", census => census.Nodes, 150),
        ("components", census => census.Components, 300),
        ("tweens", census => census.Tweens, 20),
        ("subscribers", census => census.Subscribers, 350),
        ("subscribed_twice", census => census.Repeats, 10),
        ("heap_mb", census => census.HeapMegabytes, 32),
        ("process_mb", census => census.ProcessMegabytes, 100),
    ];

    public static Census Take()
    {
        var nodes = Scenes.Roots.SelectMany(root => root.SelfAndDescendants()).ToList();
        var subscribers = GameStatics.Subscribers();
        return new Census(
            nodes.Count,
            nodes.Sum(node => node.Components.Count),
            Tween.ActiveCount,
            subscribers.Count,
            subscribers.Count - subscribers.Distinct().Count(),
            GC.GetTotalMemory(forceFullCollection: true) >> 20,
            Environment.WorkingSet >> 20);
    }

    /// <summary>
    /// A figure keeps growing when its lowest count rises from each quarter of the history to the next, and has risen by more than
    /// its allowance since the second. The first quarter is where things are seen for the first time.
    /// </summary>
    public static void ThrowIfGrowing(IReadOnlyList<Census> history)
    {
        var length = history.Count / Stretches;
        if (length < FewestInAStretch)
        {
            return;
        }

        foreach (var (name, read, allowance) in Figures)
        {
            var lows = history.TakeLast(length * Stretches).Chunk(length).Select(stretch => stretch.Min(read)).ToArray();
            if (lows.Zip(lows.Skip(1)).All(pair => pair.Second > pair.First) && lows[^1] - lows[1] > allowance)
            {
                throw new SoakException($"'{name}' keeps growing: {string.Join(", ", lows)}");
            }
        }
    }

    public override string ToString() => string.Join("  ", Figures.Select(figure => $"{figure.Name} {figure.Read(this)}"));
}
