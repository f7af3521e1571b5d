/*
 * Keeps the soda machine's attachedCup in step with the item in the slot, and can refuse items for
 * a short while.
 */
namespace Quenlos.Cooking;

/// <summary>The place under the soda machine's nozzle.</summary>
public sealed class CupServingSlot : SlotArea
{
    private const float BlockSeconds = 0.25f;

    private bool blocked;

    public SodaMachine sodaMachine => field ??= Node.GetInParents<SodaMachine>()!;

    protected override bool IsBlocked => blocked;

    /// <summary>Takes nothing for a moment, so that a kicked cup can't land back.</summary>
    public void BlockReceptionTemp()
    {
        blocked = true;
        // Drops a recovery still pending from an earlier call, which would otherwise end this
        // block before its full 0.25 seconds.
        CancelCalls(RecoverReception);
        CallAfter(BlockSeconds, RecoverReception);
    }

    public void RecoverReception() => blocked = false;

    public override void PlaySound(bool putIn) =>
        audioPlayer.PlaySoundOneShot(putIn ? SoundId.PutOnMetalCounter : SoundId.GetFromMetalCounter);

    /// <summary>
    /// An item that isn't a Cup leaves attachedCup null.
    /// </summary>
    protected override void OnSettling(GrabableItem item) => sodaMachine.attachedCup = item as Cup;

    protected override void OnTaken(GrabableItem item)
    {
        sodaMachine.attachedCup = null;
        if (!GameManager.isRestocking)
        {
            PlaySound(putIn: false);
        }
    }
}
