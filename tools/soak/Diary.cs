/*
 * Keeps a soak's report short however long it runs: notes roll through a queue of fixed length,
 * and deeds are only tallied by name.
 */
namespace Quenlos.Tools;

/// <summary>What a soak has done: the last few things in full, and a count of each kind.</summary>
internal sealed class Diary
{
    private const int EntriesKept = 25;

    private readonly Queue<string> entries = new();
    private readonly SortedDictionary<string, (int Finished, int Begun)> counts = [];

    public string Latest => string.Join('\n', entries);

    public string Summary =>
        "Finished of begun: " + string.Join(", ", counts.Select(count => $"{count.Key} {count.Value.Finished}/{count.Value.Begun}"));

    public void Note(double minute, string text)
    {
        entries.Enqueue($"{minute,8:0.00}  {text}");
        if (entries.Count > EntriesKept)
        {
            entries.Dequeue();
        }
    }

    public void Count(string deed, bool wasFinished)
    {
        // A deed not seen before starts from (0, 0). Finished once and then abandoned once, it
        // goes to (1, 1) and (1, 2), and the summary shows 1/2.
        var (finished, begun) = counts.GetValueOrDefault(deed);
        counts[deed] = (finished + (wasFinished ? 1 : 0), begun + 1);
    }
}
