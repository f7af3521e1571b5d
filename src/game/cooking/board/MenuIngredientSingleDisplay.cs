/*
 * Draws one entry of an order and animates its coming and going. DisplayAs and Hide share popSeq,
 * and each stops the other's tween before it acts, so the last call decides what is seen.
 */
namespace Quenlos.Cooking;

/// <summary>One cell of the order board: a picture in a green or red frame, with an icon at its corner.</summary>
public sealed class MenuIngredientSingleDisplay : Component
{
    private const float PopStrength = 0.5f;
    private const float PopSeconds = 0.1f;
    private const float ShrinkSeconds = 0.05f;

    public required Image frameImg;
    public required Image ingredientImg;
    public required Image iconImg;
    public required OrderPictures pictures;
    public required Color greenBg;
    public required Color redBg;

    private Tween? popSeq;

    public void DisplayAs(ItemId itemId, int units)
    {
        Node.Active = true;
        // A shrink left running would switch the cell off again when it ends.
        popSeq?.Kill();
        SetValues(itemId, units);
        // A stopped tween can leave the scale anywhere between 0 and the punch, so it is reset
        // before the new punch.
        Node.LocalScale = Vector3.One;
        popSeq = Node.PunchScale(PopStrength, PopSeconds);
    }

    public void SetValues(ItemId itemId, int units)
    {
        frameImg.Color = units > 0 ? greenBg : redBg;
        var cell = new OrderCell(itemId, units);
        if (pictures.PictureOf(cell) is { } picture)
        {
            (ingredientImg.Sprite, iconImg.Sprite) = (picture, pictures.IconOf(cell));
        }
    }

    public void Hide(bool hideWithTransition)
    {
        popSeq?.Kill();
        if (hideWithTransition)
        {
            // The node stays active until the shrink is over, or nothing of it would be seen.
            popSeq = Node.ScaleTo(0, ShrinkSeconds).Then(() => Node.Active = false);
        }
        else
        {
            Node.Active = false;
        }
    }
}
