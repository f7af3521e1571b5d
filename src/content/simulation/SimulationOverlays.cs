using static Quenlos.Content.Widgets;

namespace Quenlos.Content;

/// <summary>What the simulated SDK shows in place of advertisements. No scene holds them: create the template to try them.</summary>
public static class SimulationOverlays
{
    public static readonly Template<Node> Template = new(() =>
        new Node("SimulationOverlays").With(Banner(), BigNative(), FloatingIcon(), Interstitial(), RewardVideo(), Settings()));

    /// <summary>
    /// Also sets the darkness behind the SDK test panels, which borrow Shade.
    /// </summary>
    private const float Dimming = 0.7f;

    /// <summary>A backdrop that is dark from the start.</summary>
    public static Node Shade() => Backdrop().Tuned<Image>(sheet => sheet.Color = Theme.Backdrop.WithAlpha(Dimming));

    private static Node Banner() => Overlay(new UiCanvas_Banner(), new Node().Stretched(),
        Card(Palette.Mustard).Sized(900, 150).Anchored(Align.Bottom, 0, 24).With(
            Icon(Icons.Burger, 110).Anchored(Align.Left, 32),
            Text("SdkTest_Banner", Theme.HeadingSize, align: Align.Left, bold: true).AlongTop(56, 20, 170, 120),
            Text("SdkTest_Simulated", Theme.SmallSize, align: Align.Left).AlongTop(40, 80, 170, 120),
            Cross().Anchored(Align.Right, -28)));

    private static Node BigNative() => Overlay(new UiCanvas_BigNative(), new Node().Stretched(),
        Poster("SdkTest_BigNative", "SdkTest_Simulated", Icons.Pomodoro, Palette.Blue, 520, 560).Anchored(Align.Right, -24));

    private static Node Interstitial() => Overlay(new UiCanvas_Inters(), Shade(),
        Poster("SdkTest_Interstitial", "SdkTest_Simulated", Icons.Burger, Palette.Tomato, 900, 760));

    private static Node RewardVideo() => Overlay(new UiCanvas_RewardVideo(), Shade(),
        Poster("SdkTest_RewardVideo", "SdkTest_CloseForReward", Icons.Gift, Palette.Plum, 1400, 860));

    private static Node FloatingIcon()
    {
        // Marker and icon are anchored to the same corner, so their positions can be compared
        // directly. The marker has no size and is attached to the overlay itself, not under the
        // icon, so moving the icon leaves it in place.
        var endMarker = new Node("End").Sized(0, 0).Anchored(Align.BottomLeft, 1720, 880);
        // Keep must run before the overlay component is created in the next statement, which takes
        // the close button by reference.
        var icon = Card(Palette.Mint).Sized(170, 170).Anchored(Align.BottomLeft)
            .With(Icon(Icons.Burger, 124), Cross(56).Keep(out Button close).Anchored(Align.TopRight, 18, 18));
        return Overlay(new UiCanvas_Icon { icon = icon.Rect, endMarker = endMarker.Rect, close = close }, new Node().Stretched(), icon)
            .With(endMarker);
    }

    private static Node Settings()
    {
        // The column starts 120 down to clear the card's title.
        var card = TitledCard("SdkTest_Settings", Theme.Accent, 720, 400).With(
            Cross().Keep(out Button close).Anchored(Align.TopRight, -18, -17),
            Column(20, Align.Center).Stretched(48, 48, 120, 20).With(Switch("SdkTest_Sound"), Switch("SdkTest_Landscape")));
        return Overlay(new UiCanvas_Setting { close = close }, Shade(), card);
    }

    /// <summary>
    /// The label leaves 110 free on the right for the toggle, which starts switched on.
    /// </summary>
    private static Node Switch(string key) => Patch(Theme.Paper).Sized(0, 92)
        .With(Text(key, align: Align.Left).Stretched(28, 110), Toggle().Tuned<Toggle>(box => box.IsOn = true).Anchored(Align.Right, -24));

    private static Node Poster(string titleKey, string captionKey, Sprite picture, Color color, float width, float height)
    {
        // The picture's size follows the height alone: 560 gives 270, drawn at 0.85 as about 230,
        // inside a frame 322 high. A poster must be taller than 290, and wide enough for the icon.
        var size = height - 290;
        return Card().Sized(width, height).With(
            Header(color).With(Text(titleKey, Theme.TitleSize, Theme.TextOn(color), bold: true).Stretched(32, 110, 10, 10)),
            Patch(color.WithAlpha(0.16f)).Stretched(32, 32, 138, 100).With(Icon(picture, size * 0.85f)),
            Text(captionKey, color: Theme.QuietText).AlongBottom(60, 24, 32, 32),
            Cross().Anchored(Align.TopRight, -18, -17));
    }

    /// <summary>
    /// Banner and posters keep no reference to their cross, so its name "Close" is the one handle
    /// set here; icon and settings also pass the button itself.
    /// </summary>
    private static Node Cross(float size = 76) => CloseButton(size: size).Named("Close");

    /// <summary>
    /// The screen is named after the overlay's runtime type, so renaming a UiCanvas class renames
    /// its node.
    /// </summary>
    private static Node Overlay(SimulationOverlay overlay, Node panel, Node advertisement) =>
        Widgets.Screen(overlay.GetType().Name, CanvasOrder.Curtain)
            .With(new CanvasGroup(), overlay, panel.Named("Panel").With(advertisement.Named("AD")));
}
