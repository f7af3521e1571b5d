namespace Quenlos.Engine;

/// <summary>Where a node of a canvas is: its rectangle in its own space, and the way from there to the screen.</summary>
internal readonly record struct Placement(Rect Bounds, Matrix3x2 Matrix)
{
    public float Scale => MathF.Sqrt(Math.Abs(Matrix.GetDeterminant()));

    /// <summary>The upright box around it on the screen.</summary>
    public Rect Box
    {
        get
        {
            Vector2 center = Vector2.Transform(Bounds.Center, Matrix);
            Vector2 reach = ((Vector2.Abs(Matrix.X) * Bounds.Width) + (Vector2.Abs(Matrix.Y) * Bounds.Height)) / 2;
            return Rect.FromCorners(center - reach, center + reach);
        }
    }

    public static Placement Of(Node node) => node.Get<Canvas>()?.Root
        ?? (node.Parent is null ? new Placement(default, Matrix3x2.Identity) : Of(node.Parent)).Child(node);

    public static Rect BoundsOf(Node node) => node.Get<UiRect>()?.Bounds ?? (node.Parent is null ? default : BoundsOf(node.Parent));

    /// <summary>Whether a child belongs to its parent's canvas and is switched on.</summary>
    public static bool IsShown(Node child) => child.Active && child.Get<Canvas>() is null;

    public Placement Child(Node child)
    {
        UiRect? rect = child.Get<UiRect>();
        Quaternion turn = child.LocalRotation;
        var local = Matrix3x2.CreateScale(child.LocalScale.AsVector2());
        if (!turn.IsIdentity)
        {
            local *= Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W));
        }

        local.Translation = (rect?.PivotWithin(Bounds) ?? default) + child.LocalPosition.AsVector2();
        return new Placement(rect?.BoundsWithin(Bounds) ?? Bounds, local * Matrix);
    }

    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(Matrix, out Matrix3x2 inverse) ? Vector2.Transform(screenPoint, inverse) : new Vector2(float.MaxValue);
}
