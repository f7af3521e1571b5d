namespace Quenlos.Cooking;

/// <summary>Helps a drop area take charge of the units that stand for its content.</summary>
internal static class StoredUnits
{
    /// <summary>Hides every unit under a node and makes the area their container.</summary>
    public static StoragedItem[] Adopt(InteractableArea area, Node holder)
    {
        var units = holder.GetAllInChildren<StoragedItem>(includeInactive: true);
        foreach (var unit in units)
        {
            unit.Node.Active = false;
            unit.AssignContainer(area);
        }

        return units;
    }
}
