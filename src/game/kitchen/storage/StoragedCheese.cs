/*
 * Decides at the click whether a fresh or a stale slice is handed out. The door's stale event sets
 * nextCheeseWillBeStale and swaps the mesh; taking the slice clears both.
 */
namespace Quenlos.Kitchen;

/// <summary>The cheese in the fridge. With the door left open it wilts, and the next slice is stale.</summary>
public sealed class StoragedCheese : StoragedItem
{
    public required Mesh freshCheeseChunk;
    public required Mesh staleCheeseChunk;

    private AudioPlayer audioPlayer = null!;

    public bool nextCheeseWillBeStale { get; private set; }

    public override void Interact()
    {
        // Set before the base call, because the item is created from itemId.
        itemId = nextCheeseWillBeStale ? ItemId.StaleCheese : ItemId.SlicedCheese;
        ResetStaleChance();
        base.Interact();
    }

    public void StaleNextCheese()
    {
        if (!nextCheeseWillBeStale)
        {
            nextCheeseWillBeStale = true;
            audioPlayer.PlaySoundOneShot(SoundId.WiltCheese);
            UpdateMesh(staleCheeseChunk);
            PunchAnim();
        }
    }

    public void ResetStaleChance()
    {
        if (nextCheeseWillBeStale)
        {
            nextCheeseWillBeStale = false;
            UpdateMesh(freshCheeseChunk);
            // The door's count stands still at its limit, so without this reset no second slice
            // could wilt while the door stays open. Taking a fresh slice leaves the count alone.
            FridgeDoor.instance?.ResetTimeToStale();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        audioPlayer = Node.Add<AudioPlayer>();
    }

    protected override void OnFirstFrame() => FridgeDoor.instance?.callbackStaleFood += StaleNextCheese;

    protected override void OnRemove()
    {
        base.OnRemove();
        FridgeDoor.instance?.callbackStaleFood -= StaleNextCheese;
    }
}
