/*
 * Runs a pot's particles and boiling loop by checking on each tick whether it is attached to a
 * StoveArea that is on, so both stop on the next tick without a lit burner.
 */
namespace Quenlos.Cooking;

/// <summary>A pot that bubbles and steams on a lit burner, and is good for nothing else.</summary>
public sealed class Pot : GrabableItem
{
    public required Node cookingParticles;

    private AudioPlayer potAudioPlayer = null!;

    public bool isCooking { get; private set; }

    public void SetOnCooking(bool on, bool force)
    {
        if (on == isCooking && !force)
        {
            return;
        }

        isCooking = cookingParticles.Active = on;
        if (on)
        {
            potAudioPlayer.PlayLoopSound(SoundId.PotBoil);
        }
        else
        {
            potAudioPlayer.StopLoopSound();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        potAudioPlayer = Node.Add<AudioPlayer>();
        // isCooking is already false here, so without force the call would return before it
        // switches the particles off.
        SetOnCooking(false, force: true);
    }

    protected override void Tick()
    {
        base.Tick();
        SetOnCooking(areaAttachedTo is StoveArea { isStoveOn: true }, force: false);
    }
}
