/*
 * Shows itself on a CustomDialog event, fills in the texts given, and reports the player's choice
 * to the callback that came with the event. Each event with parameters replaces the callback of
 * the last one.
 */
namespace Quenlos.Sdk;

/// <summary>The SDK's own dialog: a question to confirm or cancel, or a notice to agree to.</summary>
public sealed class KelCustomDialog() : ClientEventListener(ClientEventType.CustomDialog)
{
    public required Label title;
    public required Label message;
    public required Button btnCance;
    public required Button btnConfirm;
    public required Button btnAgree;

    private Action<bool>? action;

    public override void OnClientEventHandler(ClientEventType type, object?[]? param)
    {
        if (type != ClientEventType.CustomDialog)
        {
            return;
        }

        Node.Active = true;
        // Without parameters the dialog reappears with its last texts and callback.
        if (param is null)
        {
            return;
        }

        var data = (KelCutomDialogData)param[0]!;
        action = (Action<bool>?)param[1];
        title.Text = data.title ?? title.Text;
        message.Text = data.message ?? message.Text;

        // Null alone makes a question: an empty agreetxt still gives the notice with one button.
        var isQuestion = data.agreetxt is null;
        btnCance.Node.Active = btnConfirm.Node.Active = isQuestion;
        btnAgree.Node.Active = !isQuestion;
        if (isQuestion)
        {
            Relabel("Panel/cancel/cancel", data.canceltxt);
            Relabel("Panel/confirm/confirm", data.confirmtxt);
        }
        else
        {
            Relabel("Panel/agree/agree", data.agreetxt);
        }
    }

    public void onConfirm()
    {
        // Hidden before the answer, so a dialog that the callback opens in turn stays visible.
        Node.Active = false;
        action?.Invoke(true);
    }

    public void onCancel() => AnswerAndHide(false);

    public void onAgree() => AnswerAndHide(true);

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Active = false;
    }

    private void AnswerAndHide(bool answer)
    {
        // The callback runs while the dialog is still shown; it is hidden once the callback
        // returns.
        action?.Invoke(answer);
        Node.Active = false;
    }

    private void Relabel(string path, string? text)
    {
        if (text is not null)
        {
            // The path must lead to a node below this one that carries a Label.
            Node.Find(path)!.Require<Label>().Text = text;
        }
    }
}
