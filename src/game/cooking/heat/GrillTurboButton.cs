/*
 * A press begins in Operate or RightInteract, which hand PressWith the mouse button used, and ends
 * when that same button is released or the pointer leaves. clickInteraction remembers the button
 * between frames and is NoButton when no press is held. SetPressed carries out both changes, and
 * SetTurbo passes them on to the grills, the glow and the sound.
 */
namespace Quenlos.Cooking;

/// <summary>Doubles the heat of a lit grill for as long as the player keeps it pressed.</summary>
public sealed class GrillTurboButton : StationControl
{
    private const int NoButton = 0;
    private const int PrimaryButton = -1;
    private const int SecondaryButton = 1;
    private const float PressSeconds = 0.1f;
    private static readonly Vector3 PressedPosition = new(0, -0.025f, 0);

    public required Grill[] grills;
    public required GrillHotTop grillHotTop;
    public required GrillButton grillButton;

    private int clickInteraction = NoButton;
    private Tween? pressTween;

    public bool isPressed { get; private set; }

    public override void RightInteract()
    {
        if (IsInGame)
        {
            PressWith(SecondaryButton);
        }
    }

    public override void HoverItem(bool on)
    {
        base.HoverItem(on);
        if (!on && clickInteraction != NoButton)
        {
            SetPressed(false);
        }
    }

    public void SetPressed(bool on)
    {
        if (on == isPressed)
        {
            return;
        }

        isPressed = on;
        clickInteraction = on ? clickInteraction : NoButton;
        PlayButtonPressAnim(on);
        // The knob counts at the moment of pressing: unlit, the button moves but the turbo stays
        // off. Release clears the turbo without asking, as the knob may have been turned off
        // meanwhile.
        if (!on || grillButton.isTurnedOn)
        {
            SetTurbo(on, instant: false);
        }
    }

    public void PlayButtonPressAnim(bool press)
    {
        pressTween?.Kill();
        pressTween = Node.MoveLocalTo(press ? PressedPosition : Vector3.Zero, PressSeconds).Eased(press ? Ease.OutBack : Ease.InBack);
        audioPlayer.PlaySoundOneShot(press ? SoundId.SwitchOn : SoundId.SwitchOff);
    }

    protected override void Tick()
    {
        if (clickInteraction != NoButton && Inputs.GetMouseButtonUp(clickInteraction == PrimaryButton ? Inputs.Primary : Inputs.Secondary))
        {
            SetPressed(false);
        }
    }

    protected override void Operate() => PressWith(PrimaryButton);

    protected override void ReturnToRest()
    {
        // Resets the fields directly instead of through SetPressed, which would play the animation
        // and click, and return early if nothing was pressed.
        pressTween?.Kill();
        Node.LocalPosition = Vector3.Zero;
        (isPressed, clickInteraction) = (false, NoButton);
        SetTurbo(false, instant: true);
    }

    private void PressWith(int button)
    {
        // A second mouse button is ignored while the first is held.
        if (clickInteraction == NoButton)
        {
            clickInteraction = button;
            SetPressed(true);
        }
    }

    private void SetTurbo(bool on, bool instant)
    {
        foreach (var grill in grills)
        {
            grill.SetTurbo(on);
        }

        grillHotTop.TurnOn(on, instant);
        if (on)
        {
            audioPlayer.PlayLoopSound(SoundId.PanFryLoud);
        }
        else
        {
            audioPlayer.StopLoopSound(SoundId.PanFryLoud);
        }
    }
}
