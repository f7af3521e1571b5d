/*
 * Builds a column of three empty bubbles at the right of the HUD and hands the column to a
 * ChatDisplayer. The same node is both shown and passed on, so the displayer works on the bubbles
 * that are in the scene.
 */
namespace Quenlos.Content;

/// <summary>Speech bubbles at the side of the screen, for a customer who talks from a stream's chat.</summary>
public static class ChatBubbles
{
    private const int Slots = 3;

    public static void AddTo(SceneParts scene)
    {
        var area = new Node("ChatArea").Sized(560, 480).Anchored(Align.Right, -28, 60)
            .With(new StackLayout { Vertical = true, Spacing = 12, Align = Align.TopRight })
            .With(Enumerable.Range(0, Slots).Select(_ => Bubble()));
        scene.Add(Widgets.Screen("Chat", CanvasOrder.Hud).With(area, new ChatDisplayer { chatArea = area }));
    }

    /// <summary>
    /// The words take their size from the text through the SizeFitter, hence the zero sizes here.
    /// RichText is off, so that tags typed in a chat show as plain letters.
    /// </summary>
    private static Node Bubble() => Widgets.Card(Theme.Paper, 24).Named("Bubble").Sized(0, 0).With(
        new Node("Words").Sized(0, 0).With(
            new Label { FontSize = Theme.SmallSize, Color = Theme.Text, Align = Align.Left, RichText = false, Margins = new(22, 22, 14, 14) },
            new SizeFitter { FitsWidth = true, FitsHeight = true }),
        new PunchOnClick(),
        new TextFitter());
}
