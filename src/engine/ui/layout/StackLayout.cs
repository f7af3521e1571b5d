namespace Quenlos.Engine;

/// <summary>A row from the left, or a column from the top. Children keep their own sizes.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool Vertical { get; init; }

    public float Spacing { get; set; }

    /// <summary>Makes every child as wide as the column, or as high as the row.</summary>
    public bool StretchAcross { get; set; }

    private int Along => Vertical ? 1 : 0;

    private int Across => 1 - Along;

    private protected override Vector2 ContentSize
    {
        get
        {
            Vector2 size = Vector2.Zero;
            size[Along] = Spacing * Math.Max(0, Items.Count - 1);
            foreach (UiRect item in Items)
            {
                size[Along] += item.SizeDelta[Along];
                size[Across] = Math.Max(size[Across], item.SizeDelta[Across]);
            }

            return size;
        }
    }

    internal override void SizeChildren()
    {
        base.SizeChildren();
        if (StretchAcross)
        {
            float room = Room[Across];
            foreach (UiRect item in Items)
            {
                item.SizeDelta = item.SizeDelta.WithElement(Across, room);
            }
        }
    }

    internal override void PlaceChildren()
    {
        Vector2 room = Room;
        float next = ((room - ContentSize) * Share)[Along];
        foreach (UiRect item in Items)
        {
            Put(item, ((room - item.SizeDelta) * Share).WithElement(Along, next));
            next += item.SizeDelta[Along] + Spacing;
        }
    }
}
