/*
 * Adds the interface parts that belong to no single panel, and builds the toast, a short message
 * on its own canvas. TipCanvas gets the card, its text and its fade group, and nothing is shown or
 * hidden here.
 */
namespace Quenlos.Content;

/// <summary>What all panels rely on: the escape stack, the mobile texts and the toast.</summary>
public static class SharedInterface
{
    public static void AddTo(SceneParts scene)
    {
        scene.Add(new UIPopUpCloser());
        scene.Add(new Text_Mobile { sprAst = InlineSprites.All });
        scene.Add(Toast());
    }

    private static Node Toast()
    {
        // The group sits on the card itself, so it fades icon and text together. It ignores the
        // pointer, so a toast does not block clicks on what lies beneath.
        var fade = new CanvasGroup { HearsPointers = false };
        var panel = Widgets.Card(Palette.Ink).Sized(900, 120).Anchored(Align.Center, 0, 280).With(
            fade,
            Widgets.Icon(Icons.Info, 56, Palette.Mustard).Anchored(Align.Left, 32),
            Widgets.Label(color: Theme.Paper).Keep(out Label message).Stretched(110, 36, 10, 10));
        return Widgets.Screen("TipCanvas", CanvasOrder.Toast)
            .With(panel, new TipCanvas { tipPanel = panel.Rect, tipText = message, tipCanvasGroup = fade });
    }
}
