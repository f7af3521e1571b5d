namespace Quenlos.Desktop;

/// <summary>Colours as amounts of light, which add up.</summary>
internal static class LinearLight
{
    public static Vector3 ToLight(this Color color) => (color * color).ToVector().AsVector3();
}
