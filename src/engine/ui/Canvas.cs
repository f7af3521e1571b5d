namespace Quenlos.Engine;

/// <summary>
/// The root of a piece of interface; disabling it hides the piece and takes it out of the pointers' reach. A screen canvas covers
/// the screen. An in-world canvas is its rectangle in the node's XY plane, read from the -Z side, and hears no pointers.
/// </summary>
public sealed class Canvas : Component
{
    public bool InWorld { get; init; }

    /// <summary>Canvases of a higher order lie on top.</summary>
    public int SortOrder { get; set; }

    /// <summary>A screen canvas is scaled so that it is at least this large both ways.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1920, 1080);

    /// <summary>With a camera, a screen canvas covers only that camera's part of the screen.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Screen pixels to the canvas unit.</summary>
    public float Scale => InWorld ? 1 : Math.Max(1e-3f, Math.Min(Area.Width / ReferenceSize.X, Area.Height / ReferenceSize.Y));

    internal Placement Root
    {
        get
        {
            Rect bounds = Node.Get<UiRect>()?.Bounds ?? default;
            return new Placement(bounds, InWorld || Node.Scene is null
                ? Matrix3x2.Identity
                : Matrix3x2.CreateScale(Scale) with { Translation = Area.Min - (bounds.Min * Scale) });
        }
    }

    private Rect Area
    {
        get
        {
            Rect viewport = Camera.OrNull()?.Viewport ?? Rect.Unit;
            return Rect.FromCorners(viewport.Min * Screen.Size, viewport.Max * Screen.Size);
        }
    }

    internal void FitToScreen()
    {
        if (!InWorld)
        {
            Node.Rect.SizeDelta = Area.Size / Scale;
        }
    }

    protected override void OnCreate() => FitToScreen();

    protected override void OnActivate() => World.Current.Ui.Add(this);

    protected override void OnDeactivate() => World.Current.Ui.Remove(this);
}
