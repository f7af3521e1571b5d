namespace Quenlos.Engine;

/// <summary>The random source that the whole game shares.</summary>
public static class Rng
{
    /// <summary>Uniform between 0 and 1.</summary>
    public static float Value => World.Current.Setup.Random.NextSingle();

    public static Vector3 OnUnitSphere
    {
        get
        {
            var (y, angle) = (Range(-1f, 1f), Range(0, MathF.Tau));
            var radius = MathF.Sqrt(1 - y * y);
            return new Vector3(radius * MathF.Cos(angle), y, radius * MathF.Sin(angle));
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>From min up to but not including max; min when that leaves nothing.</summary>
    public static int Range(int min, int max) => max > min ? World.Current.Setup.Random.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);
}
