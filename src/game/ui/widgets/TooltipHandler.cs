/*
 * Grows a tooltip with a sound on hover and shrinks it on leaving; the node goes inactive when the
 * shrink ends and on activation.
 */
namespace Quenlos.Ui;

/// <summary>Pops up a tooltip while a pointer is over its node.</summary>
public sealed class TooltipHandler : Component, IPointerHover, IPointerAway
{
    private const float ShowSeconds = 0.2f;
    private const float HideSeconds = 0.1f;

    public Node? tooltip;

    public void OnPointerHover(UiPointer pointer)
    {
        if (tooltip is null)
        {
            return;
        }

        tooltip.Active = true;
        // A shrink still running from a quick leave would otherwise end in HideTooltip and switch
        // off the tooltip just shown.
        tooltip.KillTweens();
        tooltip.LocalScale = Vector3.Zero;
        tooltip.ScaleTo(1, ShowSeconds).Eased(Ease.OutBack);
        AudioPlayer.PlayGlobalSound(SoundId.PopClick);
    }

    public void OnPointerAway(UiPointer pointer)
    {
        tooltip?.KillTweens();
        tooltip?.ScaleTo(0, HideSeconds).Eased(Ease.Linear).Then(HideTooltip);
    }

    protected override void OnActivate() => HideTooltip();

    private void HideTooltip() => tooltip?.Active = false;
}
