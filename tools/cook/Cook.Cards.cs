namespace Quenlos.Tools;

// Boosters, cards and the album.
public sealed partial class Cook
{
    public Cook TakeBooster(ItemId kind)
    {
        var drawer = Scenes.Find<DrawerButton>() ?? throw Failure("has no card drawer");
        return (drawer.isOpen ? this : Use(drawer).Wait(1)).Take(kind);
    }

    /// <summary>Lays a booster on a free plating spot and tears it open there.</summary>
    public Cook OpenBooster(ItemId kind = ItemId.CardBoosterMale)
    {
        var booster = TakeBooster(kind).Held!;
        return PutOn(FreeSpot()).RightClick(booster).Wait(1).HearGuideOut();
    }

    public Cook OpenAlbum()
    {
        var album = Scenes.Find<CardAlbum>() ?? throw Failure("has no album");
        return album.isOpen ? this : RightClick(album).Wait(SettleSeconds);
    }

    /// <summary>Takes the topmost loose card and lets go of it over the album, which may refuse it.</summary>
    public Cook FileCard()
    {
        var card = Scenes.FindAll<Card>().MaxBy(card => card.Node.Position.Y) ?? throw Failure("sees no card");
        var pages = OpenAlbum().Take(card).PagesOfAlbum();
        return GoTo(pages).Throw(pages).Wait(1);
    }

    private Vector3 PagesOfAlbum() => Scenes.Find<CardAlbumReceptor>()?.Node.Position ?? throw Failure("couldn't open the album");
}
