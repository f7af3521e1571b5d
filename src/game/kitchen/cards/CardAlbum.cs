/*
 * Shows the owned cards on the pages of a book that can be opened, closed and leafed through.
 * Every page change goes through ForcePage, which opens or closes the book if needed, sets the
 * page buttons and repaints the slots. Page 0 stands for the closed book. The slots are materials
 * gathered once on creation, and their order decides which card each one shows.
 */
namespace Quenlos.Kitchen;

/// <summary>The book that keeps the collection. The secondary action opens and closes it.</summary>
public sealed class CardAlbum : GrabableItem
{
    private const int Closed = 0;
    private const int FirstPage = 1;
    private const float TurnedAngle = -180;
    private const float TurnSeconds = 0.25f;

    public required Mesh openBookMesh;
    public required Mesh closedBookMesh;
    public required BoxCollider openAlbumCollider;
    public required BoxCollider closedAlbumCollider;
    public required Node pageAxis;

    /// <summary>The back button, then the forward one.</summary>
    public required Node[] pageClickers;

    /// <summary>Their renderers are the slots, picture by picture and from common to golden.</summary>
    public required Node[] cardContainers;

    public Material? invisibleMat;

    private CardAlbumReceptor cardReceptor = null!;
    private AudioPlayer audioPlayer = null!;
    private Tween? pageSeq;

    public static CardAlbum? instance { get; private set; }

    public Material[] cardMats { get; private set; } = [];

    /// <summary>Starts out true, so that creation closes the book whichever way it was built.</summary>
    public bool isOpen { get; private set; } = true;

    public int currentPage { get; private set; }

    public int maxPages { get; } = 1;

    public override bool Interact_Right => true;

    public override void RightInteract() => ForcePage(isOpen ? Closed : FirstPage);

    public void ForcePage(int page)
    {
        // Set before anything else, because UpdateAlbumVisuals reads it to choose the cards.
        currentPage = page;
        if (page >= FirstPage && !isOpen)
        {
            OpenAlbum();
        }
        else if (page == Closed && isOpen)
        {
            CloseAlbum();
        }

        pageClickers[0].Active = page > FirstPage;
        // The page count includes the closed page 0, so the last page is maxPages - 1. With
        // maxPages at 1, page 1 shows neither button.
        pageClickers[1].Active = page >= FirstPage && page < maxPages - 1;
        UpdateAlbumVisuals();
    }

    /// <summary>Leafing past either end closes the book.</summary>
    public void ChangePage(bool forward)
    {
        var previousPage = currentPage;
        // The remainder leads past the last page back to 0. With three pages, going forward from 2
        // gives 3 % 3 = 0; with maxPages at 1, every turn from page 1 gives 0 and closes the book.
        ForcePage((currentPage + (forward ? 1 : -1)) % maxPages);
        if (previousPage != Closed && currentPage != Closed)
        {
            PlayPageAnimation(forward);
        }
    }

    public void OpenAlbum()
    {
        Show(open: true);
        // Keeps the heading but levels the other two axes, so the open book isn't left tilted.
        Node.LocalAngles = new Vector3(0, Node.LocalAngles.Y, 0);
        audioPlayer.PlaySoundOneShot(SoundId.AlbumOpen);
    }

    public void CloseAlbum()
    {
        Show(open: false);
        pageAxis.Active = false;
        audioPlayer.PlaySoundOneShot(SoundId.AlbumClose);
    }

    public void PlayPageAnimation(bool forward)
    {
        var (from, to) = forward ? (0, TurnedAngle) : (TurnedAngle, 0f);
        // Two running turns would both set the angle, and the end of the older one would hide the
        // leaf in the middle of the new turn.
        pageSeq?.Kill();
        // The leaf takes its starting angle before it appears, or it would flash up where the last
        // turn ended.
        TurnPage(from);
        pageAxis.Active = true;
        pageSeq = Tween.To(this, () => from, TurnPage, to, TurnSeconds).Then(() => pageAxis.Active = false);
        audioPlayer.PlaySoundOneShot(SoundId.AlbumPage);
    }

    /// <summary>
    /// Inactive children count too, as the containers are switched off while the book is closed.
    /// Changing the order of containers or renderers changes which card each slot shows.
    /// </summary>
    public void SetCardMats() => cardMats =
    [
        .. cardContainers.SelectMany(container => container.GetAllInChildren<MeshRenderer>(includeInactive: true))
            .Select(slot => slot.OwnMaterial(Card.FaceSlot)),
    ];

    public void UpdateAlbumVisuals()
    {
        if (currentPage == Closed)
        {
            return;
        }

        // Every picture fills one slot per rarity. If Rarities were 3 with 30 slots, page 1 would
        // begin at id 1 and page 2 at id 11, and slot 4 of page 1 would show picture 2 in rarity
        // 1.
        var firstId = (currentPage - FirstPage) * (cardMats.Length / CardSaveData.Rarities) + 1;
        foreach (var (slot, material) in cardMats.Index())
        {
            var card = CardSaveData.GetCardData(firstId + slot / CardSaveData.Rarities, (CardRarity)(slot % CardSaveData.Rarities));
            if (card is { isOwned: true })
            {
                (material.TextureOffset, material.Color) = (card.texOffset, Color.White);
            }
            else
            {
                // A missing card leaves its slot in place but fully transparent; white brings it
                // back once the card is owned.
                material.Color = Color.White.WithAlpha(0);
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        audioPlayer = Node.Add<AudioPlayer>();
        cardReceptor = Node.GetInChildren<CardAlbumReceptor>(includeInactive: true)!;
        SetCardMats();
        // Has to come last: isOpen is still true, so this runs CloseAlbum, which needs the
        // receptor and the audio player.
        ForcePage(Closed);
    }

    private void Show(bool open)
    {
        isOpen = open;
        Array.ForEach(cardContainers, container => container.Active = open);
        cardReceptor.Node.Active = open;
        (openAlbumCollider.Enabled, closedAlbumCollider.Enabled) = (open, !open);
        UpdateMesh(open ? openBookMesh : closedBookMesh);
    }

    private void TurnPage(float angle) => pageAxis.LocalAngles = new Vector3(0, 0, angle);
}
