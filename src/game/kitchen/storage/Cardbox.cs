/*
 * Carries units from a held box to an item box. Grab opens the flaps and switches on the refill
 * detector, whose pulse calls LerpToItemBox while isBoxOpen and readyToLerp are both true. Each
 * call takes one unit, flies it to a free slot, destroys it there and has the item box show one of
 * its own hidden units. Release shuts the flaps and switches the detector off again.
 */
namespace Quenlos.Kitchen;

/// <summary>A supply box. Carried up to the item box for its content, it opens and sends its units over one by one.</summary>
public sealed class Cardbox : GrabableItem
{
    private const float FlapAngle = 150;
    private const float OpenSeconds = 0.3f;
    private const float CloseSeconds = 0.1f;
    /// <summary>
    /// Y scale of the content under closed flaps; opening stretches it back to 1.
    /// </summary>
    private const float SunkHeight = 0.66f;
    private const float ArcHeight = 0.5f;

    public required ItemId contentId;

    /// <summary>Its children are the units. Under closed flaps it is switched off, to spare the renderer.</summary>
    public required Node contentMesh;

    /// <summary>Units are copied out of it, so that it never empties.</summary>
    public bool unlimited;
    public bool animated = true;
    public Node? coverAxisL;
    public Node? coverAxisR;
    public float lerpTime = 0.45f;

    private CardboxRefillDetector? refillDetector;
    private List<Node> itemsInBox = [];
    private Tween? openSeq;
    private Tween? lerpingSeq;

    public bool isBoxOpen { get; private set; }

    /// <summary>No unit is in the air.</summary>
    public bool readyToLerp { get; private set; } = true;

    public override void Grab()
    {
        base.Grab();
        OpenBox(true);
        refillDetector?.Node.Active = true;
    }

    public override void Release()
    {
        base.Release();
        OpenBox(false);
        refillDetector?.Node.Active = false;
    }

    public void OpenBox(bool open)
    {
        if (open == isBoxOpen)
        {
            return;
        }

        // Set before the animation, so the detector may send a unit while the flaps still swing.
        isBoxOpen = open;
        // Left running, an older swing would end by setting the content's visibility for the wrong
        // state.
        openSeq?.Kill();
        if (!animated)
        {
            return;
        }

        // Opening turns the left flap to -150 and the right one to 150 degrees in 0.3 seconds;
        // closing brings both back to 0 in 0.1.
        var (angle, height, seconds, ease) = open ? (FlapAngle, 1f, OpenSeconds, Ease.OutBack) : (0, SunkHeight, CloseSeconds, Ease.InSine);
        var sequence = Tween.Sequence(this).Append(contentMesh.ScaleAxisTo(1, height, seconds).Eased(ease));
        foreach (var (flap, side) in Flaps())
        {
            sequence.Join(flap.RotateLocalTo(new Vector3(0, 0, side * angle), seconds).Eased(ease));
        }

        // The content has to be visible during either swing. Only at the end does it follow the
        // new state: on if opened, off if closed.
        contentMesh.Active = true;
        openSeq = sequence.Then(() => contentMesh.Active = open);
    }

    public void LerpToItemBox(ItemBox itemBox)
    {
        // An earlier flight is completed before a slot is looked up, since its landing fills one.
        lerpingSeq?.Kill(complete: true);
        // Leaving here keeps readyToLerp true, so a later pulse can try again.
        if (itemsInBox.Count == 0 || itemBox.GetFirstFreeSlotTransform() is not { } slot)
        {
            return;
        }

        readyToLerp = false;
        var unit = TakeUnit();
        outlineManager?.ResetOutline();
        var (from, to) = (unit.Position, slot.Position);
        // The path peaks halfway, 0.5 above the higher end: from Y 1.0 to Y 1.4 it passes through
        // 1.9.
        var summit = ((from + to) / 2) with { Y = Math.Max(from.Y, to.Y) + ArcHeight };
        lerpingSeq = Tween.Sequence()
            .Append(unit.MoveAlong([from, summit, to], lerpTime))
            .Join(unit.RotateTo(slot.Rotation, lerpTime))
            .Join(unit.ScaleTo(slot.WorldScale, lerpTime))
            .Then(() =>
            {
                // The unit that flew is never stored. It goes, and Refill shows the hidden unit
                // whose place it flew to.
                unit.Destroy();
                readyToLerp = true;
                itemBox.Refill(1);
            });
        itemBox.PlaySound(contentId, putIn: false);
    }

    protected override void OnCreate()
    {
        refillDetector = Node.GetInChildren<CardboxRefillDetector>(includeInactive: true);
        if (refillDetector is null)
        {
            Log.Error("This cardbox has no refill detector");
        }

        refillDetector?.Node.Active = false;
        base.OnCreate();
        if (animated)
        {
            coverAxisL?.LocalRotation = Quaternion.Identity;
            coverAxisR?.LocalRotation = Quaternion.Identity;
            contentMesh.LocalScale = new Vector3(1, SunkHeight, 1);
            contentMesh.Active = false;
        }

        // Read once: children added to the content later are not sent.
        itemsInBox = [.. contentMesh.Children];
    }

    protected override void OnRemove()
    {
        base.OnRemove();
        // A unit in flight no longer has the box as its parent, so its flight is completed here.
        lerpingSeq?.Kill(complete: true);
    }

    private IEnumerable<(Node Flap, int Side)> Flaps()
    {
        if (coverAxisL is not null)
        {
            yield return (coverAxisL, -1);
        }

        if (coverAxisR is not null)
        {
            yield return (coverAxisR, 1);
        }
    }

    /// <summary>
    /// Needs at least one unit in the list, which LerpToItemBox checks beforehand.
    /// </summary>
    private Node TakeUnit()
    {
        var unit = itemsInBox[0];
        if (unlimited)
        {
            // The copy gets only the mesh, material and pose, so the first unit must have a
            // MeshRenderer.
            var look = unit.Require<MeshRenderer>();
            return new Node(unit.Name).With(new MeshRenderer(look.Mesh, look.Material))
                .At(unit.Position).Turned(unit.Angles).Scaled(unit.WorldScale.X, unit.WorldScale.Y, unit.WorldScale.Z).Spawn();
        }

        itemsInBox.RemoveAt(0);
        // Without collider and parent the unit neither touches things on its way nor moves along
        // with the carried box.
        unit.Get<Collider>()?.Enabled = false;
        unit.SetParent(null);
        return unit;
    }
}
