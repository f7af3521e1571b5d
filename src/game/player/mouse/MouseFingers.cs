namespace Quenlos.Player;

/// <summary>
/// Plays the touch controls with a mouse. While no panel covers the middle of the screen the pointer is captured: moving
/// drags the camera area, and the two buttons press the action controls. Otherwise the pointer is free, and is itself a finger.
/// </summary>
public sealed class MouseFingers(World world)
{
    /// <summary>How far the looking finger travels for one count of the mouse, whatever the window's size.</summary>
    public const float PixelsPerCount = 0.6f;

    private const int FirstFingerId = 100;
    private static readonly Vector2 OffScreen = new(-10_000);

    private readonly Finger pointer = new(world.Input, Input.MouseId);
    private readonly ActionFinger left = new(new Finger(world.Input, FirstFingerId), Inputs.Primary);
    private readonly ActionFinger right = new(new Finger(world.Input, FirstFingerId + 1), Inputs.Secondary);
    private Finger looking = new(world.Input, FirstFingerId + 2);
    private Finger resting = new(world.Input, FirstFingerId + 3);
    private Vector2 freePosition;
    private Vector2 motion;
    private bool isLentOut;

    /// <summary>Whether mouse and keys are what the player has, so that hints can speak of them.</summary>
    public static bool IsInUse { get; private set; }

    /// <summary>Never captures: the mouse is one finger, and the on-screen controls do everything.</summary>
    public bool TouchOnly { get; set; }

    public bool HasFocus { get; set; } = true;

    /// <summary>Whether the host should hide the pointer and keep it in the window.</summary>
    public bool IsCaptured { get; private set; }

    private static Vector2 Middle => Screen.Size / 2;

    /// <param name="position">In pixels from the bottom left corner.</param>
    /// <param name="counts">The mouse's own movement, with y upwards.</param>
    public void Move(Vector2 position, Vector2 counts)
    {
        freePosition = position;
        if (IsCaptured)
        {
            motion += counts;
        }
        else
        {
            pointer.MoveTo(position);
        }
    }

    /// <summary>The middle button frees the pointer for the controls around the view; a click on the view takes it back.</summary>
    public void Button(MouseButton button, bool down)
    {
        if (button == MouseButton.Middle)
        {
            isLentOut ^= down && !TouchOnly;
        }
        else if (IsCaptured)
        {
            (button == MouseButton.Left ? left : right).SetButton(down);
        }
        else if (button == MouseButton.Left)
        {
            ClickFreely(down);
        }
    }

    public void Scroll(Vector2 notches)
    {
        if (!IsCaptured)
        {
            pointer.Scroll(notches);
        }
    }

    /// <summary>Call it before every frame.</summary>
    public void Update()
    {
        IsInUse = !TouchOnly;
        SetCaptured(HasFocus && !TouchOnly && !isLentOut && IsViewClear());
        Look();
        left.Update();
        right.Update();
    }

    // The player may have moved a control to the middle. That is no panel, except while the layout is being edited.
    private bool IsViewClear() => Inputs.Inst?.touchCam.Node is { Parent: { } controls } cameraArea
        && world.Ui.HitTest(Middle) is { } hit && (hit == cameraArea || (hit.IsWithin(controls) && !GameManager.gamePaused));

    private bool IsCameraAreaAt(Vector2 point) => Inputs.Inst is { } inputs && world.Ui.HitTest(point) == inputs.touchCam.Node;

    private void ClickFreely(bool down)
    {
        if (!down)
        {
            pointer.Lift();
        }
        else if (isLentOut && IsCameraAreaAt(freePosition))
        {
            isLentOut = false;
        }
        else
        {
            pointer.Press(freePosition);
        }
    }

    private void SetCaptured(bool captured)
    {
        if (captured == IsCaptured)
        {
            return;
        }

        IsCaptured = captured;
        motion = Vector2.Zero;
        left.LetGo();
        right.LetGo();
        pointer.Lift();
        pointer.MoveTo(captured ? OffScreen : freePosition);
    }

    // Each frame's movement is a stroke of its own from the middle, by two fingers in turn.
    private void Look()
    {
        looking.Lift();
        if (motion != Vector2.Zero)
        {
            (looking, resting) = (resting, looking);
            looking.Press(Middle, Inputs.Inst?.touchCam.Node);
            looking.MoveTo(Middle + motion * PixelsPerCount);
            motion = Vector2.Zero;
        }
    }
}
