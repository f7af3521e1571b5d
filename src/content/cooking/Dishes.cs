using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Content;

/// <summary>The templates of the plate, the tray and the cup.</summary>
public static class Dishes
{
    private const float BurgerWidth = 0.58f;

    /// <summary>A dish lifts its drop zone off its own node, so the node is sunk until the zone takes in the dish's surface.</summary>
    private const float ZoneSunk = -0.13f;

    private static readonly Vector3 CupSpot = new(0.31f, Tableware.Floor, 0.14f);
    private static readonly Vector3 SideSpot = new(0.3f, Tableware.Floor, -0.17f);

    private static readonly Template<MeshRenderer> Topping =
        new(() => new Node().OnLayer(Layer.InteractableItem).With(new MeshCollider()).Add(new MeshRenderer()));

    public static IEnumerable<Template<GrabableItem>> Templates =>
    [
        new(() => Servable(ItemId.Dish, new Vector3(0, Tableware.Floor, 0))),
        new(() => Servable(Tray, Tableware.TrayBurger, CupEmpty, CupMixed, CupCola, CupLemon, CupOrange, CardBoosterMale, CardBoosterFemale)),
        new(Cup),
    ];

    private static Dish Servable(ItemId id, Vector3 burgerSpot, params ItemId[] extras)
    {
        var model = Food.Model(id);
        var dish = new Dish
        {
            toppingTemplate = Topping,
            cupTemplate = new(Cup),
            toothpickMaterials = Toothpicks.Materials,
            burgerParent = new Node("Burger").At(burgerSpot - new Vector3(0, 0.004f, 0)),
            cupParent = new Node("Cup").At(CupSpot),
            sideParent = new Node("Side").At(SideSpot).Turned(0, 84, 0),
            cleanShine = new Node("Shine").At(0, 0.1f, 0).With(new ParticleSystem(CookingEffects.Shine)),

            // It is on the dish's own node, so that pointing at the burger is pointing at the dish.
            itemExploderBC = new BoxCollider { IsZone = true, Size = new(BurgerWidth), Center = burgerSpot },
        };
        Items.Grabbable(dish, id, model, material: Food.Material(id)).FacingTheCook().Bursting();

        // A bottle never fits on a dish, but being admitted is what lets it reach the burger that the crosshair is on.
        var area = new DishArea
        {
            admitedItems = [.. Ingredients.Layers, .. Ingredients.Bottles, ItemId.Toothpick, .. extras],
            matTinter = dish.Node.Add<MaterialTinter>(),
        };
        var size = model.Mesh.Bounds.Size;
        dish.Node.With(dish.itemExploderBC, dish.burgerParent, dish.cupParent, dish.sideParent, dish.cleanShine)
            .With(Zones.Drop(area, size.X + 0.2f, size.Z + 0.2f).At(0, ZoneSunk, 0));
        return dish;
    }

    private static Cup Cup()
    {
        var wall = Model.Cached(Tableware.CupWall);
        var cup = Items.Grabbable(new Cup(), CupEmpty, Model.Cached(Tableware.CupFittings),
            new MeshCollider { Mesh = Model.Cached(Tableware.BareCup).Mesh });
        cup.Node.With(Model.Cached(Tableware.Drink).ToNode("Drink", Food.Material(CupCola)), wall.ToNode("Wall", Glaze.Glass()));
        return cup.FacingTheCook().Bursting();
    }
}
