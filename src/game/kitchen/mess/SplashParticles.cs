/*
 * Initialize tints the drops in the sauce's colour and plays the splat sound, or destroys the node
 * if the sauce has no colour.
 */
namespace Quenlos.Kitchen;

/// <summary>The drops that fly when sauce or soda is spilt.</summary>
public sealed class SplashParticles : Component
{
    public void Initialize(ItemId sauceId)
    {
        if (!ResourceLoader.sauceSplatColors.TryGetValue(sauceId, out var color))
        {
            Node.Destroy();
            return;
        }

        SetParticlesColor(color);
        Node.Add<AudioPlayer>().PlaySoundOneShot(SoundId.SauceSplat, Rng.Range(0.9f, 1), ignoreIfJustInstated: true);
    }

    public void SetParticlesColor(Color color)
    {
        // The gradient runs from slightly lighter to darker than the sauce, fully opaque whatever
        // the alpha passed in.
        var shades = Gradient.Of(color.Lighter(0.05f).WithAlpha(1), color.Darker(0.2f).WithAlpha(1));
        foreach (var drops in Node.GetAllInChildren<ParticleSystem>())
        {
            drops.StartColor = shades;
        }
    }
}
