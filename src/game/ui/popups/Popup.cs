namespace Quenlos.Ui;

/// <summary>
/// How every popup opens and closes. While it is on screen it pauses the game and is first in line for the escape key.
/// It sits on its canvas's node, which stays active; the backdrop and the panel come and go.
/// </summary>
public abstract class Popup : Component
{
    protected const float transitionTime = 0.2f;
    protected const float bgOpacity = 0.75f;
    private const float PunchStrength = 0.2f;

    public required Image backdrop;
    public required UiRect panel;

    private Tween? panelTween;
    private Action? escapeAction;

    public bool IsOnScreen { get; private set; }

    protected virtual bool CanShow => GameManager.windowStatus == WindowStatus.InGame;

    protected virtual float BackgroundOpacity => bgOpacity;

    protected virtual float RestingScale => 1;

    protected virtual float ClosingSeconds => 0.1f;

    /// <summary>Opens it, unless it is open or may not be, and says whether it did.</summary>
    /// <param name="close">The popup's own close operation, which the escape key then runs.</param>
    /// <param name="fill">Runs once the panel is active, before it moves or sounds.</param>
    protected bool Show(Action close, Action? fill = null)
    {
        if (IsOnScreen || !CanShow)
        {
            return false;
        }

        (IsOnScreen, escapeAction) = (true, close);
        GameManager.PauseGame(true, this);
        EnablePanels(true);
        fill?.Invoke();
        UIPopUpCloser.instance.AddEscapeListener(close);
        Animate(OpenPanel(), BackgroundOpacity, transitionTime);
        PlayOpenSound();
        return true;
    }

    /// <summary>Closes it if it is open, and says whether it did.</summary>
    protected bool Hide()
    {
        if (!IsOnScreen)
        {
            return false;
        }

        IsOnScreen = false;
        LeaveEscapeStack();
        Animate(ClosePanel(ClosingSeconds), 0, ClosingSeconds).Then(OnClosed);
        GameManager.PauseGame(false, this);
        PlayCloseSound();
        return true;
    }

    protected virtual void EnablePanels(bool on) => backdrop.Node.Active = panel.Node.Active = on;

    protected virtual Tween OpenPanel()
    {
        panel.Node.LocalScale = new Vector3(RestingScale);
        return panel.Node.PunchScale(PunchStrength, transitionTime);
    }

    protected virtual Tween ClosePanel(float seconds) => panel.Node.ScaleTo(0, seconds).Eased(Ease.InBack);

    protected virtual void PlayOpenSound() => AudioPlayer.PlayGlobalSound(SoundId.PopOn);

    protected virtual void PlayCloseSound() => AudioPlayer.PlayGlobalSound(SoundId.PopOff);

    /// <summary>When the closing animation has ended.</summary>
    protected virtual void OnClosed() => EnablePanels(false);

    protected override void OnCreate() => EnablePanels(false);

    protected override void Tick()
    {
        if (IsOnScreen && GameManager.windowStatus != WindowStatus.InGame)
        {
            escapeAction?.Invoke();
        }
    }

    protected override void OnRemove() => LeaveEscapeStack();

    private Tween Animate(Tween panelMove, float opacity, float seconds)
    {
        panelTween?.Kill();
        backdrop.Alpha = IsOnScreen ? 0 : backdrop.Alpha;
        return panelTween = Tween.Sequence(this).Append(panelMove).Join(backdrop.FadeTo(opacity, seconds));
    }

    private void LeaveEscapeStack()
    {
        if (escapeAction is not null)
        {
            UIPopUpCloser.instance.OrNull()?.RemoveEscapeListener(escapeAction);
        }
    }
}
