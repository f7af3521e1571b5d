namespace Quenlos.Cooking;

/// <summary>Tells whether a container stands straight enough to keep what is in it.</summary>
internal static class Upright
{
    private const float MostTiltDegrees = 15;

    public static bool IsUpright(this Node node) => Maths.Angle(node.Up, Vector3.UnitY) <= MostTiltDegrees;
}
