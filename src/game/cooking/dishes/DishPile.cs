namespace Quenlos.Cooking;

/// <summary>A pile of clean plates or trays, which takes back only empty ones.</summary>
public sealed class DishPile : ItemBox
{
    public static bool IsEmptyPlate(GrabableItem item) => item is Dish dish && dish.dishContent.IsTotallyEmpty();

    public override bool ReceiveItem(GrabableItem receivedItem) => IsEmptyPlate(receivedItem) && base.ReceiveItem(receivedItem);
}
