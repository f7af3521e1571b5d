using static Quenlos.Content.AlbumModels;

namespace Quenlos.Content;

/// <summary>The card album: three pictures on each page, a row for each, with its rarities from left to right.</summary>
public static class Album
{
    private const int RowsOnAPage = 3;
    private const float ColumnStep = 0.193f;
    private const float RowStep = 0.262f;
    private const float StandTilt = -66;

    private static readonly Lazy<Mesh[]> SlotMeshes = new(() => Array.ConvertAll(
        Enum.GetValues<CardRarity>(), rarity => Mesh.WithSlots(Pocket(rarity).Mesh, CardCollection.Face(PocketWidth).At(0, 0.009f, 0).Mesh)));

    public static Template<GrabableItem> Template { get; } = new(Build);

    /// <summary>Closed and standing up, for its picture.</summary>
    public static Node Show() => new Node(nameof(Album)).With(Model.Cached(Closed).ToNode().Turned(-90, 0, 0));

    /// <summary>The shelf is nearly at eye height, so the album leans on a stand that turns its pages to the cook.</summary>
    public static Node OnItsStand()
    {
        var stand = new Node("AlbumStand").At(0, 0.47f, 0.04f).Turned(StandTilt, 0, 0).With(
            Model.Cached(Lectern).ToStillNode("Lectern"),
            Zones.Drop(new CounterArea { counterType = CounterType.Wood, admitedItems = [ItemId.CardAlbum] }, PageWidth * 2, PageLength, 0.3f),
            Template.Build().Node);
        return new Node("AlbumHome").At(FloorPlan.CardAlbum).With(stand);
    }

    private static CardAlbum Build()
    {
        var (closed, open) = (Model.Cached(Closed), Model.Cached(Open));
        var album = new CardAlbum
        {
            closedBookMesh = closed.Mesh,
            openBookMesh = open.Mesh,
            closedAlbumCollider = BoxCollider.Around(closed.Mesh.Bounds),
            openAlbumCollider = BoxCollider.Around(open.Mesh.Bounds),
            pageAxis = Model.Cached(Leaf).ToNode("PageAxis"),
            pageClickers = [PageButton(forward: false), PageButton(forward: true)],
            cardContainers = [Page(-1), Page(1)],
        };
        Items.Grabbable(album, ItemId.CardAlbum, closed, album.closedAlbumCollider).TiltedToBeRead();
        var receptor = new CardAlbumReceptor
        {
            admitedItems = [ItemId.Card],
            cardAlbum = album,
            punchVisuals = album.Node,
            matTinter = album.Node.Add<MaterialTinter>(),
        };

        // A card takes on the receptor's scale as it flies in, so the receptor is as much smaller as a slot is.
        const float Shrink = PocketWidth / CardCollection.CardWidth;
        var pages = Zones.Drop(receptor, (PageWidth * 2 + 0.1f) / Shrink, (PageLength + 0.1f) / Shrink, 0.25f / Shrink);
        var spine = new Node("Spine").At(0, PageHeight + 0.012f, 0).Turned(0, 180, 0).With(album.pageAxis);
        album.Node.With(album.openAlbumCollider, spine, pages.At(0, PageHeight, 0).Scaled(Shrink)).With(album.pageClickers).With(album.cardContainers);
        return album;
    }

    private static Node Page(int side) => new Node("Page").At(side * PageWidth / 2, PageHeight, 0).With(
        from row in Enumerable.Range(0, RowsOnAPage)
        from column in Enumerable.Range(0, CardSaveData.Rarities)
        select new Node("Slot").At((column - 1) * ColumnStep, 0, (1 - row) * RowStep)
            .With(new MeshRenderer(SlotMeshes.Value[column]) { Materials = [new Material(), CardAtlases.Face()] }));

    private static Node PageButton(bool forward)
    {
        var arrow = Model.Cached(PageArrow);
        return Items.Clickable(new AlbumPageChange { isPageForward = forward }, arrow, Items.ClickZone(arrow.Mesh.Bounds))
            .Named(forward ? "NextPage" : "PreviousPage").At(forward ? PageWidth : -PageWidth, PageHeight, 0).Turned(0, forward ? 0 : 180, 0);
    }
}
