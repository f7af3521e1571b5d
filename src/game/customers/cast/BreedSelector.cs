/*
 * Sorts the rare breeds into secret and streamer lists by their number, and derives a breed from a
 * customer's name. The lists are filled on first request, since each getter calls Initialize. A
 * name that matches no defined breed falls back to its first letter and the breeds about at this
 * time of day.
 */
namespace Quenlos.Customers;

/// <summary>Knows the rare breeds, and which breed goes with a name.</summary>
public static class BreedSelector
{
    private const int FirstSecret = 300;
    private const int FirstStreamer = 400;

    private static readonly List<CustomerBreed> secretBreeds = [];
    private static readonly List<CustomerBreed> streamerBreeds = [];
    private static bool initialized;

    public static void Initialize()
    {
        if (initialized)
        {
            return;
        }

        // The flag keeps a second call from adding every breed again.
        initialized = true;
        // Takes the numbers 300 to 399, such as Robot; everything from 400 up is a streamer breed.
        secretBreeds.AddRange(Enum.GetValues<CustomerBreed>().Where(breed => (int)breed is >= FirstSecret and < FirstStreamer));
        streamerBreeds.AddRange(Enum.GetValues<CustomerBreed>().Where(breed => (int)breed >= FirstStreamer));
    }

    public static List<CustomerBreed> GetSecretBreedList()
    {
        Initialize();
        // This is the shared list itself, so a caller that changes it changes it for all.
        return secretBreeds;
    }

    public static List<CustomerBreed> GetStreamerBreedList()
    {
        Initialize();
        return streamerBreeds;
    }

    public static string GetRandomBreedNameSecret() => GetSecretBreedList().GetRandomItem().ToString();

    public static string GetRandomBreedNameOfStreamer() => GetStreamerBreedList().GetRandomItem().ToString();

    public static bool IsSecretOrStreamerSkin(CustomerBreed breed) =>
        GetSecretBreedList().Contains(breed) || GetStreamerBreedList().Contains(breed);

    /// <summary>Whoever is called after a breed, by name or by number, is of that breed.</summary>
    public static CustomerBreed GetBreedByCustomerName(string name) =>
        Enum.TryParse(name, ignoreCase: true, out CustomerBreed breed) && Enum.IsDefined(breed) && breed != CustomerBreed.Undefined
            ? breed
            : GetBreedByInitialAndDayTime(name);

    private static CustomerBreed GetBreedByInitialAndDayTime(string name)
    {
        var about = ResourceLoader.GetAvailableBreedsInThisDayTime();
        // The letter's character code picks the place: "dora" starts with d, which is 100, and
        // with 14 breeds about, 100 % 14 picks index 2. The result shifts with the time of day. An
        // empty name or an empty list gives Robot.
        return name.Length == 0 || about.Count == 0 ? CustomerBreed.Robot : about[char.ToLowerInvariant(name[0]) % about.Count];
    }
}
