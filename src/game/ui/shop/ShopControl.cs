/*
 * Gives tablet controls a shared hover animation and leaves the reaction to each pointer event to
 * the subclass. Swell kills the running tween before it starts another, so that a quick hover and
 * leave don't pull the scale two ways.
 */
namespace Quenlos.Ui;

/// <summary>Anything on the tablet that can be tapped. It swells under the pointer.</summary>
public abstract class ShopControl : Component, IPointerHover, IPointerAway, IPointerTap
{
    private const float HoveredScale = 1.2f;
    private const float ScaleSeconds = 0.1f;

    private Tween? scaleTween;

    public abstract void OnPointerHover(UiPointer pointer);

    public abstract void OnPointerAway(UiPointer pointer);

    public abstract void OnPointerTap(UiPointer pointer);

    protected void Swell(bool up)
    {
        scaleTween?.Kill();
        scaleTween = Node.ScaleTo(up ? HoveredScale : 1, ScaleSeconds);
        if (up)
        {
            AudioPlayer.PlayGlobalSound(SoundId.TabletHover);
        }
    }
}
