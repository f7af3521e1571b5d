/*
 * Turns what Cooker decides into particles and sound, and keeps no record of cooking or fire
 * itself: Cooker passes both in. ShowSizzle and ShowFire share the frying loop, which isn't
 * started when cooking begins amid a fire and comes in once the fire is out. The pan also calls
 * Flare and CalmFlames to scale the flames.
 */
namespace Quenlos.Cooking;

/// <summary>What a pan or a grill shows and sounds like: the sizzle, the puff at each change of doneness, and the flames.</summary>
public sealed class CookerEffects : Component
{
    private const float PuffSeconds = 1;

    public required Node fireParticlesGo;
    public required ParticleSystem[] cookingParticles;
    public required Node cookingChangeParticles;

    private AudioPlayer Sound => field ??= Node.Add<AudioPlayer>();

    public void ShowSizzle(bool on, bool isOnFire)
    {
        foreach (var sizzle in cookingParticles)
        {
            sizzle.Emitting = on;
            // The node is switched on but never off here, which leaves particles already emitted
            // time to fade.
            sizzle.Node.Active |= on;
        }

        if (!on)
        {
            Sound.StopLoopSound(SoundId.PanFry);
        }
        else if (!isOnFire)
        {
            Sound.PlayLoopSound(SoundId.PanFry);
        }
    }

    public void ShowChange()
    {
        cookingChangeParticles.Active = true;
        CallAfter(PuffSeconds, AutodisableCookingChangeParticles);
        Sound.PlaySoundOneShot(SoundId.CookState);
    }

    public void AutodisableCookingChangeParticles() => cookingChangeParticles.Active = false;

    public void ShowFire(bool on, bool isCooking)
    {
        foreach (var flames in fireParticlesGo.GetAllInChildren<ParticleSystem>(includeInactive: true))
        {
            flames.Emitting = on;
        }

        if (on)
        {
            fireParticlesGo.Active = true;
            Sound.PlayLoopSound(SoundId.PanFireLoop);
            Sound.PlaySoundOneShot(SoundId.PanFireStart);
            return;
        }

        Sound.StopLoopSound(SoundId.PanFireLoop);
        Sound.PlaySoundOneShot(SoundId.PanFireStop);
        // Needed when the heat came on during the fire: ShowSizzle skipped the loop then, and
        // Cooker doesn't call it again while cooking simply goes on.
        if (isCooking)
        {
            Sound.PlayLoopSound(SoundId.PanFry);
        }
    }

    /// <summary>The flare of a fat fire that meets water.</summary>
    public void Flare(float size)
    {
        fireParticlesGo.LocalScale = new Vector3(size);
        Sound.PlaySoundOneShot(SoundId.PanFireStart);
    }

    public void CalmFlames() => fireParticlesGo.LocalScale = Vector3.One;

    protected override void OnCreate() => AutodisableCookingChangeParticles();
}
