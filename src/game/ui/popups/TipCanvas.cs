/*
 * Show is the way in: it drops any running message, sets the small, transparent starting state,
 * and builds one sequence that grows, waits, shrinks and finally switches the panel off. The first
 * living TipCanvas becomes the shared instance, and later ones destroy themselves. The panel and
 * the text are needed for a message, while without the canvas group it only scales and does not
 * fade.
 */
namespace Quenlos.Ui;

/// <summary>A short message that pops in and leaves by itself. It pauses nothing, and goes on while game time stands still.</summary>
public sealed class TipCanvas : Component
{
    private const float ShowDuration = 0.2f;
    private const float DisplayDuration = 1.5f;
    private const float HideDuration = 0.15f;
    private const float SmallScale = 0.8f;

    public static TipCanvas? instance;

    public UiRect? tipPanel;
    public Label? tipText;
    public CanvasGroup? tipCanvasGroup;

    private Sequence? tipTween;

    public void Show(string message)
    {
        if (tipPanel is null || tipText is null)
        {
            Log.Warning("TipCanvas is missing its tip panel or tip text reference.");
            return;
        }

        // Otherwise the old sequence would go on scaling the panel, and its ending would hide the
        // new message too early.
        tipTween?.Kill();
        tipText.ShowTranslated(message);
        SetPanelVisible(true);
        tipPanel.Node.LocalScale = new Vector3(SmallScale);
        tipCanvasGroup?.Alpha = 0;

        // The hiding step is registered first but waits for the whole sequence: 0.2 + 1.5 + 0.15 =
        // 1.85 s.
        tipTween = Tween.Sequence(this).OnUnscaledTime().Then(() => SetPanelVisible(false));
        AppendWithFade(tipTween, tipPanel.Node.ScaleTo(1, ShowDuration).Eased(Ease.OutBack), 1, ShowDuration);
        tipTween.AppendInterval(DisplayDuration);
        AppendWithFade(tipTween, tipPanel.Node.ScaleTo(SmallScale, HideDuration).Eased(Ease.InBack), 0, HideDuration);
    }

    protected override void OnCreate()
    {
        if (instance.IsAlive())
        {
            Node.Destroy();
            return;
        }

        instance = this;
        SetPanelVisible(false);
    }

    protected override void OnRemove()
    {
        tipTween?.Kill();
        // A duplicate that destroys itself also comes through here and must not clear the
        // reference to the first one.
        if (instance == this)
        {
            instance = null;
        }
    }

    private void AppendWithFade(Sequence sequence, Tween step, float alpha, float seconds)
    {
        // Join runs beside the step appended last, so the scaling has to go in before the fade.
        sequence.Append(step);
        if (tipCanvasGroup is not null)
        {
            sequence.Join(tipCanvasGroup.FadeTo(alpha, seconds));
        }
    }

    private void SetPanelVisible(bool visible) => tipPanel?.Node.Active = visible;
}
