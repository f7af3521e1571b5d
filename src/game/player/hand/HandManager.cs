/*
 * Each physics step casts a ray from the camera and moves the highlight to the interactable node
 * it hits; each tick turns button presses into a use of that item or a throw of the held one.
 * SetItemAsGrabbed records the held item and tells listeners, such as the crosshair, when it
 * changes. While something is held, the physics step clears the highlight. Both loops do nothing
 * unless PlayerControl.IsAllowed.
 */
namespace Quenlos.Player;

/// <summary>The hand: points at what is under the crosshair, uses it, keeps the one held item, and throws it.</summary>
public sealed class HandManager : Component
{
    public const string interactableItemTag = InteractableItem.Tag;
    public const float maxThrowForce = 80;
    private const float InstantThrowShare = 0.75f;
    private const float ThrowLift = 5;
    private const float ThrowSpin = -30;

    public static HandManager instance = null!;

    /// <summary>Raised when the held item changes, with whether anything is held now.</summary>
    public static Action<bool>? callbackOnGrabSomethingChange;

    public required Camera playerCam;
    public required LayerMask layerMask;
    public required Image reticle;
    public Color transparentReticleColor = Color.White.WithAlpha(0.33f);
    public float interactableDist = 2.65f;
    private Node playerCamTr = null!;
    private AudioPlayer audioPlayer = null!;
    private Node? objectOnHover;
    private InteractableItem? itemOnHover;

    public InteractableItem? ItemOnHover => itemOnHover.OrNull();

    public GrabableItem? itemOnGrab { get; private set; }

    public bool IsGrabbingSomething() => itemOnGrab.IsAlive();

    public void SetItemAsGrabbed(GrabableItem item, bool isGrabbed)
    {
        var previous = itemOnGrab;
        // A release counts only if it comes from the item now held: if B was grabbed after A, a
        // late release of A leaves B in the hand. A grab replaces whatever was there.
        if (isGrabbed || item == previous)
        {
            itemOnGrab = isGrabbed ? item : null;
        }

        if (itemOnGrab != previous)
        {
            callbackOnGrabSomethingChange?.Invoke(itemOnGrab is not null);
        }

        // Tested even when nothing changed, so a release with an empty hand also brings the hold
        // point back from its throwing pose.
        if (itemOnGrab is null)
        {
            HoldingPoint.instance.OrNull()?.LayBackToThrow(0);
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        audioPlayer = Node.Add<AudioPlayer>();
        playerCamTr = playerCam.Node;
    }

    protected override void PhysicsTick()
    {
        if (PlayerControl.IsAllowed)
        {
            HoverObject(IsGrabbingSomething() ? null : ObjectInReach());
        }
    }

    protected override void Tick()
    {
        if (!PlayerControl.IsAllowed)
        {
            return;
        }

        // Used twice below: RightInteract gives way to a primary press in the same tick, but the
        // throw does not.
        var secondary = Inputs.GetMouseButtonDown(Inputs.Secondary);
        if (Inputs.GetMouseButtonDown(Inputs.Primary))
        {
            ItemOnHover?.Interact();
        }
        else if (secondary)
        {
            ItemOnHover?.RightInteract();
        }

        if (secondary)
        {
            InstantThrowItem();
        }
    }

    /// <summary>
    /// The ray yields one hit and the tag is tested on that, so an untagged object on the mask
    /// hides an item behind it.
    /// </summary>
    private Node? ObjectInReach() =>
        Physics.Raycast(new Ray(playerCamTr.Position, playerCamTr.Forward), interactableDist, layerMask, out var hit)
        && hit.Collider.Node.Tag == interactableItemTag ? hit.Collider.Node : null;

    private void HoverObject(Node? pointedAt)
    {
        // Leaving early here means that HoverItem is called when the target changes, not in every
        // physics step.
        if (pointedAt == objectOnHover)
        {
            return;
        }

        objectOnHover = pointedAt;
        var item = pointedAt?.Get<InteractableItem>();
        // The old item is told first, while the itemOnHover field still refers to it; the field is
        // replaced last for that reason.
        ItemOnHover?.HoverItem(false);
        item?.HoverItem(true);
        reticle.Color = item is null ? transparentReticleColor : Color.White;
        itemOnHover = item;
    }

    private void InstantThrowItem()
    {
        if (itemOnGrab.OrNull() is not { } item)
        {
            return;
        }

        // The item is kept in a local variable, so the throw still has it if Release empties the
        // hand.
        if (item.isGrabbed)
        {
            item.Release();
            item.TryToAttachToCurrentAreas();
        }

        // Clearing the old motion makes the throw independent of how the hand was swinging: the
        // impulse is 80 * 0.75 = 60 forwards plus 5 upwards.
        item.rb.Velocity = Vector3.Zero;
        item.rb.AddImpulse(playerCamTr.Forward * maxThrowForce * InstantThrowShare + Vector3.UnitY * ThrowLift);
        item.rb.AddTorque(playerCamTr.Right * Rng.Value * ThrowSpin);
        audioPlayer.PlaySoundOneShot(SoundId.SoftWhoosh, Rng.Range(0.8f, 1.1f));
    }
}
