namespace Quenlos.Player;

/// <summary>The finger that holds one action control down for as long as its mouse button is down.</summary>
internal sealed class ActionFinger(Finger finger, int action)
{
    // A control appears a few frames after the crosshair reaches its target. A click that came sooner waits for it.
    private const int PatienceFrames = 5;

    private bool buttonDown;
    private int patience;

    public void SetButton(bool down)
    {
        buttonDown = down;
        patience = down ? PatienceFrames : patience;
    }

    public void Update()
    {
        if (finger.IsDown)
        {
            if (!buttonDown || patience > 0)
            {
                finger.Lift();
            }
        }
        else if (patience > 0)
        {
            patience--;
            if (Inputs.GetMouse(action) is { IsRunning: true } control)
            {
                patience = 0;
                finger.Press(control.Node.Rect.ScreenBounds.Center, control.Node);
            }
        }
    }

    public void LetGo()
    {
        (buttonDown, patience) = (false, 0);
        finger.Lift();
    }
}
