/*
 * OnCreate takes the section's parts by their position among the children, and OnActivate then
 * places them anew at each showing: first the head, then the body below it, then a common layout
 * for the two texts. Adjustments for particular section names come last, because they overwrite
 * that common layout. Parts that a section lacks stay null and are passed over, except for the
 * first four children, which must exist.
 */
namespace Quenlos.Ui;

/// <summary>Lays a game mode's section out for a phone, each time it is shown. The section's name chooses the rule.</summary>
public sealed class UI_GameMode : Component
{
    private const float TextSize_Mode = 30;
    private const float TextSize_Title = 26;
    private const float TextSize_Desc = 22;
    private const float Left = 20;
    private const float Right = 10;

    private UiRect icon = null!;
    private UiRect title = null!;
    private UiRect mode = null!;
    private UiRect body = null!;
    private UiRect? slider;
    private Label? desc;
    private Label? tips;

    public static void FitArea(UiRect rect, float left, float right, float up, float down) => rect.Stretch(new Insets(left, right, up, down));

    /// <summary>
    /// Children 0 to 3 must be icon, title, mode and body, in that order; reordering them in the
    /// scene would lay out the wrong parts.
    /// </summary>
    protected override void OnCreate()
    {
        (icon, title, mode, body) = (Node.Children[0].Rect, Node.Children[1].Rect, Node.Children[2].Rect, Node.Children[3].Rect);
        desc = BodyLabel(0);
        tips = BodyLabel(1);
        // Only a body with a "Slidebar" gets the timer layout. The component is added here once,
        // not at each showing.
        slider = body.Node.Find("Slidebar")?.Add<UI_ModePotato>().Node.Rect;
    }

    protected override void OnActivate()
    {
        LayOutHead();
        FitArea(body, 0, 0, 120, 0);
        LayOutText(desc, 5, 70);
        // Gives the tips the bottom 70 units, just where the description ends: in a body 300 high
        // the top inset is 230. The body must be fitted first, since its height is read here.
        LayOutText(tips, body.Height - 70, 0);

        // These name tests are not exclusive: a name with two of the words gets both adjustments,
        // the later one winning.
        if (IsSection("Tutorial"))
        {
            Inset(desc, 15, 100);
            Inset(tips, 87, 50);
            body.Node.Find("TutorialProgressSlider")?.Rect.Y = 40;
        }

        if (IsSection("Practice"))
        {
            Inset(desc, 15, 0);
            // The old top margin is read before the assignment and becomes the right and bottom
            // margins; left and top take their defaults.
            desc?.Margins = new Insets(Right: desc.Margins.Top, Bottom: desc.Margins.Top);
        }

        if (IsSection("Normal"))
        {
            Inset(desc, 15, 40);
            // Leaves a strip 30 high: in a body of 300 it runs from 260 to 290, starting where the
            // description ends.
            Inset(tips, body.Height - 40, 10);
        }

        if (IsSection("Pomodoro"))
        {
            slider?.Height = 100;
        }
    }

    private static void LayOutText(Label? text, float top, float bottom)
    {
        if (text is not null)
        {
            FitArea(text.Rect, Left, Right, top, bottom);
            (text.FontSize, text.CatchesPointer, text.Align) = (TextSize_Desc, false, Align.TopLeft);
        }
    }

    private static void Inset(Label? text, float top, float bottom)
    {
        if (text is not null)
        {
            Manager_Mobile.FitToEdge(text.Rect, Left, Right, top, bottom);
        }
    }

    private void LayOutHead()
    {
        var (section, holder) = (Node.Rect, Node.Parent!);
        section.SizeDelta = new Vector2(holder.Parent!.Rect.Width, holder.Rect.SizeDelta.Y);
        // Half the width to the right and half the height down: a size of 400 by 600 gives (200,
        // -300).
        section.AnchoredPosition = section.SizeDelta * new Vector2(0.5f, -0.5f);

        title.Height = icon.Height;
        title.Node.Get<Label>()?.FontSize = TextSize_Title;

        mode.SizeDelta = new Vector2(-20, 50);
        // Hangs the mode row under the title with an overlap of 10. With the title at -20 and 40
        // high, and this row 50 high, the result is -20 - 40 - 25 + 10 = -75. The row's height
        // must be set before this line.
        mode.AnchoredPosition = new Vector2(0, title.Y - title.Height - (mode.Height / 2) + 10);
        foreach (var label in mode.Node.GetAllInChildren<Label>(includeInactive: true))
        {
            label.FontSize = TextSize_Mode;
        }
    }

    /// <summary>
    /// Null both when the body has too few children and when the child has no label; the layout
    /// helpers skip either case.
    /// </summary>
    private Label? BodyLabel(int index) => index < body.Node.Children.Count ? body.Node.Children[index].Get<Label>() : null;

    /// <summary>
    /// Case counts, and the word may stand anywhere in the name: "TutorialPanel" matches
    /// "Tutorial", "tutorialPanel" does not.
    /// </summary>
    private bool IsSection(string word) => Node.Name.Contains(word, StringComparison.Ordinal);
}
