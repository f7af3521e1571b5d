using System.Collections.Concurrent;
using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Content;

/// <summary>The look of every ingredient, sauce, cup and dish, by kind. Each model stands on height 0, with its front to -Z.</summary>
public static class Food
{
    private const int PictureSize = 160;

    private static readonly ConcurrentDictionary<ItemId, Texture> Pictures = new();

    /// <summary>A sauce is its bottle (a mix, the bottles that make it), and a drink is its full cup.</summary>
    public static Model Model(ItemId id) => Engine.Model.Cached(Build, id);

    /// <summary>The same thing as it lies in a burger.</summary>
    public static Model Layer(ItemId id) => Engine.Model.Cached(BuildLayer, id);

    public static Material Material(ItemId id) => new()
    {
        Gloss = id switch
        {
            FullTomato or SlicedTomato or SmashedTomato or CaramelizedOnion or ItemId.Dish => 0.6f,
            BurntMeat or BurntSmashed or BurntOnion or StaleCheese => 0,
            _ => ResourceLoader.IsThisSplattable(id) ? 0.6f : 0.3f,
        },
    };

    /// <summary>A detached node that shows one.</summary>
    public static Node Show(ItemId id) => Model(id).ToNode(id.ToString(), Material(id)).With(Trimmings(id));

    /// <summary>What is printed on a thing rather than modelled: the label of a favourite sauce.</summary>
    public static Node[] Trimmings(ItemId id) => SauceMixing.IsFavourite(id) ? [SauceLabels.For(id)] : [];

    /// <summary>A picture on a clear ground, for orders and the shop.</summary>
    public static Texture Picture(ItemId id) => Pictures.GetOrAdd(id, kind => Portrait.Of(() => Show(kind), PictureSize, new PortraitView
    {
        Yaw = kind is SlicedCheese or StaleCheese or Tray ? 150 : 180,
        Pitch = Model(kind).Mesh.Bounds.Size.Y > 0.25f ? 15 : 42,
    }));

    private static Model Build(ItemId id) => id switch
    {
        FullBun or FullBunHalloween => Buns.Whole(halloween: id == FullBunHalloween),
        TopBun or TopBunHalloween => Buns.Top(halloween: id == TopBunHalloween),
        BotBun or BotBunHalloween => Buns.Bottom(halloween: id == BotBunHalloween),
        FullTomato => Vegetables.Tomato(),
        SmashedTomato => Vegetables.SmashedTomato(),
        FullOnion => Vegetables.Onion(),
        FullLettuce => Vegetables.Lettuce(),
        SlicedTomato => Slices.Tomato(),
        SlicedLettuce => Slices.Lettuce(),
        SlicedOnion => Slices.Onion(),
        CaramelizedOnion or BurntOnion => Slices.FriedOnion(burnt: id == BurntOnion),
        SlicedCheese or StaleCheese => Slices.Cheese(stale: id == StaleCheese, melted: false),
        ItemId.Dish => Tableware.Plate(),
        Tray => Tableware.Tray(),
        ItemId.Toothpick => Tableware.PennantPick(Palette.Tomato),
        MayochupSauce or MostchupSauce or MostanezaSauce or QuenlinezaSauce => Sauces.Recipe(id),
        _ when ResourceLoader.IsThisASauce(id) => Sauces.Bottle(id),
        _ when ResourceLoader.IsThisCupVariant(id) => Tableware.ServedCup(id),
        _ => Patties.Of(id),
    };

    private static Model BuildLayer(ItemId id) =>
        id is SlicedCheese or StaleCheese ? Slices.Cheese(stale: id == StaleCheese, melted: true)
        : ResourceLoader.IsThisASauce(id) ? Sauces.Layer(id)
        : Model(id);
}
