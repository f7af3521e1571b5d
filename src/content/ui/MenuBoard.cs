/*
 * Builds the board above the hatch as a wooden frame with a flat canvas in front, and hands its
 * parts to a MenuCanvas. AddTo sizes the canvas to the frame, and Filled puts in two areas: the
 * main one with a panel for each state, and the strip below with its banners. Panels and banners
 * start inactive and lie over a resting picture, the diner's name above and a garland below. The
 * helpers further down only build nodes; what is shown later is up to MenuCanvas, through the
 * references it gets here.
 */
using static Quenlos.Content.Widgets;

namespace Quenlos.Content;

/// <summary>The board above the hatch: a picture and two lines, and a strip beneath them for stars and warnings.</summary>
public static class MenuBoard
{
    private const string DinerName = "Quenlos";
    private const float Width = 1000;
    /// <summary>
    /// The strip itself is 14 less, 90 high, and starts 14 above the edge. The panels end 10 above
    /// it.
    /// </summary>
    private const float StripHeight = 104;
    private const float PictureSize = 180;
    private const int Stars = 5;
    private const float FrameWidth = 0.06f;

    private static readonly Color Slate = Palette.Teal.Darker(0.3f);

    public static void AddTo(SceneParts scene)
    {
        // The canvas is 1000 units wide whatever the size of the board, and its height follows the
        // shape of the face: one twice as wide as high gets 1000 by 500. It sits 0.005 in front of
        // the frame so that the wood does not cover it.
        var size = FloorPlan.MenuBoard.Size;
        var face = new Vector2(size.X, size.Y) - new Vector2(2 * FrameWidth);
        var sign = Sign("MenuCanvas", Width, Width * face.Y / face.X, face.X).At(0, 0, (-size.Z / 2) - 0.005f);
        var frame = new Model().Add(Shape.Box(size, 0.04f, 2), Palette.Wood);
        scene.Add(frame.ToStillNode("MenuBoard").At(FloorPlan.MenuBoard.Bounds.Center).With(Filled(sign)));
    }

    private static Node Filled(Node sign)
    {
        // Every panel covers the diner's name, which is all that the board shows before the first customers.
        var main = new Node("Panels").Stretched(40, 30, 10, StripHeight + 10).With(Label(DinerName, 140, Palette.Butter, bold: true));
        var strip = Patch(Palette.Teal, radius: 24).AlongBottom(StripHeight - 14, inset: 14, left: 14, right: 14).With(Garland());
        // Lies over a teal ring of the same size, so the filled part shows in mustard and the rest
        // in teal. MenuCanvas gets its Image as pomoBigWheelTimer.
        var wheel = Icon(Plates.Ring, PictureSize + 10, Palette.Mustard).Tuned<Image>(ring => ring.Fill = FillMode.Clockwise);
        var paused = Icon(Plates.Disc, 124, Theme.Paper).With(Icon(Icons.Pause, 90, Theme.Text));
        var focus = Icon(Plates.Ring, PictureSize + 10, Palette.Teal).With(wheel, Icon(Icons.Pomodoro, 120), paused);
        // The lines below run in order, and the order matters: each AddChild puts its panel on top
        // of those before, and the timers, icons and star rows come out of calls that must stand
        // above the lines that assign them.
        return sign.With(Patch(Slate, radius: 24), main, strip, new MenuCanvas
        {
            loadingPanel = main.AddChild(Panel(Picture(Icons.Chat), "Menu_Loading_Title", "Menu_Loading_Line").Tuned<Label>(Wave)),
            tutorialPanel = main.AddChild(Panel(Picture(Icons.ChefHat), "Menu_Tutorial_Title", "Menu_Tutorial_Line")),
            practicePanel = main.AddChild(Panel(Picture(Icons.Practice), "Menu_Practice_Title", "Menu_Practice_Line")),
            normalRequiresInternetPanel = main.AddChild(Panel(Picture(Icons.Globe), "Menu_NeedsInternet_Title", "Menu_NeedsInternet_Line")),
            pomodoroOffPanel = main.AddChild(Panel(Picture(Icons.Pomodoro), "Menu_PomodoroOff_Title", "Menu_PomodoroOff_Line")),
            cookingPanel = main.AddChild(Panel(Picture(Icons.Burger), "Menu_Cooking_Title", "Menu_Cooking_Line")),
            normalPanel = main.AddChild(TimerPanel(Picture(Icons.WallClock), "Menu_Normal_Line", out var normalTimer)),
            pomodoroPanel = main.AddChild(TimerPanel(focus, "Menu_Pomodoro_Line", out var pomoTimer)),
            normalTimer = normalTimer,
            pomoTimer = pomoTimer,
            pomoBigWheelTimer = wheel.Require<Image>(),
            pomodoroPausedIcon = paused,
            closedBanner = strip.AddChild(Banner(Palette.Tomato, Icons.Lock, "Menu_Banner_Closed", out _)),
            pomodoroOffBanner = strip.AddChild(Banner(Palette.Mustard, Icons.Clock, "Menu_Banner_PomodoroOff", out var timerOffIcon)),
            pomoDisconnectedIcon = timerOffIcon,
            starsBanner = strip.AddChild(StarsBanner(out var goldStars, out var darkStars)),
            goldStarsGroup = goldStars,
            darkStarsGroup = darkStars,
        });
    }

