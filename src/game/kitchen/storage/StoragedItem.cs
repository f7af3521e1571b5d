/*
 * Turns a click on a placed unit into an item in the hand. Interact lets an ItemBox choose the
 * unit, then InteractFromContainer has the container withdraw it and creates the real item from
 * itemId. ReturnToOrigin is the way back: it brings the unit to the local pose recorded on
 * creation.
 */
namespace Quenlos.Kitchen;

/// <summary>A unit that only stands for an item, in a box or on a station. Clicking it puts the real thing in the hand.</summary>
public class StoragedItem : InteractableItem
{
    public ItemId itemId;

    private TransformData? originalTransform;
    private Tween? returningSequence;

    public InteractableArea? container { get; private set; }

    private TransformData CurrentPose => new(Node.LocalPosition, Node.LocalRotation, Node.LocalScale);

    public void AssignContainer(InteractableArea area) => container = area;

    public void SetNewContainer(InteractableArea newContainer) => AssignContainer(newContainer);

    public override void Interact()
    {
        if (!IsInGame)
        {
            return;
        }

        // The box may choose another unit than the one clicked. It calls InteractFromContainer on
        // it, since Interact would only lead back to the box.
        if (container is ItemBox box)
        {
            box.InteractFromStoragedItem();
        }
        else
        {
            InteractFromContainer();
        }
    }

    public override void RightInteract()
    {
    }

    public override void HoverItem(bool on)
    {
        if (container is ItemBox box)
        {
            box.HoverGroup(on);
        }
        else
        {
            base.HoverItem(on);
        }
    }

    /// <summary>Takes this very unit.</summary>
    public void InteractFromContainer()
    {
        container?.WithdrawItem(this);
        ConvertIntoGrabbableItem();
    }

    public void ConvertIntoGrabbableItem()
    {
        // The container may name another place to appear; without a container it is the unit's
        // own.
        var spawnpoint = container?.SpawnpointFor(this) ?? Node;
        if (ResourceLoader.GetGrabableItem(itemId)?.Create(spawnpoint.Position, spawnpoint.Rotation) is { } item)
        {
            item.AttachToHand(true);
            container?.PassOnQuality(item);
        }
    }

    public void InitializeOriginalTransform() => originalTransform = CurrentPose;

    /// <summary>Flies from another node's place back to its own, or is simply there if there is no such node.</summary>
    public void ReturnToOrigin(Node? from, float transitionTime, Action? callbackOnDestination = null)
    {
        // A unit with no recorded home takes its present pose as home, so this must run before the
        // unit is moved.
        var home = originalTransform ??= CurrentPose;
        if (transitionTime <= 0 || from is null)
        {
            (Node.LocalPosition, Node.LocalRotation, Node.LocalScale) = (home.localPos, home.localRot, home.localScale);
            callbackOnDestination?.Invoke();
            return;
        }

        (Node.Position, Node.Rotation) = (from.Position, from.Rotation);
        // Two flights at once would pull the same node about.
        returningSequence?.Kill();
        // Move, turn and scale run together. The targets are local, so the unit lands in its place
        // even if its parent moves meanwhile. The punch follows on arrival, and then the callback,
        // if given.
        returningSequence = Tween.Sequence(this)
            .Append(Node.MoveLocalTo(home.localPos, transitionTime))
            .Join(Node.RotateLocalTo(home.localRot, transitionTime))
            .Join(Node.ScaleTo(home.localScale, transitionTime))
            .Then(PunchAnim + callbackOnDestination);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InitializeOriginalTransform();
    }
}
