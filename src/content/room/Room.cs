namespace Quenlos.Content;

/// <summary>The building: kitchen and warehouse, with everything in them that never moves.</summary>
public static class Room
{
    public static void AddTo(SceneParts scene)
    {
        scene.Add(RoomColliders.Build());
    }
}
