/*
 * Builds two screens for the SDK's messages and gives ToastMgr and KelCustomDialog the widgets
 * they work with. The toast can close by itself or by a click; the dialog passes its clicks on to
 * its own handlers. In both, the widgets are caught with Keep while the panel is built, so the
 * panel has to come before the component that refers to them.
 */
namespace Quenlos.Content;

/// <summary>The SDK's own toast and dialog, in the game's look.</summary>
public static class SdkMessages
{
    private const float ToastSeconds = 2;

    public static Node Toast()
    {
        var hider = new HidePanel();
        // The panel starts inactive, while ToastMgr sits on the screen node above it. Activating
        // the panel starts the Countdown, which ends in the same hider.DeActive as a click on the
        // toast.
        var panel = Widgets.Card(Palette.Ink).Sized(640, 110).Anchored(Align.Center, 0, 150).Inactive().With(
            hider,
            new Button(hider.DeActive),
            new Countdown(ToastSeconds, hider.DeActive),
            Widgets.Label(color: Theme.Paper).Keep(out Label text).Stretched(30, 30, 10, 10));
        return Widgets.Screen(nameof(ToastMgr), CanvasOrder.Toast).With(panel, new ToastMgr { panel = panel, toastText = text });
    }

    public static Node Dialog()
    {
        // Cancel spans -360 to -20 and confirm 20 to 360 across the panel. Agree, in the middle
        // from -170 to 170, overlaps both, so it serves as a single button in place of the pair.
        var panel = Widgets.Card().Named("Panel").Sized(860, 520).With(
            Widgets.Header(Theme.Accent).With(Widgets.Label("", Theme.TitleSize, Theme.Paper, bold: true).Keep(out Label title)),
            Widgets.Label().Keep(out Label message).Stretched(50, 50, 130, 150),
            Choice("cancel", "SdkDialog_Cancel", Theme.Well, -190).Keep(out Button cancel),
            Choice("confirm", "SdkDialog_Confirm", Theme.Go, 190).Keep(out Button confirm),
            Choice("agree", "SdkDialog_Confirm", Theme.Go, 0).Keep(out Button agree));
        // The dialog needs the buttons and the buttons need the dialog's handlers, so the clicks
        // can only be connected once both exist.
        var dialog = new KelCustomDialog { title = title, message = message, btnCance = cancel, btnConfirm = confirm, btnAgree = agree };
        (cancel.Clicked, confirm.Clicked, agree.Clicked) = (dialog.onCancel, dialog.onConfirm, dialog.onAgree);

        var backdrop = Widgets.Backdrop().Tuned<Image>(sheet => sheet.Alpha = 0.7f);
        return Widgets.Screen(nameof(KelCustomDialog), CanvasOrder.Confirmation).With(backdrop, panel, dialog);
    }

    private static Node Choice(string name, string key, Color color, float x) =>
        Widgets.BlankButton(color).Named(name).Sized(340, 92).Anchored(Align.Bottom, x, 40)
            .With(Widgets.LaunchText(key, color: Theme.TextOn(color), bold: true).Named(name).Stretched(20, 20, 4, 11));

    /// <summary>Does something a while after its node is shown, on real time.</summary>
    private sealed class Countdown(float seconds, Action done) : Component
    {
        protected override void OnActivate() => StartRoutine(Run());

        private IEnumerable<Wait> Run()
        {
            yield return Wait.RealSeconds(seconds);
            done();
        }
    }
}
