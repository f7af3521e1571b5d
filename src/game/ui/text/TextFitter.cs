/*
 * Sizes a bubble in two passes: the label first takes its natural width, and only if that exceeds
 * maxWidth is the width fixed and the text wrapped. The layout is rebuilt after each change,
 * because the next step reads the sizes it produces.
 */
namespace Quenlos.Ui;

/// <summary>A chat bubble that is as wide as its text, up to its parent's width; from there on the text wraps.</summary>
public sealed class TextFitter : Component
{
    private float maxWidth;
    private Label text = null!;
    private SizeFitter textSizeFitter = null!;
    private PunchOnClick? punchOnPopUp;

    private UiRect textRect => text.Rect;

    private UiRect slotRect => Node.Rect;

    public void SetText(string newText)
    {
        Node.Active = newText.Length > 0;
        if (!Node.Active)
        {
            return;
        }

        text.Text = newText;
        textSizeFitter.FitsWidth = true;
        RebuildLayout();
        // With a limit of 300, a text 180 wide keeps its width, while one of 420 is set to 300.
        if (textRect.SizeDelta.X > maxWidth)
        {
            textSizeFitter.FitsWidth = false;
            textRect.SizeDelta = textRect.SizeDelta with { X = maxWidth };
            RebuildLayout();
        }

        slotRect.SizeDelta = textRect.SizeDelta;
        RebuildLayout();
        punchOnPopUp?.Punch();
    }

    protected override void OnCreate()
    {
        punchOnPopUp = Node.Get<PunchOnClick>();
        text = Node.GetInChildren<Label>(includeInactive: true)!;
        textSizeFitter = text.Node.Require<SizeFitter>();
        // Read once, so the node needs a parent at creation, and later resizing of it isn't
        // followed.
        maxWidth = Node.Parent!.Rect.SizeDelta.X;
    }

    private void RebuildLayout() => (Node.Parent ?? Node).RebuildLayout();
}
