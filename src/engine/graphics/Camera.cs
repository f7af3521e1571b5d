namespace Quenlos.Engine;

/// <summary>A view of the world along its node's forward axis. Screen points are pixels from the bottom left corner.</summary>
public sealed class Camera : Component
{
    /// <summary>The running camera that is drawn first, if there is one.</summary>
    public static Camera? Main => All.Count > 0 ? All[0] : null;

    /// <summary>The running cameras, in drawing order.</summary>
    public static ListView<Camera> All => new(World.Current.Graphics.Cameras);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.08f;

    public float Far { get; set; } = 250;

    /// <summary>The part of the screen it fills, in fractions from the bottom left.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>A camera is drawn over those of a lower order.</summary>
    public int Order { get; init; }

    /// <summary>Whether it keeps its depths for post-processing.</summary>
    public bool RendersDepthTexture { get; set; }

    public Rect PixelRect => Rect.FromCorners(Viewport.Min * Screen.Size, Viewport.Max * Screen.Size);

    public float Aspect => PixelRect.Width / Math.Max(PixelRect.Height, 1);

    /// <summary>Half the width and height of the view at a distance of 1.</summary>
    public Vector2 HalfExtent => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public Ray ScreenPointToRay(Vector2 point) => ViewportPointToRay((point - PixelRect.Min) / PixelRect.Size);

    public Ray ViewportPointToRay(Vector2 fraction) =>
        new(Node.Position, Node.Rotation.Rotate(new Vector3((fraction * 2 - Vector2.One) * HalfExtent, 1)).Normalized());

    protected override void OnActivate()
    {
        var cameras = World.Current.Graphics.Cameras;
        cameras.Insert(cameras.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDeactivate() => World.Current.Graphics.Cameras.Remove(this);
}
