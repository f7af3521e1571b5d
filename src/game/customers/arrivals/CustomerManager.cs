/*
 * Holds the state of the one current visit and moves it from arrival to departure. Timers or other
 * callers reach CallCustomer, which completes the order, resets the service data and spawns the
 * customer; SetPlayerWaitingForOrder then marks when it waits with its order shown, and
 * OnCustomerDespawn frees the place for the next. Dishes come in through SetDishOnCounter and
 * OnRandomBurgerCompleted, and both lead to SetDishReady once a closed burger is on the counter.
 * The other parts of the class read currentCustomer, playerWaiting and badReviews from here.
 */
namespace Quenlos.Customers;

/// <summary>Runs the customers' visits, one at a time, and is where the rest of the game learns whether somebody waits.</summary>
public sealed partial class CustomerManager : Component
{
    private const float FirstCheckSeconds = 8;
    private const float CheckSeconds = 2;

    public static CustomerManager instance = null!;

    public required Node waypointSpawn;
    public required Node waypointWait;
    public required Node waypointServe;
    public required Node waypointReturnFromServe;
    public required Node waypointDespawn;
    public required Template<CustomerController> customerTemplate;

    /// <summary>The name of the customer who waits at the hatch with its order shown; empty when none does.</summary>
    public string playerWaiting = "";

    /// <summary>Whatever stands on the bar counter.</summary>
    public GrabableItem? dishOnCounter;

    public event Action? callbackOnDishReady;

    public event Action<Dish>? callbackOnAnyBurgerClosed;

    /// <summary>True when a customer has set out for the hatch, false when it has vanished.</summary>
    public event Action<bool>? callbackCustomerSpawnDespawn;

    public event Action? callbackOnPlayerWaitingChange;

    /// <summary>The record of the current visit, or of the last one.</summary>
    public BadReviewManager badReviews { get; private set; } = new();

    public CustomerController? currentCustomer { get; private set; }

    public bool IsCustomerWaiting => playerWaiting.Length > 0;

    /// <summary>
    /// A missing review panel does not block an arrival; one that is showing a review does.
    /// </summary>
    public bool CanJoinANewCustomer() =>
        currentCustomer is null && UIReviewPanel.instance is not { isReviewOnScreen: true } && FenceController.IsHatchOpen;

    public void OnNormalTimerComplete()
    {
        if (GameManager.currentGamemode == Gamemode.Normal)
        {
            CallRandomBotCustomer(Gamemode.Normal);
        }
    }

    /// <summary>
    /// Runs every 2 seconds, whether or not somebody is there. CanJoinANewCustomer turns the calls
    /// during a visit into no-ops, so the next customer comes at the first check after the place is
    /// free.
    /// </summary>
    public void OnLearningModesRecursive()
    {
        if (GameManager.currentGamemode == Gamemode.Frenetic)
        {
            CallRandomBotCustomer(Gamemode.Frenetic);
        }
        else if (GameManager.currentGamemode == Gamemode.Tutorial)
        {
            CallTutorialCustomer();
        }
    }

    public void CallRandomBotCustomer(Gamemode customerGamemode)
    {
        if (CanJoinANewCustomer())
        {
            var identity = BotNames.GetRandomBotIdentity(Gender.Undefined);
            CallCustomer(identity, customerGamemode, GenerateRandomReqItems(identity), GenerateRandomAvoidedItems());
        }
    }

