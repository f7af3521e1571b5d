/*
 * Reports a loose grabable item that enters the zone to the customer found among the parents, then
 * ignores that collider for a second. Held items, ignorable ids and colliders without the
 * interactable tag have no effect.
 */
namespace Quenlos.Player;

/// <summary>The zone on a customer's head that feels thrown things.</summary>
public sealed class HeadHitDetector : Component
{
    private const float CooldownSeconds = 1;

    public List<ItemId> ignorableItems = [];
    private readonly HashSet<Collider> cooldownColliders = [];
    private CustomerController? customerController;

    protected override void OnZoneEnter(Collider other)
    {
        if (cooldownColliders.Contains(other) || other.Node.Tag != HandManager.interactableItemTag)
        {
            return;
        }

        customerController = customerController.OrNull() ?? Node.GetInParents<CustomerController>();
        if (customerController is not null && other.Node.Get<GrabableItem>() is { isGrabbed: false } item && !ignorableItems.Contains(item.itemId))
        {
            customerController.ApplyHeadHit(other.Node.Position);
            // Only a counted hit starts the wait, and it is kept per collider: a second item can
            // hit meanwhile, and one that entered while held can count once it enters loose.
            StartRoutine(CoolDown(other));
        }
    }

    private IEnumerable<Wait> CoolDown(Collider collider)
    {
        cooldownColliders.Add(collider);
        yield return Wait.Seconds(CooldownSeconds);
        cooldownColliders.Remove(collider);
    }
}
