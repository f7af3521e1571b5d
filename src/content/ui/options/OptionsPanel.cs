/*
 * Assembles the options screen: a backdrop holding the panel at the left edge, with the corner
 * buttons beside it. AddTo is the entry point; it creates the UIOptionsInGame, then passes it to
 * the methods that build the header, content and version line, and these fill its fields and
 * attach its press methods. The content is a column of game-mode sections and tabs, with the
 * settings sections placed under the tabs that open them.
 */
using static Quenlos.Content.Widgets;

namespace Quenlos.Content;

/// <summary>
/// The options panel and the buttons in the screen's upper corners. <see cref="Manager_Mobile"/> finds many of these nodes
/// by name, and widens, enlarges and rearranges them, so the sizes here are smaller than they end up.
/// </summary>
public static class OptionsPanel
{
    /// <summary>
    /// GamemodeSections and Tab size their nodes with this too, so the panel and its rows keep the
    /// same width when it changes.
    /// </summary>
    public const float AuthoredWidth = 320;
    private const float HeaderHeight = 68;
    private const float Margin = 12;

    /// <summary>
    /// Drawn once, when the class is initialised; later reads return the same sprite.
    /// </summary>
    public static Sprite ScreenSettingsIcon { get; } = TabIcon(Icons.Eye);

    public static void AddTo(SceneParts scene)
    {
        scene.Add(new GamemodeTimers());

        var backdrop = Backdrop().Named("OptionsBg").Keep(out Image shade);
        var panel = backdrop.AddChild(SlidingPanel());
        // It needs the backdrop and the panel, so it comes after them, and before the header,
        // content and version line, which write into its fields.
        var ui = new UIOptionsInGame { backdrop = shade, panel = panel.Rect };
        panel.With(Header(ui), Content(ui), VersionLine(ui));
        // An empty setting means there is no strategy page, and the button is left out.
        if (Device.Setting(Manager_Mobile.StrategyPageSetting).Length > 0)
        {
            panel.With(StrategyButton());
        }

        // Later siblings are drawn over earlier ones. The menu button comes before the backdrop
        // and is covered by it, while the wallet, coupons and extra-meal button come after and
        // stay in front.
        scene.Add(Widgets.Screen("Options", CanvasOrder.Options)
            .Tuned<Canvas>(canvas => canvas.ReferenceSize = new Vector2(1280, 720))
            .With(ui, CornerButtons.Menu(), backdrop, CornerButtons.Wallet(), CornerButtons.Coupons(ui), CornerButtons.ExtraMeal(ui))
            .With(CornerButtons.WindowKeyHint()));
    }

