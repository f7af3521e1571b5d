using System.Runtime.CompilerServices;

namespace Quenlos.Desktop;

/// <summary>
/// What the scenery does to the light at every place in a box of the world. Each cell holds four bytes: the distance to the
/// nearest surface (255 is 1 or more), whether it is under a roof, and how much it sees of each of two lamps.
/// </summary>
internal sealed class LightVolume
{
    public const int MostLamps = 2;

    private const int Channels = 4;
    private const int RoofChannel = 1;
    private const int FirstLampChannel = 2;
    private const float Solid = CellGrid.CellSize * 0.55f;
    private const float ShadowSharpness = 7;

    // A lamp's own shade and cord would otherwise put the whole room in shadow.
    private const float LampClearing = 0.9f;

    private readonly DistanceField field;

    public LightVolume(Bounds area)
    {
        Area = area;
        Grid = new CellGrid(area);
        field = new DistanceField(Grid);
        Texels = new byte[Grid.Count * Channels];
    }

    public Bounds Area { get; }

    public CellGrid Grid { get; }

    public byte[] Texels { get; }

    public void Bake((Mesh Mesh, Matrix4x4 Pose)[] scenery, Vector3[] lamps)
    {
        field.Measure(scenery);
        var halfTheCores = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 2, 1) };
        Parallel.For(0, Grid.Depth, halfTheCores, z => BakeSlice(z, lamps));
        Soften(Channels);
        Soften(Channels * Grid.Width);
        Soften(Channels * Grid.Width * Grid.Height);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void BakeSlice(int z, Vector3[] lamps)
    {
        for (var x = 0; x < Grid.Width; x++)
        {
            var roofed = false;
            for (var y = Grid.Height - 1; y >= 0; y--)
            {
                var cell = Grid.IndexOf(x, y, z);
                var texel = Texels.AsSpan(cell * Channels, Channels);
                texel[0] = (byte)(Math.Min(field[cell], 1) * 255 + 0.5f);
                texel[RoofChannel] = (byte)(roofed ? 255 : 0);
                for (var lamp = 0; lamp < MostLamps; lamp++)
                {
                    texel[FirstLampChannel + lamp] = (byte)(255 * (lamp < lamps.Length ? Seen(Grid.CentreOf(x, y, z), lamps[lamp]) : 1));
                }

                // Only what is overhead counts as a roof: a crate in the open keeps no sky from the ground beside it.
                roofed |= field[cell] < Solid && y > Grid.Height / 2;
            }
        }
    }

    /// <summary>Walks towards the lamp in steps as long as the way is clear. The nearer a miss, the deeper the half-shade.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Seen(Vector3 point, Vector3 lamp)
    {
        var distance = Vector3.Distance(point, lamp);
        var (direction, seen) = ((lamp - point) / distance, 1f);
        for (var walked = CellGrid.CellSize * 1.5f; walked < distance - LampClearing;)
        {
            var (x, y, z) = Grid.CellAt(point + direction * walked);
            var clearance = field[Grid.IndexOf(x, y, z)] - Solid;
            if (clearance <= 0)
            {
                return 0;
            }

            seen = float.MinNative(seen, ShadowSharpness * clearance / float.MinNative(walked, 2));
            walked += float.MaxNative(clearance, CellGrid.CellSize * 0.9f);
        }

        return seen;
    }

    /// <summary>Blurs all but the distances along one axis.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Soften(int stride)
    {
        var texels = Texels;
        for (var i = 0; i < texels.Length - stride; i++)
        {
            texels[i] = i % Channels == 0 ? texels[i] : (byte)((texels[i] + texels[i + stride] + 1) / 2);
        }

        for (var i = texels.Length - 1; i >= stride; i--)
        {
            texels[i] = i % Channels == 0 ? texels[i] : (byte)((texels[i] + texels[i - stride]) / 2);
        }
    }
}
