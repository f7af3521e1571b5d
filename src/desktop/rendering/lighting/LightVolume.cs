using System.Runtime.CompilerServices;

namespace Quenlos.Desktop;

/// <summary>
/// What the scenery does to the light at every place in a box of the world. Each cell holds four bytes: the distance to the nearest
/// surface (255 is 1 or more), whether it is under a roof, and how much light it gets from each of two lamps. The outermost cells
/// are open air, which is then also what everything beyond the box reads.
/// </summary>
public sealed class LightVolume
{
    public const int MostLamps = 2;
    public const int Channels = 4;
    public const int RoofChannel = 1;
    public const int FirstLampChannel = 2;

    public LightVolume(Bounds area)
    {
        Area = area;
        Grid = new CellGrid(area);
        Texels = new byte[Grid.Count * Channels];
    }

    public Bounds Area { get; }

    public CellGrid Grid { get; }

    public byte[] Texels { get; }

    public void Bake((Mesh Mesh, Matrix4x4 Pose)[] scenery, (Vector3 Position, float Range)[] lamps)
    {
        // The field and the lamps' working take megabytes, and are needed only while baking.
        var field = new DistanceField(Grid);
        var lampLight = new LampLight(Grid, field);
        field.Measure(scenery);
        Array.Clear(Texels);
        FindRoofs(field);
        foreach (var (index, lamp) in lamps.Index())
        {
            lampLight.Spread(lamp.Position, lamp.Range, (cell, light) => Texels[cell * Channels + FirstLampChannel + index] = ToByte(light));
        }

        Soften(Channels);
        Soften(Channels * Grid.Width);
        Soften(Channels * Grid.Width * Grid.Height);
        Grid.ForEachCell((x, y, z) => WriteClearance(field, x, y, z));
    }

    private static byte ToByte(float share) => (byte)(Math.Min(share, 1) * 255 + 0.5f);

    // Only what is overhead counts as a roof: a crate in the open keeps no sky from the ground beside it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FindRoofs(DistanceField field)
    {
        for (var z = 0; z < Grid.Depth; z++)
        {
            for (var x = 0; x < Grid.Width; x++)
            {
                var roofed = false;
                for (var y = Grid.Height - 1; y >= 0; y--)
                {
                    var cell = Grid.IndexOf(x, y, z);
                    Texels[cell * Channels + RoofChannel] = (byte)(roofed ? 255 : 0);
                    roofed |= field.IsSolid(cell) && y > Grid.Height / 2;
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void WriteClearance(DistanceField field, int x, int y, int z)
    {
        var cell = Grid.IndexOf(x, y, z);
        var texel = Texels.AsSpan(cell * Channels, Channels);
        var isOutermost = x == 0 || y == 0 || z == 0 || x == Grid.Width - 1 || y == Grid.Height - 1 || z == Grid.Depth - 1;
        if (isOutermost)
        {
            texel.Clear();
        }

        texel[0] = ToByte(isOutermost ? 1 : field[cell]);
    }

    /// <summary>Blurs along one axis.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Soften(int stride)
    {
        var texels = Texels;
        for (var i = 0; i < texels.Length - stride; i++)
        {
            texels[i] = (byte)((texels[i] + texels[i + stride] + 1) / 2);
        }

        for (var i = texels.Length - 1; i >= stride; i--)
        {
            texels[i] = (byte)((texels[i] + texels[i - stride]) / 2);
        }
    }
}
