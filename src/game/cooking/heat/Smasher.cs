namespace Quenlos.Cooking;

/// <summary>The press that is held on a raw patty on the grill to flatten it.</summary>
public sealed class Smasher : GrabableItem
{
    protected override void OnCreate()
    {
        base.OnCreate();
        itemId = ItemId.Smasher;
    }
}
