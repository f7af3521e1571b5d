namespace Quenlos.Engine;

/// <summary>Gives its node the width or height that the node's layout group or graphic prefers.</summary>
public sealed class SizeFitter : Component
{
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    private Vector2 Preferred => Node.Get<LayoutGroup>()?.PreferredSize ?? Node.Get<Graphic>()?.PreferredSize ?? Node.Rect.Size;

    internal void Fit()
    {
        if (Enabled && FitsWidth)
        {
            Node.Rect.Width = Preferred.X;
        }

        if (Enabled && FitsHeight)
        {
            Node.Rect.Height = Preferred.Y;
        }
    }
}
