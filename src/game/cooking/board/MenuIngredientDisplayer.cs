/*
 * Fills the order board from the customer being served and keeps it in step with the game.
 * OnFirstFrame subscribes to window and timer changes, then draws the present state once through
 * UpdateOnInstantiate and UpdateFailBoxes. After that ShowOrder brings in a new order, ClearOrder
 * wipes it, and ShowInFailBoxes adds a single fault. OrderCell.Of decides what the cells hold, and
 * MenuIngredientSingleDisplay draws them.
 */
namespace Quenlos.Cooking;

/// <summary>The order board: who waits, what for, how patiently, and which faults they have noticed.</summary>
public sealed class MenuIngredientDisplayer : Component
{
    private const int LongestName = 11;
    private const float IconPunch = 0.2f;

    public static MenuIngredientDisplayer? instance;

    public required Node ingredientsPanel;
    public required Node menuIngredientsParent;
    public required TextController headerText;
    public required Node fullScreenSubpanel;
    public required Node windowedSubpanel;
    public required TextController windowedTimer;
    public required Image windowedFillImage;
    public required Node failHeader;
    public required Node failIconFloor, failIconFire, failIconBellSpam, failIconFenceSpam, failIconWindowLaunch, failIconDoor;

    private int tutorialBurgerCount;
    /// <summary>
    /// Starts at -1 so that the first timer update writes the text even when the time left is 0.
    /// </summary>
    private int shownSeconds = -1;

    /// <summary>
    /// Searched for once and then kept. Hidden cells are inactive nodes, so the search has to
    /// include those.
    /// </summary>
    public MenuIngredientSingleDisplay[] ingredientsDisplay =>
        field ??= menuIngredientsParent.GetAllInChildren<MenuIngredientSingleDisplay>(includeInactive: true);

    private static CustomerManager Customers => CustomerManager.instance;

    public void UpdateOnInstantiate()
    {
        UpdateSubpanel();
        UpdateSubpanelTimer(Customers.remainingTime, CustomerManager.FullPatience);
        if (Customers is { IsCustomerWaiting: true, currentCustomer: { } customer })
        {
            ShowOrder(customer, customer.reqItems, customer.avoidItems);
        }
    }

    public void ShowOrder(CustomerController customer, List<ItemId> reqItems, List<ItemId> avoidItems)
    {
        // A mode outside the enum leaves the whole board as it was, header included.
        if (!Enum.IsDefined(customer.customerGamemode))
        {
            return;
        }

        ShowHeader(customer.customerName.EllipsisDots(LongestName, LongestName - 1), customer.customerGamemode);
        UpdateDisplayingIngredients(reqItems, avoidItems);
        UpdateCurrentPanel();
        UpdateSubpanelTimer(Customers.remainingTime, CustomerManager.FullPatience);
        UpdateFailBoxes();
    }

    public void ClearOrder()
    {
        headerText.SetGlobalText("");
        ClearFailBoxes();
        DisableAllDisplayedIngredients(hideWithTransition: true);
        UpdateCurrentPanel();
    }

    public void UpdateDisplayingIngredients(List<ItemId> reqItems, List<ItemId> avoidItems)
    {
        // Zip stops at the shorter side, so cells past the end of the order get no DisplayAs and
        // would keep showing the last one if they weren't hidden first. Entries past the last cell
        // aren't shown.
        DisableAllDisplayedIngredients(hideWithTransition: false);
        foreach (var (display, cell) in ingredientsDisplay.Zip(OrderCell.Of(reqItems, avoidItems)))
        {
            display.DisplayAs(cell.Item, cell.Units);
        }
    }

    public void DisableAllDisplayedIngredients(bool hideWithTransition) =>
        Array.ForEach(ingredientsDisplay, cell => cell.Hide(hideWithTransition));

    public void UpdateCurrentPanel() => ingredientsPanel.Active = Customers.IsCustomerWaiting;

    public void UpdateSubpanel()
    {
        windowedSubpanel.Active = GameManager.windowStatus == WindowStatus.InWindow;
        fullScreenSubpanel.Active = !windowedSubpanel.Active;
    }

