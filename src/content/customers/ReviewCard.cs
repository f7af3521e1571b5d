/*
 * Lays out the review card and passes its changing parts to a UIReviewPanel, which holds them for
 * showing a review. Two rows of stars lie on the same spot, shaded ones below and gold ones above.
 * Avatar is separate from the card: Cast uses it to turn the portraits of each breed into round
 * grey pictures.
 */
namespace Quenlos.Content;

/// <summary>The card on which a customer's review appears.</summary>
public static class ReviewCard
{
    private const float Width = 1040;
    private const float Height = 680;
    private const float Margin = 48;
    /// <summary>
    /// Starting 36 below the card's top, the avatar spans 36 to 256. It crosses the header's lower
    /// edge at 140 and ends above the verdict's patch at 280.
    /// </summary>
    private const float AvatarSide = 220;
    private const float StarSide = 88;
    /// <summary>
    /// The name and the stars start to the right of the avatar: 48 + 220 + 36 = 304.
    /// </summary>
    private const float TextLeft = Margin + AvatarSide + 36;

    public static void AddTo(SceneParts scene)
    {
        var card = Widgets.Card().Sized(Width, Height).With(
            Widgets.Header(Theme.Accent, 140).With(
                Widgets.Text("", Theme.TitleSize, Theme.Paper, Align.Left, bold: true).Keep(out TextController name)
                    .Stretched(TextLeft, 280, 24, 12),
                Widgets.Text("", Theme.SmallSize, Palette.Mint.Lighter(0.4f), Align.Right).Stretched(Width - 280, Margin, 34, 12)
                    .With(new ReviewTimerDisplay())),
            Widgets.Icon(Plates.Disc, AvatarSide, Theme.Paper).Anchored(Align.TopLeft, Margin, -36)
                .With(new Node("Avatar").Stretched(9, 9, 9, 9).With(new Image()).Keep(out Image avatar)),
            StarRow(Icons.Star, Theme.Well.Darker(0.1f)).Keep(out Node slots),
            StarRow(Icons.GoldStar, Color.White).Keep(out Node stars),
            Widgets.Text("", Theme.HeadingSize, Theme.QuietText, Align.Right, bold: true).Keep(out TextController score)
                .Sized(170, StarSide).Anchored(Align.TopRight, -Margin, -166),
            Widgets.Patch(Theme.Paper, 28).Stretched(Margin, Margin, 280, 142)
                .With(Widgets.Text("", 36).Keep(out TextController verdict).Stretched(32, 32, 18, 18)),
            Widgets.Button("Review_Close", Theme.Go, Close).Named("Close").Anchored(Align.Bottom, 0, 32));
        scene.Add(Widgets.Screen("Review", CanvasOrder.Review).With(Widgets.Backdrop().Keep(out Image backdrop), card, new UIReviewPanel
        {
            backdrop = backdrop,
            panel = card.Rect,
            customerAvatar = avatar,
            usernameText = name,
            reviewText = verdict,
            globalScoreText = score,
            headerStarsParent = stars,
            shadedStarsParent = slots,
            starIcon = Icons.GoldStar,
            toothpickIcon = OrderIcons.ToothpickStar,
        }));
    }

    /// <summary>A portrait on a disc, in light greys, ready to take any tint.</summary>
    public static Sprite Avatar(Texture portrait) => new(new Texture(portrait.Width, portrait.Height, () =>
    {
        const float Ground = 0.5f;
        const float Brightening = 1.45f;
        // Works on a copy, because the portrait's own pixels must stay as they are for its other
        // uses. One side serves as both width and height, so the portrait has to be square.
        var (side, pixels) = (portrait.Width, (byte[])portrait.Pixels.Clone());
        for (var i = 0; i < pixels.Length; i += 4)
        {
            // Read before the loop overwrites the alpha below, as the ground's share depends on
            // it.
            var cover = pixels[i + 3] / 255f;
            // Weighs red, green and blue by how bright they look to the eye, then lifts the result
            // so that a later tint does not turn out too dark.
            var light = (0.3f * pixels[i] + 0.59f * pixels[i + 1] + 0.11f * pixels[i + 2]) / 255 * Brightening;
            // The pixel's column is the remainder and its row the quotient; the half moves the
            // point to the pixel's middle.
            var fromCentre = new Vector2(i / 4 % side + 0.5f, i / 4 / side + 0.5f) - new Vector2(side / 2f);
            // One inside the disc and zero outside, falling over the last pixel for a smooth rim:
            // with a side of 128, a distance of 63.25 gives 0.75.
            var inDisc = Maths.Clamp01(side / 2f - fromCentre.Length());
            // The ground is added by the share that the portrait leaves uncovered, so a fully
            // empty pixel gives 0.5, or 127 inside the disc. The grey is scaled by the disc as
            // well as the alpha, so the rim's colour fades along with it.
            pixels.AsSpan(i, 3).Fill((byte)(Maths.Clamp01(light + Ground * (1 - cover)) * inDisc * 255));
            pixels[i + 3] = (byte)(inDisc * 255);
        }

        return pixels;
    })
    { PrepareForAnyThread = portrait.PrepareForAnyThread });

    /// <summary>
    /// Looks up the panel at the click, so the button can be made before the panel exists.
    /// </summary>
    private static void Close() => UIReviewPanel.instance.PressCloseReviewPanel();

    /// <summary>
    /// Called once for each row with the same places, so gold and shaded stars cover each other one
    /// for one. The central pivot lets a star grow or turn without leaving its place.
    /// </summary>
    private static Node StarRow(Sprite star, Color tint) => new Node("Stars")
        .Sized(5 * StarSide, StarSide).Anchored(Align.TopLeft, TextLeft, -162)
        .With(Enumerable.Range(0, Stars.Most)
            .Select(i => Widgets.Icon(star, StarSide, tint).Anchored(Align.Left, i * (StarSide + 8)).PivotedAt(Align.Center)));
}
