namespace Quenlos.Engine;

/// <summary>Cells of one size, in rows from the top. Each row is aligned by itself.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>Cells to a row; without a number, as many as fit.</summary>
    public int? Columns { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    private int RowLength => Math.Max(1, Columns ?? (int)((Room.X + Spacing.X + 0.01f) / Pitch.X));

    private protected override Vector2 ContentSize => Vector2.Max(
        Vector2.Zero, (new Vector2(Math.Min(Items.Count, RowLength), MathF.Ceiling((float)Items.Count / RowLength)) * Pitch) - Spacing);

    internal override void SizeChildren()
    {
        base.SizeChildren();
        foreach (UiRect item in Items)
        {
            item.SizeDelta = CellSize;
        }
    }

    internal override void PlaceChildren()
    {
        (Vector2 room, float height, int length) = (Room, ContentSize.Y, RowLength);
        for (int i = 0; i < Items.Count; i++)
        {
            (int row, int column) = Math.DivRem(i, length);
            float width = (Math.Min(length, Items.Count - (row * length)) * Pitch.X) - Spacing.X;
            Put(Items[i], ((room - new Vector2(width, height)) * Share) + (new Vector2(column, row) * Pitch));
        }
    }
}
