/*
 * Holds what one customer is and wants, and links it to the kitchen's events. Initialize has to
 * come first, since it stores the manager and the animator that the visit relies on and subscribes
 * the handlers. Spawn then settles identity, outfit and order and starts the walk. From there Tick
 * advances the visit every frame, until OnRemove takes the handlers off again.
 */
namespace Quenlos.Customers;

/// <summary>One customer, made for one visit: it walks up, orders, waits, takes the dish, judges, pays and leaves.</summary>
public sealed partial class CustomerController : Component
{
    private const int CoinsSpentForRareGuests = 250;
    private const float RareGuestChance = 0.01f;
    private const float StreamerShare = 0.25f;

    public required Node head;
    public required Node headExploder;
    public required Node arms;
    public required Node dishAnchor;
    public required EmotionController emotions;
    public required MeshRenderer headMF;
    public required MeshRenderer bodyMF;
    public required MeshRenderer lArmMF;
    public required MeshRenderer rArmMF;
    public required MeshRenderer normalEyesMF;
    public required MeshRenderer happyEyesMF;
    public required MeshRenderer disappointEyes;

    public CustomerState currentCustomerState;
    public CustomerMood currentCustomerHappiness = CustomerMood.Neutral;

    private bool initialized;
    private CustomerManager customerManager = null!;
    private Animator anim = null!;
    private AudioPlayer audioPlayer = null!;

    /// <summary>The cook has picked something up or put it down since this customer appeared.</summary>
    public bool customerHasSeenPlayerGrabAnything { get; private set; }

    public CustomerDataScriptable customerDataScriptable { get; private set; } = null!;

    /// <summary>
    /// Starts as an empty outfit rather than null, so Outfit can be read before the customer is
    /// dressed.
    /// </summary>
    public OutfitScriptable outfitScriptable { get; set; } = new();

    public CustomerOutfit Outfit => outfitScriptable.outfit;

    /// <summary>The mode it was called in, which it keeps if the player changes mode.</summary>
    public Gamemode customerGamemode { get; private set; }

    public bool hasOrderedAnything { get; private set; }

    public string customerName { get; private set; } = "";

    public int orderSize { get; private set; }

    public List<ItemId> reqItems { get; private set; } = [];

    public List<ItemId> avoidItems { get; private set; } = [];

    public Dish? grabbedDish { get; private set; }

    /// <summary>
    /// Searched anew on each call, so the answer follows what hangs under the customer at that
    /// moment.
    /// </summary>
    public bool WearsHeadphones => Node.GetInChildren<Headphones>().IsAlive();

    public void Initialize(CustomerManager customerManager)
    {
        // Running twice would subscribe each handler twice, while OnRemove takes off only one of
        // each.
        if (initialized)
        {
            return;
        }

        initialized = true;
        hasOrderedAnything = false;
        this.customerManager = customerManager;
        anim = Node.Require<Animator>();
        audioPlayer = Node.Add<AudioPlayer>();
        ResetData();
        Listen(true);
    }

    public void ResetData()
    {
        customerName = "Customer";
        ChangeCharacterMood(CustomerMood.Neutral);
        SetOrder([], []);
        RiseArms(false, 0);
        DestroyGrabbedDish();
    }

    public void Spawn(CustomerIdentity customerIdentity, Gamemode customerGamemode, List<ItemId> reqItems, List<ItemId> avoidItems)
    {
        Log.Info($"Customer spawns: {customerIdentity.customerName} - {customerIdentity.gender}");
        // A rare guest replaces the name, gender and breed that were passed in, but keeps the
        // order and the game mode.
        var identity = DrawRareGuest() ?? customerIdentity;
        SetCustomerBreedAndOutfit(identity, ResourceLoader.GetBreedData(identity.breed));
        customerName = identity.customerName;
        this.customerGamemode = customerGamemode;
        Node.Active = true;
        // The order of steps matters: the outfit must be chosen before it can change the order,
        // and the order must be set before the walk, since WaitInCounter shows it.
        ModifyOrderDependingOnOutfit(Outfit, ref reqItems, ref avoidItems);
        SetOrder(reqItems, avoidItems);
        WalkToCounter();
    }

