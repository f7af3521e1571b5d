/*
 * Builds four small popups: too few coins, the reset box, its confirmation and the rating
 * invitation. Each builder makes a card with Prompt, adds a button from Answer, and passes the
 * card to Popup with a function that creates the controller. Popup supplies the backdrop and close
 * button, which is why controllers are made in a function rather than beforehand. AddTo must run
 * after the reset box is in the scene, because the confirmation needs it.
 */
using static Quenlos.Content.Widgets;

namespace Quenlos.Content;

/// <summary>The small popups that ask one thing: not enough coins, the reset box and its confirmation, and the rating invitation.</summary>
public static class PromptCards
{
    private const float Width = 900;
    private const float Height = 560;
    private const float PictureSide = 220;
    private const float Margin = 48;
    private const float BodyTop = 140;

    public static void AddTo(SceneParts scene)
    {
        scene.Add(Reset());
        // Searches what the scene holds so far. Single throws when there is no reset box or more
        // than one, so the part that adds the box has to come earlier.
        scene.Add(ResetConfirmation(scene.Roots.SelectMany(root => root.GetAllInChildren<RestockButton>()).Single(box => box.isResetBox)));
        scene.Add(NotEnough());
        scene.Add(Rating());
    }

    private static Node NotEnough()
    {
        // The description is made without a text key and handed to the controller, which can then
        // set its words.
        var card = Prompt("NotEnough_Title", Palette.Tomato, Icons.Gift, Text(size: 34).Keep(out TextController description))
            .With(Answer("NotEnough_GoGet", Icons.Right).Keep(out Button goGet));
        return Popup("NotEnough", CanvasOrder.Confirmation, card, (shade, close) => new UIExtraMealSmallCanvas
        {
            backdrop = shade,
            panel = card.Rect,
            closeButton = close,
            descriptionText = description,
            goGetButton = goGet,
        });
    }

    private static Node Reset()
    {
        var box = new Sprite(Portrait.Of(WallFittings.ResetBox, 256, new PortraitView { Yaw = 195, Pitch = 10 }));
        // This card is larger than the others to fit the progress patch. The words end at 140 +
        // 248 = 388 from the top, and the patch starts at 730 - 160 - 150 = 420.
        var card = Prompt("Reset_Title", Theme.Accent, box, Text("Reset_Description", 34), 1060, 730).With(
            Patch(Theme.Well.WithAlpha(0.55f), 28).AlongBottom(150, inset: 160, left: Margin, right: Margin).With(
                Label(size: 30).Keep(out Label progress).AlongTop(66, inset: 10, left: 24, right: 24),
                Text("Reset_AdsNote", Theme.SmallSize, Theme.QuietText).AlongBottom(62, inset: 10, left: 24, right: 24)),
            Answer("Reset_Button", Icons.Coupon).Keep(out Button reset));
        return Popup("Reset", CanvasOrder.Popup, card, (shade, close) => new UIResetCanvas
        {
            backdrop = shade,
            panel = card.Rect,
            closeButton = close,
            resetButton = reset,
            adProgressText = progress,
        });
    }

    /// <summary>
    /// The box from the scene is passed through to the controller, so a confirmation acts on that
    /// one object.
    /// </summary>
    private static Node ResetConfirmation(RestockButton box)
    {
        var card = Prompt("ResetConfirm_Title", Palette.Tomato, Icons.Coupon, Text("ResetConfirm_Description", 34))
            .With(Answer("ResetConfirm_Button", Icons.Tick).Keep(out Button confirm));
        return Popup("ResetConfirmation", CanvasOrder.Confirmation, card, (shade, close) => new UIResetComfirmCanvas
        {
            backdrop = shade,
            panel = card.Rect,
            closeButton = close,
            confirmButton = confirm,
            resetBox = box,
        });
    }

    private static Node Rating()
    {
        // One star is drawn for each point of the highest rating, so the row follows Stars.Most.
        // The stars are 72 high and the text starts at 80, which leaves 8 between them.
        var stars = Row(spacing: 6).AlongTop(72).With(Enumerable.Range(0, Stars.Most).Select(_ => Icon(Icons.GoldStar, 72)));
        var words = new Node("Words").With(stars, Text("Rating_Description").Stretched(top: 80));
        var card = Prompt("Rating_Title", Theme.Accent, Icons.Burger, words).With(Answer("Rating_Button", Icons.Heart).Keep(out Button rate));
        return Popup("Rating", CanvasOrder.Popup, card, (shade, close) => new CommentCanvasController
        {
            backdrop = shade,
            panel = card.Rect,
            closeButton = close,
            commentButton = rate,
        });
    }

    /// <summary>Puts a card on a screen of its own, and hands the backdrop and the cross to whatever runs it.</summary>
    internal static Node Popup(string name, CanvasOrder order, Node card, Func<Image, Button, CardPopup> popup) =>
        Widgets.Screen(name, order).With(
            Backdrop().Keep(out Image shade),
            card.With(CloseButton().Anchored(Align.TopRight, -18, -17).Keep(out Button close)),
            popup(shade, close));

    /// <summary>
    /// Picture and words are centred on the same height: the disc runs from 154 to 374 and the
    /// words from 140 to 388, both around 264. The words start at 48 + 220 + 32 = 300, so a card of
    /// the usual width leaves them 552 units. The picture takes 0.72 of the disc, about 158 units,
    /// to stay roughly within the circle.
    /// </summary>
    private static Node Prompt(string titleKey, Color accent, Sprite picture, Node words, float width = Width, float height = Height) =>
        TitledCard(titleKey, accent, width, height).With(
            Icon(Plates.Disc, PictureSide, Theme.Paper).Anchored(Align.TopLeft, Margin, -BodyTop - 14).With(Icon(picture, PictureSide * 0.72f)),
            words.AlongTop(PictureSide + 28, BodyTop, left: Margin + PictureSide + 32, right: Margin));

    /// <summary>
    /// It stands 40 above the card's lower edge, so anything else placed at the bottom needs a
    /// larger inset, as in Reset.
    /// </summary>
    private static Node Answer(string key, Sprite icon) => Button(key, Theme.Go, icon: icon, width: 480).Anchored(Align.Bottom, 0, 40);
}
