namespace Quenlos.Cooking;

/// <summary>The lever of one flavour. Pulling it down raises the others.</summary>
public sealed class SodaLever : StationControl
{
    private const float SwingSeconds = 0.25f;
    private static readonly Vector3 DownAngles = new(45, 0, 0);

    /// <summary>The name of the drink it pours, in any case.</summary>
    public required string sodaStringName;

    private SodaMachine? sodaMachine;
    private Tween? swingTween;

    public bool isTurnedOn { get; private set; }

    /// <summary>The drink it pours, or none when its name isn't a drink's.</summary>
    public ItemId Flavor =>
        EnumNames.TryParse(sodaStringName, out ItemId id) && ResourceLoader.IsThisADrink(id) ? id : ItemId.None;

    public SodaMachine InitializeLever() => sodaMachine ??= Node.GetInParents<SodaMachine>()!;

    public void TurnOn(bool on, bool manual)
    {
        var machine = InitializeLever();
        if (on && manual)
        {
            machine.TurnOffAllLevers(exception: this);
        }

        isTurnedOn = on;
        swingTween?.Kill();
        swingTween = Node.RotateLocalTo(on ? DownAngles : Vector3.Zero, SwingSeconds);
        machine.UpdateSprayingSoda();
        if (manual)
        {
            audioPlayer.PlaySoundOneShot(on ? SoundId.StoveOn : SoundId.StoveOff);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        TurnOn(false, manual: false);
    }

    protected override void Operate() => TurnOn(!isTurnedOn, manual: true);

    protected override void ReturnToRest()
    {
        if (isTurnedOn)
        {
            TurnOn(false, manual: false);
        }
    }
}
