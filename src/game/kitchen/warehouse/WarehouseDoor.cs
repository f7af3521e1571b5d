/*
 * Runs the door as a state machine driven by the player's zones, the two handles and a timer.
 * OpenDoor swings it open and then calls WaitToClose, which schedules CloseSlowly once the player
 * is in no zone. Both kinds of animated close end in OnSwungShut, which asks for the warehouse
 * reset. Begin clears the pending tween and timer before a new movement, so that only one of them
 * controls the door.
 */
namespace Quenlos.Kitchen;

/// <summary>The swing door. It opens away from whoever walks up to it, and each time it shuts the warehouse may be reset.</summary>
public sealed class WarehouseDoor : Component
{
    private const float timeToAutoclose = 10;
    private const float OpenAngle = 90;
    private const float QuickSeconds = 0.33f;
    private const float SlowSeconds = 2;

    public required Node doorAxis;

    /// <summary>
    /// Sets rather than flags, because zones may overlap: the player has left a size of zone only
    /// when its set is empty.
    /// </summary>
    private readonly HashSet<WarehouseDoorTrigger> smallTriggers = [];
    private readonly HashSet<WarehouseDoorTrigger> bigTriggers = [];
    /// <summary>
    /// Direction of the last opening, 1 or -1, kept while the door closes and 0 once it is shut.
    /// </summary>
    private int lastOpenDir;
    private Tween? doorSeq;
    private AudioPlayer audioPlayer = null!;

    public enum DoorState
    {
        Closed = 0,
        Opening = 1,
        Open = 2,
        WaitingToClose = 3,
        SlowClosing = 4,
        QuickClosing = 5,
    }

    public enum PlayerArea
    {
        InnerTrigger = 0,
        OuterTrigger = 1,
        None = 2,
    }

    public DoorState currentDoorState { get; private set; }

    public PlayerArea currentPlayerArea =>
        smallTriggers.Count > 0 ? PlayerArea.InnerTrigger : bigTriggers.Count > 0 ? PlayerArea.OuterTrigger : PlayerArea.None;

    private bool IsClosing => currentDoorState is DoorState.SlowClosing or DoorState.QuickClosing;

    public void PlayerOnTrigger(bool isEntering, WarehouseDoorTrigger trigger)
    {
        var triggers = trigger.isSmallestTrigger ? smallTriggers : bigTriggers;
        _ = isEntering ? triggers.Add(trigger) : triggers.Remove(trigger);
        if (currentDoorState == DoorState.Closed || IsClosing)
        {
            if (currentPlayerArea == PlayerArea.InnerTrigger)
            {
                // The sign is turned round so that the door swings away from the player: a trigger
                // at X 2 has direction 1, and the door goes to -90 degrees.
                OpenDoor(-trigger.currentOpenDir);
            }
        }
        else if (currentPlayerArea == PlayerArea.None || currentDoorState == DoorState.WaitingToClose)
        {
            // Leaving the last zone starts the countdown, and stepping into a zone during it
            // cancels it. While the door opens with the player near, nothing is needed, as the end
            // of the swing calls this too.
            WaitToClose();
        }
    }

    public void ClickOnKitchenSideHandler() => ClickOnwarehouseSideHandler(1);

    public void ClickOnWarehouseSideHandler() => ClickOnwarehouseSideHandler(-1);

    /// <summary>A handle pushes the door away from its side: open if that is the way it was going, and shut otherwise.</summary>
    public void ClickOnwarehouseSideHandler(int dir)
    {
        // The sum is zero only for opposite directions. If the door was opened with 1 and is
        // closing, a handle with 1 gives 2 and reopens it, while -1 gives 0 and shuts it quickly.
        if (currentDoorState is DoorState.Closed or DoorState.Opening || (IsClosing && dir + lastOpenDir != 0))
        {
            OpenDoor(dir);
        }
        else
        {
            Close(quickClosing: true);
        }
    }

    public void OpenDoor(int dir)
    {
        // Zero means the door was fully shut; one reopened halfway only makes the whoosh.
        if (lastOpenDir == 0)
        {
            audioPlayer.PlaySoundOneShot(SoundId.OpenDoorWarehouse);
        }

        audioPlayer.PlaySoundOneShot(SoundId.WhooshDoorWarehouse);
        Begin(DoorState.Opening);
        lastOpenDir = dir;
        doorSeq = doorAxis.RotateLocalTo(new Vector3(0, OpenAngle * dir, 0), QuickSeconds).Then(WaitToClose);
    }

    /// <summary>Starts the wait afresh. It only runs while the player is away from the door.</summary>
    public void WaitToClose()
    {
        currentDoorState = DoorState.WaitingToClose;
        // Removes an earlier countdown, so that each call starts the full ten seconds again.
        CancelCalls(CloseSlowly);
        if (currentPlayerArea == PlayerArea.None)
        {
            CallAfter(timeToAutoclose, CloseSlowly);
        }
    }

    public void Close(bool quickClosing)
    {
        // A slow close can be turned into a quick one, but a quick one is not slowed down.
        if (quickClosing ? currentDoorState == DoorState.QuickClosing : IsClosing)
        {
            return;
        }

        Begin(quickClosing ? DoorState.QuickClosing : DoorState.SlowClosing);
        var (seconds, ease) = quickClosing ? (QuickSeconds, Ease.OutQuad) : (SlowSeconds, Ease.InOutSine);
        doorSeq = doorAxis.RotateLocalTo(Vector3.Zero, seconds).Eased(ease).Then(() => OnSwungShut(quickClosing));
        if (quickClosing)
        {
            audioPlayer.PlaySoundOneShot(SoundId.WhooshDoorWarehouse);
        }
    }

    public void CloseDoorInstant()
    {
        // Skips OnSwungShut, so this way of closing neither resets the warehouse nor makes a
        // sound.
        Begin(DoorState.Closed);
        lastOpenDir = 0;
        doorAxis.LocalRotation = Quaternion.Identity;
    }

    public void RestoreState(bool isRestockStarting)
    {
        if (isRestockStarting)
        {
            CloseDoorInstant();
        }
    }

    protected override void OnFirstFrame()
    {
        audioPlayer = Node.Add<AudioPlayer>();
        GameManager.callbackOnRestockEvent += RestoreState;
    }

    protected override void OnRemove() => GameManager.callbackOnRestockEvent -= RestoreState;

    private void Begin(DoorState state)
    {
        currentDoorState = state;
        // Must run before the caller stores its new tween in doorSeq, or it would kill that one.
        doorSeq?.Kill();
        CancelCalls(CloseSlowly);
    }

    private void CloseSlowly() => Close(quickClosing: false);

    private void OnSwungShut(bool slammed)
    {
        (currentDoorState, lastOpenDir) = (DoorState.Closed, 0);
        // The door already counts as closed here. Nothing is reset if the player is inside the
        // warehouse area.
        WarehouseRestocking.instance?.ResetWarehouseIfPlayerIsInKitchen();
        if (slammed)
        {
            audioPlayer.PlaySoundOneShot(SoundId.CloseDoorWarehouse);
        }
    }
}
