/*
 * Passes both the main and the secondary action on to CardAlbum.ChangePage, finding the album
 * among its parents at the first press if none is assigned.
 */
namespace Quenlos.Kitchen;

/// <summary>A corner of the album's page, which turns it.</summary>
public sealed class AlbumPageChange : InteractableItem
{
    public bool isPageForward;
    public CardAlbum? cardAlbum;

    public override bool Interact_Right => true;

    public override void Interact() => RightInteract();

    public override void RightInteract()
    {
        Log.Info($"Pressed {Node.Name}");
        cardAlbum ??= Node.GetInParents<CardAlbum>();
        cardAlbum?.ChangePage(isPageForward);
    }
}
