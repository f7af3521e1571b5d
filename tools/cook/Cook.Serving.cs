using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Tools;

// Waiting on customers.
public sealed partial class Cook
{
    private const int ExtrasThatEarnABooster = 5;

    private static CustomerManager Guests => CustomerManager.instance;

    public Cook OpenShutter() => FenceController.IsHatchOpen ? this : Use(FenceController.instance);

    public Cook AwaitCustomer(double timeoutSeconds = 30) =>
        WaitUntil(() => MenuIngredientDisplayer.instance!.ingredientsPanel.Active, timeoutSeconds, "an order on the board");

    /// <summary>
    /// What the waiting customer wants, told from the pictures on the board and from the customer itself: its breed says which
    /// sauce is its favourite, and its lashes which booster goes with a rich order.
    /// </summary>
    public List<ItemId> ReadOrder()
    {
        var customer = Guests.currentCustomer ?? throw Failure("has no customer");
        var breed = customer.customerDataScriptable;
        List<ItemId> order =
        [
            .. MenuIngredientDisplayer.instance!.ingredientsDisplay.Where(display => display.Node.IsActiveInScene)
                .Select(Recognise)
                .SelectMany(cell => Enumerable.Repeat(cell.Item is >= BbqSauce and <= PineSauce ? breed.favSauce : cell.Item, cell.Units)),
        ];
        if (UnlockableSystem.instance.IsUnlocked(Unlockable.Cards) && order.Sum(Richness) >= ExtrasThatEarnABooster)
        {
            order.Add(customer.normalEyesMF.Mesh == breed.EyesF_Normal ? CardBoosterFemale : CardBoosterMale);
        }

        return order;
    }

    /// <summary>Throws away the slices left over from earlier customers, which are no longer fresh.</summary>
    public Cook BinLeftovers()
    {
        while (FindLeftover() is { } leftover)
        {
            Bin(leftover);
        }

        return this;
    }

    public Cook Bin(InteractableItem thing)
    {
        var lid = Scenes.Find<TrashCover>() ?? throw Failure("has no bin");
        if (!lid.isOpen)
        {
            Use(lid).Wait(1);
        }

        return Take(thing).PutOn(Scenes.Find<Trash>()!);
    }

    /// <summary>Carries <see cref="Dish"/> to the bar counter.</summary>
    public Cook Serve() => Take(Dish).PutOn(CounterArea.barCounter!);

    public Cook AwaitReview(double timeoutSeconds = 30) => WaitUntil(() => UIReviewPanel.instance.isReviewOnScreen, timeoutSeconds, "a review");

    public Cook CloseReview() =>
        AwaitReview().Tap(UIReviewPanel.instance.panel.Node.Find("Close")!).WaitUntil(() => !UIReviewPanel.instance.reviewBg.Node.Active)
            .DeclineRating();

    /// <summary>Closes the invitation to rate the game, if a five-star review has brought it up.</summary>
    public Cook DeclineRating() => Scenes.Find<CommentCanvasController>() is { IsOnScreen: true } invitation
        ? Tap(invitation.closeButton).WaitUntil(() => !invitation.popupBackground.Node.Active)
        : this;

    public Cook CollectCoins() => CounterCoins.instance.coinsInCounter > 0 ? Use(CounterCoins.instance) : this;

    /// <summary>A whole visit: reads the next order, makes it, serves it, reads the review and takes the money.</summary>
    public Cook ServeNextCustomer() => OpenShutter().AwaitCustomer().BinLeftovers().Make(ReadOrder()).Serve().CloseReview().HearGuideOut().CollectCoins();

    private static InteractableItem? FindLeftover() =>
        (InteractableItem?)Scenes.FindAll<StoragedItem>().FirstOrDefault(unit => unit.container is CuttingArea { hasUnfreshItem: true })
        ?? Scenes.FindAll<GrabableItem>().FirstOrDefault(item => item.isUnfresh);

    private static OrderCell Recognise(MenuIngredientSingleDisplay display) => Enum.GetValues<ItemId>()
        .SelectMany(id => Enumerable.Range(0, 3).Select(units => new OrderCell(id, units)))
        .First(cell => display.pictures.PictureOf(cell) == display.ingredientImg.Sprite
            && display.pictures.IconOf(cell) == display.iconImg.Sprite);

    /// <summary>A mixed sauce counts once for each bottle in it.</summary>
    private static int Richness(ItemId id) => id switch
    {
        QuenlinezaSauce => 3,
        MayochupSauce or MostchupSauce or MostanezaSauce => 2,
        _ => ResourceLoader.IsThisAPatty(id) ? 0 : 1,
    };
}
