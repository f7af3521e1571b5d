namespace Quenlos.Ui;

/// <summary>Hides the touch controls while any of the large popups that it watches is shown.</summary>
public sealed class UI_ToggleLink : Component
{
    public required CanvasGroup canvas;

    private List<Node>? list;

    public void Add(Node popup)
    {
        list ??= [];
        if (!list.Contains(popup))
        {
            list.Add(popup);
        }
    }

    protected override void Tick()
    {
        if (list is not null)
        {
            canvas.Alpha = list.Exists(static popup => popup.IsActiveInScene) ? 0 : 1;
        }
    }
}
