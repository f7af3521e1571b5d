/*
 * Breaks a dish into loose items. Explode works out the stain, has Scatter throw a new copy of
 * each solid item and of the cup, and then empties the dish, which destroys the models that stood
 * on it. The content has to stay whole until the last copy is made, as both the stain and Scatter
 * read it.
 */
namespace Quenlos.Cooking;

/// <summary>How a dish breaks apart when it hits something.</summary>
public sealed partial class Dish
{
    private const float ScatterOffset = 0.25f;
    private const float ScatterImpulse = 20;
    private const float ScatterLift = 2;
    private const float ScatterTorque = 2;

    private AudioPlayer audioPlayer => field ??= Node.Add<AudioPlayer>();

    /// <summary>Scatters the content, and returns what stains: the drink, or else the sauce.</summary>
    public override ItemId Explode()
    {
        // An empty dish doesn't break: it leaves no stain and isn't marked as exploded.
        if (dishContent.IsTotallyEmpty())
        {
            return ItemId.None;
        }

        isExploded = true;
        // A drink wins over any sauce. Without a drink the last sauce in the content counts, and
        // with neither the result is None.
        var stain = ResourceLoader.IsThisADrink(dishContent.cupId)
            ? dishContent.cupId
            : dishContent.content.LastOrDefault(ResourceLoader.IsThisASauce, ItemId.None);
        foreach (var id in dishContent.content.Where(id => !ResourceLoader.IsThisASauce(id)))
        {
            Scatter(id);
        }

        ClearDish();
        audioPlayer.PlaySoundOneShot(SoundId.PutOnStorage, ignoreIfJustInstated: true);
        audioPlayer.PlaySoundOneShot(SoundId.PutOnFryingPan, ignoreIfJustInstated: true);
        return stain;
    }

    private void Scatter(ItemId id)
    {
        var isDrink = ResourceLoader.IsThisADrink(id);
        // A drink has to be thrown as an empty cup, which is filled with its dregs further down.
        // Items without a template are left out.
        if (ResourceLoader.GetGrabableItem(isDrink ? ItemId.CupEmpty : id) is not { } template)
        {
            return;
        }

        // A random level direction, brought to length 1 so that each item is pushed equally hard.
        // For (1, 0, 0) the copy appears 0.25 up and 0.25 aside, and gets an impulse of (20, 2,
        // 0).
        var away = new Vector3(Rng.Value - 0.5f, 0, Rng.Value - 0.5f).Normalized();
        var item = template.Create(Node.Position + (Vector3.UnitY + away) * ScatterOffset, Quaternion.Identity);
        item.rb.AddImpulse(away * ScatterImpulse + Vector3.UnitY * ScatterLift);
        item.rb.AddTorque(away * ScatterTorque);
        (item as Toothpick)?.SetSpecificModelOrDestroy(dishContent.toothpickBreed);
        if (isDrink)
        {
            (item as Cup)?.Instafill(Cup.Dregs, id);
        }
    }
}
