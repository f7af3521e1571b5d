/*
 * Gives each unlockable that the shop sells a sprite, made on first request and then kept. Of asks
 * the dictionary, and on a miss Take chooses the subject: food, drinks and sauces come from
 * Food.Picture, while other wares are built as nodes and go through Photo to Portrait.Of with a
 * camera angle. The helpers below Photo put together subjects that need more than one model.
 */
using System.Collections.Concurrent;
using static Quenlos.Core.Unlockable;

namespace Quenlos.Content;

/// <summary>A picture of everything that the shop sells, taken from the model that will stand in the kitchen.</summary>
public static class ShopPictures
{
    private const int Side = 224;

    /// <summary>
    /// Nothing is taken out, so a sprite stays for the life of the process. Two threads that miss
    /// at once may both run the factory, but GetOrAdd hands both the one sprite that was stored. A
    /// factory that throws stores nothing, so the next request tries again.
    /// </summary>
    private static readonly ConcurrentDictionary<Unlockable, Sprite> Sprites = new();

    public static Sprite Of(Unlockable item) => Sprites.GetOrAdd(item, id => new Sprite(Take(id)));

    /// <summary>
    /// Sauces are matched by their range in the enum and parsed by name, so KetchupSauce needs an
    /// ItemId that is also called KetchupSauce. A value put between KetchupSauce and PineSauce
    /// without such a namesake makes Enum.Parse throw. An item that no arm matches throws as well,
    /// so a new ware needs an arm here.
    /// </summary>
    private static Texture Take(Unlockable item) => item switch
    {
        Bun => Food.Picture(ItemId.FullBun),
        Meat => Food.Picture(ItemId.RawMeat),
        Unlockable.Tomato => Food.Picture(ItemId.FullTomato),
        Lettuce => Food.Picture(ItemId.FullLettuce),
        Onion => Food.Picture(ItemId.FullOnion),
        Cheese => Food.Picture(ItemId.SlicedCheese),
        Vegan => Food.Picture(ItemId.RawVegan),
        ColaDrink => Food.Picture(ItemId.CupCola),
        LemonDrink => Food.Picture(ItemId.CupLemon),
        OrangeDrink => Food.Picture(ItemId.CupOrange),
        Tray => Food.Picture(ItemId.Tray),
        >= KetchupSauce and <= PineSauce => Food.Picture(Enum.Parse<ItemId>(item.ToString())),

        SlicerA or SlicerB => Photo(Board, pitch: 45),
        Unlockable.Bell => Photo(() => ServiceHatch.BellTemplate.Build().Node),
        Unlockable.Trash => Photo(Bin.Build),
        PaperRoll => Photo(() => KitchenPaper.Roll().Turned(0, 0, 0), pitch: 12),
        Dishrack => Photo(Rack, yaw: 140),
        WaitStand => Photo(() => Props.WaitStand.Build().Node, pitch: 12),
        Unlockable.Extractor => Photo(() => StoveModels.Extractor().ToNode(), pitch: 5),
        Unlockable.Grill => Photo(GrillWithPatties, pitch: 32),
        Unlockable.Smasher => Photo(() => GrillModels.Smasher().ToNode()),
        GrillTurbo => Photo(() => GrillModels.TurboCollar().Add(GrillModels.TurboButton()).ToNode(), pitch: 10),
        DrinkMachine => Photo(Machine, pitch: 10),
        ToothpickJar => Photo(() => HolderModels.ToothpickJar().Add(HolderModels.Toothpicks()).ToNode(), pitch: 15),
        Unlockable.Cards => Photo(Boosters.Pair, pitch: 10),
        Unlockable.CardAlbum => Photo(Album.Show),
        Unlockable.Poster => Photo(() => new Node().With(WallPoster.Show().Turned(0, 0, 24)), yaw: 150, pitch: 5),
        _ => throw new ArgumentOutOfRangeException(nameof(item), item, "The shop has no picture of it."),
    };

    private static Texture Photo(Func<Node> subject, float yaw = 160, float pitch = 22) =>
        Portrait.Of(subject, Side, new PortraitView { Yaw = yaw, Pitch = pitch });

    private static Node Board() => BoardModels.Board()
        .Add(BoardModels.Knife().Turned(0, 60, 90).At(0.05f, BoardModels.Size.Y + 0.03f, 0)).ToNode();

    /// <summary>
    /// Four plates, tilted by 76 degrees, stand 0.13 apart at depths -0.18, -0.05, 0.08 and 0.21.
    /// </summary>
    private static Node Rack() => HolderModels.DishRack()
        .Add(Enumerable.Range(0, 4).Select(i => Tableware.Plate().Turned(-76, 0, 0).At(0, 0.37f, -0.18f + 0.13f * i))).ToNode();

    private static Node GrillWithPatties() => GrillModels.Grill()
        .Add(Food.Model(ItemId.MidMeat).At(-0.3f, GrillModels.PlateHeight, 0))
        .Add(Food.Model(ItemId.RawMeat).At(0.3f, GrillModels.PlateHeight, 0)).ToNode();

    /// <summary>
    /// Levers and syrup are models and are merged before ToNode; the cup is joined to the finished
    /// node.
    /// </summary>
    private static Node Machine() => SodaModels.Machine()
        .Add(SodaModels.Lever(ItemId.CupCola).At(SodaModels.MiddleLever))
        .Add(SodaModels.SyrupFittings().Add(SodaModels.Syrup()).At(SodaModels.SyrupSpot)).ToNode()
        .With(Food.Show(ItemId.CupCola).At(SodaModels.CupSpot));
}
