/*
 * Keeps the on/off state of a knob and hands each change to SetHeat, which a subclass ties to its
 * heat source. Creation, Operate and ReturnToRest all go through TurnOn, so state, angle, sound
 * and heat change together.
 */
namespace Quenlos.Cooking;

/// <summary>A knob that turns heat on and off with a quarter turn.</summary>
public abstract class HeatKnob : StationControl
{
    private const float TurnSeconds = 0.25f;
    private static readonly Vector3 OnAngles = new(0, 180, 0);
    private static readonly Vector3 OffAngles = new(0, 90, 0);

    private Tween? turnTween;

    public bool isTurnedOn { get; private set; }

    public void TurnOn(bool on)
    {
        isTurnedOn = on;
        turnTween?.Kill();
        turnTween = Node.RotateLocalTo(on ? OnAngles : OffAngles, TurnSeconds);
        audioPlayer.PlaySoundOneShot(on ? SoundId.StoveOn : SoundId.StoveOff);
        SetHeat(on);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        TurnOn(false);
    }

    protected abstract void SetHeat(bool on);

    protected override void Operate() => TurnOn(!isTurnedOn);

    protected override void ReturnToRest()
    {
        // Without this check, a knob that is already off would play its off sound again.
        if (isTurnedOn)
        {
            TurnOn(false);
        }
    }
}
