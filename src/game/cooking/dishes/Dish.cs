namespace Quenlos.Cooking;

/// <summary>A plate or a tray: it records what is dropped on it, shows it as a burger, and goes to the customer.</summary>
public sealed partial class Dish : GrabableItem
{
    private const float PunchStrength = 0.1f;
    private const float PunchSeconds = 0.2f;

    public Node? cleanShine;

    private Tween? contentPunchTween;

    public DishContent dishContent { get; } = new();

    /// <summary>It has broken apart, and takes nothing until it is picked up again.</summary>
    public bool isExploded { get; set; }

    public override void Interact()
    {
        if (IsInGame)
        {
            base.Interact();
            isExploded = false;
        }
    }

    /// <summary>A burger that was begun on a plate goes stale. One on a tray doesn't.</summary>
    public override void SetUnfresh()
    {
        if (itemId == ItemId.Dish && dishContent.IsBurgerStarted())
        {
            dishContent.SetUnfresh();
        }
    }

    public void ClearDish()
    {
        dishContent.ClearAll();
        UpdateContentTransforms();
    }

    public void AddNewIngredient(ItemId itemId, bool isUnfresh, bool isDirty)
    {
        dishContent.AddBurgerTopping(itemId, isUnfresh, isDirty);
        ShowGrownBurger();
        if (dishContent.IsBurgerClosed())
        {
            CustomerManager.instance.OnRandomBurgerCompleted(this);
        }
    }

    public void AddNewSauce(GrabableItem receivedItem)
    {
        dishContent.AddBurgerSauce(receivedItem.itemId);
        ShowGrownBurger();
    }

    public void AddToothpick(Toothpick? receivedToothpick)
    {
        if (receivedToothpick.OrNull() is { itemId: ItemId.Toothpick })
        {
            dishContent.AddToothpick(receivedToothpick);
            ShowGrownBurger();
        }
    }

    public void AddNewCup(Cup cup)
    {
        dishContent.AddCup(cup);
        UpdateContentTransforms();
    }

    public void AddNewSide(ItemId sideId)
    {
        dishContent.AddSide(sideId);
        UpdateContentTransforms();
    }

    public void ContentPunchAnim()
    {
        contentPunchTween?.Kill(complete: true);
        contentPunchTween = burgerParent.PunchScale(PunchStrength, PunchSeconds).Eased(Ease.OutSine);
    }

    public void PlayCleanShine() => cleanShine?.Active = true;

    public void ApplyRequiredIngredientsFails(List<ItemId> requiredItems) =>
        Report(OrderChecks.RequiredFails(dishContent, isTray: itemId == ItemId.Tray, requiredItems));

    public void ApplyAvoidedIngredientsFails(List<ItemId> avoidedItems) => Report(OrderChecks.AvoidedFails(dishContent, avoidedItems));

    /// <summary>From here on it is the customer's: the player can't take it, it can't burst, and a restock leaves it alone.</summary>
    public void SetAsGrabbedByCustomer(CustomerController customer)
    {
        isAttacheable = false;
        DetachFromCurrentArea();
        Node.SetParent(customer.Node);
        Retire(this);
        Retire(attachedCup);
        Retire(attachedSide);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        cleanShine?.Active = false;
        ClearDish();
    }

    private static void Report(IEnumerable<DeliveryFail> fails)
    {
        foreach (var fail in fails)
        {
            CustomerManager.instance.badReviews?.AddToDeliveryFails(fail);
        }
    }

    private static void Retire(GrabableItem? item)
    {
        if (item.IsAlive())
        {
            item.SuscribeToRestock(false);
            item.Node.Get<ItemExploder>()?.Destroy();
            item.Enabled = false;
            item.Node.Tag = "Untagged";
        }
    }

    private void ShowGrownBurger()
    {
        UpdateContentTransforms();
        ContentPunchAnim();
    }
}
