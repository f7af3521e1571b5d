/*
 * Compares the ids in the code's enums with the assets that folders and lookups hand out, then
 * creates and destroys the templates to see that no event subscription stays behind. The
 * comparisons are set differences passed to AssertNone, so a failure lists what is missing.
 * NamedTemplates finds templates by reflection over static fields, which takes in the private
 * fields behind auto-properties.
 */
using System.Reflection;

namespace Quenlos.Tests;

/// <summary>Finds a missing or broken asset before a player does.</summary>
public sealed class ContentTests
{
    /// <summary>Kinds without a template: they exist only on a dish, another item turns into them, or no rule hands them out.</summary>
    private static readonly ItemId[] NeverCreated =
    [
        ItemId.None, ItemId.Any, ItemId.MayochupSauce, ItemId.MostchupSauce, ItemId.MostanezaSauce, ItemId.QuenlinezaSauce,
        ItemId.CupMixed, ItemId.CupCola, ItemId.CupLemon, ItemId.CupOrange, ItemId.SmashedTomato, ItemId.CardEnvelope,
    ];

    private static readonly Vector3 InMidAir = new(0, 2, -1);

    [Fact]
    public void Every_item_has_one_template()
    {
        using var game = new GameSession();
        var made = GameAssets.Folders.Items().Select(template => template.Prototype.itemId).ToList();

        Assert.Distinct(made);
        // An id that is new to the enum fails here until it gets a template or a place in
        // NeverCreated.
        AssertNone(Enum.GetValues<ItemId>().Except([.. made, .. NeverCreated]));
        // Items already standing in the scene, inactive ones too, must have an id that some
        // template makes.
        AssertNone(Scenes.FindAll<GrabableItem>(includeInactive: true).Select(item => item.itemId).Except(made));
    }

    [Fact]
    public void Every_breed_outfit_topping_toothpick_and_task_has_its_asset()
    {
        using var game = new GameSession();
        var folders = GameAssets.Folders;
        var breeds = Enum.GetValues<CustomerBreed>().Where(breed => breed != CustomerBreed.Undefined);
        // Ids such as SlicedTomato count as layers by name alone, so a new id that begins with
        // Sliced needs topping data too.
        var layers = Enum.GetValues<ItemId>().Where(id => ResourceLoader.IsThisABread(id) || ResourceLoader.IsThisAPatty(id)
            || ResourceLoader.IsThisASauce(id) || $"{id}".StartsWith("Sliced", StringComparison.Ordinal));
        var tasks = Enum.GetNames<MissionId>().Where(name => name.StartsWith("Mission_", StringComparison.Ordinal));

        AssertNone(breeds.Except(ResourceLoader.GetAllBreedDatas().Select(data => data.customerBreed)));
        // The toothpick is looked up through the main breed, so breeds that share a main breed
        // need only one.
        AssertNone(breeds.Where(breed => ResourceLoader.GetToothpick(Toothpick.GetMainBreed(breed)) is null));
        AssertNone(Enum.GetNames<CustomerOutfit>().Except(folders.Outfits().Select(outfit => outfit.name)));
        AssertNone(layers.Where(id => ResourceLoader.GetToppingData(id) is null));
        AssertNone(tasks.Except(folders.Missions().Select(mission => mission.name)));
    }

    [Fact]
    public void Every_template_can_be_created_run_and_destroyed_without_a_trace()
    {
        using var game = TestKitchen.OwningEverything(framesPerSecond: 20);

        // The guide starts listening a few seconds in.
        game.Wait(6);
        var before = GameStatics.Subscribers().Count;

        foreach (var template in NamedTemplates().Union(GameAssets.Folders.Items()))
        {
            // Templates differ in their type argument and are held as plain objects, so Create is
            // bound at run time; what it returns may be a node or a component.
            Entity created = ((dynamic)template).Create(InMidAir, Quaternion.Identity);
            game.Step(3);
            (created as Node ?? ((Component)created).Node).Root.Destroy();
            game.Step();
        }

        AssertNone(GameStatics.StaleSubscribers());
        // Measured against the count before the loop, because the running kitchen holds
        // subscriptions of its own.
        Assert.Equal(before, GameStatics.Subscribers().Count);
    }

    [Fact]
    public void The_kitchen_leaves_nothing_subscribed_when_it_ends()
    {
        using var game = TestKitchen.OwningEverything();
        game.Wait(1);

        Scenes.Unload(KitchenScene.Name);
        game.Step(2);

        AssertNone(GameStatics.StaleSubscribers());
    }

    private static void AssertNone<T>(IEnumerable<T> faults) => Assert.True(!faults.Any(), string.Join(", ", faults));

    /// <summary>The templates that content keeps in static fields and properties.</summary>
    private static IEnumerable<object> NamedTemplates() =>
        from type in typeof(GameAssets).Assembly.GetTypes()
        from member in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where member.FieldType.IsGenericType && member.FieldType.GetGenericTypeDefinition() == typeof(Template<>) && !type.IsGenericType
        let template = member.GetValue(null)
        where template is not null
        select template;
}
