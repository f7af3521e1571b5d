namespace Quenlos.Cooking;

/// <summary>Where food lies in the frying pan.</summary>
public sealed class FryingPanArea : CookingArea
{
    /// <summary>Where fireballs appear, and food that is taken out.</summary>
    public required Node spawnpoint;

    public FryingPan fPan => field ??= Node.GetInParents<FryingPan>()!;

    public override IReadOnlyDictionary<ItemId, DonenessStep> timeToNextState => Doneness.InPan;

    public override Cooker Cooker => fPan.Cooker;

    protected override Node UnitHolder => Node.Parent!;

    public override Node SpawnpointFor(StoragedItem unit) => spawnpoint;

    public void ChangePanContent(GrabableItem? receivedItem, ItemId id) => ChangeContent(receivedItem, id);
}
