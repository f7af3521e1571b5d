/*
 * Loads customer outfits from JSON and answers whether an outfit ignores a given fault or praise,
 * or suits a breed. ReadAll copies each JSON key into name, and Initialize has to run after that,
 * because it parses the name into the outfit enum value. The checks are plain lookups in the
 * lists, so an empty list ignores nothing and suits every breed.
 */
using System.Text.Json.Serialization;

namespace Quenlos.Customers;

/// <summary>One kind of customer: what it wears, which breeds it doesn't suit and what it doesn't care about.</summary>
public sealed class OutfitScriptable
{
    public string name = "";
    public List<CustomerBreed> uncompatibleBreeds = [];
    public List<CookingFail> cookingFailsToIgnore = [];
    public List<DeliveryFail> deliveryFailsToIgnore = [];
    public List<CriticalFail> criticalFailsToIgnore = [];
    public List<GoodReview> goodReviewsToIgnore = [];

    public CustomerOutfit outfit { get; private set; }

    [JsonIgnore]
    public Template<Node>? headTemplate { get; set; }

    [JsonIgnore]
    public Template<Node>? bodyTemplate { get; set; }

    /// <summary>Every outfit of data/outfits.json, still without its cosmetics.</summary>
    public static IEnumerable<OutfitScriptable> ReadAll()
    {
        foreach (var (name, outfit) in Definitions.Read<string, OutfitScriptable>("outfits.json"))
        {
            outfit.name = name;
            yield return outfit;
        }
    }

    public void Initialize()
    {
        // A name that is not in CustomerOutfit is logged and execution goes on, so the keys of
        // outfits.json have to match the names of the enum.
        if (!EnumNames.TryParse(name, out CustomerOutfit named))
        {
            Log.Error(">>> Outfit data wrong. Names doesnt match with Outfit enum: " + name);
        }

        outfit = named;
    }

    public bool IgnoresThisFail(CookingFail fail) => cookingFailsToIgnore.Contains(fail);

    public bool IgnoresThisFail(DeliveryFail fail) => deliveryFailsToIgnore.Contains(fail);

    public bool IgnoresThisFail(CriticalFail fail) => criticalFailsToIgnore.Contains(fail);

    public bool IgnoresThisGoodReview(GoodReview praise) => goodReviewsToIgnore.Contains(praise);

    public bool IsCompatibleBreed(CustomerBreed breed) => !uncompatibleBreeds.Contains(breed);
}
