/*
 * Two flags follow the flap: isOpen flips as soon as a swing starts, while isTotallyClosed turns
 * false at once on opening but true only when the shutting swing has ended. Open animates the
 * change and InstantClose skips the swing; both go through GiveAccess and then Latch, which has
 * the machine reconsider its pouring.
 */
namespace Quenlos.Cooking;

/// <summary>The flap in front of the syrup bottle. The machine pours only while it is fully shut.</summary>
public sealed class SodaMachineDoor : StationControl
{
    private const float openedXAxis = 78;
    private const float SwingSeconds = 0.2f;

    /// <summary>Keeps the hand off the bottle while the door is shut.</summary>
    public required Node contentBlockers;

    public required Collider bottleDetectorTrigger;

    private Tween? doorTween;

    public bool isOpen { get; private set; }

    public bool isTotallyClosed { get; private set; }

    private SodaMachine sodaMachine => field ??= Node.GetInParents<SodaMachine>()!;

    public void Open(bool open)
    {
        if (open == isOpen)
        {
            return;
        }

        GiveAccess(open);
        doorTween = Node.RotateLocalTo(new Vector3(open ? openedXAxis : 0, 0, 0), SwingSeconds).Eased(Ease.OutSine);
        if (open)
        {
            audioPlayer.PlaySoundOneShot(SoundId.DrinkDoorOpen);
            Latch(false);
        }
        else
        {
            doorTween.Then(OnSwungShut);
        }
    }

    public void InstantClose()
    {
        GiveAccess(false);
        Node.LocalRotation = Quaternion.Identity;
        Latch(true);
    }

    public void RestoreState(bool isRestockStarting) => Restore(isRestockStarting);

    protected override void OnCreate()
    {
        base.OnCreate();
        // isTotallyClosed starts out false, so without this the machine wouldn't pour until the
        // door had been opened and shut once.
        InstantClose();
    }

    protected override void Operate() => Open(!isOpen);

    protected override void ReturnToRest()
    {
        if (isOpen)
        {
            InstantClose();
        }
    }

    private void GiveAccess(bool open)
    {
        // Without this, a door reopened while closing would still be latched when the old swing
        // ended.
        doorTween?.Kill();
        isOpen = bottleDetectorTrigger.Enabled = open;
        contentBlockers.Active = !open;
    }

    private void OnSwungShut()
    {
        audioPlayer.PlaySoundOneShot(SoundId.DrinkDoorClose);
        Latch(true);
    }

    private void Latch(bool shut)
    {
        isTotallyClosed = shut;
        Node.Require<Collider>().IsZone = !shut;
        // Comes last because the machine reads isTotallyClosed.
        sodaMachine.UpdateSprayingSoda();
    }
}
