/*
 * Searches a node tree depth first, trying later children before earlier ones and children before
 * their parent, so the first hit is the frontmost. Listens and Nearest then tell the pointer code
 * which node has a running component with a given hook.
 */
namespace Quenlos.Engine;

/// <summary>Finds what lies under a pointer, front to back.</summary>
internal static class HitTesting
{
    public static Node? Find(Node node, Placement placement, Vector2 screenPoint)
    {
        // Returning here skips the whole subtree, so children that stick out of an enabled clip
        // cannot be hit outside its box.
        if (node.Get<CanvasGroup>() is { HearsPointers: false }
            || (node.Get<ClipRect>() is { Enabled: true } && !placement.Box.Contains(screenPoint)))
        {
            return null;
        }

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            Node child = node.Children[i];
            if (Placement.IsShown(child) && Find(child, placement.Child(child), screenPoint) is { } hit)
            {
                return hit;
            }
        }

        Graphic? graphic = node.Get<Graphic>();
        bool catches = graphic is { Enabled: true, CatchesPointer: true } || Listens<IPointerListener>(node);
        Rect area = graphic?.PointerPadding.Shrink(placement.Bounds) ?? placement.Bounds;
        return catches && area.Contains(placement.ToLocal(screenPoint)) ? node : null;
    }

    /// <summary>The node itself or its nearest ancestor that has a hook.</summary>
    public static Node? Nearest<THook>(Node? node) => node is null || Listens<THook>(node) ? node : Nearest<THook>(node.Parent);

    public static bool Listens<THook>(Node node)
    {
        foreach (Component component in node.Components)
        {
            // A component that isn't running doesn't count, so Nearest goes on to the parent.
            if (component is THook && component.IsRunning)
            {
                return true;
            }
        }

        return false;
    }
}
