/*
 * OnCreate looks the parts up by name once, and OnActivate sizes and places them at each showing.
 * The slider takes the first row, start and stop share the second, and pause and continue share
 * the third. Since the two buttons of a pair get the same position, they overlap whenever both are
 * active.
 */
namespace Quenlos.Ui;

/// <summary>Lays the focus timer's slider and buttons out for a phone, in three rows.</summary>
public sealed class UI_ModePotato : Component
{
    private const float Row = 32;
    private const float Indent = 40;

    private UiRect icon = null!;
    private UiRect slider = null!;
    private UiRect btnStart = null!;
    private UiRect btnStop = null!;
    private UiRect btnPause = null!;
    private UiRect btnContinue = null!;
    private Label time = null!;

    protected override void OnCreate()
    {
        // Done at creation because it adds to the position; in OnActivate the bar would move by
        // another 10 at each showing.
        Node.Rect.Y += 10;
        (icon, slider) = (Child("Icon"), Child("PomodoroSlider"));
        (btnStart, btnStop) = (Child("StartPomodoro"), Child("StopPomodoro"));
        (btnPause, btnContinue) = (Child("PausePomodoro"), Child("ContinuePomodoro"));
        time = Child("PomoSliderTime (GlobalTxt)").Node.Require<Label>();
    }

    protected override void OnActivate()
    {
        icon.SizeDelta = new Vector2(Row);
        Manager_Mobile.FitToEdge(slider, Indent, 0, 0, 0);
        slider.Height = Row;

        (time.CatchesPointer, time.FontSize, time.Align) = (false, 20, Align.Right);
        // Puts the time under the slider's node and shifts it up by 20: the top inset of -20 and
        // the bottom one of 20 cancel out in height. The label is held by reference, so the change
        // of parent does not matter at the next showing.
        Manager_Mobile.FitToEdge(Manager_Mobile.FitToParent(time.Node, slider.Node), 0, 0, -20, 20);

        LayOutButton(btnStart, Row);
        LayOutButton(btnStop, Row);
        LayOutButton(btnPause, 2 * Row);
        LayOutButton(btnContinue, 2 * Row);
    }

    /// <summary>
    /// Expects the button's picture as child 0 and its caption as child 1. A y of 32 becomes -32,
    /// one row down.
    /// </summary>
    private static void LayOutButton(UiRect button, float y)
    {
        (button.SizeDelta, button.AnchoredPosition) = (new Vector2(Row), new Vector2(Indent, -y));
        button.Node.Children[0].Rect.SizeDelta = new Vector2(20);

        var caption = button.Node.Children[1].Rect;
        (caption.SizeDelta, caption.Pivot, caption.AnchoredPosition) = (new Vector2(300, Row), Align.Left.Point(), new Vector2(Indent, 0));
        caption.Node.Require<Label>().FontSize = 24;
    }

    /// <summary>
    /// Each name must exist under this node; a missing one fails at once with a null reference.
    /// </summary>
    private UiRect Child(string name) => Node.Find(name)!.Rect;
}
