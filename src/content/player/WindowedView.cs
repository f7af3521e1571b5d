/*
 * Sets up a second camera that draws the kitchen in a corner of the screen, with a frame, buttons
 * and drag handles around it. AddTo makes that camera first and shares it with the components that
 * show, move or watch the window. The camera's node holds the handles and the frame and starts
 * inactive, so they stay hidden with it. The player's rig must already be in the scene, as its
 * HandManager supplies the main camera.
 */
namespace Quenlos.Content;

/// <summary>The small window on the kitchen, with its frame and handles. It is all there, and nothing switches it on.</summary>
public static class WindowedView
{
    private const float BarHeight = 230;
    private const float HandleSize = 64;

    /// <summary>
    /// Drawn for the bottom left corner: an angle at the lower left and a line running up to the
    /// right.
    /// </summary>
    private static readonly Sprite Grip = Picture.Sprite(64, 64, p => p.Path("M10 30v24h24M12 52 44 20", Color.White.Stroke(9)));

    public static void AddTo(SceneParts scene)
    {
        // The view starts 2% in from the left and bottom and covers 30% of the width and 45% of
        // the height.
        var camera = new Camera { Order = 1, FieldOfView = 55, Viewport = new Rect(0.02f, 0.02f, 0.3f, 0.45f) };
        var frame = Frame(camera).Keep(out UIUnfocusCanvas frameCanvas);
        var playerCamera = scene.The<HandManager>().playerCam;
        scene.Add(new Node("UnfocusCam").At(0, 2.5f, -0.6f).Turned(6, 0, 0).Inactive().With(
            camera,
            new PostProcessLayer(),
            new UnfocusCamHover { cam = camera, layerMask = LayerMask.Of(Layer.Default, Layer.InteractableItem) },
            Handles(camera),
            frame));

        scene.Add(new Node("Window").With(
            new MultiCam { playerCam = playerCamera, unfocusCam = camera },
            new TransparentWindow { unfocusCam = camera },
            new WindowUIHoverArea { unfocusCam = camera, uiUnfocusCanvas = frameCanvas },
            new DisplayChanger()));

        // The volume and the manager get the same profile object, so the scene starts with the
        // full-screen look.
        var fullScreen = new PostProcessProfile(Vignette: 0.2f);
        scene.Add(new Node("PostProcessing").With(
            new PostProcessVolume { Profile = fullScreen },
            new PostProcessingManager { fullscreenProfile = fullScreen, windowedProfile = new PostProcessProfile(Vignette: 0.45f) }));

        scene.Add(Widgets.Screen("FrameRate", CanvasOrder.Toast).With(new FPSDisplay()).Inactive());
    }

    // Laid out as if the window were the whole screen.
    private static Node Frame(Camera camera)
    {
        // Bar and border come first because the canvas component needs them, and the buttons last
        // because they call its methods.
        var border = Widgets.Frame(Palette.Cream, radius: 90);
        var bar = Widgets.Patch(Palette.Teal, radius: 90).AlongBottom(BarHeight);
        var frame = new UIUnfocusCanvas { upperBar = bar.Rect, windowBorder = border.Require<Image>() };
        bar.With(
            Widgets.IconButton(Icons.Minus, Theme.Paper, frame.PressMinimizeWindow, 170).Named("Minimize").Anchored(Align.Center, -120),
            Widgets.IconButton(Icons.Monitor, Theme.Paper, frame.PressMaximizeWindow, 170).Named("Maximize").Anchored(Align.Center, 120));
        return new Node("UnfocusCanvas").With(
            new Canvas { Camera = camera, SortOrder = (int)CanvasOrder.Hud + 2 },
            frame,
            new Node("Frame").Stretched().With(new ClipRect(), bar, border));
    }

    /// <summary>
    /// Sorted one below the frame's canvas. The last two numbers mirror the grip for each corner:
    /// -1, 1 flips it sideways for the bottom right.
    /// </summary>
    private static Node Handles(Camera camera) => new Node("WindowHandles").With(
        new Canvas { SortOrder = (int)CanvasOrder.Hud + 1 },
        new CameraOverlayCanvas { renderCamera = camera },
        new Node("DragArea").Anchored(Align.BottomLeft).With(
            new CamAreaDragNDrop { unfocusCam = camera },
            Handle(camera, ScreenCorner.BottomLeft, Align.BottomLeft, 1, 1),
            Handle(camera, ScreenCorner.TopLeft, Align.TopLeft, 1, -1),
            Handle(camera, ScreenCorner.TopRight, Align.TopRight, -1, -1),
            Handle(camera, ScreenCorner.BottomRight, Align.BottomRight, -1, 1)));

    /// <summary>
    /// The grip's image is shared with the drag component, and the node takes its name from the
    /// corner.
    /// </summary>
    private static Node Handle(Camera camera, ScreenCorner corner, Align place, float flipX, float flipY)
    {
        var grip = Widgets.Icon(Grip, HandleSize * 0.7f).Scaled(flipX, flipY, 1);
        return new Node(corner.ToString()).Sized(HandleSize, HandleSize).Anchored(place)
            .With(new CamAreaDragCorner { corner = corner, unfocusCam = camera, img = grip.Require<Image>() }, grip);
    }
}
