/*
 * Toggles two sliding lids and keeps the matching area triggers in step. A click goes through
 * Toggle, which sets the state, starts the slide and raises the door event; UpdateAreaTriggers
 * listens to that event from the first frame on. A restock, by game event or by the warehouse
 * door, snaps the lids shut and then enables both triggers.
 */
namespace Quenlos.Kitchen;

public enum FreezerDoorState
{
    Closed = 0,
    Open1 = 1,
    Open2 = 2,
}

/// <summary>The chest freezer. Its two lids slide over each other, so only one compartment is open at a time.</summary>
public sealed class Freezer : Component
{
    /// <summary>
    /// Door1 opens by this offset and door2 by its negative, so they move in opposite directions
    /// along Z.
    /// </summary>
    private static readonly Vector3 Slide = new(0, 0, 0.7f);

    public required Node door1;
    public required Node door2;
    public required BoxCollider areaTrigger1;
    public required BoxCollider areaTrigger2;
    public float doorTime = 0.2f;

    private Tween? doorsSeq;
    private AudioPlayer audioPlayer = null!;

    public event Action<FreezerDoorState>? callbackOnFreezerSlideDoorChange;

    public FreezerDoorState currentDoorState { get; private set; }

    public void ClickDoor1() => Toggle(FreezerDoorState.Open1);

    public void ClickDoor2() => Toggle(FreezerDoorState.Open2);

    public void CloseDoorsInstant()
    {
        // A slide still running would move the lids again after they are set to zero.
        doorsSeq?.Kill();
        currentDoorState = FreezerDoorState.Closed;
        door1.LocalPosition = door2.LocalPosition = Vector3.Zero;
        callbackOnFreezerSlideDoorChange?.Invoke(currentDoorState);
    }

    public void UpdateAreaTriggers(FreezerDoorState state)
    {
        // Closed matches neither comparison and so disables both triggers.
        areaTrigger1.Enabled = state == FreezerDoorState.Open1;
        areaTrigger2.Enabled = state == FreezerDoorState.Open2;
    }

    /// <summary>Shut, but with both compartments ready to catch the fresh stock.</summary>
    public void RestoreState()
    {
        CloseDoorsInstant();
        // Has to follow the close, whose event has just disabled both triggers.
        areaTrigger1.Enabled = areaTrigger2.Enabled = true;
    }

    public void RestoreState(bool isRestockStarting)
    {
        if (isRestockStarting)
        {
            RestoreState();
        }
    }

    protected override void OnFirstFrame()
    {
        GameManager.callbackOnRestockEvent += RestoreState;
        // This event takes the overload without arguments, and the restock event the one with a
        // bool.
        WarehouseRestocking.instance?.callbackOnWarehouseRestockByDoor += RestoreState;
        callbackOnFreezerSlideDoorChange += UpdateAreaTriggers;
        audioPlayer = Node.Add<AudioPlayer>();
    }

    protected override void OnRemove()
    {
        GameManager.callbackOnRestockEvent -= RestoreState;
        WarehouseRestocking.instance?.callbackOnWarehouseRestockByDoor -= RestoreState;
        callbackOnFreezerSlideDoorChange -= UpdateAreaTriggers;
    }

    private void Toggle(FreezerDoorState open)
    {
        // Clicking the open lid shuts it, and clicking the other swaps them. From Open2,
        // ClickDoor1 sends door1 to Z 0.7 and door2 back to 0; a second ClickDoor1 sends both to
        // 0.
        var opens = currentDoorState != open;
        currentDoorState = opens ? open : FreezerDoorState.Closed;
        doorsSeq?.Kill();
        doorsSeq = Tween.Sequence(this)
            .Append(door1.MoveLocalTo(currentDoorState == FreezerDoorState.Open1 ? Slide : Vector3.Zero, doorTime))
            .Join(door2.MoveLocalTo(currentDoorState == FreezerDoorState.Open2 ? -Slide : Vector3.Zero, doorTime));
        // Raised as the slide starts, so the triggers change before the lids arrive.
        callbackOnFreezerSlideDoorChange?.Invoke(currentDoorState);
        audioPlayer.PlaySoundOneShot(opens ? SoundId.FreezerSlideDoorOpen : SoundId.FreezerSlideDoorClose);
    }
}
