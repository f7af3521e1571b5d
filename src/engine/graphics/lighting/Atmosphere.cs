namespace Quenlos.Engine;

/// <summary>The sky, the fog and the reach of the kept lighting.</summary>
public sealed class Atmosphere
{
    public static Atmosphere Current => World.Current.Graphics.Atmosphere;

    public Sky Sky { get; set; } = new();

    public Color FogColor { get; set; } = new Sky().Horizon;

    public float FogStart { get; set; } = 14;

    /// <summary>The distance at which nothing but fog is left.</summary>
    public float FogEnd { get; set; } = 120;

    /// <summary>The part of the world in which the sun casts shadows. The smaller it is, the finer they are.</summary>
    public Bounds SunlitArea { get; set; } = Bounds.FromCorners(new(-22, -1, -9), new(22, 12, 24));

    /// <summary>The part of the world in which corners are darkened, roofs keep out the sky and lamps cast shadows.</summary>
    public Bounds Interior { get; set; } = Bounds.FromCorners(new(-5.5f, -0.5f, -8.5f), new(5.5f, 5, 4.5f));
}
