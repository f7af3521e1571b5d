namespace Quenlos.Engine;

/// <summary>Places its node's active children, anchoring each to the top left corner.</summary>
public abstract class LayoutGroup : Component
{
    public Insets Padding { get; set; }

    public Align Align { get; set; } = Align.Center;

    /// <summary>The room that the children and the padding take.</summary>
    public Vector2 PreferredSize => ContentSize + Padding.Total;

    private protected abstract Vector2 ContentSize { get; }

    private protected List<UiRect> Items { get; } = [];

    private protected Vector2 Room => Placement.BoundsOf(Node).Size - Padding.Total;

    /// <summary>The alignment in fractions from the top left corner.</summary>
    private protected Vector2 Share => new(Align.Point().X, 1 - Align.Point().Y);

    internal virtual void SizeChildren()
    {
        Items.Clear();
        foreach (Node child in Node.Children)
        {
            if (child.Active && child.Get<LayoutItem>() is not { Ignored: true })
            {
                UiRect item = child.Rect;
                item.AnchorMin = item.AnchorMax = Vector2.UnitY;
                Items.Add(item);
            }
        }
    }

    internal abstract void PlaceChildren();

    /// <summary>Puts an item's top left corner so far right and down inside the padding.</summary>
    private protected void Put(UiRect item, Vector2 corner) => item.AnchoredPosition = new Vector2(
        Padding.Left + corner.X + (item.SizeDelta.X * item.Pivot.X),
        -Padding.Top - corner.Y - (item.SizeDelta.Y * (1 - item.Pivot.Y)));
}