    public void SetCustomerBreedAndOutfit(CustomerIdentity identity, CustomerDataScriptable breed)
    {
        customerDataScriptable = breed;
        (headMF.Mesh, bodyMF.Mesh, lArmMF.Mesh, rArmMF.Mesh) = (breed.headModel, breed.bodyModel, breed.lArmModel, breed.rArmModel);
        (normalEyesMF.Mesh, happyEyesMF.Mesh, disappointEyes.Mesh) = identity.gender == Gender.Female
            ? (breed.EyesF_Normal, breed.EyesF_Happy, breed.EyesF_Disappoint)
            : (breed.EyesM_Normal, breed.EyesM_Happy, breed.EyesM_Disappoint);
        // Without a special outfit component, or when it returns null, the customer keeps the
        // outfit it already has.
        outfitScriptable = Node.Get<CustomerSpecialOutfit>()?.SetRandomOutfit(breed.customerBreed) ?? outfitScriptable;
    }

    /// <summary>A burger lover asks only for the basics, and hopes to be surprised.</summary>
    public static void ModifyOrderDependingOnOutfit(CustomerOutfit outfit, ref List<ItemId> reqItems, ref List<ItemId> avoidItems)
    {
        if (outfit == CustomerOutfit.BurgerLover)
        {
            // FindAll builds a new list, so the caller's list of wanted items stays whole. Clear
            // below works on the very list that was passed in and empties it for the caller too.
            reqItems = reqItems.FindAll(id =>
                ResourceLoader.IsThisABread(id) || ResourceLoader.IsThisAPatty(id) || ResourceLoader.IsThisADrink(id));
            avoidItems.Clear();
        }
    }

    /// <summary>
    /// Works on copies, so later changes to the caller's lists don't reach the order. Repeated
    /// items stay in the copy of reqItems but are dropped from avoidItems. The size is counted
    /// last, after RemoveNegatedItems has worked on both copies.
    /// </summary>
    public void SetOrder(List<ItemId> reqItems, List<ItemId> avoidItems)
    {
        this.reqItems = [.. reqItems];
        this.avoidItems = [.. avoidItems.Distinct()];
        CustomerManager.RemoveNegatedItems(this.reqItems, this.avoidItems);
        orderSize = this.reqItems.Count;
    }

    public void OnGrabSomethingChange(bool grabs) => customerHasSeenPlayerGrabAnything = true;

    /// <summary>
    /// Does nothing harmful without a dish or with one already destroyed, as OrNull turns both into
    /// null. ResetData relies on this for a new customer.
    /// </summary>
    public void DestroyGrabbedDish()
    {
        grabbedDish.OrNull()?.Node.Destroy();
        grabbedDish = null;
    }

    protected override void Tick()
    {
        StepState();
        AutoLookAt();
    }

    /// <summary>
    /// The hand event belongs to a type, not to an object, and would go on calling a removed
    /// customer if it weren't unsubscribed.
    /// </summary>
    protected override void OnRemove() => Listen(false);

    private static CustomerIdentity? DrawRareGuest()
    {
        // Under 250 wasted coins nobody rare comes. From 250 on, with Rng.Value spread evenly from
        // 0 to 1, one customer in a hundred is rare; a quarter of those, 0.25% of all, are drawn
        // from the streamers and 0.75% from the secret breeds.
        if (Analytics.totalWastedMoney < CoinsSpentForRareGuests || Rng.Value >= RareGuestChance)
        {
            return null;
        }

        var name = Rng.Value < StreamerShare ? BreedSelector.GetRandomBreedNameOfStreamer() : BreedSelector.GetRandomBreedNameSecret();
        return CustomerIdentityManager.GetCustomerIdentity(name, isBot: true);
    }

    /// <summary>
    /// Both branches must name the same handlers, or one would stay attached after removal. A
    /// missing switch or fence is skipped. Handlers run in the order they were added, so
    /// OnLightSwitch hears a change before OnLightsChange.
    /// </summary>
    private void Listen(bool listens)
    {
        var (light, fence) = (LightSwitch.instance, FenceController.instance);
        if (listens)
        {
            light?.callbackOnLightSwitch += OnLightSwitch;
            fence?.callbackOnFenceOpen += OnFenceOpen;
            light?.callbackOnLightSwitch += OnLightsChange;
            HandManager.callbackOnGrabSomethingChange += OnGrabSomethingChange;
        }
        else
        {
            light?.callbackOnLightSwitch -= OnLightSwitch;
            fence?.callbackOnFenceOpen -= OnFenceOpen;
            light?.callbackOnLightSwitch -= OnLightsChange;
            HandManager.callbackOnGrabSomethingChange -= OnGrabSomethingChange;
        }
    }
}
