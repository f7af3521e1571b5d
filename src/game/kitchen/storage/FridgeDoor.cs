/*
 * Swings the fridge door and times how long it stays open. Open changes the state and tells
 * listeners at the start of the swing, while the collider and the stale count are put back by Seal
 * once the door is shut. InstantClose does all of this in one step, for creation and for the start
 * of a restock. Tick raises callbackStaleFood when the count reaches its limit.
 */
namespace Quenlos.Kitchen;

/// <summary>The door of the fridge. Left open for half a minute, it lets the cheese go stale.</summary>
public sealed class FridgeDoor : Fixture
{
    private const float totalTimeToStaleCheese = 30;
    private const float SwingSeconds = 0.5f;

    public required Node doorAxis;
    public required float openedYAxis;
    public float closedYAxis;

    private Tween? doorTween;
    private MeshCollider meshCol = null!;
    /// <summary>
    /// Seconds the door has been open since the last reset, held once the limit is reached.
    /// </summary>
    private float timeCountToStale;

    public event Action<bool>? callbackOnFridgeDoorChange;

    public event Action? callbackStaleFood;

    public static FridgeDoor? instance { get; private set; }

    public bool isOpen { get; private set; }

    public void Open(bool open)
    {
        if (open == isOpen)
        {
            return;
        }

        isOpen = open;
        doorTween?.Kill();
        doorTween = doorAxis.RotateLocalTo(new Vector3(0, open ? openedYAxis : closedYAxis, 0), SwingSeconds).Eased(Ease.OutSine);
        if (open)
        {
            meshCol.IsZone = true;
            audioPlayer.PlaySoundOneShot(SoundId.FreezerOpen);
        }
        else
        {
            // The collider stays a zone, and the count is kept, until the door has swung shut.
            doorTween.Then(OnSwungShut);
        }

        callbackOnFridgeDoorChange?.Invoke(isOpen);
    }

    /// <summary>Shuts the door at once. Whoever follows the door hears of it as of any other close.</summary>
    public void InstantClose()
    {
        // Remembered before the state is cleared, so that a door already shut, as on creation,
        // raises no event.
        var wasOpen = isOpen;
        doorTween?.Kill();
        isOpen = false;
        doorAxis.LocalAngles = new Vector3(0, closedYAxis, 0);
        Seal();
        if (wasOpen)
        {
            callbackOnFridgeDoorChange?.Invoke(false);
        }
    }

    public void ResetTimeToStale() => timeCountToStale = 0;

    public void RestoreState(bool isRestockStarting)
    {
        if (isRestockStarting && isOpen)
        {
            InstantClose();
        }
    }

    protected override void Operate() => Open(!isOpen);

    protected override void OnCreate()
    {
        instance = this;
        base.OnCreate();
        GameManager.callbackOnRestockEvent += RestoreState;
        // Must be found before InstantClose, because Seal writes to it.
        meshCol = Node.Require<MeshCollider>();
        InstantClose();
    }

    protected override void Tick()
    {
        // The count stops at the limit, so the event comes once per reset: 29.99 plus a frame of
        // 0.02 gives 30.01 and raises it, and later frames skip this block.
        if (isOpen && timeCountToStale < totalTimeToStaleCheese)
        {
            timeCountToStale += Time.Delta;
            if (timeCountToStale >= totalTimeToStaleCheese)
            {
                callbackStaleFood?.Invoke();
            }
        }
    }

    protected override void OnRemove()
    {
        base.OnRemove();
        GameManager.callbackOnRestockEvent -= RestoreState;
    }

    private void OnSwungShut()
    {
        Seal();
        audioPlayer.PlaySoundOneShot(SoundId.FreezerClose);
    }

    private void Seal()
    {
        meshCol.IsZone = false;
        ResetTimeToStale();
    }
}
