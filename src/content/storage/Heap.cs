namespace Quenlos.Content;

/// <summary>Lays out stored food. The top of a heap is listed first, because units are taken in order.</summary>
public static class Heap
{
    private const float Twist = 67;

    /// <summary>A grid of places around the middle, the front row first.</summary>
    public static IEnumerable<Vector3> Layer(int columns, int rows, float across, float back, float height = 0) =>
        from row in Enumerable.Range(0, rows)
        from column in Enumerable.Range(0, columns)
        select new Vector3((column - (columns - 1) / 2f) * across, height, (row - (rows - 1) / 2f) * back);

    /// <summary>A solid unit, so that nothing can fall in behind it, turned differently from its neighbours.</summary>
    public static Node Unit(ItemId id, Vector3 position, int index) =>
        Items.Clickable(new StoragedItem { itemId = id }, Food.Model(id), material: Food.Material(id))
            .Named(id.ToString()).At(position).Turned(0, index * Twist % 40 - 20, 0);
}
