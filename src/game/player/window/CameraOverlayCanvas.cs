/*
 * Copies the camera's viewport to the first child's position and size. LateTick places the frame
 * again only when the viewport differs from currentRect, while SetCamera does so at once and thus
 * needs OnCreate to have found the frame.
 */
namespace Quenlos.Player;

/// <summary>Keeps a canvas's first child over one camera's part of the screen.</summary>
public sealed class CameraOverlayCanvas : Component
{
    public Camera? renderCamera;
    private UiRect canvasFrame = null!;
    private Vector2 canvasScalerSize;
    private Rect currentRect;

    private Rect Viewport => renderCamera.OrNull()?.Viewport ?? Rect.Unit;

    public void SetCamera(Camera? camera)
    {
        renderCamera = camera;
        PlaceFrame();
    }

    protected override void OnCreate()
    {
        canvasScalerSize = Node.Require<Canvas>().ReferenceSize;
        canvasFrame = Node.Children[0].Rect;
    }

    protected override void LateTick()
    {
        if (Viewport != currentRect)
        {
            PlaceFrame();
        }
    }

    private void PlaceFrame()
    {
        currentRect = Viewport;
        // Fractions become canvas units: an X of 0.25 on a reference width of 1920 gives 480.
        canvasFrame.AnchoredPosition = canvasScalerSize * currentRect.Min;
        canvasFrame.SizeDelta = canvasScalerSize * currentRect.Size;
    }
}
