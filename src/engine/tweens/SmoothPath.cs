/*
 * Builds a table from distance travelled to place once, in the constructor; At then looks up a
 * distance and evaluates the curve at that place. A place is a span's index plus the part of it
 * covered, so 2.5 lies in the span from points[2] to points[3], at t = 0.5.
 */
namespace Quenlos.Engine;

/// <summary>A Catmull-Rom curve through points, travelled at an even speed.</summary>
internal sealed class SmoothPath
{
    private const int PiecesPerSpan = 10;

    private readonly Vector3[] points;
    private readonly Curve placeByDistance;
    private readonly float length;

    public SmoothPath(Vector3[] points)
    {
        this.points = points;
        var keys = new (float Distance, float Place)[(points.Length - 1) * PiecesPerSpan + 1];
        for (var i = 1; i < keys.Length; i++)
        {
            var place = (float)i / PiecesPerSpan;
            // Chords between neighbouring samples approximate the curve's length; three points
            // give 21 keys, the first staying at (0, 0).
            length += Vector3.Distance(PointAt(keys[i - 1].Place), PointAt(place));
            keys[i] = (length, place);
        }

        placeByDistance = new Curve(keys);
    }

    public Vector3 At(float fraction) => fraction >= 1 ? points[^1] : PointAt(placeByDistance.Evaluate(fraction * length));

    private Vector3 PointAt(float place)
    {
        var span = (int)place;
        var t = place - span;
        var (before, from, to, after) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
        var (leaving, arriving, step) = ((to - before) / 2, (after - from) / 2, to - from);
        return from + t * (leaving + t * (3 * step - 2 * leaving - arriving + t * (leaving + arriving - 2 * step)));
    }

    /// <summary>
    /// Clamping repeats the end points, which gives the outer spans the neighbours their tangents
    /// need.
    /// </summary>
    private Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
}
