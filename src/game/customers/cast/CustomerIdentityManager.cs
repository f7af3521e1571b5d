/*
 * Looks up, creates and changes customers' identities through one cache shared by the whole game.
 * GetCustomerIdentity answers from the cache and otherwise makes a bot's identity or loads a
 * viewer's from the preferences. The SetNewCustomerIdentity overloads all end in the last one,
 * which updates or creates the entry and saves it unless it is a bot's.
 */
namespace Quenlos.Customers;

/// <summary>Keeps one identity for each name, so that a name seen again keeps its breed. Only viewers' identities are saved.</summary>
public static class CustomerIdentityManager
{
    private const int LongestIdentity = 128;

    private static readonly Dictionary<string, CustomerIdentity> cache = [];

    public static CustomerIdentity GetCustomerIdentity(string customerName, bool isBot)
    {
        var name = customerName.ToLowerInvariant();
        if (!cache.TryGetValue(name, out var identity))
        {
            // A viewer loaded here is cached but not written back; saving is left to
            // SetNewCustomerIdentity.
            cache[name] = identity = isBot ? SetNewCustomerIdentity(name, true, Gender.Undefined) : LoadIdentity(name);
        }

        return identity;
    }

    public static CustomerIdentity SetNewCustomerIdentity(string customerName, bool isBot, Gender gender) =>
        SetNewCustomerIdentity(customerName, isBot, gender, CustomerBreed.Undefined);

    public static CustomerIdentity SetNewCustomerIdentity(string customerName, bool isBot, CustomerBreed breed) =>
        SetNewCustomerIdentity(customerName, isBot, Gender.Undefined, breed);

    public static CustomerIdentity SetNewCustomerIdentity(string customerName, bool isBot, Gender gender, CustomerBreed breed)
    {
        if (cache.TryGetValue(customerName, out var identity))
        {
            // Undefined means "leave as it is". The cached object is changed in place, so everyone
            // who holds it sees the new values.
            identity.gender = gender == Gender.Undefined ? identity.gender : gender;
            identity.breed = breed == CustomerBreed.Undefined ? identity.breed : breed;
        }
        else
        {
            cache[customerName] = identity = new CustomerIdentity(customerName, gender, breed);
        }

        if (!isBot)
        {
            identity.SaveIdentity();
        }

        return identity;
    }

    /// <summary>Reads a record such as "bDuck,gMale".</summary>
    public static CustomerIdentity LoadIdentity(string customerName)
    {
        // What stays Undefined is filled in by the constructor, which draws a gender and derives a
        // breed from the name. This serves viewers without a record as well as records with an
        // unreadable part.
        var (gender, breed) = (Gender.Undefined, CustomerBreed.Undefined);
        foreach (var part in Prefs.GetString(CustomerIdentity.PreferencePrefix + customerName, "", LongestIdentity).SplitBy(","))
        {
            // The first letter tells the parts apart, so their order does not matter:
            // "gMale,bDuck" reads the same.
            if (part.StartsWith('g') && EnumNames.TryParse(part[1..], out Gender storedGender))
            {
                gender = storedGender;
            }
            else if (part.StartsWith('b') && EnumNames.TryParse(part[1..], out CustomerBreed storedBreed))
            {
                breed = storedBreed;
            }
        }

        return new CustomerIdentity(customerName, gender, breed);
    }
}
