/*
 * Makes single items and ready dish contents directly, so that rule tests can skip the cooking.
 */
namespace Quenlos.Tests;

/// <summary>Short cuts for tests of one rule, which needn't walk the kitchen for their food.</summary>
internal static class Pantry
{
    /// <summary>
    /// The id must be known and belong to a T, or the creation or the cast throws.
    /// </summary>
    public static T Fresh<T>(ItemId id) where T : GrabableItem =>
        (T)ResourceLoader.GetGrabableItem(id)!.Create(new Vector3(1.5f, 0.3f, -1), Quaternion.Identity);

    public static bool Offer(this InteractableArea area, ItemId id) => area.ReceiveItem(Fresh<GrabableItem>(id));

    /// <summary>
    /// Sorts items into cup, side or topping in the order given. Stacking rules are not consulted,
    /// so a dish without a bun can be built.
    /// </summary>
    public static DishContent Meal(params IEnumerable<ItemId> items)
    {
        var meal = new DishContent();
        foreach (var id in items)
        {
            if (ResourceLoader.IsThisCupVariant(id))
            {
                (meal.cupId, meal.cupFill) = (id, id == ItemId.CupEmpty ? 0 : 0.85f);
                meal.content.Add(id);
            }
            else if (ResourceLoader.IsThisASide(id))
            {
                meal.AddSide(id);
            }
            else
            {
                meal.AddBurgerTopping(id, isUnfresh: false, isDirty: false);
            }
        }

        return meal;
    }
}
