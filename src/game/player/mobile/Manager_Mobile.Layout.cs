namespace Quenlos.Player;

// The layout operations that the adaptation is made of.
public sealed partial class Manager_Mobile
{
    public static UiRect FitToParent(Node ui, Node parent)
    {
        ui.Rect.Pivot = Align.Center.Point();
        parent.AddChild(ui.At(Vector3.Zero).Scaled(1).Stretched());
        return ui.Rect;
    }

    public static void FitToEdge(UiRect rect, float left, float right, float top, float bottom) =>
        rect.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));

    public static void AnchorParent(Node node, Node parent, float x, float y, bool halfY) => AnchorParent(node.Rect, parent, x, y, halfY);

    public static void AnchorParent(UiRect rect, Node parent, float x, float y, bool halfY)
    {
        rect.Node.SetParent(parent);
        rect.AnchoredPosition = new Vector2(x, halfY ? y - (rect.SizeDelta.Y / 2) : y);
    }

    public static void AddBtnTrigger(Node btn, Action act) => btn.Add(new TapTrigger(act));

    /// <summary>Lets a node's image catch touches beyond its edges.</summary>
    public static void ExtendPadding(Node obj, float l, float r, float u, float d) =>
        obj.Require<Image>().PointerPadding = new Insets(-l, -r, -u, -d);

    /// <summary>Wraps a node's first children in a new one, until it has <paramref name="count"/> children left.</summary>
    public static void AddSafeWindow(Node ui, int count)
    {
        var window = FitToParent(new Node("WindowToggledPanel"), ui).Node;
        while (ui.Children.Count > count)
        {
            window.AddChild(ui.Children[0]);
        }

        window.SiblingIndex = 0;
    }

    public static void AddSafeArea(Node ui, bool x, bool y)
    {
        if (ui.Children.Count > 0)
        {
            ui.Children[0].Add(new SafeArea { ConformX = x, ConformY = y });
        }
    }
}
