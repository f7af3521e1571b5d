/*
 * Builds the nodes for the upper corners of the play screen: the menu button, the coin balance,
 * the coupon count, the extra-meal button and the Tab key hint. OptionsPanel.AddTo puts them on
 * the options screen. Coupons and ExtraMeal also store a label or button in the UIOptionsInGame
 * they are given, so that object has to be created first.
 */
using static Quenlos.Content.Widgets;

namespace Quenlos.Content;

/// <summary>What stays in the screen's upper corners while the game is played. All of it is enlarged by half afterwards.</summary>
public static class CornerButtons
{
    private const float Top = -14;
    private const float Height = 30;

    /// <summary>With keys, it names the key that does the same; with only a touch screen, it is the symbol alone.</summary>
    public static Node Menu()
    {
        var withKeys = new Node("WithKeys").Stretched().With(
            Icon(Icons.Menu, 19, Theme.Text).Anchored(Align.Top, 0, -2),
            Label("Esc", 9, Theme.QuietText).AlongBottom(12, inset: 4));
        var forTouch = Icon(Icons.Menu, 22, Theme.Text).Named("ForTouch").Anchored(Align.Center);
        return BlankButton(Theme.Card, radius: 11).Named("EscInfo").Sized(36, 36).Anchored(Align.TopLeft, 0, -23).PivotedAt(Align.Center)
            .With(withKeys, forTouch.Inactive(), new MouseHint { hint = withKeys, touchHint = forTouch });
    }

    /// <summary>
    /// The difference label starts with an alpha of zero, so it can't be seen until its colour
    /// changes. At 28 high and an inset of -30 it hangs just below the card, from 2 to 30 units
    /// under its lower edge.
    /// </summary>
    public static Node Wallet() => Card(radius: Height / 2).Named("Coins").Sized(100, Height).Anchored(Align.TopRight, 0, Top).With(
        Icon(Icons.Coin, 26).Anchored(Align.Left, 3),
        Label(size: 17, bold: true).Keep(out Label balance).Stretched(30, 8),
        Label(size: 20, color: Palette.Gold.WithAlpha(0), bold: true).Rimmed().Keep(out Label difference).AlongBottom(28, inset: -30, left: 22),
        new UICoinManager { coinText = balance, coinFadeText = difference });

    public static Node Coupons(UIOptionsInGame ui) => Card(radius: Height / 2).Named("Ad").Sized(66, Height).Anchored(Align.TopRight, -210, Top)
        .With(
            Icon(Icons.Coupon, 26).Anchored(Align.Left, 6),
            Text(size: 16, bold: true).Keep(out ui.adCouponCountText).Stretched(32, 6))
        .With(Tooltip("Options_Coupons_Tip"));

    public static Node ExtraMeal(UIOptionsInGame ui) => BlankButton(Palette.Mustard, ui.PressOpenExtraMeal, radius: 12).Named("ExtraMealBtn")
        .Sized(116, Height).Anchored(Align.TopRight, -320, Top).Keep(out ui.extraMealButton).With(
            Icon(Icons.Gift, 23).Anchored(Align.Left, 5, 1),
            Text("Options_ExtraMeal", 13, bold: true).Stretched(30, 6, 1, 4));

    public static Node WindowKeyHint() => Icon(Icons.KeyCap("Tab"), 48).Anchored(Align.TopLeft, 90, Top).With(new TabButtonShowUp());

    /// <summary>
    /// Returns the card together with its handler, because both must be attached to the node that
    /// is explained. The offset is -30 - 5 = -35, which leaves 5 units under a host of the common
    /// height. The card ignores pointers so that it can't take the hover from its host.
    /// </summary>
    private static Entity[] Tooltip(string key)
    {
        var tip = Card(Palette.Ink, radius: 8).Named("Tooltip").Sized(190, 44).Anchored(Align.Top, 0, -Height - 5)
            .With(new CanvasGroup { HearsPointers = false }, Text(key, 11, Theme.Paper).Stretched(8, 8, 3, 3));
        return [tip, new TooltipHandler { tooltip = tip }];
    }
}
