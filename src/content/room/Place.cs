namespace Quenlos.Content;

/// <summary>
/// Where something goes, and the room it may take. Seen from the place's own axes the cook looks along +Z with +X to the right,
/// so a model's front is its -Z side. For someone who stands at a place, +Z is the way they look.
/// </summary>
/// <param name="Position">The middle of its underside, or, if it hangs on a wall, the middle of its back.</param>
/// <param name="Yaw">The turn of the place's axes, in degrees.</param>
/// <param name="Size">Width, height and depth, along the place's own axes.</param>
/// <param name="OnWall">Whether it hangs on a wall.</param>
public readonly record struct Place(Vector3 Position, float Yaw, Vector3 Size = default, bool OnWall = false)
{
    public Quaternion Rotation => Rotations.FromAngles(0, Yaw, 0);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>The room it may take, in the world.</summary>
    public Bounds Bounds =>
        new Bounds(OnWall ? new Vector3(0, 0, -Size.Z / 2) : new Vector3(0, Size.Y / 2, 0), Size / 2).Transformed(Matrix);

    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position };

    public Vector3 ToWorld(float x, float y, float z) => Position + Rotation.Rotate(new Vector3(x, y, z));

    /// <summary>The same place, moved along its own axes.</summary>
    public Place Moved(float x, float y, float z) => this with { Position = ToWorld(x, y, z) };

    /// <summary>A row of such places from left to right, centred on this one.</summary>
    public Place[] Row(int count, float spacing)
    {
        var centre = this;
        return [.. Enumerable.Range(0, count).Select(i => centre.Moved((i - (count - 1) / 2f) * spacing, 0, 0))];
    }
}
