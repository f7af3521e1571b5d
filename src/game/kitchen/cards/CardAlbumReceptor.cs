namespace Quenlos.Kitchen;

/// <summary>The open pages of the album, which take every card that is still missing from them.</summary>
public sealed class CardAlbumReceptor : InteractableArea
{
    private const float FlightSeconds = 0.1f;
    private const float SoundCooldown = 0.05f;

    /// <summary>What bounces when a card lands, if not the receptor itself.</summary>
    public Node? punchVisuals;

    public CardAlbum? cardAlbum;

    private AudioPlayer audioPlayer = null!;

    public override bool HasFreeSlot(GrabableItem receivedItem) => true;

    public override bool ReceiveItem(GrabableItem receivedItem)
    {
        if (cardAlbum is { Node.Active: true, isOpen: false } || !IsAdmitedItem(receivedItem)
            || receivedItem is not Card { assignedCard: { } card, isAttacheable: true })
        {
            return false;
        }

        if (card.isOwned)
        {
            matTinter?.TintRed();
            return false;
        }

        receivedItem.VanishInto(Node, FlightSeconds, OnItemAbsorbed, Node.LocalScale);
        CardSaveData.AddCardAsOwned(card);
        return true;
    }

    public override void WithdrawItem(StoragedItem withdrawedItem)
    {
    }

    public override void PunchAnim(Node? node = null) => Punch(node, new Vector3(PunchStrength, 0, PunchStrength));

    public void OnItemAbsorbed(GrabableItem item)
    {
        item.DestroyItem();
        PunchAnim(punchVisuals);
        if (!IsCallPending(CanPlayAbsorbSoundAgain))
        {
            CallAfter(SoundCooldown, CanPlayAbsorbSoundAgain);
            audioPlayer.PlaySoundOneShot(SoundId.CardOnAlbum);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        audioPlayer = Node.Add<AudioPlayer>();
    }

    /// <summary>While a call of it is pending, cards that land together make no further sound.</summary>
    private static void CanPlayAbsorbSoundAgain()
    {
    }
}
