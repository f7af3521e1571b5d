/*
 * Turns a tomato into its smashed form on the first Explode, and yields KetchupSauce for three
 * calls and None after that.
 */
namespace Quenlos.Cooking;

/// <summary>A whole tomato. Thrown, it bursts: it stains once and splashes three times.</summary>
public sealed class Tomato : GrabableItem
{
    private const int maxSplashes = 3;

    public required Mesh smashedTomatoMesh;

    private int splashingCounter;

    public override ItemId Explode()
    {
        if (splashingCounter >= maxSplashes)
        {
            return ItemId.None;
        }

        ConvertToSmashedTomato();
        TryToRemoveSplatter();
        return ItemId.KetchupSauce;
    }

    public void ConvertToSmashedTomato()
    {
        if (itemId != ItemId.SmashedTomato)
        {
            itemId = ItemId.SmashedTomato;
            UpdateMesh(smashedTomatoMesh);
            Node.Add<AudioPlayer>().PlaySoundOneShot(SoundId.PutOnStorage, Rng.Range(0.9f, 1), ignoreIfJustInstated: true);
        }
    }

    public void TryToRemoveSplatter()
    {
        // The counter is compared before it goes up. The first burst sees 0 and keeps the splat
        // template, the second sees 1 and clears it, and the third sees 2.
        if (splashingCounter++ == 1 && Node.GetInChildren<ItemExploder>() is { } exploder)
        {
            exploder.splatTemplate = null;
        }
    }
}
