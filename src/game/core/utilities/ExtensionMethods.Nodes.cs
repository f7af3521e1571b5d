/*
 * Looks up children, descendants and components of a node, and edits its transform, layer or
 * children. Searches by name or prefix return null when nothing matches, and the methods that
 * return arrays or lists build new ones. The component lookups limited to direct children share
 * GetComponentsInChildrenOnly, and the recursive layer change repeats SetLayerByName over the
 * whole subtree.
 */
namespace Quenlos.Core;

/// <summary>The game's small shared operations, one family a file. This one finds nodes and components, and edits nodes.</summary>
public static partial class ExtensionMethods
{
    /// <summary>
    /// Scale isn't copied.
    /// </summary>
    public static void CopyGlobalTransformValues(this Node node, Node source) =>
        (node.Position, node.Rotation) = (source.Position, source.Rotation);

    /// <summary>
    /// Mirrors the node, so a second call restores it.
    /// </summary>
    public static void InvertLocalScaleX(this Node node) => node.LocalScale *= new Vector3(-1, 1, 1);

    public static int ActiveChildCount(this Node node) => node.Children.Count(child => child.Active);

    /// <summary>Its place among its active siblings; 0 for an inactive node or a root.</summary>
    public static int ActiveChildIndex(this Node node) =>
        node is { Active: true, Parent: { } parent } ? parent.Children.Take(node.SiblingIndex).Count(sibling => sibling.Active) : 0;

    public static Node? GetChildByName(this Node node, string name) => node.Children.FirstOrDefault(child => child.Name == name);

    /// <summary>
    /// The prefix match is case-sensitive, and the first matching direct child wins.
    /// </summary>
    public static Node? GetChildByInitial(this Node node, string initial) =>
        node.Children.FirstOrDefault(child => child.Name.StartsWith(initial, StringComparison.Ordinal));

    /// <summary>
    /// Searches at any depth. Skip(1) leaves out the node itself and relies on SelfAndDescendants
    /// yielding it first.
    /// </summary>
    public static Node? RecursiveFindChild(this Node node, string name) =>
        node.SelfAndDescendants().Skip(1).FirstOrDefault(child => child.Name == name);

    public static Node[] GetAllChild(this Node node) => [.. node.Children];

    public static Node[] GetAllChildAsSceneObject(this Node node) => node.GetAllChild();

    public static List<Node> GetAllChildRecursive(this Node node) => [.. node.SelfAndDescendants().Skip(1)];

    /// <summary>
    /// Gives null rather than an empty array when the node is gone or has no children, so callers
    /// must check for it.
    /// </summary>
    public static Vector3[]? GetAllChildPos(this Node? node) =>
        node.IsAlive() && node.Children.Count > 0 ? [.. node.Children.Select(child => child.Position)] : null;

    /// <summary>
    /// A child without an Image leaves a null entry, which keeps the indexes in step with the
    /// children.
    /// </summary>
    public static Image?[] GetAllChildAsImage(this Node node) => [.. node.Children.Select(child => child.Get<Image>())];

    public static void DestroyAllChildren(this Node node)
    {
        foreach (var child in node.Children)
        {
            child.Destroy();
        }
    }

    public static void SetLayerByName(this Node node, string layerName)
    {
        // Parsing alone isn't enough: the layer must also print back as the same text, so input
        // that parses without being the exact name is refused. The node then keeps its layer and
        // an error is logged.
        if (EnumNames.TryParse(layerName, out Layer layer) && layer.ToString() == layerName)
        {
            node.Layer = layer;
        }
        else
        {
            Log.Error($"[SetLayerByName] Layer '{layerName}' do not exist. Check Tags and Layers.");
        }
    }

    public static void SetLayerRecursively(this Node node, string layerName)
    {
        // An unknown name logs one error for each node in the subtree.
        foreach (var each in node.SelfAndDescendants())
        {
            each.SetLayerByName(layerName);
        }
    }

    /// <summary>The first one on a direct child.</summary>
    public static T? GetComponentInChildrenOnly<T>(this Node node) where T : class => node.GetComponentsInChildrenOnly<T>().FirstOrDefault();

    /// <summary>
    /// Tries the child itself as T before its components, so T may be a node type. A child
    /// contributes at most one entry, and those without a match are dropped, so indexes needn't
    /// match the children.
    /// </summary>
    public static T[] GetComponentsInChildrenOnly<T>(this Node node) where T : class =>
        [.. node.Children.Select(child => child as T ?? child.Get<T>()).OfType<T>()];

    public static T[] GetAllChildAs<T>(this Node parent) where T : class => parent.GetComponentsInChildrenOnly<T>();

    /// <summary>The one on the nearest ancestor. The node's own don't count.</summary>
    public static T? GetComponentInRecursiveParent<T>(this Node? node) where T : class => node?.Parent?.GetInParents<T>();

    /// <summary>For each entry, the first one on or under its node, or null.</summary>
    public static T?[] GetComponentsInChildren<T>(this Entity?[] entries) where T : class =>
        [.. entries.Select(entry => (entry.OrNull() is Component component ? component.Node : entry.OrNull() as Node)?.GetInChildren<T>())];
}
