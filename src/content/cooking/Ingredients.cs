using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Content;

/// <summary>The templates of everything that goes into a burger.</summary>
internal static class Ingredients
{
    /// <summary>Held food rides high enough to clear a pan or a half-built burger.</summary>
    private static readonly Vector3 InHand = new(0, 0.1f, -0.1f);

    /// <summary>A bottle is held above and beside what the cook aims at, and tips over towards it.</summary>
    private static readonly Vector3 BottleInHand = new(0.22f, 0.3f, -0.16f);

    public static readonly ItemId[] Bottles = [KetchupSauce, MustardSauce, MayoSauce, BbqSauce, HoneySauce, HerbsSauce, PineSauce];

    public static readonly ItemId[] Layers =
    [
        BotBun, TopBun, BotBunHalloween, TopBunHalloween,
        RawMeat, LightMeat, MidMeat, DarkMeat, BurntMeat, RawVegan, MidVegan, SmashedMeat, BurntSmashed,
        SlicedTomato, SlicedLettuce, SlicedOnion, CaramelizedOnion, BurntOnion, SlicedCheese, StaleCheese,
    ];

    public static IEnumerable<Template<GrabableItem>> Templates =>
    [
        .. Layers.Concat([FullBun, FullBunHalloween, FullLettuce, FullOnion])
            .Select(id => new Template<GrabableItem>(() => Loose(new GrabableItem(), id))),
        .. Bottles.Select(sauce => new Template<GrabableItem>(() => Bottle(sauce))),
        new(() => Loose(new Tomato { smashedTomatoMesh = Food.Model(SmashedTomato).Mesh }, FullTomato).Bursting()),
        new(Pick),
    ];

    public static IEnumerable<BurgerToppingScriptable> Toppings => Definitions.Read<ItemId, float>("toppings.json").Select(layer =>
        new BurgerToppingScriptable
        {
            name = layer.Key.ToString(),
            mesh = Food.Layer(layer.Key).Mesh,
            mat = Food.Material(layer.Key),
            height = layer.Value,
        });

    public static SauceBottle Bottle(ItemId sauce)
    {
        var bottle = Items.Grabbable(new SauceBottle { idlePositionOffsetHand = BottleInHand },
            sauce, Food.Model(sauce), material: Food.Material(sauce));
        bottle.Node.With(Food.Trimmings(sauce));
        return bottle.FacingTheCook().Bursting();
    }

    /// <summary>A unit that stands for food on a station. Flat food gets a click zone that stands proud of a pan's rim.</summary>
    public static Node Unit(ItemId id) => Items.Clickable(new StoragedItem { itemId = id }, Food.Model(id), UnitZone(), Food.Material(id));

    public static BoxCollider UnitZone() => new() { IsZone = true, Size = new(0.44f, 0.15f, 0.44f), Center = new(0, 0.075f, 0) };

    private static T Loose<T>(T item, ItemId id) where T : GrabableItem
    {
        item.idlePositionOffsetHand = InHand;
        return Items.Grabbable(item, id, Food.Model(id), material: Food.Material(id));
    }

    private static Toothpick Pick()
    {
        var shape = new BoxCollider { Size = new(0.18f, 0.56f, 0.06f), Center = new(0, 0.28f, 0) };
        return Items.Grabbable(new Toothpick { materials = Toothpicks.Materials }, ItemId.Toothpick, Food.Model(ItemId.Toothpick), shape)
            .FacingTheCook();
    }
}
