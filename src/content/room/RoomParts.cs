namespace Quenlos.Content;

/// <summary>The pieces of the room that fixtures switch on and off.</summary>
public sealed class RoomParts : Component
{
    public required Node insideLight;
    public required Node normalFloor;
    public required Node antiMotionFloor;
}