    /// <summary>
    /// Only the loading panel uses this, to keep its title moving while the player waits.
    /// </summary>
    private static void Wave(Label title) =>
        title.Node.Add(new WobblyText { textEmotion = WobblyText.TextEmotion.Wiggle, wiggleRangeY = 6, wiggleSpeed = 6, waveOffset = 0.015f });

    private static Node Picture(Sprite icon) => Icon(icon, PictureSize, Icons.TintFor(icon, Palette.Mint));

    /// <summary>
    /// The slate image fills the whole panel and so hides the diner's name. Both texts start at
    /// 204, which clears the 180 wide picture by 24.
    /// </summary>
    private static Node Panel(Node picture, string titleKey, string lineKey) => new Node("Panel").Stretched().Inactive().With(
        new Image { Color = Slate },
        picture.Anchored(Align.Left),
        Text(titleKey, 88, Theme.Paper, bold: true).AlongTop(120, left: PictureSize + 24),
        Text(lineKey, 52, Palette.Butter).Stretched(PictureSize + 24, top: 116));

    /// <summary>
    /// Two texts in the panel could answer Keep, so leave the title ahead of the line in Panel.
    /// </summary>
    private static Node TimerPanel(Node picture, string lineKey, out TextController timer) => Panel(picture, "", lineKey).Keep(out timer);

    /// <summary>
    /// The text starts at 116, clear of the symbol, which ends at 98. The symbol is handed out for
    /// callers that need it; others discard it.
    /// </summary>
    private static Node Banner(Color color, Sprite symbol, string key, out Image icon) => Patch(color, radius: 24).Inactive().With(
        Icon(symbol, 68, Theme.TextOn(color)).Anchored(Align.Left, 30).PivotedAt(Align.Center).Keep(out icon),
        Text(key, 50, Theme.TextOn(color), bold: true).Stretched(116, 24));

    private static Node StarsBanner(out Node gold, out Node dark)
    {
        // Both rows have five slots 112 wide, so their stars lie exactly over each other. The dark
        // row is added last and therefore covers the gold one, and its icons are 114 wide so that
        // no gold edge shows. The image behind the gold stars can be filled from the left.
        gold = StarRow(() => Icon(Icons.GoldStar, 112).With(Icon(Icons.Use, 36).Anchored(Align.TopRight, 4, -4)))
            .With(new Image(Plates.Rounded) { Color = Theme.Go, Fill = FillMode.FromLeft, BorderScale = 0.75f });
        dark = StarRow(() => new Node("Slot").Sized(112, 112).With(Icon(Icons.GoldStar, 114, Palette.Navy.Darker(0.2f))));
        return Patch(Palette.Teal, radius: 24).Inactive().With(gold, dark);
    }

    /// <summary>
    /// The function is called once for each star, because every slot needs a node of its own. Five
    /// slots of 112 with four gaps of 82 make 888, which fits the strip's 972.
    /// </summary>
    private static Node StarRow(Func<Node> slot) => Row(spacing: 82).With(Enumerable.Range(0, Stars).Select(_ => slot()));

    /// <summary>
    /// Even places get a burger and odd ones a star, so nine places begin and end with a burger.
    /// </summary>
    private static Node Garland() => Row(spacing: 40).With(
        Enumerable.Range(0, 9).Select(i => i % 2 == 0 ? Icon(Icons.Burger, 64) : Icon(Icons.Star, 30, Palette.Mint)));
}
