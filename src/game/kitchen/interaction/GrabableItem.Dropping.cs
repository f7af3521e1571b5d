namespace Quenlos.Kitchen;

// Out of the hand: finding the area that takes it, and settling there.
public partial class GrabableItem
{
    private const Layer interactableAreaLayer = Layer.InteractableArea;

    /// <summary>Added, in world space, to the point it is placed on.</summary>
    public Vector3 idlePositionOffsetCounter;

    /// <summary>Placed at the point's rotation and <see cref="idleRotationOffsetCounter"/>, instead of upright as it was held.</summary>
    public bool fixedCounterRotation;

    public Vector3 idleRotationOffsetCounter;

    private readonly List<InteractableArea> attacheableAreasInRange = [];

    /// <summary>Raised with the area that took it, and with null when it leaves.</summary>
    public event Action<InteractableArea?>? callbackOnAttach;

    public bool isAttacheable { get; set; } = true;

    public InteractableArea? areaAttachedTo { get => field.OrNull(); private set; }

    /// <summary>A detector under the item reports the zones it is in, in place of its own colliders.</summary>
    public bool isManagedByUpgradedDetector { get; private set; }

    public void SetAsManagedBYUpgradedDetector(bool managed) => isManagedByUpgradedDetector = managed;

    public void OnZoneEnterUpgraded(Collider other)
    {
        if (AreaOf(other) is { } area && area.IsAdmitedItem(this))
        {
            if (!attacheableAreasInRange.Contains(area))
            {
                attacheableAreasInRange.Add(area);
            }

            TryToAttachToCurrentAreas();
        }
    }

    public void OnZoneExitUpgraded(Collider other)
    {
        if (AreaOf(other) is { } area)
        {
            attacheableAreasInRange.Remove(area);
        }
    }

    /// <summary>Offers a loose item to the areas it is in, the one entered last first.</summary>
    public void TryToAttachToCurrentAreas()
    {
        // A zone that is destroyed or switched off reports no exit.
        attacheableAreasInRange.RemoveAll(area => !area.Surrounds(this));
        if (isGrabbed || areaAttachedTo is not null || destroyed)
        {
            return;
        }

        for (var i = attacheableAreasInRange.Count - 1; i >= 0; i--)
        {
            if (attacheableAreasInRange[i].ReceiveItem(this))
            {
                return;
            }
        }
    }

    public virtual void AttachToArea(InteractableArea area)
    {
        areaAttachedTo = area;
        Node.SetParent(area.Node);
        callbackOnAttach?.Invoke(area);
    }

    public virtual void DetachFromCurrentArea()
    {
        if (areaAttachedTo is { } area)
        {
            area.WithdrawItem(this);
            areaAttachedTo = null;
            Node.SetParent(null);
            callbackOnAttach?.Invoke(null);
        }
    }

    /// <summary>Glides onto a point. A scale of zero stands for the natural size.</summary>
    public void LerpToPoint(Node dest, float transitionTime, Action<GrabableItem>? callbackOnComplete = null, Vector3 newLocalScale = default)
    {
        var scale = newLocalScale.LengthSquared() < 1e-10f ? Vector3.One : newLocalScale;
        var position = dest.Position + idlePositionOffsetCounter;
        var rotation = fixedCounterRotation ? dest.Rotation * Rotations.FromAngles(idleRotationOffsetCounter) : GetClosestStandingRot();
        if (transitionTime <= 0)
        {
            (Node.Position, Node.Rotation, Node.LocalScale) = (position, rotation, scale);
            callbackOnComplete?.Invoke(this);
            return;
        }

        Tween.Sequence(this)
            .Append(Node.MoveTo(position, transitionTime))
            .Join(Node.RotateTo(rotation, transitionTime))
            .Join(Node.ScaleTo(scale, transitionTime))
            .Then(() => callbackOnComplete?.Invoke(this));
    }

    /// <summary>Glides into something that swallows it. On the way it can't be thrown off course or taken by another area.</summary>
    public void VanishInto(Node dest, float seconds, Action<GrabableItem> onArrival, Vector3 scale = default)
    {
        isAttacheable = false;
        MakeKinematic(true);
        EnableCollider(false);
        LerpToPoint(dest, seconds, onArrival, scale);
    }

    protected override void OnZoneEnter(Collider other)
    {
        if (!isManagedByUpgradedDetector)
        {
            OnZoneEnterUpgraded(other);
        }
    }

    protected override void OnZoneExit(Collider other)
    {
        if (!isManagedByUpgradedDetector)
        {
            OnZoneExitUpgraded(other);
        }
    }

    private static InteractableArea? AreaOf(Collider zone) =>
        zone.Node.Layer == interactableAreaLayer ? zone.Node.Get<InteractableArea>() : null;
}
