/*
 * Carries an item from grab to release. Grab frees it from its area, hangs it from the hold point
 * by a spring and reports it to the hand. Tick then turns it with the player, fetches it when it
 * strays and lets go when the primary button is released. AttachToHand is the way to drop an item
 * so that nearby areas may take it, while Release alone leaves it loose.
 */
namespace Quenlos.Kitchen;

// In the hand: hanging from the hold point on a spring, and turning with the player.
public partial class GrabableItem
{
    public const float RestingMass = 8;

    private const float HeldMass = 100;
    private const float HeldDrag = 50;
    private const float TurnSharePerFrame = 0.2f;
    private const int FramesPerStrayCheck = 10;
    private const float StrayDistance = 2;

    /// <summary>Moves the hold point while this item hangs from it.</summary>
    public Vector3 idlePositionOffsetHand;

    /// <summary>Always held at <see cref="idleRotationOffsetHand"/>, instead of the way it was picked up.</summary>
    public bool fixedHandRotation;

    /// <summary>Its angles in the hand. At zero its forward axis points at the player.</summary>
    public Vector3 idleRotationOffsetHand;

    /// <summary>Seconds for which it passes through things after a grab, to get clear of a tight place.</summary>
    public float initialNonColTime;

    private readonly Dictionary<Node, Layer> _originalLayers = [];
    private SpringJoint? sJoint;

    public event Action<GrabableItem>? callbackOnGrab;

    public bool isGrabbed { get; private set; }

    /// <summary>
    /// Flattened to the ground, so it is zero when the hand's forward axis points straight up or
    /// down.
    /// </summary>
    private static Vector3 TowardPlayer => -HandManager.instance.Node.Forward with { Y = 0 };

    public void AttachToHand(bool attach)
    {
        if (attach == isGrabbed)
        {
            return;
        }

        if (attach)
        {
            Grab();
        }
        else
        {
            Release();
            // Must follow Release, because a grabbed item is not offered to areas.
            TryToAttachToCurrentAreas();
        }
    }

    /// <summary>
    /// Can run twice for one grab, as OnFirstFrame repeats it for an item already held. The steps
    /// therefore have to tolerate repetition, such as HangFrom reusing its joint.
    /// </summary>
    public virtual void Grab()
    {
        isGrabbed = true;
        RegenerateRigidbody();
        // A spring can't pull a kinematic body.
        MakeKinematic(false);
        DetachFromCurrentArea();
        Node.SetParent(null);
        HangFrom(HoldingPoint.instance);
        SetPhysicsAsGrabbed(true);
        Node.Layer = Layer.HoldingItem;
        if (initialNonColTime > 0)
        {
            InitialNonColliding();
        }

        HandManager.instance.SetItemAsGrabbed(this, true);
        callbackOnGrab?.Invoke(this);
    }

    /// <summary>Lets go, without offering the item to any area.</summary>
    public virtual void Release()
    {
        isGrabbed = false;
        if (initialNonColTime > 0)
        {
            // An item dropped before its time is up gets its colliders back at once.
            RecoverCollision();
        }

        SetPhysicsAsGrabbed(false);
        sJoint?.Enabled = false;
        sJoint?.Destroy();
        // Lets the next grab add a new joint, since HangFrom keeps any it finds here.
        sJoint = null;
        Node.Layer = Layer.InteractableItem;
        // The hand may already be gone when an item is released during its own removal.
        HandManager.instance.OrNull()?.SetItemAsGrabbed(this, false);
    }

    public void MakeKinematic(bool on) => rb.IsKinematic = on;

    public void SetPhysicsAsGrabbed(bool grabbed) =>
        (rb.Drag, rb.Mass, rb.FreezeRotation) = grabbed ? (HeldDrag, HeldMass, true) : (0, RestingMass, false);

    public void RegenerateRigidbody() => rb = Node.Get<Rigidbody>() ?? Node.Add(new Rigidbody { Mass = RestingMass });

    public void InitialNonColliding()
    {
        EnableCollider(false);
        // A timer left from an earlier grab would end this one's grace period too soon.
        CancelCalls(RecoverCollision);
        CallAfter(initialNonColTime, RecoverCollision);
    }

    public void RecoverCollision()
    {
        CancelCalls(RecoverCollision);
        EnableCollider(true);
    }

    /// <summary>
    /// Drops any tilt and keeps the heading: angles of (20, 90, 5) become (0, 90, 0).
    /// </summary>
    public Quaternion GetClosestStandingRot() => Rotations.FromAngles(0, Node.Angles.Y, 0);

    /// <summary>
    /// The heading relative to the player. An item at 90 degrees with the player's direction at 30
    /// gives 60. When that direction turns to 50, LerpToHandIdleRotation aims for 110, so the same
    /// side keeps facing the player.
    /// </summary>
    public Quaternion GetOffsetRotationOnGrab() => GetClosestStandingRot() * Quaternion.Inverse(Rotations.Facing(TowardPlayer));

    public void LerpToHandIdleRotation()
    {
        // Without a horizontal direction there is nothing to face, and the item keeps its
        // rotation.
        if (TowardPlayer != Vector3.Zero)
        {
            var target = Rotations.Facing(TowardPlayer) * Rotations.FromAngles(idleRotationOffsetHand);
            // Each frame closes a fifth of the remaining turn, which leaves about a third after
            // five frames (0.8^5 = 0.33).
            Node.Rotation = Quaternion.Lerp(Node.Rotation, target, TurnSharePerFrame);
        }
    }

    /// <summary>Fetches an item that got stuck behind something while the player walked on.</summary>
    public void CheckToInstaLerpToHandPosition()
    {
        if (Time.Frame % FramesPerStrayCheck == 0 && Vector3.Distance(Node.Position, HoldingPoint.instance.rb.Position) > StrayDistance)
        {
            // Puts it one unit above the hand's node, from where the spring draws it to the hold
            // point.
            Node.Position = HandManager.instance.Node.Position + Vector3.UnitY;
        }
    }

    /// <summary>
    /// Pair each call with SetLayersAsNormal. A second call in a row would record the holding layer
    /// as the original one.
    /// </summary>
    public void SetLayersAsGrabbed()
    {
        _originalLayers.Clear();
        foreach (var part in Node.SelfAndDescendants())
        {
            _originalLayers[part] = part.Layer;
            part.Layer = Layer.HoldingItem;
        }
    }

    public void SetLayersAsNormal()
    {
        foreach (var (part, layer) in _originalLayers)
        {
            part.Layer = layer;
        }

        _originalLayers.Clear();
    }

    protected override void Tick()
    {
        if (!isGrabbed)
        {
            return;
        }

        LerpToHandIdleRotation();
        CheckToInstaLerpToHandPosition();
        if (Inputs.GetMouseButtonUp(Inputs.Primary))
        {
            // Goes through AttachToHand and not Release, so that an area in range can receive the
            // item.
            AttachToHand(false);
        }
    }

    private void HangFrom(HoldingPoint holdPoint)
    {
        holdPoint.ApplyHandPositionOffset(idlePositionOffsetHand);
        if (!fixedHandRotation)
        {
            // Overwritten at every grab, so a value set beforehand only lasts with
            // fixedHandRotation.
            idleRotationOffsetHand = GetOffsetRotationOnGrab().ToAngles();
        }

        sJoint ??= Node.Add<SpringJoint>();
        HoldSpringSettings.ApplySettings(sJoint);
        sJoint.ConnectedBody = holdPoint.rb;
    }
}
