/*
 * Builds the guide's interface on one canvas: a dialog box with portrait and speech bubble, and a
 * card in the top right corner for the current task. AddTo puts the nodes together, collects the
 * texts and images from Box and Card through out parameters, and gives them all to a
 * DialogDisplayer. Portraits, pictures and texts that change are left empty here for it to fill
 * in. Both panels hang under one parent, so a single switch covers them.
 */
namespace Quenlos.Content;

/// <summary>Tailo's dialog box along the bottom of the screen, and the mission card under the wallet.</summary>
public static class GuidePanels
{
    private const float AvatarSize = 430;
    private const float CardWidth = 400;
    /// <summary>
    /// Enlarges the whole mission corner, so a card 400 wide takes up 560 on the canvas.
    /// </summary>
    private const float CardScale = 1.4f;
    private const int MostGuidePictures = 4;

    private static readonly Color TileColor = Palette.Mint.Lighter(0.65f);

    public static void AddTo(SceneParts scene)
    {
        // Box fills line, avatar and continueIcon, so this must come before the displayer is made.
        var dialogPanel = Widgets.Backdrop().Named("DialogPanel").Keep(out Image backdrop)
            .With(Box(out var line, out var avatar, out var continueIcon).Keep(out UiRect dialogGroup));

        // Spread into an array at once, because the tiles are used twice, as children of the panel
        // and by the displayer. A lazy sequence would make a second set of tiles that is not on
        // the screen.
        Node[] guides = [.. Enumerable.Range(0, MostGuidePictures).Select(_ => GuideTile())];
        var missionPanel = Widgets.Column(0).Named("MissionPanel").With(Card(out var task, out var icon)).With(guides);
        var missionGroup = new Node("MissionGroup").Stretched().PivotedAt(Align.Top).With(missionPanel);
        // The corner holds position and scale, so the displayer can move missionGroup inside it
        // without knowing either.
        var corner = new Node("MissionCorner").Sized(CardWidth, 400).Anchored(Align.TopRight, -24, -124).Scaled(CardScale).With(missionGroup);

        // The dialog comes after the corner, so its backdrop covers the mission card.
        var panels = new Node("WindowToggledPanel").Stretched().With(corner, dialogPanel);
        scene.Add(Widgets.Screen("DialogCanvas", CanvasOrder.Dialog).With(panels, new DialogDisplayer
        {
            windowModeToggledPanel = panels,
            dialogPanel = dialogPanel,
            dialogBg = backdrop,
            dialogGroup = dialogGroup,
            dialogText = line,
            dialogAvatar = avatar,
            continueIcon = continueIcon,
            tailoIdle = Face(TailoEmotions.Idle),
            tailoCool = Face(TailoEmotions.Cool),
            tailoSigh = Face(TailoEmotions.Sigh),
            tailoThink = Face(TailoEmotions.Think),
            tailoPoint = Face(TailoEmotions.Point),
            tailoSurprise = Face(TailoEmotions.Surprise),
            missionPanel = missionPanel,
            missionGroup = missionGroup.Rect,
            missionImg = icon,
            missionText = task,
            missionGuidePanels = guides,
        }));
    }

    private static Sprite Face(TailoEmotions emotion) => new(Tailo.Portrait(emotion));

    private static Node Box(out TextController line, out Image avatar, out Node continueIcon)
    {
        // The label stops 76 from the right, which leaves room for the pulsing badge, 56 wide. The
        // badge turns about its centre point, so it grows evenly to all sides.
        continueIcon = new Node("ContinueIcon").Sized(620, 64).Anchored(Align.BottomRight, -26, 18).With(
            Widgets.Patch(Theme.Go, 28).Sized(56, 56).Anchored(Align.Right).PivotedAt(Align.Center)
                .With(Widgets.Label("", 36, Theme.Paper, bold: true), new AutoLoopPunch { loopsPerSeg = 1.2f, scaleDest = 0.12f }),
            Widgets.Text("Guide_Continue", Theme.SmallSize, Theme.QuietText, Align.Right).Stretched(right: 76));

        // The bubble starts at 390, so the portrait, 430 wide, overlaps it by 40. The text keeps
        // 72 free at the bottom for the continue hint.
        var bubble = Widgets.Card().Named("Bubble").Stretched(left: AvatarSize - 40, top: 110, bottom: 36).With(
            Widgets.Text(size: 42, align: Align.Left).Keep(out line).Stretched(56, 48, 44, 72),
            Widgets.Patch(Palette.Tomato, 30).Sized(220, 66).Anchored(Align.TopLeft, 48, 34)
                .With(Widgets.Text("Guide_Name", 38, Theme.Paper, bold: true)),
            continueIcon);

        // The avatar is added after the bubble so that it is drawn in front of it. It has no
        // sprite until the displayer sets one of the faces.
        return new Node("DialogGroup").Sized(1720, 460).Anchored(Align.Bottom)
            .With(bubble, Widgets.Icon(null, AvatarSize).Anchored(Align.BottomLeft, 0, -14).PivotedAt(Align.Bottom).Keep(out avatar));
    }

    // The card grows with its text. The phone adaptation sets the guide pictures in a row on its top edge.
    private static Node Card(out TextController task, out Image icon)
    {
        // The tile is 30 high in a header of 36, so a margin of 3 runs round it. The title starts
        // at 44, past the tile's end at 33.
        var header = Widgets.Patch(Palette.Teal, 14).Named("MissionHeaderBox").Sized(CardWidth, 36).With(
            Widgets.Patch(TileColor, 11).Sized(30, 30).Anchored(Align.Left, 3).With(Widgets.Icon(null, 26).Keep(out icon)),
            Widgets.Text("Guide_Task", 20, Theme.Paper, Align.Left, bold: true).Named("MissionHeaderText").Stretched(44, 8));

        // The height of 0 is only a start: the fitter takes it from the text. The tuple sets three
        // properties of the label in one expression.
        var text = Widgets.Text(size: 20, align: Align.TopLeft).Keep(out task).Sized(CardWidth, 0)
            .Tuned<Label>(label => (label.MinFontSize, label.ParagraphSpacing, label.Margins) = (null, 3, new Insets(Left: 4)))
            .With(new SizeFitter { FitsHeight = true });

        // Stacks header above text and stretches both to the inner width, 400 less 12 on either
        // side. The card's own fitter then follows the height of the stack, so a longer task makes
        // a taller card.
        var column = new StackLayout { Vertical = true, StretchAcross = true, Spacing = 8, Padding = new Insets(12, 12, 18, 14) };
        return Widgets.Card(radius: 20).Named("MissionBox").Sized(CardWidth, 0).With(column, new SizeFitter { FitsHeight = true }, header, text);
    }

    /// <summary>
    /// The frame comes after the picture, so its border stays visible on top.
    /// </summary>
    private static Node GuideTile() =>
        Widgets.Card(TileColor, 16).Named("Guide").With(Widgets.Icon(null, 68), Widgets.Frame(Palette.Teal, 16));
}
