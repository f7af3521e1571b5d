/*
 * Joins the breeds and outfits to what shows them: body parts, eye sets, review portraits and
 * costume templates. ReadBreeds hands the data reader a function that makes the looks, while
 * ReadOutfits fills in the templates of each outfit itself.
 */
namespace Quenlos.Content;

/// <summary>Gives the breeds and outfits of the data files their looks.</summary>
public static class Cast
{
    public static IEnumerable<CustomerDataScriptable> ReadBreeds() => CustomerDataScriptable.ReadAll(breed => new BreedLooks(
        Animals.Head(breed),
        Animals.Body(breed),
        Animals.LeftArm(breed),
        Animals.RightArm(breed),
        EyesOf(breed, Gender.Male),
        EyesOf(breed, Gender.Female),
        [.. Animals.Avatars(breed).Select(ReviewCard.Avatar)]));

    /// <summary>
    /// An iterator, so an outfit is prepared only when the caller's loop reaches it.
    /// </summary>
    public static IEnumerable<OutfitScriptable> ReadOutfits()
    {
        foreach (var asset in OutfitScriptable.ReadAll())
        {
            asset.Initialize();
            (asset.headTemplate, asset.bodyTemplate) = (Costumes.ForHead(asset.outfit), Costumes.ForBody(asset.outfit));
            // The hood's own template is wrapped, so that building it also builds the headphones;
            // a null template stays null.
            if (asset is { outfit: CustomerOutfit.Hood, headTemplate: { } hood })
            {
                asset.headTemplate = HoodHeadphones.Over(hood);
            }

            yield return asset;
        }
    }

    private static EyeSet EyesOf(CustomerBreed breed, Gender gender) => new(
        Animals.Eyes(breed, gender, Expression.Neutral),
        Animals.Eyes(breed, gender, Expression.Happy),
        Animals.Eyes(breed, gender, Expression.Disappointed));
}
