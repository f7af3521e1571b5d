namespace Quenlos.Core;

// Colours, curves, pictures and scroll views.
public static partial class ExtensionMethods
{
    private const int LighteningSteps = 10;

    public static float GetLuminanceValue(this Color color) => 0.2126f * color.R + 0.7152f * color.G + 0.0722f * color.B;

    /// <summary>Moves a colour toward white, a tenth at a time, until it is brighter than the target.</summary>
    public static Color AdjustColorLuminance(this Color color, float target)
    {
        var adjusted = color;
        for (var step = 1; target < 1 && step <= LighteningSteps && adjusted.GetLuminanceValue() <= target; step++)
        {
            adjusted = Color.Lerp(color, Color.White, (float)step / LighteningSteps);
        }

        return adjusted;
    }

    /// <summary>Lays curves that each run from time 0 to 1 end to end, so that together they do.</summary>
    public static Curve CombineCurves(this Curve[] curves, float[] durations)
    {
        if (curves.Length != durations.Length)
        {
            Log.Error("AnimationCurves are not combined properly");
        }

        var keys = new List<(float Time, float Value)>();
        var (total, offset) = (durations.Sum(), 0f);
        foreach (var (curve, duration) in curves.Zip(durations))
        {
            keys.AddRange(curve.Keys.Select(key => (offset + key.Time * duration / total, key.Value)));
            offset += duration / total;
        }

        return new Curve([.. keys]);
    }

    public static Sprite ConvertToSprite(this Texture texture, float pixelsPerUnit = 1) =>
        new(texture) { Size = new Vector2(texture.Width, texture.Height) / pixelsPerUnit };

    /// <summary>The box around a rectangle, seen from another one of the same canvas.</summary>
    public static Bounds TransformBoundsTo(this UiRect? source, UiRect target)
    {
        if (!source.IsAlive())
        {
            return default;
        }

        var (rect, toScreen) = (source.Bounds, source.ToScreen);
        Vector2 min = Vector2.PositiveInfinity, max = Vector2.NegativeInfinity;
        foreach (var corner in (ReadOnlySpan<Vector2>)[rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y)])
        {
            var seen = target.FromScreen(Vector2.Transform(corner, toScreen));
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }

        return Bounds.FromCorners(new Vector3(min, 0), new Vector3(max, 0));
    }

    /// <summary>A distance as a share of how far the content can travel along an axis (0 is x, 1 y, 2 z).</summary>
    public static float NormalizeScrollDistance(this ScrollView view, int axis, float distance)
    {
        var viewport = view.Viewport ?? view.Node.Rect;
        return distance / (view.Content.TransformBoundsTo(viewport).Size - new Vector3(viewport.Size, 0))[axis];
    }

    public static void ScrollToCenter(this ScrollView view, UiRect target)
    {
        var viewport = view.Viewport ?? view.Node.Rect;
        var shift = view.NormalizeScrollDistance(axis: 1, viewport.Bounds.Center.Y - target.TransformBoundsTo(viewport).Center.Y);
        if (float.IsFinite(shift))
        {
            view.VerticalPosition = Maths.Clamp01(view.VerticalPosition - shift);
        }
    }
}
