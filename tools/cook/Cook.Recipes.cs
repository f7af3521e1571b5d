using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Tools;

// Making whole orders.
public sealed partial class Cook
{
    private Dish? workpiece;

    /// <summary>The plate or tray that was set out last.</summary>
    public Dish Dish => workpiece.OrNull() ?? throw Failure("has set out no dish");

    public Cook Make(DishContent meal) => Make(meal.content);

    /// <summary>
    /// Makes a burger of the listed layers, with whatever toothpick, drink and side are listed, and leaves it on a plating spot
    /// as <see cref="Dish"/>. The buns need not be listed.
    /// </summary>
    public Cook Make(params IEnumerable<ItemId> order)
    {
        var items = order.Where(id => !ResourceLoader.IsThisABread(id)).ToLookup(id => id == ItemId.Toothpick || NeedsTray(id));

        // The crate on show tells the season, whether or not it has buns left.
        var halloween = Scenes.FindAll<ItemBox>().Any(box => box.admitedItems.Contains(FullBunHalloween));
        RefillIfEmpty(halloween ? FullBunHalloween : FullBun);
        SetOut(items[true].Any(NeedsTray) ? Tray : ItemId.Dish);
        return Add([halloween ? BotBunHalloween : BotBun, .. items[false], halloween ? TopBunHalloween : TopBun, .. items[true]]);
    }

    /// <summary>Puts an empty plate or tray on a free plating spot. A plate is washed at the sink if none is at hand.</summary>
    public Cook SetOut(ItemId kind = ItemId.Dish)
    {
        if (Held is null)
        {
            Fetch(kind);
        }

        workpiece = Held as Dish ?? throw Failure($"got no {kind}");
        return PutOn(FreeSpot());
    }

    private void Fetch(ItemId kind)
    {
        if (Scenes.FindAll<Dish>()
            .FirstOrDefault(dish => dish.itemId == kind && dish.dishContent.IsTotallyEmpty() && !dish.isDirty) is { } clean)
        {
            Take(clean);
        }
        else if (kind == Tray || Scenes.FindAll<StoragedItem>().Any(unit => unit.itemId == kind))
        {
            Take(kind);
        }
        else
        {
            UseUntil(Scenes.Find<Sink>()!, () => Held is not null);
        }
    }

    /// <summary>Prepares each of these and adds it to <see cref="Dish"/>.</summary>
    public Cook Add(params ItemId[] items)
    {
        foreach (var id in items)
        {
            _ = id switch
            {
                _ when ResourceLoader.IsThisASauce(id) => Squeeze(id, Dish),
                _ when ResourceLoader.IsThisADrink(id) => Pour(id).PutOn(Dish),
                _ when ResourceLoader.IsThisAToy(id) => TakeBooster(id).PutOn(Dish),
                _ when id == ItemId.Toothpick || NeedsTray(id) => Take(id).PutOn(Dish),
                _ => Prepare(id).PutOn(Dish).ShutFridge(),
            };
        }

        return this;
    }

    private static bool NeedsTray(ItemId id) => ResourceLoader.IsThisCupVariant(id) || ResourceLoader.IsThisASide(id);
}
