namespace Quenlos.Content;

/// <summary>The collector's corner: the drawer of boosters, the cards in them, and the album on its stand.</summary>
public static class CardCollection
{
    public const float CardWidth = 0.27f;
    public const float CardLength = 0.375f;

    /// <summary>Three of these fit into the pile that a booster leaves.</summary>
    private const float Thickness = 0.014f;

    /// <summary>The print lies on top of the collider, because resting things sink in a little.</summary>
    private const float PrintHeight = 0.03f;

    private const float Border = 0.008f;

    private static readonly Vector3 CloseToTheEye = new(0, 0.1f, -0.4f);
    private static readonly Lazy<Mesh> CardMesh = new(() => Mesh.WithSlots(Stock().Mesh, Face(CardWidth - Border * 2).At(0, PrintHeight, 0).Mesh));

    public static IEnumerable<Template<GrabableItem>> Templates { get; } = [new(LooseCard), Album.Template, .. Boosters.Templates];

    public static void AddTo(SceneParts scene)
    {
        scene.Add(BoosterDrawer.Build().OnceOwned(Unlockable.Cards));
        scene.Add(Album.OnItsStand().OnceOwned(Unlockable.CardAlbum));
    }

    /// <summary>A card's outline lying face up, showing one whole cell of an atlas.</summary>
    public static Model Face(float width) =>
        new Model().Add(Shape.Polygon(Outline.Rectangle(width, width * CardLength / CardWidth, width * 0.07f)).Turned(90, 0, 0));

    private static Model Stock() => new Model()
        .Add(Face(CardWidth).At(0, PrintHeight - 0.001f, 0))
        .Add(Face(CardWidth).Turned(0, 0, 180).At(0, PrintHeight - 0.002f, 0));

    private static Card LooseCard()
    {
        var shape = new BoxCollider { Center = new(0, PrintHeight - Thickness / 2, 0), Size = new(CardWidth, Thickness, CardLength) };
        var card = Items.Grabbable(new Card(), ItemId.Card, Model.Cached(Stock), shape).TiltedToBeRead();
        card.idlePositionOffsetHand = CloseToTheEye;
        var renderer = card.Node.Require<MeshRenderer>();
        (renderer.Mesh, renderer.Materials) = (CardMesh.Value, [CardAtlases.Background(), CardAtlases.Face()]);
        return card;
    }
}
