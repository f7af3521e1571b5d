using System.Runtime.CompilerServices;

namespace Quenlos.Desktop;

/// <summary>Works out how a lamp's light fills a room: straight, with soft shadows, and bounced around corners but not through walls.</summary>
internal sealed class LampLight(CellGrid grid, DistanceField field)
{
    private const float ShadowSharpness = 7;
    private const float BouncedShare = 0.45f;
    private const float BounceKeptPerCell = 0.93f;
    private const float NookDarkness = 0.85f;

    // A lamp's own shade and cord would otherwise put the whole room in shadow.
    private const float LampClearing = 0.6f;

    private readonly float[] straight = new float[grid.Count];
    private readonly float[] bounced = new float[grid.Count];

    /// <summary>Reports every cell's share of the light, from several threads.</summary>
    public void Spread(Vector3 lamp, float range, Action<int, float> report)
    {
        grid.ForEachCell((x, y, z) => straight[grid.IndexOf(x, y, z)] = Seen(grid.CentreOf(x, y, z), lamp));
        straight.CopyTo(bounced, 0);
        Bounce(1);
        Bounce(-1);
        grid.ForEachCell([MethodImpl(MethodImplOptions.AggressiveOptimization)] (x, y, z) =>
        {
            var (cell, centre) = (grid.IndexOf(x, y, z), grid.CentreOf(x, y, z));
            var reach = Math.Max(1 - Vector3.DistanceSquared(centre, lamp) / (range * range), 0);
            var light = reach * float.Lerp(straight[cell] * reach * reach, bounced[cell], BouncedShare);
            report(cell, light > 0.01f ? light * (1 - NookDarkness * field.Enclosure(cell, centre)) : 0);
        });
    }

    /// <summary>Walks towards the lamp in steps as long as the way is clear. The nearer a miss, the deeper the half-shade.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Seen(Vector3 point, Vector3 lamp)
    {
        var distance = Vector3.Distance(point, lamp);
        var (direction, seen) = ((lamp - point) / distance, 1f);
        for (var walked = CellGrid.CellSize * 0.9f; walked < distance - LampClearing;)
        {
            var clearance = field.At(point + direction * walked) - DistanceField.Skin;
            if (clearance <= 0)
            {
                return 0;
            }

            seen = float.MinNative(seen, ShadowSharpness * clearance / float.MinNative(walked, 2));
            walked += float.MaxNative(clearance, CellGrid.CellSize * 0.9f);
        }

        return seen;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Bounce(int step)
    {
        ReadOnlySpan<int> strides = [step, step * grid.Width, step * grid.Width * grid.Height];
        for (var cell = step > 0 ? 0 : bounced.Length - 1; (uint)cell < bounced.Length; cell += step)
        {
            if (field.IsSolid(cell))
            {
                continue;
            }

            foreach (var stride in strides)
            {
                if ((uint)(cell + stride) < bounced.Length)
                {
                    bounced[cell + stride] = float.MaxNative(bounced[cell + stride], bounced[cell] * BounceKeptPerCell);
                }
            }
        }
    }
}
