namespace Quenlos.Engine;

/// <summary>The layout pass: widths are handed down the tree, then sizes come back up and children are placed.</summary>
public static class Layouts
{
    /// <summary>Lays out a node and everything under it now, rather than at the end of the frame.</summary>
    public static void RebuildLayout(this Node node)
    {
        LayoutGroup? group = node.Get<LayoutGroup>() is { Enabled: true } enabled ? enabled : null;
        node.Get<SafeArea>()?.Fit();
        group?.SizeChildren();
        foreach (Node child in node.Children)
        {
            if (Placement.IsShown(child))
            {
                child.RebuildLayout();
            }
        }

        node.Get<SizeFitter>()?.Fit();
        group?.PlaceChildren();
    }
}
