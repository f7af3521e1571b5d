/*
 * Builds the interface once, in OnCreate: a tappable mark at the top right of the canvas, and a
 * hidden popup made of a dark shade with a card on it. Card assembles the title, the close button
 * and a scrolling text, and Element makes each node on the interface layer. The references kept in
 * fields are what the other half of the class later shows, animates and resizes.
 */
namespace Quenlos.Sdk;

// The mark and the notice are built here, on top of whatever canvas the scene has.
public sealed partial class LoadingAgeNotice
{
    /// <summary>
    /// Serves both as the card's first size and as the upper bound that LateTick clamps to.
    /// </summary>
    private static readonly Vector2 LargestCard = new(860, 560);
    private static readonly Vector2 ScreenMargins = new(120, 100);
    private static readonly Color CardColor = new(0.9607844f, 0.9215687f, 0.8784314f);
    private static readonly Color TextColor = new(0.12f, 0.2f, 0.14f);

    public Canvas? targetCanvas;
    public Sprite? ratingIcon;
    public TextAsset? noticeText;
    public Sprite? popupSprite;
    public Sprite? closeIcon;
    public Font? chineseFont;

    private Button? ratingButton;
    private Node? popupRoot;
    private UiRect popupBounds = null!;
    private UiRect popupPanel = null!;
    private Image shade = null!;

    protected override void OnCreate()
    {
        // A canvas assigned beforehand wins; the search below this node is the fallback.
        targetCanvas ??= Node.GetInChildren<Canvas>();
        if (targetCanvas is null || ratingIcon is null || noticeText is null || chineseFont is null)
        {
            Log.Error("LoadingAgeNotice is missing a canvas, icon, notice text, or Chinese font.");
            // Leaving here keeps ratingButton and popupRoot null, and the other methods test for
            // that and stay idle.
            return;
        }

        ratingButton = new Button(OnRatingClicked);
        var mark = Element("AgeRatingButton", new Image(ratingIcon) { PreserveAspect = true }, ratingButton)
            .Sized(78, 101).Anchored(Align.TopRight, -60, -60);
        // SetAvailable may have been called before the mark existed, so its stored answer is
        // applied now.
        mark.Active = available;

        shade = new Image { Color = Color.Black.WithAlpha(ShadeOpacity), CatchesPointer = true };
        popupPanel = Card(noticeText.text.Trim(), chineseFont).Rect;
        popupRoot = Element("AgeNoticePopup", shade, popupPanel.Node).Stretched().Inactive();
        // The root is stretched over its parent, so its size tells LateTick how much room the card
        // has.
        popupBounds = popupRoot.Rect;
        targetCanvas.Node.With(mark, popupRoot);
    }

    private static Node Element(string name, params Entity[] parts) => new Node(name).OnLayer(Layer.Interface).With(parts);

    private Node Card(string notice, Font font)
    {
        var title = new Label("提示说明") { Font = font, FontSize = 30, Bold = true, Color = TextColor };
        var body = new Label(notice) { Font = font, FontSize = 23, Color = TextColor, Align = Align.TopLeft, ParagraphSpacing = 10 };
        // The fitter grows the text node to the height of the notice, which gives the scroll view
        // something longer than the viewport to move.
        var content = Element("NoticeText", body, new SizeFitter { FitsHeight = true }).AlongTop(0);
        var scroll = new ScrollView { Content = content.Rect, Sensitivity = 32 };
        var viewport = Element("TextViewport", new Image { Color = Color.Clear }, new ClipRect(), scroll, content);

        return Element(
            "Panel",
            new Image(popupSprite) { Color = CardColor, CatchesPointer = true },
            Element("Title", title).AlongTop(44, inset: 22, left: 60, right: 60),
            Element("CloseButton", new Image(closeIcon) { Color = TextColor }, new Button(Close)).Sized(48, 48).Anchored(Align.TopRight, -22, -18),
            viewport.Stretched(left: 40, right: 40, top: 86, bottom: 36)).Sized(LargestCard.X, LargestCard.Y);
    }
}
