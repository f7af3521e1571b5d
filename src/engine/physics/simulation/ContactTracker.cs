/*
 * Compares the contacts of this step with those of the last one to tell which began, go on or
 * ended. Collect swaps the two tables and fills the newer one from the solver; Notify, called
 * later in the step, calls the hooks. Each touching pair is stored twice, once from either side,
 * so that both nodes hear of it.
 */
using Jitter2.Dynamics;

namespace Quenlos.Engine;

/// <summary>Follows which solid colliders touch, and calls the contact hooks on the node of each one's body, or else its own.</summary>
internal sealed class ContactTracker(List<BodyProxy> bodies)
{
    private Dictionary<(ColliderProxy Own, ColliderProxy Other), Contact> before = [];
    private Dictionary<(ColliderProxy Own, ColliderProxy Other), Contact> now = [];

    /// <summary>Reads the step's contacts. It must run while the bodies still have their velocities from before the step.</summary>
    public void Collect()
    {
        (before, now) = (now, before);
        now.Clear();
        foreach (var body in bodies)
        {
            foreach (var arbiter in body.Solved.Contacts)
            {
                Record(arbiter);
            }
        }
    }

    public void Notify()
    {
        // The pair is gone from the new table, so an exit hands over the contact from the step
        // before.
        foreach (var (pair, contact) in before)
        {
            if (!now.ContainsKey(pair))
            {
                Notify(Hook.OnContactExit, pair.Own, contact);
            }
        }

        foreach (var (pair, contact) in now)
        {
            Notify(before.ContainsKey(pair) ? Hook.OnContactStay : Hook.OnContactEnter, pair.Own, contact);
        }
    }

    private static void Notify(Hook hook, ColliderProxy own, Contact contact)
    {
        // An earlier hook in the same round may have switched either collider off, so this is
        // asked for each call.
        if (own.Collider.IsRunning && contact.Other.IsRunning)
        {
            (own.Body?.Node ?? own.Collider.Node).Notify(hook, contact.Other, contact);
        }
    }

    private static ColliderProxy? ColliderOf(RigidBody body, ArbiterKey key)
    {
        foreach (var shape in body.Shapes)
        {
            if (shape.ShapeId == key.Key1 || shape.ShapeId == key.Key2)
            {
                return ((SolidShape)shape).Proxy;
            }
        }

        return null;
    }

    private void Record(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        if (ColliderOf(arbiter.Body1, data.Key) is not { } first || ColliderOf(arbiter.Body2, data.Key) is not { } second)
        {
            return;
        }

        Vector3 point = arbiter.Body1.Position + data.Contact0.RelativePosition1;
        Vector3 normal = data.Contact0.Normal;
        // The other's velocity as seen from the first; a collider without a body counts as still.
        // If the first moves at 3 toward a resting second, it gets -3 and the second gets 3.
        var approach = (second.Body?.Velocity ?? default) - (first.Body?.Velocity ?? default);
        // An arbiter between two bodies turns up under both of them; the second visit only
        // overwrites the same two keys.
        now[(first, second)] = new Contact(second.Collider, point, -normal, approach);
        now[(second, first)] = new Contact(first.Collider, point, normal, -approach);
    }
}
