namespace Quenlos.Content;

// Outside. The pavements are level with the kitchen floor.
public static partial class FloorPlan
{
    public const float Facade = Front + WallThickness;
    public const float NearKerb = 7.6f;
    public const float FarKerb = 13;
    public const float FarHouses = 18;
    public const float RoadLevel = -0.14f;

    /// <summary>How far the bar counter reaches out over the pavement.</summary>
    public const float LedgeEnd = Facade + 0.2f;

    // A customer comes from the left and leaves to the right, starting and ending out of sight of the open floor.
    public static readonly Place CustomerSpawn = new(new(-6.8f, 0, 4.3f), 90);
    public static readonly Place CustomerWait = new(new(0, 0, 4.05f), 180);
    public static readonly Place CustomerServe = new(new(0, 0, 3.8f), 180);
    public static readonly Place CustomerReturn = new(new(0.25f, 0, 4.2f), 90);
    public static readonly Place CustomerDespawn = new(new(6.8f, 0, 4.3f), 90);
}
