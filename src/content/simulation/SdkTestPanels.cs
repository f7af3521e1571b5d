/*
 * Assembles a screen with a menu and four panels of test buttons. Panel makes the card, Grid or
 * Tabbed its body, and Choice the buttons, handing them out through out parameters. Those are
 * assigned while the arguments are evaluated, so the component attached afterwards can receive
 * them. The components get their buttons by reference; the behaviour on a click lies in them,
 * apart from two forwarding handlers in Advertisements. Heights follow from the number of rows, so
 * adding a button to a plain grid makes its card grow.
 */
using static Quenlos.Content.Widgets;

namespace Quenlos.Content;

/// <summary>The panels on which a developer calls the SDK button by button. No scene holds them: create the template to try them.</summary>
public static class SdkTestPanels
{
    public static readonly Template<Node> Template = new(Build);

    private const float Width = 1000;
    private const float Margin = 48;
    private const float Gap = 20;
    private const float HeaderHeight = 140;
    private const float FooterHeight = 150;
    private const float RowHeight = 92;
    /// <summary>
    /// Grid's rounding up to whole rows is written for two columns.
    /// </summary>
    private const int Columns = 2;

    private static Node Build()
    {
        Node[] panels = [Account(), Advertisements(), Ios(), OtherFunctions()];
        // Must be in the same order as panels: Zip pairs them by position and drops whatever has
        // no partner.
        Node[] openers =
        [
            Choice("SdkTest_Account", Icons.Lock, out _),
            Choice("SdkTest_Ads", Icons.Video, out _),
            Choice("SdkTest_Ios", Icons.Star, out _),
            Choice("SdkTest_Other", Icons.Sliders, out _),
        ];
        var menu = Panel("SdkTest_Title", out var back, Grid(openers));
        menu.With(new MenuTestPanel { back = back, entries = [.. openers.Select(opener => opener.Require<Button>()).Zip(panels)] });
        // The menu comes first, so the panels lie over it.
        return Widgets.Screen("SdkTestPanels", CanvasOrder.Confirmation).With([menu, .. panels]);
    }

    private static Node Account() => Panel("SdkTest_Account", out var back, Grid(
            Choice("SdkTest_Login", Icons.Tick, out var login),
            Choice("SdkTest_LogOut", Icons.Exit, out var logOut),
            Choice("SdkTest_SwitchAccount", Icons.Restart, out var switchAccount)))
        .With(new LoginTestPanel { back = back, login = login, logOut = logOut, switchAccount = switchAccount });

    private static Node Ios() => Panel("SdkTest_Ios", out var back, Grid(
            Choice("SdkTest_Achievements", Icons.Star, out var achievements),
            Choice("SdkTest_Progress", Icons.Gauge, out var progress)))
        .With(new IosTestPanel { back = back, achievements = achievements, progress = progress });

    private static Node Advertisements()
    {
        // VideoOffer must stand before answers in this list, because arguments are evaluated left
        // to right and it is what assigns that variable. The grid gets ten buttons, the tick box
        // and the answers: 12 cells, 6 rows, a height of 652.
        var panel = Panel("SdkTest_Ads", out var back, Grid(
            Choice("SdkTest_Splash", Icons.Bolt, out var splash),
            Choice("SdkTest_Interstitial", Icons.Monitor, out var interstitial),
            Choice("SdkTest_RewardVideo", Icons.Video, out var rewardVideo),
            Choice("SdkTest_HiddenVideo", Icons.Play, out var hiddenVideo),
            Choice("SdkTest_Banner", Icons.Eye, out var banner),
            Choice("SdkTest_HideBanner", Icons.Cross, out var hideBanner),
            Choice("SdkTest_BigNative", Icons.Eye, out var bigNative),
            Choice("SdkTest_HideBigNative", Icons.Cross, out var hideBigNative),
            Choice("SdkTest_FloatIcon", Icons.Eye, out var floatIcon),
            Choice("SdkTest_HideIcon", Icons.Cross, out var hideIcon),
            VideoOffer(out var claim, out var decline, out var answers),
            answers));
        // Claim and decline are not handed to AdTestPanel but pass the click on to another button.
        // The handler is looked up at the click, so one assigned after this still works, and with
        // none nothing happens.
        claim.Clicked = () => rewardVideo.Clicked?.Invoke();
        decline.Clicked = () => back.Clicked?.Invoke();
        return panel.With(new AdTestPanel
        {
            back = back,
            splash = splash,
            interstitial = interstitial,
            rewardVideo = rewardVideo,
            hiddenVideo = hiddenVideo,
            banner = banner,
            hideBanner = hideBanner,
            bigNative = bigNative,
            hideBigNative = hideBigNative,
            floatIcon = floatIcon,
            hideIcon = hideIcon,
        });
    }

    /// <summary>A tick box, and beside it the one answer that goes with its state.</summary>
    private static Node VideoOffer(out Button claim, out Button decline, out Node answers)
    {
        // Both answers are stretched over the same cell, so they cover each other unless one is
        // hidden. ToogleHelper receives both nodes for that reason, along with the tick.
        answers = new Node("Answers").With(
            Choice("SdkTest_Claim", Icons.Gift, out claim).Stretched(),
            Choice("SdkTest_NoThanks", Icons.Cross, out decline).Stretched());
        var tick = Icon(Icons.Tick, 44, Theme.Go);
        // The entire row is the button, not just the small square, which is decoration holding the
        // tick.
        return BlankButton(Theme.Well).Named("SdkTest_WatchVideo").Keep(out Button box).With(
            Patch(Theme.Paper, 14).Sized(52, 52).Anchored(Align.Left, 24, 3).With(tick),
            Text("SdkTest_WatchVideo", bold: true).Stretched(84, 24, 4, 4 + Plates.LipHeight),
            new ToogleHelper { BtnToggle = box, ObjSign = tick, BtnClaim = claim.Node, BtnClose = decline.Node });
    }

