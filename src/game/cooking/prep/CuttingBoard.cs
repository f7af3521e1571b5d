namespace Quenlos.Cooking;

/// <summary>A board that cuts while it lies on a surface, and can be carried only while it is empty.</summary>
public sealed class CuttingBoard : GrabableItem
{
    private static readonly (Vector3 Position, Vector3 Angles)[] KnifePoses =
    [
        (new(-0.66f, 0.18f, 0.3f), new(-90, 0, -15)),
        (new(-0.875f, 0.025f, 0.4f), new(-125, 100, -93)),
    ];

    public required Node knifeModel;

    public CuttingArea cuttingArea => field ??= Node.GetInChildren<CuttingArea>(includeInactive: true)!;

    private bool IsEmpty => cuttingArea.itemsOnSlicingBoard.Count == 0;

    public override void HoverItem(bool on) => base.HoverItem(on && IsEmpty);

    public override void Grab()
    {
        if (IsEmpty)
        {
            base.Grab();
        }
    }

    public override void AttachToArea(InteractableArea area)
    {
        base.AttachToArea(area);
        EnableKnife(true);
    }

    public override void DetachFromCurrentArea()
    {
        base.DetachFromCurrentArea();
        EnableKnife(false);
    }

    public void EnableKnife(bool showKnife)
    {
        knifeModel.Active = showKnife;
        if (showKnife)
        {
            (knifeModel.LocalPosition, knifeModel.LocalAngles) = KnifePoses[Rng.Range(0, KnifePoses.Length)];
        }
    }

    // The surface that it starts on may have been created first, and attached it already.
    protected override void OnCreate()
    {
        base.OnCreate();
        EnableKnife(areaAttachedTo.IsAlive());
    }
}