    public void UpdateSubpanelTimer(float remainingTime, float totalTime)
    {
        // With no customer the mode is null, which is neither of the two, so the timer node is on
        // then as well.
        windowedTimer.Node.Active = Customers.currentCustomer?.customerGamemode is not (Gamemode.Normal or Gamemode.Pomodoro);
        windowedFillImage.FillAmount = remainingTime / totalTime;
        // Rounded up, so 12.2 reads as 13, and 0 appears only when no time is left. The text is
        // formatted again only when this whole number changes, not on every update.
        var seconds = (int)MathF.Ceiling(remainingTime);
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            windowedTimer.SetGlobalText(LanguageManager.FormatSecondsIntoString(seconds));
        }
    }

    public void UpdateFailBoxes()
    {
        // ShowInFailBoxes only switches icons on, so old ones have to be cleared before the list
        // is replayed.
        ClearFailBoxes();
        CustomerManager.instance?.badReviews.cookingFails.ForEach(ShowInFailBoxes);
    }

    public void ClearFailBoxes()
    {
        failHeader.Active = false;
        foreach (var fail in Enum.GetValues<CookingFail>())
        {
            // A fault without an icon gives null here, and the assignment is skipped.
            IconOf(fail)?.Active = false;
        }
    }

    public void ShowInFailBoxes(CookingFail cF)
    {
        if (IconOf(cF) is not { } icon)
        {
            return;
        }

        // Tested before the icon is switched on below: a newly noticed fault goes behind the
        // others, while a repeated one keeps its place and only punches again.
        if (!icon.Active)
        {
            icon.SiblingIndex = int.MaxValue;
        }

        failHeader.Active = icon.Active = true;
        // Finishes a punch that is still running, so that the next one starts from the resting
        // scale and quick repeats don't add up.
        icon.KillTweens(complete: true);
        icon.PunchScale(IconPunch, IconPunch);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        GameManager.callbackOnWindowChange += UpdateSubpanel;
        Customers.callbackCustomerTimerUpdate += UpdateSubpanelTimer;
        UpdateOnInstantiate();
        UpdateFailBoxes();
    }

    protected override void OnRemove()
    {
        // The window event is static and can outlive the board, so it would go on calling a
        // removed one without this.
        GameManager.callbackOnWindowChange -= UpdateSubpanel;
        Customers.callbackCustomerTimerUpdate -= UpdateSubpanelTimer;
        instance = null;
    }

    private void ShowHeader(string name, Gamemode mode)
    {
        // The tutorial counter goes up before it is written, so the first header reads 001 and the
        // next 002. Every further tutorial call of ShowOrder counts, even for the same customer.
        var count = mode == Gamemode.Tutorial ? $"{++tutorialBurgerCount:D3}" : DatabaseManager.instance.GetGamemodeBurgerCountString(mode);
        switch (mode)
        {
            case Gamemode.Tutorial: headerText.SetText("Menu_CurrentCustomerTutorial", name, count); break;
            case Gamemode.Frenetic: headerText.SetText("Menu_CurrentCustomerPractice", name, count); break;
            case Gamemode.Normal: headerText.SetText("Menu_CurrentCustomerNormalFormat", name, count); break;
            case Gamemode.Pomodoro: headerText.SetText("Menu_CurrentCustomerPomodoroFormat", name, count); break;
            default: headerText.SetGlobalText(""); break;
        }
    }

    /// <summary>
    /// WindowLaunch and HeadHit share one icon, so either lights it. Null means that the board has
    /// nothing to show for the fault.
    /// </summary>
    private Node? IconOf(CookingFail fail) => fail switch
    {
        CookingFail.Floor => failIconFloor,
        CookingFail.Fire => failIconFire,
        CookingFail.BellSpam => failIconBellSpam,
        CookingFail.FenceSpam => failIconFenceSpam,
        CookingFail.WindowLaunch or CookingFail.HeadHit => failIconWindowLaunch,
        CookingFail.Warehouse => failIconDoor,
        _ => null,
    };
}