    private static Node SlidingPanel()
    {
        // Anchors from (0, 0) to (0, 1) pin the panel to the left edge at full height, so
        // SizeDelta adds 320 of width and nothing to the height. The image catches the pointer to
        // keep presses on the panel from reaching the backdrop.
        var rect = new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.UnitY, Pivot = Align.Left.Point() };
        rect.SizeDelta = new Vector2(AuthoredWidth, 0);
        return new Node("Panel").With(rect, new Image { Color = Theme.Card, CatchesPointer = true }, new DropShadow { Offset = new(6, 0) });
    }

    private static Node Header(UIOptionsInGame ui)
    {
        // The cross and the key picture share the button, and the key starts hidden;
        // CloseButtonXEscChanger gets both. The title keeps 90 units free on either side, so it
        // clears the 48-unit button and stays centred.
        var cross = Icon(Icons.Cross, 28, Theme.Text).Anchored(Align.Center, 0, 2);
        var escapeKey = Icon(Icons.KeyCap("Esc"), 44).Inactive();
        var close = BlankButton(Theme.Paper, ui.PressCloseOptions, radius: 16).Named("CloseButton").Sized(48, 48).Anchored(Align.Left)
            .PivotedAt(Align.Center).With(cross, escapeKey, new CloseButtonXEscChanger { xButton = cross, escButton = escapeKey });
        return new Node("Header").AlongTop(HeaderHeight).With(new Image()).Keep(out ui.optionsHeader)
            .With(Text("Options_Title", 30, bold: true).Stretched(90, 90), close);
    }

    /// <summary>
    /// The order of these calls is the order down the column, so a section must directly follow its
    /// tab. Sound and KeySetting use the same names for their inner nodes; only the outer node's
    /// name tells them apart.
    /// </summary>
    private static Node Content(UIOptionsInGame ui) =>
        Column(spacing: 6).Named("Content").Stretched(top: HeaderHeight)
            .With(GamemodeSections.Build(ui))
            .With(Tab("Graphics", "GraphicsHeaderButton", "GraphicsIcon", "GraphicsHeader", Icons.Monitor, ui.PressGraphicsHeader))
            .With(SettingsSections.Graphics(ui))
            .With(Tab("Controls", "ControlsHeaderButton", "ControlsIcon", "ControlsHeader", Icons.Move, ui.PressControlsHeader))
            .With(SettingsSections.Controls(ui))
            .With(Tab("Sound", "SoundHeaderButton", "SoundsIcon", "SoundsHeader", Icons.Speaker, ui.PressSoundHeader))
            .With(SettingsSections.Sound(ui))
            .With(Tab("KeySetting", "SoundHeaderButton", "SoundsIcon", "SoundsHeader", Icons.Joystick, pressed: null))
            .With(Tab("Language", "LangHeaderButton", "LangIcon", "LangHeader", Icons.Globe, ui.PressLangHeader))
            .With(SettingsSections.Language(ui))
            .With(Tab("Credits", "Credits", "CreditsIcon", "CreditsHeader", Icons.Info, ui.PressCreditsHeader))
            .With(Tab("Exit", "ExitButton", "ExitIcon", "ExitHeader", Icons.Exit, ui.PressExitGame, Theme.Stop));

    /// <summary>
    /// The first name is the outer node's name and also the end of the text key; the next three
    /// only name inner nodes.
    /// </summary>
    private static Node Tab(string name, string button, string icon, string label, Sprite symbol, Action? pressed, Color? color = null) =>
        new Node(name).Sized(AuthoredWidth, 50).With(
            BlankButton(Theme.Paper, pressed, radius: 14).Named(button).Stretched(Margin, Margin).With(
                Icon(TabIcon(symbol, color), 50).Named(icon).Anchored(Align.Left, 10).PivotedAt(Align.Center),
                Text($"Options_{name}", 25, align: Align.Left).Named(label).Stretched(80, 5)
                    .Tuned<Label>(text => text.Margins = new Insets(Bottom: 3))));

    /// <summary>
    /// The symbol sits in the middle of the box: 8 + 5 = 13 and 6 + 5 = 11, with 25 of the box's 35
    /// units left for it. Without a colour the box takes the accent.
    /// </summary>
    private static Sprite TabIcon(Sprite symbol, Color? color = null) =>
        Picture.Sprite(50, 50, p => p.Box(8, 6, 35, 35, 10, color ?? Theme.Accent).Draw(symbol, 13, 11, 25, 25), detail: 3);

    /// <summary>
    /// The spelling is also part of the text key Options_Stategy, so the node and the translations
    /// must change together.
    /// </summary>
    private static Node StrategyButton() => new Node("StategyBtn").AlongBottom(50, inset: 62).With(
        Tab("Stategy", "Button", "Icon", "Text", Icons.Book, pressed: null).Stretched());

    /// <summary>
    /// Of the panel's 320 units, 286 remain between the insets. The button takes 220 and the label
    /// stops 230 from the right, which leaves 56 for the version and a gap of 10.
    /// </summary>
    private static Node VersionLine(UIOptionsInGame ui) => new Node("Version").AlongBottom(40, inset: Margin, left: 22, right: Margin).With(
        Label(size: 17, color: Theme.QuietText, align: Align.Left).Keep(out ui.versionText).Stretched(right: 230),
        BlankButton(Theme.Well, radius: 12).Keep(out ui.versionButton).Sized(220, 40).Anchored(Align.Right)
            .With(Text("Options_Update", 17).Stretched(10, 10, 0, 3)));
}
