/*
 * OnCreate prepares the section once: a background behind it, no part in its parent's layout, and
 * smaller but taller texts. Each activation then waits for the end of the frame before scaling the
 * section and placing it from the header's size and position.
 */
namespace Quenlos.Ui;

/// <summary>Takes a settings section out of the list, and shows it enlarged beside its header.</summary>
public sealed class UI_OptionTab : Component
{
    private const float TextSize = 14;
    private const float ExtraTextHeight = 10;

    private float border = 8;
    private float scale = 2;

    public Label[] texts { get; private set; } = [];

    /// <summary>
    /// The background is built from border in OnCreate, so a border set later changes the placing
    /// but not the background. The scale is read at each placing.
    /// </summary>
    public void Set(float border, float scale) => (this.border, this.scale) = (border, scale);

    protected override void OnCreate()
    {
        var ground = new Image { Color = Node.Parent!.Parent!.Require<Image>().Color, CatchesPointer = true };
        var background = new Node("BG").With(new LayoutItem { Ignored = true }, ground);
        // Negative insets let the background reach past the section at the right, top and bottom,
        // while the left edge stays flush.
        Manager_Mobile.FitToEdge(Manager_Mobile.FitToParent(background, Node), 0, -border, -border, -border);
        // First among the siblings, so it is drawn behind the section's content.
        background.SiblingIndex = 0;
        Node.GetOrAdd<LayoutItem>().Ignored = true;

        texts = Node.GetAllInChildren<Label>(includeInactive: true);
        foreach (var text in texts)
        {
            text.FontSize = TextSize;
            text.Rect.SizeDelta += new Vector2(0, ExtraTextHeight);
        }
    }

    protected override void OnActivate() => StartRoutine(PlaceBesideHeader());

    private IEnumerable<Wait> PlaceBesideHeader()
    {
        yield return Wait.EndOfFrame;
        Node.LocalScale = new Vector3(scale);
        // The header must be the sibling directly before this node; as the first child, the index
        // would be -1 and fail.
        var header = Node.Parent!.Children[Node.SiblingIndex - 1].Rect;
        var half = Node.Rect.SizeDelta * scale / 2;
        // Lines up the enlarged background's top with the header's, given central pivots. With a
        // header 200 by 50 at Y -25, a section 100 by 60, scale 2 and border 8, half is (100, 60)
        // and the position (300, -76). The section's top is then -16, and the scaled border of 16
        // reaches up to 0.
        Node.Rect.AnchoredPosition = new Vector2(header.SizeDelta.X + half.X, header.Y + (header.SizeDelta.Y / 2) - half.Y - (scale * border));
    }
}
