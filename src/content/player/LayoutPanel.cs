/*
 * Builds the settings card with its hint, two slider rows and two buttons, and lays a close button
 * over its corner. Build places everything by fixed distances from the card's edges, and Row fills
 * in one caption, slider and figure. The names given here are what the parts are found by, so they
 * must not change.
 */
namespace Quenlos.Content;

/// <summary>The card shown while the touch controls are rearranged. The layout editor finds its parts by their names.</summary>
public static class LayoutPanel
{
    private const float Width = 720;
    private const float Height = 540;
    private const float Margin = 44;
    private const float RowHeight = 60;

    /// <summary>
    /// The two 304 wide buttons and the 44 margins leave a gap of 24 in the 720 width.
    /// </summary>
    public static Node Build()
    {
        // Covering the middle of the screen, the card also frees the mouse.
        var card = Widgets.TitledCard("Layout_Title", Theme.Accent, Width, Height).Named("SettingBg")
            .Tuned<Image>(face => face.CatchesPointer = true)
            .With(Widgets.Text("Layout_Hint", Theme.SmallSize, Theme.QuietText).AlongTop(76, 122, Margin, Margin))
            .With(Row("Layout_Opacity", "AlphSlider", "AlphProText", top: 216))
            .With(Row("Layout_Size", "SizeSlider", "SizeProText", top: 304))
            .With(
                Widgets.Button("Layout_Restore", Theme.Paper, icon: Icons.Restart, width: 304).Named("Recover")
                    .Anchored(Align.BottomLeft, Margin, 40),
                Widgets.Button("Layout_Save", Theme.Go, icon: Icons.Tick, width: 304).Named("SaveBtn")
                    .Anchored(Align.BottomRight, -Margin, 40));
        return new Node("Setting").Sized(Width, Height).Anchored(Align.Center, 0, 130)
            .With(card, Widgets.CloseButton().Anchored(Align.TopRight, -18, -17));
    }

    /// <summary>
    /// Across the card the caption runs from 44 to 230, the slider from 240 to 560 and the figure
    /// from 570 to 676. The slider is 52 high in a 60 high row, so top + 4 centres it.
    /// </summary>
    private static Node[] Row(string captionKey, string sliderName, string percentName, float top) =>
    [
        Widgets.Text(captionKey, align: Align.Left, bold: true).AlongTop(RowHeight, top, Margin, Width - 230),
        Widgets.Slider(0, 1).Named(sliderName).AlongTop(52, top + 4, 240, 160),
        Widgets.Label(align: Align.Right, bold: true).Named(percentName).AlongTop(RowHeight, top, Width - 150, Margin),
    ];
}
