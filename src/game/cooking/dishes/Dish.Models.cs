/*
 * Keeps the models on a dish in line with dishContent. Methods that change the content call
 * UpdateContentTransforms, which removes surplus models, stacks the layers, fits the collision
 * boxes to the height and adds toothpick, cup and side. instantedToppings records what has been
 * built, so that a further update reuses models instead of making them again. DetachCup and
 * DetachSide run when the player grabs a mounted copy, and take it out of both the record and the
 * content.
 */
namespace Quenlos.Cooking;

/// <summary>How a dish shows its content: a stack of topping models, and real copies of the cup and the side.</summary>
public sealed partial class Dish
{
    private const float RepeatTurnDegrees = 45;
    private const float ExploderMargin = 0.025f;
    private const float ToothpickDepth = 0.15f;
    private static readonly Vector3 ToothpickLean = new(0, 0, -10);

    public required Template<MeshRenderer> toppingTemplate;
    public required Template<Cup> cupTemplate;
    public required Func<CustomerBreed, Material[]> toothpickMaterials;
    public required Node burgerParent;
    public required Node cupParent;
    public required Node sideParent;
    public BoxCollider? itemExploderBC;

    /// <summary>The models shown for each kind, one for each time it occurs.</summary>
    private readonly Dictionary<ItemId, List<Node>> instantedToppings = [];

    public DishArea dishToppingDetectionArea => field ??= Node.GetInChildren<DishArea>(includeInactive: true)!;

    /// <summary>
    /// Clearing the dish destroys the cup without setting this to null, so check IsAlive before
    /// using it, as Retire does.
    /// </summary>
    public Cup? attachedCup { get; private set; }

    public GrabableItem? attachedSide { get; private set; }

    public void UpdateContentTransforms()
    {
        // Surplus goes first, so that StackLayers numbers the models that remain. The boxes and
        // the toothpick need the height that it returns.
        DropSurplusModels();
        var height = StackLayers();
        if (itemExploderBC is { } zone)
        {
            zone.Size = zone.Size with { Y = height + ExploderMargin };
            // Half the height as the centre keeps the bottom of the box at 0. An empty dish gets a
            // box 0.025 high, centred at 0.0125.
            zone.Center = zone.Center with { Y = zone.Size.Y / 2 };
        }

        dishToppingDetectionArea.ReadjustBoxCollider(height);
        ShowToothpick(height);
        ShowCup();
        ShowSide();
    }

    public void DetachCup(GrabableItem grabableItem)
    {
        if (grabableItem == attachedCup)
        {
            // Must come before RemoveCup, while cupId still names the entry. If the entry stayed,
            // the next update would count the cup as surplus and destroy it in the player's hand.
            instantedToppings.Remove(dishContent.cupId);
            grabableItem.callbackOnGrab -= DetachCup;
            dishContent.RemoveCup();
            attachedCup = null;
        }
    }

    public void DetachSide(GrabableItem grabableItem)
    {
        if (grabableItem == attachedSide && grabableItem is CardBooster booster)
        {
            instantedToppings.Remove(dishContent.sideId);
            booster.callbackOnGrab -= DetachSide;
            dishContent.RemoveSide();
            (booster.attachedTray, attachedSide) = (null, null);
        }
    }

    private void DropSurplusModels()
    {
        // Cup, side and toothpick are recorded here too, so each must be listed in content or its
        // model is destroyed. Removing entries during the loop is allowed by Dictionary in modern
        // .NET; adding them is not.
        foreach (var (id, models) in instantedToppings)
        {
            var needed = dishContent.content.Count(entry => entry == id);
            while (models.Count > needed)
            {
                models[0].Destroy();
                models.RemoveAt(0);
            }

            if (models.Count == 0)
            {
                instantedToppings.Remove(id);
            }
        }
    }

    /// <summary>Places every layer on the one below, and returns the height of the stack.</summary>
    private float StackLayers()
    {
        var height = 0f;
        var seen = new Dictionary<ItemId, int>();
        foreach (var id in dishContent.burgerContent)
        {
            if (ResourceLoader.GetToppingData(id) is { } topping)
            {
                // Counts earlier layers of the same kind, which picks the model and its turn: the
                // first lies at 0 degrees, the second at 45, the third at 90. Items without
                // topping data add neither a layer nor height.
                var repeat = seen.GetValueOrDefault(id);
                seen[id] = repeat + 1;
                ToppingModel(id, repeat, topping.mesh, topping.mat ?? new()).At(0, height, 0).Turned(0, repeat * RepeatTurnDegrees, 0);
                height += topping.height;
            }
        }

        return height;
    }

    private Node ToppingModel(ItemId id, int repeat, Mesh? mesh, params Material[] materials)
    {
        if (!instantedToppings.TryGetValue(id, out var models))
        {
            instantedToppings[id] = models = [];
        }

        // Only the next missing model is built, so callers must ask for repeats in order from 0.
        // Mesh and materials are set at this point alone, and a reused model keeps them.
        if (repeat == models.Count)
        {
            var model = toppingTemplate.Build();
            (model.Mesh, model.Materials) = (mesh, materials);
            model.Node.Get<MeshCollider>()?.Mesh = mesh;
            models.Add(burgerParent.AddChild(model.Node.Named(id.ToString())));
        }

        return models[repeat];
    }

    private void ShowToothpick(float height)
    {
        if (dishContent.Contains(ItemId.Toothpick))
        {
            var breed = dishContent.toothpickBreed;
            // Sunk 0.15 into the stack, so a burger 1 high has it at 0.85. It adds nothing to the
            // height.
            ToppingModel(ItemId.Toothpick, 0, ResourceLoader.GetToothpick(breed), toothpickMaterials(breed))
                .At(0, height - ToothpickDepth, 0)
                .Turned(ToothpickLean);
        }
    }

    private void ShowCup()
    {
        if (IsWaitingToBeShown(dishContent.cupId))
        {
            attachedCup = cupTemplate.Create(cupParent);
            Mount(attachedCup, dishContent.cupId, DetachCup);
            attachedCup.Instafill(dishContent.cupFill, dishContent.cupId);
            if (dishContent.isCupDirty)
            {
                attachedCup.SetDirty();
            }
        }
    }

    private void ShowSide()
    {
        if (IsWaitingToBeShown(dishContent.sideId) && ResourceLoader.GetGrabableItem(dishContent.sideId) is { } template)
        {
            attachedSide = template.Create(sideParent);
            (attachedSide as CardBooster)?.attachedTray = this;
            Mount(attachedSide, dishContent.sideId, DetachSide);
        }
    }

    /// <summary>
    /// A recorded cup or side isn't built again, so later updates leave the mounted copy as it is.
    /// </summary>
    private bool IsWaitingToBeShown(ItemId id) => id != ItemId.None && !instantedToppings.ContainsKey(id);

    /// <summary>Makes a copy part of the dish: it has no body of its own, and no area can take it, until it is grabbed.</summary>
    private void Mount(GrabableItem copy, ItemId id, Action<GrabableItem> onGrab)
    {
        copy.Node.Named(id.ToString()).At(Vector3.Zero).Turned(Vector3.Zero);
        // Without a body of its own the copy moves with the dish instead of falling off it.
        copy.rb.Destroy();
        copy.callbackOnGrab += onGrab;
        instantedToppings[id] = [copy.Node];
    }
}
