/*
 * Lays out the Extra Meal popup and hands its parts to a UIExtraMealCanvas, which runs it. AddTo
 * makes three Reward records, builds the card from their tiles, a progress track and the coupon
 * exchange, and then has PromptCards.Popup add the backdrop and close button. The records own the
 * buttons, icons and captions, so the same nodes appear in the tiles and in the fields of the
 * canvas.
 */
using static Quenlos.Content.Widgets;

namespace Quenlos.Content;

/// <summary>The Extra Meal popup: the road to free rewards, the three rewards side by side, and the coupon exchange.</summary>
public static class ExtraMealCard
{
    private const float Width = 1400;
    private const float Height = 940;
    private const float Margin = 44;
    /// <summary>
    /// Three tiles and two gaps of 26 fill the card between its margins: 3 * 420 + 52 = 1312 = 1400
    /// - 2 * 44. A change to one of these numbers calls for a change to the others.
    /// </summary>
    private const float RewardWidth = 420;
    /// <summary>
    /// The distance from the first dot to the last, and so the way the marker travels.
    /// </summary>
    private const float TrackLength = 1100;
    private const float PlayIconSide = 48;

    /// <summary>
    /// The second coin is drawn over the first, and both stay inside the picture: 28 + 66 = 94 of
    /// 96.
    /// </summary>
    private static readonly Sprite DoubleCoins = Picture.Sprite(96, 96, p => p.Draw(Icons.Coin, 2, 4, 66, 66).Draw(Icons.Coin, 28, 26, 66, 66));

    private static readonly Sprite Groceries = new(Portrait.Of(FullCrate, 256, new PortraitView { Yaw = 160, Pitch = 28 }));

    public static void AddTo(SceneParts scene)
    {
        // The order matters: indexes 0, 1 and 2 are tied to the coupon, double and restock buttons
        // below. It is an array so that the records, and the nodes they own, are created just
        // once.
        Reward[] rewards =
        [
            new("Coupon", Icons.Coupon, Text("ExtraMeal_Coupon_Button", 30, Theme.Paper, bold: true)),
            new("Double", DoubleCoins, Label("", 30, Theme.Paper, bold: true)),
            new("Restock", Groceries, Text("ExtraMeal_Restock_Button", 30, Theme.Paper, bold: true)),
        ];
        // Down the card, the tiles run from 280 to 760 and the coupon exchange begins at 940 - 32
        // - 120 = 788, leaving 28 between them.
        var card = TitledCard("Options_ExtraMeal", Palette.Mustard, Width, Height).Anchored(Align.Center, 0, -40).With(
            Text(size: 30).Keep(out TextController freeAds).AlongTop(64, inset: 122, left: Margin, right: Margin),
            Track().With(Marker().Keep(out UiRect marker).Keep(out Label progress)),
            Row(spacing: 26).AlongTop(480, inset: 280).With(rewards.Select(reward => reward.Tile())),
            Patch(Theme.Well.WithAlpha(0.55f), 28).AlongBottom(120, inset: 32, left: Margin, right: Margin).With(
                Icon(Icons.Coupon, 92).Anchored(Align.Left, 28),
                Label("", 44, align: Align.Left, bold: true).Keep(out Label coupons).Sized(140, 80).Anchored(Align.Left, 132),
                Text("ExtraMeal_Redeem", 30, align: Align.Right).Stretched(280, 430, 10, 10),
                Button("ExtraMeal_Redeem_Button", Palette.Mustard, icon: Icons.Coin, width: 380).Anchored(Align.Right, -20)
                    .Keep(out Button redeem)));
        // Popup calls this function once it has made the backdrop and the close button. The
        // positions run from -550 to 550 around the track's centre, which are the centres of the
        // first and last dots.
        scene.Add(PromptCards.Popup("ExtraMeal", CanvasOrder.Popup, card, (shade, close) => new UIExtraMealCanvas
        {
            backdrop = shade,
            panel = card.Rect,
            closeButton = close,
            progressNode = marker,
            progressStartPosition = new Vector2(-TrackLength / 2, 0),
            progressEndPosition = new Vector2(TrackLength / 2, 0),
            progressText = progress,
            freeAdText = freeAds,
            adCouponCountText = coupons,
            adCouponButton = rewards[0].Claim.Require<Button>(),
            customerDoubleRewardButton = rewards[1].Claim.Require<Button>(),
            instantKitchenRestockButton = rewards[2].Claim.Require<Button>(),
            redeemAdCouponButton = redeem,
            rewardAdPlayIcons = [.. rewards.Select(reward => reward.PlayIcon)],
            rewardButtonTexts = [.. rewards.Select(reward => reward.Caption.Rect)],
        }));
    }