    private static Node OtherFunctions() => Panel("SdkTest_Other", out var back, Tabbed(
            ("SdkTest_Lookups", Grid(
                Choice("SdkTest_ResourceAddress", Icons.Globe, out var resourceAddress),
                Choice("SdkTest_BlockedWords", Icons.Chat, out var blockedWords),
                Choice("SdkTest_ChannelValue", Icons.Info, out var channelValue))),
            ("SdkTest_Archive", Grid(
                Choice("SdkTest_Save", Icons.Up, out var saveArchive),
                Choice("SdkTest_Load", Icons.Download, out var loadArchive),
                Choice("SdkTest_Clear", Icons.Cross, out var clearArchive))),
            ("SdkTest_Events", Grid(
                Choice("SdkTest_PlainEvent", Icons.Bolt, out var plainEvent),
                Choice("SdkTest_DictionaryEvent", Icons.Book, out var dictionaryEvent))),
            ("SdkTest_Promotion", Grid(
                Choice("SdkTest_CenterPush", Icons.Heart, out var centerPush),
                Choice("SdkTest_SelectPush", Icons.Menu, out var selectPush),
                Choice("SdkTest_HidePush", Icons.Cross, out var hidePush)))))
        .With(new OtherTestPanel
        {
            back = back,
            resourceAddress = resourceAddress,
            blockedWords = blockedWords,
            channelValue = channelValue,
            saveArchive = saveArchive,
            loadArchive = loadArchive,
            clearArchive = clearArchive,
            plainEvent = plainEvent,
            dictionaryEvent = dictionaryEvent,
            centerPush = centerPush,
            selectPush = selectPush,
            hidePush = hidePush,
        });

    /// <summary>A card as tall as its body needs, and never so short that the menu would show from behind it.</summary>
    private static Node Panel(string titleKey, out Button back, Node body)
    {
        // Reads the height the body was given by Sized, so a body must be sized before it comes
        // here. The two buttons of the iOS panel need 92 but get 204, as much as the menu's four,
        // which makes both cards 494 tall.
        var height = MathF.Max(body.Rect.SizeDelta.Y, HeightOf(rows: 2));
        return SimulationOverlays.Shade().Named(titleKey + "Panel").With(
            TitledCard(titleKey, Theme.Accent, Width, HeaderHeight + height + FooterHeight).With(
                body.AlongTop(height, HeaderHeight, Margin, Margin),
                Button("SdkTest_Back", Palette.Mustard, icon: Icons.Left, width: 280).Keep(out back).Anchored(Align.Bottom, 0, 30)));
    }

    /// <summary>
    /// Builds a strip of tabs over pages that share one area. A tab and its page are tied together
    /// by an equal index, counted from OtherTestPanel.FirstPage, and not by their place in the
    /// tree.
    /// </summary>
    private static Node Tabbed(params (string TitleKey, Node Buttons)[] pages)
    {
        // Four tabs of 218 with gaps of 10 take 902 of the 904 between the margins, so a fifth
        // needs narrower tabs.
        var tabs = Row(Gap / 2).AlongTop(RowHeight - Gap);
        // Three rows make 316. Pages start 112 down, which leaves 204, exactly two rows of
        // buttons; a page with more than four needs a taller body.
        var body = new Node("Pages").Sized(0, HeightOf(rows: 3)).With(tabs);
        foreach (var (position, (titleKey, buttons)) in pages.Index())
        {
            var index = OtherTestPanel.FirstPage + position;
            var mark = Patch(Palette.Mint).Named("Selected");
            // The label is added after the mark, so that it stays readable on top of it. Keep must
            // come before BtnPage, which needs the tab's button.
            tabs.With(Patch(Theme.Well).Named(titleKey).Sized(218, RowHeight - Gap)
                .With(new Button(), mark, Text(titleKey, Theme.SmallSize, bold: true).Stretched(12, 12)).Keep(out Button tab)
                .With(new BtnPage { Index = index, Btn = tab, ObjSelected = mark }));
            body.With(buttons.Stretched(top: RowHeight + Gap).With(new Page { Index = index }));
        }

        return body;
    }

    /// <summary>
    /// Adding 1 before dividing rounds up: 3 buttons give 2 rows, and so do 4. The width is 0
    /// because the container stretches the grid; a cell is (1000 - 96 - 20) / 2 = 442 wide.
    /// </summary>
    private static Node Grid(params Node[] buttons) => new Node("Buttons").Sized(0, HeightOf((buttons.Length + 1) / Columns))
        .With(new GridLayout { Columns = Columns, CellSize = new((Width - (2 * Margin) - Gap) / Columns, RowHeight), Spacing = new(Gap) })
        .With(buttons);

    /// <summary>
    /// The text key doubles as the node's name.
    /// </summary>
    private static Node Choice(string key, Sprite icon, out Button button) => Button(key, Theme.Paper, icon: icon).Named(key).Keep(out button);

    /// <summary>
    /// There is one gap fewer than rows, so 2 rows take 2 * 112 - 20 = 204. Expects at least one
    /// row; 0 would give -20.
    /// </summary>
    private static float HeightOf(int rows) => (rows * (RowHeight + Gap)) - Gap;
}
