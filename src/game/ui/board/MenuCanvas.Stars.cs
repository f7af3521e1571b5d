/*
 * Shows patience in two ways: a continuous fill on the gold group's image, and a row of slots
 * whose size marks the star count. Gold and dark slots are paired by index, so the dark group
 * needs at least as many children as the gold one. The fill follows the patience events, and the
 * slots change only in OnChangeStarValue.
 */
namespace Quenlos.Ui;

// The row of stars: the waiting customer's patience.
public sealed partial class MenuCanvas
{
    private const float FullPatience = 300;
    private const float StarSeconds = 0.25f;
    private const float HeldScale = 0.75f;
    private const float LostScale = 0.5f;

    /// <summary>Each has one slot a star, and each slot's first child is its inner star.</summary>
    public required Node goldStarsGroup;
    public required Node darkStarsGroup;

    private Image starFill => goldStarsGroup.Require<Image>();

    private ListView<Node> goldStarsTr => goldStarsGroup.Children;

    private ListView<Node> darkStarsTr => darkStarsGroup.Children;

    private void OnPatienceChange(float remaining, float total) => starFill.FillAmount = remaining / total;

    /// <summary>
    /// No event supplies a total here, so it measures against 300: 150 seconds left gives a fill of
    /// 0.5.
    /// </summary>
    private void RefreshStarFill() => OnPatienceChange(CustomerManager.instance.remainingTime, FullPatience);

    private void OnChangeStarValue(int stars)
    {
        // With 5 slots and 3 stars, top is 2: slots 0 and 1 stand at 0.75, slot 2 is punched at 1,
        // and slots 3 and 4 go to 0.5, the dark star of slot 3 shrinking there gradually. With 0
        // stars top is -1 and no slot is punched.
        var top = Math.Clamp(stars, 0, goldStarsTr.Count) - 1;
        for (var i = 0; i < goldStarsTr.Count; i++)
        {
            var (gold, dark) = (goldStarsTr[i], darkStarsTr[i]);
            gold.KillTweens();
            dark.KillTweens();
            gold.LocalScale = new Vector3(i == top ? 1 : i < top ? HeldScale : LostScale);
            if (i == top + 1)
            {
                dark.ScaleTo(LostScale, StarSeconds).Eased(Ease.InBack);
            }
            else
            {
                dark.LocalScale = gold.LocalScale;
            }

            if (i == top)
            {
                gold.PunchScale(0.33f, StarSeconds);
                dark.PunchScale(0.33f, StarSeconds);
            }

            (gold.Children[0].Active, dark.Children[0].Active) = (i == stars - 1, i > stars - 1);
        }
    }
}
