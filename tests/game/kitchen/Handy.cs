/*
 * Finds, counts and spawns kitchen items for the tests, relying on the kitchen's scene being
 * loaded.
 */
namespace Quenlos.Tests;

/// <summary>Shorthands for the kitchen's tests.</summary>
internal static class Handy
{
    public static readonly Vector3 MidFloor = new(0, 0, -1.2f);

    public static GrabableItem Spawn(ItemId kind, Vector3 position) =>
        ResourceLoader.GetGrabableItem(kind)!.Create(position, Quaternion.Identity);

    public static ItemBox BoxOf(ItemId kind) => Scenes.FindAll<ItemBox>().Single(box => box.admitedItems.Contains(kind));

    public static int Shown(this ItemBox box) => box.stock.Count(unit => unit.Node.Active);

    public static int CountOf(ItemId kind) => Scenes.FindAll<GrabableItem>().Count(item => item.itemId == kind);

    /// <summary>
    /// Withdraws from the start of the stock, the end that play empties first; the range makes a
    /// copy, and asking for more units than exist throws.
    /// </summary>
    public static ItemBox Emptied(this ItemBox box, int units)
    {
        Array.ForEach(box.stock[..units], box.WithdrawItem);
        return box;
    }
}
