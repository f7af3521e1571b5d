/*
 * Finds which of many boxes meet a given one, testing as many at once as the processor's vectors
 * hold. Fill copies the colliders' bounds into rows, one lane to a box, and FindMeeting compares
 * whole rows. The indices it lists are positions in the list last given to Fill, so they hold only
 * while that list keeps its order.
 */
using System.Runtime.InteropServices;

namespace Quenlos.Engine;

/// <summary>The boxes of many colliders, laid out so that several at once are compared with another box.</summary>
internal sealed class BoundsTable
{
    private static readonly int Abreast = Vector<float>.Count;

    private Row[] rows = [];
    private int count;

    public void Fill(List<ColliderProxy> colliders)
    {
        count = colliders.Count;
        if (count > rows.Length * Abreast)
        {
            // Room for about twice the count, so that a slowly growing list seldom allocates.
            rows = new Row[2 * count / Abreast + 1];
        }

        var cells = MemoryMarshal.Cast<Row, float>(rows.AsSpan());
        for (var i = 0; i < count; i++)
        {
            // With 8 lanes, box 10 is lane 2 of row 1: its X lies at 1 * 8 * 6 + 2 = 50, its Y at
            // 58. This relies on the order of Row's fields.
            var (bounds, first) = (colliders[i].Bounds, i / Abreast * Abreast * Row.Columns + i % Abreast);
            for (var axis = 0; axis < 3; axis++)
            {
                (cells[first + axis * Abreast], cells[first + (axis + 3) * Abreast]) = (bounds.Center[axis], bounds.Extents[axis]);
            }
        }
    }

    /// <summary>Lists, in order, the indices of the boxes that meet a box.</summary>
    public void FindMeeting(Bounds box, List<int> found)
    {
        found.Clear();
        var (x, y, z) = (new Vector<float>(box.Center.X), new Vector<float>(box.Center.Y), new Vector<float>(box.Center.Z));
        var (width, height, depth) = (new Vector<float>(box.Extents.X), new Vector<float>(box.Extents.Y), new Vector<float>(box.Extents.Z));
        for (var first = 0; first < count; first += Abreast)
        {
            ref var row = ref rows[first / Abreast];
            var meets = Vector.LessThanOrEqual(Vector.Abs(row.X - x), row.HalfWidth + width)
                & Vector.LessThanOrEqual(Vector.Abs(row.Y - y), row.HalfHeight + height)
                & Vector.LessThanOrEqual(Vector.Abs(row.Z - z), row.HalfDepth + depth);
            if (meets == Vector<int>.Zero)
            {
                continue;
            }

            // Lanes past the count may hold zeros or boxes from an earlier Fill, so they are left
            // out.
            for (var lane = 0; lane < Abreast && first + lane < count; lane++)
            {
                if (meets[lane] != 0)
                {
                    found.Add(first + lane);
                }
            }
        }
    }

    private readonly record struct Row(
        Vector<float> X, Vector<float> Y, Vector<float> Z, Vector<float> HalfWidth, Vector<float> HalfHeight, Vector<float> HalfDepth)
    {
        public const int Columns = 6;
    }
}
