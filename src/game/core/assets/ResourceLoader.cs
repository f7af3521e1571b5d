/*
 * Fills one dictionary per kind of asset from the folders and answers lookups from them. The
 * getters reach their dictionary through Loaded, which runs Initialize first, so callers need no
 * set-up call of their own. Loading happens once, so folders has to be assigned before the first
 * lookup. Getters differ on a missing id: some return null, some throw, and GetBreedData falls
 * back to another breed.
 */
namespace Quenlos.Core;

/// <summary>Finds the game's templates and definitions by id. The first question loads them all.</summary>
public static partial class ResourceLoader
{
    /// <summary>
    /// The default folders are all empty. Replacing this after the first lookup leaves the
    /// dictionaries as they are, though Load by name does use the new value.
    /// </summary>
    public static AssetFolders folders = new();

    private static readonly Dictionary<ItemId, Template<GrabableItem>> grabableTemplates = [];
    private static readonly Dictionary<MissionId, MissionScriptable> missionScriptables = [];
    private static readonly Dictionary<CustomerBreed, CustomerDataScriptable> customerScriptables = [];
    private static readonly Dictionary<CustomerOutfit, OutfitScriptable> outfitScriptables = [];
    private static readonly Dictionary<ItemId, BurgerToppingScriptable> toppingScriptables = [];
    private static readonly Dictionary<CustomerBreed, Mesh> toothpicks = [];
    private static readonly Dictionary<DayTime, List<CustomerBreed>> breedCache = [];
    private static bool initialized;

    public static void Initialize()
    {
        if (initialized)
        {
            return;
        }

        // Set before the loading starts, so that an asset whose Initialize asks for another asset
        // doesn't start the whole load again. Such a question sees just what has been loaded up to
        // then.
        initialized = true;
        Load(grabableTemplates, folders.Items(), _ => { }, template => template.Prototype.itemId);
        Load(missionScriptables, folders.Missions(), asset => asset.Initialize(), asset => asset.missionId);
        Load(customerScriptables, folders.Customers(), asset => asset.Initialize(), asset => asset.customerBreed);
        Load(outfitScriptables, folders.Outfits(), asset => asset.Initialize(), asset => asset.outfit);
        Load(toppingScriptables, folders.BurgerToppings(), asset => asset.Initialize(), asset => asset.itemId);
        LoadToothpicks();
    }

    /// <summary>
    /// Goes straight to the folders without Initialize or a cache. The result is null both for an
    /// unknown name and for an asset of another type.
    /// </summary>
    public static T? Load<T>(string name) where T : class => folders.Named(name) as T;

    public static Template<GrabableItem>? GetGrabableItem(ItemId id) => Loaded(grabableTemplates).GetValueOrDefault(id);

    public static bool HasMission(MissionId id) => Loaded(missionScriptables).ContainsKey(id);

    public static MissionScriptable GetMission(MissionId id) => Loaded(missionScriptables)[id];

    public static CustomerDataScriptable GetBreedData(CustomerBreed breed)
    {
        if (Loaded(customerScriptables).TryGetValue(breed, out var data))
        {
            return data;
        }

        Log.Error($"CustomerDataScriptable not found for breed '{breed}'");
        // Robot is the stand-by for any breed without data, so its own asset must exist, or this
        // lookup throws.
        return customerScriptables[CustomerBreed.Robot];
    }

    /// <summary>
    /// Builds a new list on each call, so a caller may reorder or trim it without touching the
    /// dictionary.
    /// </summary>
    public static List<CustomerDataScriptable> GetAllBreedDatas() => [.. Loaded(customerScriptables).Values];

    public static CustomerDataScriptable? GetRandomBreedData() => Loaded(customerScriptables).GetRandomValue();

    /// <summary>
    /// Throws for an outfit that wasn't loaded, unlike GetToppingData, which returns null for a
    /// missing topping.
    /// </summary>
    public static OutfitScriptable GetOutfitData(CustomerOutfit outfit) => Loaded(outfitScriptables)[outfit];

    public static List<OutfitScriptable> GetAllOutfitDatas() => [.. Loaded(outfitScriptables).Values];

    public static OutfitScriptable? GetRandomOutfitData() => Loaded(outfitScriptables).GetRandomValue();

    public static BurgerToppingScriptable? GetToppingData(ItemId id) => Loaded(toppingScriptables).GetValueOrDefault(id);

    public static Mesh? GetToothpick(CustomerBreed breed) => Loaded(toothpicks).GetValueOrDefault(breed);

    /// <summary>
    /// Reads the dictionary directly, so a breed without data throws here and doesn't get the Robot
    /// fallback of GetBreedData.
    /// </summary>
    public static ItemId GetFavSauce(CustomerBreed breed) => Loaded(customerScriptables)[breed].favSauce;

    /// <summary>Never empty. The list is shared: copy it before changing it.</summary>
    public static List<CustomerBreed> GetAvailableBreedsInThisDayTime()
    {
        var dayTime = DayCycle.currentDayTime;
        // BreedsOutAt yields at least one breed, so a cached list can be empty only if a caller
        // emptied the shared list. It is then built anew.
        if (!breedCache.TryGetValue(dayTime, out var breeds) || breeds.Count == 0)
        {
            breedCache[dayTime] = breeds = BreedsOutAt(dayTime);
        }

        return breeds;
    }

    public static CustomerDataScriptable GetRandomBreedDataInThisTimeRange() => GetBreedData(GetAvailableBreedsInThisDayTime().GetRandomItem());

    /// <summary>
    /// When no breed is out at this time of day the list is just Bear, which lets a random pick
    /// succeed.
    /// </summary>
    private static List<CustomerBreed> BreedsOutAt(DayTime dayTime) =>
    [
        .. GetAllBreedDatas()
            .Where(data => data.IsOnValidDayTime(dayTime))
            .Select(data => data.customerBreed)
            .DefaultIfEmpty(CustomerBreed.Bear),
    ];

    /// <summary>
    /// The argument is evaluated before Initialize runs, but it refers to the same dictionary that
    /// Initialize fills, so the caller gets it loaded. This holds as long as loading fills the
    /// dictionaries in place and doesn't replace them.
    /// </summary>
    private static T Loaded<T>(T map)
    {
        Initialize();
        return map;
    }

    private static void Load<TKey, TAsset>(
        Dictionary<TKey, TAsset> map, IEnumerable<TAsset> assets, Action<TAsset> initialize, Func<TAsset, TKey> keyOf)
        where TKey : notnull
    {
        foreach (var asset in assets)
        {
            // Runs before keyOf, so an id that the asset sets during its own initialization is the
            // one it is filed under.
            initialize(asset);
            // Of two assets with the same key, the later one replaces the earlier without an
            // error.
            map[keyOf(asset)] = asset;
        }
    }

    private static void LoadToothpicks()
    {
        foreach (var mesh in folders.Toothpicks())
        {
            // "Toothpick_Bear" is filed under Bear. A mesh whose name gives no breed is logged and
            // skipped, and the rest still load.
            if (EnumNames.TryParse(mesh.Name.SplitForward("_"), out CustomerBreed breed))
            {
                toothpicks[breed] = mesh;
            }
            else
            {
                Log.Error($"Toothpick name do not match any breed: {mesh.Name}");
            }
        }
    }
}
