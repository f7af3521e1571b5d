using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Tools;

// Working the stations. Each verb starts with an empty hand, and most end with what they made in it.
public sealed partial class Cook
{
    private static FryingPan? Pan => Scenes.Find<FryingPan>();

    private static StoveButton PanKnob => Scenes.FindAll<StoveButton>().First(knob => knob.stoveArea == Pan?.areaAttachedTo);

    /// <summary>Turns on the burner that the pan is on.</summary>
    public Cook LightStove() => Turn(PanKnob, on: true);

    public Cook Turn(HeatKnob knob, bool on) => knob.isTurnedOn == on ? this : Use(knob);

    /// <summary>Cheese goes stale in a fridge that is left open.</summary>
    public Cook ShutFridge() => FridgeDoor.instance is { isOpen: true } door ? Use(door) : this;

    /// <summary>Gets any layer of a burger ready, from wherever it starts.</summary>
    public Cook Prepare(ItemId layer) => layer switch
    {
        SlicedCheese or RawMeat or RawVegan => Take(layer),
        MidVegan => Fry(RawVegan, layer),
        CaramelizedOnion or BurntOnion => Fry(SlicedOnion, layer),
        _ when ResourceLoader.IsThisAPatty(layer) => Fry(RawMeat, layer),
        _ => Slice(layer),
    };

    /// <summary>Takes a piece that is already cut, or cuts one.</summary>
    public Cook Slice(ItemId piece)
    {
        if (Scenes.FindAll<StoragedItem>().Any(unit => unit.itemId == piece) || Scenes.FindAll<GrabableItem>()
            .Any(item => item.itemId == piece))
        {
            return Take(piece);
        }

        var board = ClearBoard();
        return Take(CuttingArea.Cuts.First(cut => cut.Value.Contains(piece)).Key).PutOn(board).Take(piece);
    }

    /// <summary>Cooks in the pan, or on the grill once that has replaced it, and leaves the heat off.</summary>
    public Cook Fry(ItemId raw, ItemId wanted)
    {
        CookingArea place = Pan?.fPanArea ?? (CookingArea)Scenes.FindAll<GrillArea>().First(area => area.IsPanEmpty());
        HeatKnob knob = Pan is null ? Scenes.Find<GrillButton>()! : PanKnob;
        Turn(knob, on: false).Prepare(raw).PutOn(place);
        if (wanted is SmashedMeat or BurntSmashed)
        {
            Smash(place);
        }

        return Use(knob).WaitUntil(() => place.Cooker.Food == wanted).Click().WaitUntil(() => !place.Cooker.isOnFire).Take(place.ShownUnit!);
    }

    /// <summary>Flattens the raw patty that lies on the grill, and puts the smasher back.</summary>
    public Cook Smash(CookingArea place)
    {
        var smasher = Scenes.Find<Smasher>() ?? throw Failure("has no smasher");
        return Use(smasher, () => GoTo(place.Node.Position).WaitUntil(() => place.Cooker.SmashReceiver!.isTotallySmashed, 5));
    }

    /// <summary>Squeezes a sauce, or the sauces that make a mix, onto an open burger.</summary>
    public Cook Squeeze(ItemId sauce, Dish dish)
    {
        foreach (var kind in SauceMixing.BottlesFor(sauce))
        {
            var bottle = Scenes.FindAll<SauceBottle>().FirstOrDefault(found => found.itemId == kind) ?? throw Failure($"has no {kind}");
            Use(bottle, () => GoTo(dish.burgerParent.Position)
                .WaitUntil(() => !bottle.IsSplattableDish(dish) && bottle.dishTweeningTo is null, 5));
        }

        return this;
    }

    /// <summary>Fills a new cup, with a fresh bottle of syrup if the old one won't last.</summary>
    public Cook Pour(ItemId drink)
    {
        var machine = Scenes.Find<SodaMachine>() ?? throw Failure("has no soda machine");
        if (machine.attachedBigBottle is not { fillAmount: > 0.2f })
        {
            ChangeSyrup(machine);
        }

        Take(CupEmpty).PutOn(machine.cupServingSlot);
        var cup = machine.attachedCup!;
        ItemId[] flavors = drink == CupMixed ? [CupCola, CupLemon] : [drink];
        foreach (var (index, flavor) in flavors.Index())
        {
            Use(machine.sodaLevers.First(lever => lever.Flavor == flavor))
                .WaitUntil(() => cup.fillAmount >= 0.9f * (index + 1) / flavors.Length, 5).Click();
        }

        return Take(cup);
    }

    public Cook ChangeSyrup(SodaMachine machine)
    {
        var spare = Scenes.FindAll<SodaBigBottle>().FirstOrDefault(bottle => bottle.fillAmount >= 1 && bottle != machine.attachedBigBottle);
        Use(machine.door).Wait(SettleSeconds);
        if (machine.attachedBigBottle is { } old)
        {
            Take(old).Throw(FloorPlan.Cups.ToWorld(0, -FloorPlan.WorktopHeight, -1));
        }

        return Take(spare ?? throw Failure("has no syrup left")).PutOn(machine.bigBottleSlot).Use(machine.door).Wait(SettleSeconds);
    }

    /// <summary>Takes a tool, does something with it, and puts it back where it was.</summary>
    private Cook Use(GrabableItem tool, Action work)
    {
        var home = tool.areaAttachedTo ?? throw Failure($"finds the {tool.itemId} out of its place");
        Take(tool);
        work();
        return PutOn(home);
    }

    /// <summary>A board with nothing on it. If half a bun is waiting on the only one, it is moved to a plating spot.</summary>
    private CuttingArea ClearBoard()
    {
        var boards = Scenes.FindAll<CuttingArea>().OrderBy(board => board.itemsOnSlicingBoard.Count);
        var board = boards.FirstOrDefault() ?? throw Failure("has no cutting board");
        foreach (var piece in board.storagedItems.Where(unit => unit.Node.Active))
        {
            Take(piece).PutOn(FreeSpot());
        }

        return board;
    }

    private CounterArea FreeSpot() =>
        Scenes.FindAll<CounterArea>().Where(spot => !spot.isBarCounter && spot.attachedItem is null && spot.IsAdmitedItem(Held!))
            .MinBy(spot => Vector3.Distance(spot.Node.Position, FloorPlan.PlatingSpotB.Position))
        ?? throw Failure($"has nowhere to put {Held}");
}
