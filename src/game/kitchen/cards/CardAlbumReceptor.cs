/*
 * Takes in a loose card that the collection lacks, and refuses one already owned with a red tint.
 */
namespace Quenlos.Kitchen;

/// <summary>The open pages of the album, which take every card that is still missing from them.</summary>
public sealed class CardAlbumReceptor() : AbsorbingArea(SoundId.CardOnAlbum, secondsBetweenSounds: 0.05f)
{
    private const float FlightSeconds = 0.1f;

    public CardAlbum? cardAlbum;

    public override bool ReceiveItem(GrabableItem receivedItem)
    {
        // Without an assigned album the first test doesn't match and so refuses nothing; the item
        // checks still apply.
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
        // The card is recorded as soon as its flight is started and isn't left to OnItemAbsorbed.
        CardSaveData.AddCardAsOwned(card);
        return true;
    }
}
