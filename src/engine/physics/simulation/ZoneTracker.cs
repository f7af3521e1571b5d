namespace Quenlos.Engine;

/// <summary>
/// Follows what is inside which zone and calls the zone hooks on both sides. A collider's node hears of it, and so does its
/// body's node; a body of several colliders enters with the first of them and leaves with the last.
/// </summary>
internal sealed class ZoneTracker(List<ColliderProxy> colliders, CollisionMatrix matrix)
{
    private readonly List<Notice> notices = [];
    private readonly BoundsTable boxes = new();
    private readonly List<ColliderProxy> zones = [];
    private readonly BoundsTable zoneBoxes = new();
    private readonly List<int> nearby = [];
    private int pass;

    /// <summary>How many colliders of a body overlap another collider.</summary>
    public static int CountOn(Rigidbody body, ColliderProxy other)
    {
        var count = 0;
        foreach (var inside in other.Overlapping)
        {
            count += inside.Body == body ? 1 : 0;
        }

        return count;
    }

    /// <summary>A collider that is switched off leaves without an exit hook.</summary>
    public static void Forget(ColliderProxy gone)
    {
        foreach (var other in gone.Overlapping)
        {
            other.Overlapping.Remove(gone);
        }

        gone.Overlapping.Clear();
        gone.ForgetZoneLook();
    }

    public void Update()
    {
        boxes.Fill(colliders);

        // Only a zone can take in a solid collider, so a solid one that moved looks among the zones alone.
        zones.Clear();
        foreach (var collider in colliders)
        {
            if (collider.Collider.IsZone)
            {
                zones.Add(collider);
            }
        }

        zoneBoxes.Fill(zones);

        // A pair of colliders that both moved is looked at once, by whichever of them comes first.
        pass++;
        foreach (var collider in colliders)
        {
            if (collider.TakeMove())
            {
                FindEntries(collider);
                FindExits(collider);
                collider.ZonePass = pass;
            }
        }

        foreach (var collider in colliders)
        {
            if (collider.Collider.Node.Hears(Hook.OnZoneStay) || collider.Body?.Node.Hears(Hook.OnZoneStay) == true)
            {
                NoteStays(collider);
            }
        }

        foreach (var notice in notices)
        {
            if (notice.Own.Collider.IsRunning && notice.Other.Collider.IsRunning)
            {
                notice.Listener.Notify(notice.Hook, notice.Other.Collider);
            }
        }

        notices.Clear();
    }

    private static ColliderProxy? FirstOn(Rigidbody body, ColliderProxy other)
    {
        foreach (var inside in other.Overlapping)
        {
            if (inside.Body == body)
            {
                return inside;
            }
        }

        return null;
    }

    private static bool AreKnownToOverlap(ColliderProxy a, ColliderProxy b) =>
        a.Overlapping.Count < b.Overlapping.Count ? a.Overlapping.Contains(b) : b.Overlapping.Contains(a);

    private void NoteStays(ColliderProxy collider)
    {
        foreach (var other in collider.Overlapping)
        {
            Note(Hook.OnZoneStay, collider, other, speaksForBody: collider.Body is null || FirstOn(collider.Body, other) == collider);
        }
    }

    private void FindEntries(ColliderProxy moved)
    {
        var (table, candidates) = moved.Collider.IsZone ? (boxes, colliders) : (zoneBoxes, zones);
        table.FindMeeting(moved.Bounds, nearby);
        foreach (var index in nearby)
        {
            var other = candidates[index];
            if (other.ZonePass != pass && MayOverlap(moved, other) && !AreKnownToOverlap(moved, other) && moved.Overlaps(other))
            {
                NoteBothSides(Hook.OnZoneEnter, moved, other);
                moved.Overlapping.Add(other);
                other.Overlapping.Add(moved);
            }
        }
    }

    private void FindExits(ColliderProxy moved)
    {
        for (var i = moved.Overlapping.Count - 1; i >= 0; i--)
        {
            var other = moved.Overlapping[i];
            if (other.ZonePass != pass && (!MayOverlap(moved, other) || !moved.Overlaps(other)))
            {
                moved.Overlapping.RemoveAt(i);
                other.Overlapping.Remove(moved);
                NoteBothSides(Hook.OnZoneExit, moved, other);
            }
        }
    }

    private bool MayOverlap(ColliderProxy a, ColliderProxy b) =>
        a.Bounds.Intersects(b.Bounds)
        && a != b
        && (a.Body is null && b.Body is null
            ? a.Collider.IsZone && b.Collider.IsZone
            : a.Body != b.Body && (a.Collider.IsZone || b.Collider.IsZone))
        && matrix.Meet(a.Layer, b.Layer);

    private void NoteBothSides(Hook hook, ColliderProxy a, ColliderProxy b)
    {
        Note(hook, a, b, a.Body is null || CountOn(a.Body, b) == 0);
        Note(hook, b, a, b.Body is null || CountOn(b.Body, a) == 0);
    }

    private void Note(Hook hook, ColliderProxy own, ColliderProxy other, bool speaksForBody)
    {
        if (own.Collider.Node != own.Body?.Node)
        {
            notices.Add(new Notice(hook, own.Collider.Node, own, other));
        }

        if (own.Body is not null && speaksForBody)
        {
            notices.Add(new Notice(hook, own.Body.Node, own, other));
        }
    }

    private readonly record struct Notice(Hook Hook, Node Listener, ColliderProxy Own, ColliderProxy Other);
}
