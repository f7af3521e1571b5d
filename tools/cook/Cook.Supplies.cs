namespace Quenlos.Tools;

// Keeping the kitchen stocked.
public sealed partial class Cook
{
    /// <summary>Whether some box is nearly empty.</summary>
    public static bool IsRunningLow => Scenes.FindAll<ItemBox>().Any(IsRunningOut);

    /// <summary>Presses the restock box, and waits for the kitchen to come back.</summary>
    public Cook Restock() => Use(Scenes.FindAll<RestockButton>().First(box => box is not SeasonChangerItem && !box.isResetBox))
        .WaitUntil(() => GameManager.isRestocking, 1).WaitUntil(() => !GameManager.isRestocking, 10).Wait(1);

    /// <summary>Fetches a supply box for each item box that is running out, and has a restock clear the empty one away.</summary>
    public Cook RefillBoxes()
    {
        foreach (var box in Scenes.FindAll<ItemBox>().Where(IsRunningOut))
        {
            if (Scenes.FindAll<Cardbox>().FirstOrDefault(carton => box.admitedItems.Contains(carton.contentId)) is { } supply)
            {
                Refill(box, supply);
            }
        }

        return this;
    }

    /// <summary>Fills the box of a kind from a supply box, if the box is empty and a supply box is at hand.</summary>
    public Cook RefillIfEmpty(ItemId kind)
    {
        var box = Scenes.FindAll<ItemBox>().FirstOrDefault(box => box.admitedItems.Contains(kind));
        if (Held is null && box is not null && !box.stock.Any(unit => unit.Node.Active)
            && Scenes.FindAll<Cardbox>().FirstOrDefault(carton => carton.contentId == kind) is { } supply)
        {
            Refill(box, supply);
        }

        return this;
    }

    private static bool IsRunningOut(ItemBox box) => box.HasRefilleableFreeSlot() && box.stock.Count(unit => unit.Node.Active) <= 2;

    private void Refill(ItemBox box, Cardbox supply)
    {
        OpenUp(box);
        if (supply.areaAttachedTo is { } compartment)
        {
            OpenUp(compartment);
        }

        Take(supply).GoTo(box.Node.Position).Wait(4).PutOn(FreeSpot()).Restock();
    }
}
