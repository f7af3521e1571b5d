namespace Quenlos.Kitchen;

/// <summary>The zone around a carried supply box. It feeds the matching item boxes in range, the first one met first.</summary>
public sealed class CardboxRefillDetector : Component
{
    private const float timePerPulse = 0.5f;

    private readonly OrderedDictionary<Collider, ItemBox> validItemBoxesOnRange = [];
    private bool isPulsing;

    private Cardbox cardbox => field ??= Node.GetInParents<Cardbox>()!;

    public IEnumerable<Wait> PulseRoutine()
    {
        isPulsing = true;
        while (validItemBoxesOnRange.Count > 0)
        {
            if (cardbox is { isBoxOpen: true, readyToLerp: true } && validItemBoxesOnRange.FirstOrDefault(IsHungry).Value is { } box)
            {
                cardbox.LerpToItemBox(box);
            }

            yield return Wait.Seconds(timePerPulse);
        }

        isPulsing = false;
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (other.Node.Get<ItemBox>() is { } box && box.admitedItems.Contains(cardbox.contentId))
        {
            validItemBoxesOnRange[other] = box;
            if (!isPulsing)
            {
                StartRoutine(PulseRoutine());
            }
        }
    }

    protected override void OnZoneExit(Collider other) => validItemBoxesOnRange.Remove(other);

    protected override void OnDeactivate()
    {
        isPulsing = false;
        StopAllRoutines();
        validItemBoxesOnRange.Clear();
    }

    // A zone that was switched off, as the fridge's are, reports no exit: so each is asked whether it is still in range.
    private bool IsHungry(KeyValuePair<Collider, ItemBox> entry) =>
        Node.Require<Collider>().IsTouching(entry.Key) && entry.Value.CanBeRefilledManually() && entry.Value.HasRefilleableFreeSlot();
}
