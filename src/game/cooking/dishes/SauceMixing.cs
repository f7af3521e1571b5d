using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Cooking;

/// <summary>How sauces blend: two basic sauces make a mix, and all three make the house sauce.</summary>
public static class SauceMixing
{
    private static readonly Recipe[] Table =
    [
        new(KetchupSauce, MayoSauce, MayochupSauce),
        new(KetchupSauce, MustardSauce, MostchupSauce),
        new(KetchupSauce, MostanezaSauce, QuenlinezaSauce),
        new(MustardSauce, MayoSauce, MostanezaSauce),
        new(MustardSauce, KetchupSauce, MostchupSauce),
        new(MustardSauce, MayochupSauce, QuenlinezaSauce),
        new(MayoSauce, KetchupSauce, MayochupSauce),
        new(MayoSauce, MustardSauce, MostanezaSauce),
        new(MayoSauce, MostchupSauce, QuenlinezaSauce),
    ];

    public static bool IsFavourite(ItemId sauce) => sauce is BbqSauce or HoneySauce or HerbsSauce or PineSauce;

    /// <summary>The first blend that <paramref name="added"/> makes with something among <paramref name="present"/>.</summary>
    public static Recipe? Find(ItemId added, List<ItemId> present)
    {
        foreach (var recipe in Table)
        {
            if (recipe.Added == added && present.Contains(recipe.Partner))
            {
                return recipe;
            }
        }

        return null;
    }

    /// <summary>The bottles to squeeze, in order, for a sauce.</summary>
    public static ItemId[] BottlesFor(ItemId sauce) =>
        Array.Find(Table, recipe => recipe.Result == sauce) is { Result: not Any } blend
            ? [.. BottlesFor(blend.Partner), blend.Added]
            : [sauce];

    /// <summary>Squeezing <paramref name="Added"/> onto <paramref name="Partner"/> turns it into <paramref name="Result"/>.</summary>
    public readonly record struct Recipe(ItemId Added, ItemId Partner, ItemId Result);
}
