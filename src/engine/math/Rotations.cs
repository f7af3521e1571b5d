namespace Quenlos.Engine;

/// <summary>
/// Rotations in degrees. Euler angles apply about Z, then X, then Y; positive pitch looks down and positive yaw turns right.
/// In a product <c>a * b</c>, b applies first.
/// </summary>
public static class Rotations
{
    private const float Radians = MathF.PI / 180;

    public static Quaternion FromAngles(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Radians, x * Radians, z * Radians);

    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Radians);

    /// <summary>The upright rotation whose forward axis points along a direction.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)), 0);

    /// <summary>The shortest turn that takes one direction onto another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized(), to.Normalized()).Normalized();
        return About(axis == default ? Facing(from).Rotate(Vector3.UnitX) : axis, Maths.Angle(from, to));
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The angle between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b) => 2 * MathF.Acos(Math.Min(Math.Abs(Quaternion.Dot(a, b)), 1)) / Radians;

    /// <summary>Euler angles, each from 0 to 360.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = float.Hypot(m.M31, m.M33);
        var pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll are the same turn: it all goes to yaw.
        var (yaw, roll) = level > 1e-4f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Wrapped(pitch), Wrapped(yaw), Wrapped(roll));
    }

    private static float Wrapped(float radians) => Math.Abs(radians) < 1e-6f ? 0 : Maths.Repeat(radians / Radians, 360);
}