    /// <summary>A dot for each advertisement, and a present at the end.</summary>
    private static Node Track()
    {
        // One dot more than the goal is drawn, since dot 0 marks the start. A dot's centre lies 7
        // + 6 = 13 in from the left, half of the 26 added to the track, so the ends match the
        // marker's. The goal must be above zero, as it is a divisor. The track sits 30 left of
        // centre to leave room for the present beyond its right end.
        const int Goal = AdRewardSystem.AdFreeWatchRequirement;
        return Patch(Theme.Well, 13).Named("Track").Sized(TrackLength + 26, 26).Anchored(Align.Top, -30, -212)
            .With(Enumerable.Range(0, Goal + 1).Select(i => Icon(Plates.Disc, 12, Theme.Paper).Anchored(Align.Left, 7 + TrackLength * i / Goal)))
            .With(Icon(Icons.Gift, 76).Anchored(Align.Right, 124, 4));
    }

    /// <summary>
    /// Its single label is what Keep finds as the progress text in AddTo.
    /// </summary>
    private static Node Marker() => Patch(Theme.Accent, 26).Named("Marker").Sized(112, 52).With(Label("", 26, Theme.Paper, bold: true));

    private static Node FullCrate() => Props.SmallCrate.Build().Node.With(
        Food.Show(ItemId.FullLettuce).At(0.1f, 0.34f, 0.12f),
        Food.Show(ItemId.FullBun).At(-0.12f, 0.42f, 0.05f).Turned(-20, 0, 20),
        Food.Show(ItemId.FullTomato).At(0.13f, 0.33f, -0.14f),
        Food.Show(ItemId.FullOnion).At(-0.13f, 0.3f, -0.14f));

    /// <summary>
    /// Claim and PlayIcon are created with the record and stay the same nodes afterwards. Tile
    /// attaches them, so it should be called once per reward.
    /// </summary>
    private sealed record Reward(string Name, Sprite Picture, Node Caption)
    {
        public Node Claim { get; } = BlankButton(Theme.Accent).AlongBottom(100, inset: 20, left: 20, right: 20);

        public Node PlayIcon { get; } = Icon(Icons.Video, PlayIconSide, Theme.Paper).Anchored(Align.Left, 22, 3);

        /// <summary>
        /// Name completes the title and description keys. The description ends at 262 + 88 = 350
        /// and the button starts at 360. In the 380-wide button the icon ends at 70; moving the
        /// caption 24 + 8 = 32 to the right makes it start at 77, clear of the icon.
        /// </summary>
        public Node Tile() => Patch(Theme.Paper, 28).Named(Name).Sized(RewardWidth, 480).With(
            Icon(Plates.Disc, 190, Theme.Card).Anchored(Align.Top, 0, -16).With(Icon(Picture, 160)),
            Text($"ExtraMeal_{Name}", 36, bold: true).AlongTop(52, inset: 210, left: 20, right: 20),
            Text($"ExtraMeal_{Name}_Description", 25, Theme.QuietText).AlongTop(88, inset: 262, left: 24, right: 24),
            Claim.With(PlayIcon, Caption.Sized(290, 56).Anchored(Align.Center, PlayIconSide / 2 + 8, 3)));
    }
}
