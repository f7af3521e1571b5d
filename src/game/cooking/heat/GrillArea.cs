/*
 * Holds the grill's food and its lit flag, which Grill reads each frame; both components sit on
 * one node and share Grill's Cooker.
 */
namespace Quenlos.Cooking;

/// <summary>Where food lies on the grill. Taking it off puts a fire out.</summary>
public sealed class GrillArea : CookingArea
{
    public Grill grill => field ??= Node.Require<Grill>();

    public bool isGrillOn { get; private set; }

    public override IReadOnlyDictionary<ItemId, DonenessStep> timeToNextState => Doneness.OnGrill;

    public override Cooker Cooker => grill.Cooker;

    protected override Node UnitHolder => Node;

    public void TurnOnGrill(bool on) => isGrillOn = on;

    public void ChangeGrillContent(GrabableItem? receivedItem, ItemId id) => ChangeContent(receivedItem, id);

    public override void WithdrawItem(StoragedItem withdrawedItem)
    {
        base.WithdrawItem(withdrawedItem);
        // Does nothing unless there is a fire, since the Cooker ignores an unchanged state.
        grill.SetOnFire(false);
    }
}
