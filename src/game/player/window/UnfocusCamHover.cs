/*
 * Casts a ray through cam at the mouse in each physics step and remembers the node it hits, along
 * with that node's InteractableItem. Tick passes a press of either button to the item as
 * RightInteract. Both act only while the status is InWindow and no restocking is going on.
 */
namespace Quenlos.Player;

/// <summary>Lets the pointer reach into the kitchen through the small window, where either button is the secondary action.</summary>
public sealed class UnfocusCamHover : Component
{
    public const string interactableItemTag = HandManager.interactableItemTag;
    private const float Reach = 1000;

    public static UnfocusCamHover instance = null!;

    public required Camera cam;
    public required LayerMask layerMask;
    private InteractableItem? itemOnHover;

    public Node? objectOnHover { get; private set; }

    private static bool IsInWindow => !GameManager.isRestocking && GameManager.windowStatus == WindowStatus.InWindow;

    protected override void OnCreate() => instance = this;

    protected override void PhysicsTick()
    {
        if (!IsInWindow)
        {
            return;
        }

        var pointedAt = Physics.Raycast(cam.ScreenPointToRay(Input.MousePosition), Reach, layerMask, out var hit) ? hit.Collider.Node : null;
        if (pointedAt != objectOnHover)
        {
            objectOnHover = pointedAt;
            // The old item may have been destroyed since the last step, hence OrNull. It is told
            // before the new one, and a miss leaves no item at all.
            itemOnHover.OrNull()?.HoverItem(false);
            itemOnHover = pointedAt?.Get<InteractableItem>();
            itemOnHover?.HoverItem(true);
        }
    }

    protected override void Tick()
    {
        if (IsInWindow && (Inputs.GetMouseButtonDown(Inputs.Primary) || Inputs.GetMouseButtonDown(Inputs.Secondary)))
        {
            itemOnHover.OrNull()?.RightInteract();
        }
    }
}
