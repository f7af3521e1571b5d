/*
 * Builds the node tree of each placeholder and returns its Advertisement component. Each public
 * method creates the component first, because the close button needs its Close method, and then
 * has Show put the pieces on a canvas of their own. Nothing appears until Advertiser spawns the
 * component's node. Texts are looked up while a card is being built, so they follow the language
 * of that moment.
 */
namespace Quenlos.Channel;

/// <summary>Lays out the placeholder for each kind of advertisement, over everything that the game draws.</summary>
internal sealed class AdCards(Func<string, string> texts)
{
    private const int SortOrder = 1000;

    public Advertisement Video()
    {
        // Only a video gets a countdown label and a ring; the component updates both on each tick,
        // and on other kinds they stay null.
        var video = new Advertisement(AdKind.Video)
        {
            countdown = new Label { FontSize = 56, Bold = true, Color = AdArt.Teal },
            ring = new Image(AdArt.Ring) { Color = AdArt.Teal, Fill = FillMode.Clockwise },
        };
        // The Sand ring is the track under the Teal one, which empties as time runs out. The clock
        // ends at 48 + 140 = 188 from the left, hence the text's start at 220.
        var clock = new Node("Clock").With(new Image(AdArt.Ring) { Color = AdArt.Sand }).Sized(140, 140).Anchored(Align.BottomLeft, 48, 44)
            .With(new Node("Ring").With(video.ring).Stretched(), new Node("Countdown").With(video.countdown).Stretched());
        return Show(video, Shade(), PosterCard(video, "Ad_StayForReward", textLeft: 220).With(clock));
    }

    public Advertisement FullScreen(AdKind kind)
    {
        var advertisement = new Advertisement(kind);
        return Show(advertisement, Shade(), PosterCard(advertisement, "Ad_Placeholder", textLeft: 48));
    }

    /// <summary>
    /// Has no shade, so the game stays visible round the card, which shrinks to about 683 by 511.
    /// </summary>
    public Advertisement BigNative()
    {
        var advertisement = new Advertisement(AdKind.BigNative);
        return Show(advertisement, PosterCard(advertisement, "Ad_Placeholder", textLeft: 48).Scaled(0.7f));
    }

    public Advertisement Banner(bool atTop)
    {
        var banner = new Advertisement(AdKind.Banner);
        // The offset changes sign with the edge, so that the card moves 16 inwards from either
        // one.
        return Show(banner, Card(900, 130).Anchored(atTop ? Align.Top : Align.Bottom, 0, atTop ? -16 : 16).With(
            Emblem().Sized(106, 106).Anchored(Align.Left, 12),
            Text("Ad_Title", 34, AdArt.Ink, bold: true).AlongTop(48, 14, 140, 100),
            Text("Ad_Placeholder", 24, AdArt.QuietInk).AlongBottom(56, 10, 140, 100),
            CloseButton(banner, 56).Anchored(Align.Right, -24)));
    }

    public Advertisement Badge(AdKind kind, Vector2 place)
    {
        var advertisement = new Advertisement(kind);
        var badge = Card(150, 150).With(
            new CanvasGroup { Alpha = kind == AdKind.LucentNative ? 0.6f : 1 },
            Emblem().Sized(130, 130),
            CloseButton(advertisement, 44).Anchored(Align.TopRight));
        // Using the same fraction for anchors and pivot keeps the card inside the screen: at 0 or
        // 1 its edge meets the screen's edge, and at 0.5 the two middles meet.
        badge.Rect.AnchorMin = badge.Rect.AnchorMax = badge.Rect.Pivot = place;
        return Show(advertisement, badge);
    }

    /// <summary>
    /// Parts are drawn in the order given, so a shade must come before its card.
    /// </summary>
    private static Advertisement Show(Advertisement advertisement, params Node[] parts) =>
        new Node($"{advertisement.Kind}Advertisement").With(new Canvas { SortOrder = SortOrder }).With(parts).Add(advertisement);

    /// <summary>
    /// Covers the whole screen and catches the pointer, so that taps beside the card don't reach
    /// the game.
    /// </summary>
    private static Node Shade() => new Node("Shade").With(new Image { Color = AdArt.Shade, CatchesPointer = true }).Stretched();

    private static Node Card(float width, float height) =>
        new Node("Card").With(new Image(AdArt.Card) { CatchesPointer = true }).Sized(width, height);

    private static Node Emblem() => new Node("Emblem")
        .With(new Image(AdArt.Card) { Color = AdArt.Teal, BorderScale = 0.7f }, new Node("Megaphone").With(new Image(AdArt.Megaphone)).Stretched(12, 12, 12, 12));

    private static Node CloseButton(Advertisement advertisement, float size) =>
        new Node("CloseAdvertisement").With(new Image(AdArt.Cross), new Button(advertisement.Close)).Sized(size, size);

    private Node PosterCard(Advertisement advertisement, string noteKey, float textLeft) => Card(976, 730).With(
        Text("Ad_Title", 44, AdArt.Ink, bold: true).AlongTop(80, 24, 48, 140),
        CloseButton(advertisement, 68).Anchored(Align.TopRight, -48, -30),
        new Node("Poster").With(new Image(AdArt.Poster)).Sized(880, 380).Anchored(Align.Top, 0, -124),
        Text("Ad_Headline", 38, AdArt.Teal, bold: true).AlongBottom(56, 132, textLeft, 48),
        Text(noteKey, 28, AdArt.QuietInk).AlongBottom(92, 36, textLeft, 48));

    /// <summary>
    /// The node is named after the key, not the translated text. The label may shrink to half its
    /// size, such as 44 to 22, to fit longer translations.
    /// </summary>
    private Node Text(string key, float size, Color color, bool bold = false) => new Node(key)
        .With(new Label(texts(key)) { FontSize = size, MinFontSize = size / 2, Color = color, Bold = bold, Align = Align.Left });
}
