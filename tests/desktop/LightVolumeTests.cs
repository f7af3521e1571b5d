/*
 * Bakes one lamp into a light grid and reads single cells back, inside the room, below the shelf
 * and beyond the wall.
 */
using Quenlos.Desktop;

namespace Quenlos.Tests;

public sealed class LightVolumeTests
{
    [Fact]
    public void Lamplight_fills_its_room_dims_under_a_shelf_and_stops_at_a_wall()
    {
        // The room spans x from -4 to 0, and the shelf -4 to -3 at height 1.
        var roomWithShelf = new Model()
            .Add(Shape.Box(4, 3, 4).At(-2, 1.5f, 0), Color.White)
            .Add(Shape.Box(1, 0.06f, 2).At(-3.5f, 1, 0), Color.White);
        var volume = new LightVolume(Bounds.FromCorners(new(-5, -0.5f, -3), new(3, 4, 3)));

        volume.Bake([(roomWithShelf.Mesh, Matrix4x4.Identity)], [(new Vector3(-2.5f, 2.2f, 0), 10)]);

        var inTheOpen = Read(new(-1.5f, 0.6f, 0), LightVolume.FirstLampChannel);
        Assert.InRange(inTheOpen, 0.7, 1);
        // The straight line from the lamp crosses height 1 at about x = -3.3, on the shelf, so the
        // light required here must arrive indirectly.
        Assert.InRange(Read(new(-3.6f, 0.6f, 0), LightVolume.FirstLampChannel), 0.1, inTheOpen / 2);
        Assert.Equal(0, Read(new(0.5f, 1.5f, 0), LightVolume.FirstLampChannel));
        Assert.Equal((1, 0), (Read(new(-2, 1, 0), LightVolume.RoofChannel), Read(new(2, 1, 0), LightVolume.RoofChannel)));

        double Read(Vector3 point, int channel)
        {
            var (x, y, z) = volume.Grid.CellAt(point);
            return volume.Texels[volume.Grid.IndexOf(x, y, z) * LightVolume.Channels + channel] / 255.0;
        }
    }
}