    /// <summary>Completes the order in place, and sends the customer to the hatch if it is still a burger.</summary>
    public void CallCustomer(CustomerIdentity? customerIdentity, Gamemode customerGamemode, List<ItemId> reqItems, List<ItemId> avoidItems)
    {
        // The place is checked again here because this method is public and its callers need not
        // have asked first.
        if (customerIdentity is null || customerIdentity.breed == CustomerBreed.Undefined || !CanJoinANewCustomer())
        {
            return;
        }

        // The order of these steps matters: locked and avoided items go first, then a patty is put
        // back if none is left, and extras are counted on what remains. A list without both buns
        // is still rejected below, since no step adds a bun.
        RemoveLockedItems(reqItems, avoidItems);
        RemoveNegatedItems(reqItems, avoidItems);
        EnsureTheresAnyMeatOrAddABasicOne(reqItems);
        AddCardToyIfEnoughExtras(customerIdentity, reqItems);
        if (!IsValidBurger(reqItems))
        {
            return;
        }

        // Comes after the last check, so a rejected order leaves the record and the patience of
        // the last visit untouched.
        ResetServiceData();
        currentCustomer = customerTemplate.Create(Vector3.Zero, Quaternion.Identity);
        currentCustomer.Initialize(this);
        currentCustomer.Spawn(customerIdentity, customerGamemode, reqItems, avoidItems);
        callbackCustomerSpawnDespawn?.Invoke(true);
    }

    public void ResetServiceData()
    {
        // A new object rather than a cleared one, so whoever holds the old record keeps the
        // finished visit's data.
        badReviews = new BadReviewManager();
        remainingTime = FullPatience;
        Bell.instance.OrNull()?.ResetTimesCookPlayedBell();
        FenceController.instance.OrNull()?.ResetTimesCookUsedFence();
    }

    public void SetPlayerWaitingForOrder(string playerName)
    {
        // Lower case makes the name comparable with chat user names. An empty name means that
        // nobody waits any more.
        var name = playerName.ToLowerInvariant();
        if (name == playerWaiting)
        {
            return;
        }

        playerWaiting = name;
        if (IsCustomerWaiting)
        {
            // The stars' setter speaks up on a change alone, and the reset came before the order
            // was shown, so the current number is sent again here.
            callbackStarsUpdate?.Invoke(remainingStars);
        }
        else
        {
            ChatDisplayer.instance.OrNull()?.ClearAllChats();
        }

        callbackOnPlayerWaitingChange?.Invoke();
    }

    public void OnCustomerDespawn()
    {
        // The timer restarts for the mode the customer came in, which can differ from the game's
        // current mode. This must happen before currentCustomer is cleared, as the mode is read
        // from it.
        if (currentCustomer is not null && GameManager.currentGamemode != Gamemode.Pomodoro)
        {
            GamemodeTimers.instance.RestartTimer(currentCustomer.customerGamemode);
        }

        currentCustomer = null;
        callbackCustomerSpawnDespawn?.Invoke(false);
    }

    public GrabableItem? GetDishOnCounter() => dishOnCounter;

    /// <summary>The bar counter reports every item put on it, and null for every item taken off.</summary>
    public void SetDishOnCounter(GrabableItem? dish)
    {
        // Stored before anything reacts, so that code run by the serving finds the new dish
        // through GetDishOnCounter.
        dishOnCounter = dish;
        if (dish is Dish plate && plate.dishContent.IsBurgerClosed())
        {
            SetDishReady();
        }

        CounterCoins.instance.OrNull()?.ConsumeCoins();
    }

    public void SetDishReady()
    {
        // The customer gets its try at the dish before the listeners hear of it.
        currentCustomer?.TryToServeInCounter();
        callbackOnDishReady?.Invoke();
    }

    public void OnRandomBurgerCompleted(Dish? dish)
    {
        if (dish is null)
        {
            return;
        }

        // Covers a burger that is closed while already on the counter; SetDishOnCounter checks at
        // the moment of placing and would miss it.
        if (dish == dishOnCounter)
        {
            SetDishReady();
        }

        callbackOnAnyBurgerClosed?.Invoke(dish);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        ResetServiceData();
        GlobalTimer.instance.callbackOnNormalTimerComplete += OnNormalTimerComplete;
        CallRepeating(FirstCheckSeconds, CheckSeconds, OnLearningModesRecursive);
    }

    protected override void Tick() => CountWaitingTime();

    /// <summary>
    /// Without this the timer would go on calling a removed manager, and keep it alive.
    /// </summary>
    protected override void OnRemove() => GlobalTimer.instance.callbackOnNormalTimerComplete -= OnNormalTimerComplete;
}
