/*
 * Turns a finger's drag into InputDirection, which Inputs.GetMove polls. A press shows the base,
 * moves it under the finger unless the mode is Static, and then runs the drag code; each drag
 * recomputes handle and direction, and a release returns the base to baseStartPos. Positions are
 * measured from the base, so moving it changes what the same finger position means.
 */
namespace Quenlos.Player;

/// <summary>The on-screen walking stick. It sits on the zone in which a thumb may take hold of it.</summary>
public sealed class JoystickController : Component, IPointerPress, IPointerDrag, IPointerRelease
{
    public required UiRect joystickBase;
    public required UiRect handle;
    public JoystickBaseMode baseMode;
    public float joystickRange = 55;
    /// <summary>
    /// A share of joystickRange: 0.1 of 55 ignores deflections below 5.5.
    /// </summary>
    public float deadZone = 0.1f;

    /// <summary>How many directions it can point in; below two it turns freely.</summary>
    public int directionSnaps;
    public bool snapHandleBack = true;
    public bool autoHide = true;
    private UiRect area = null!;
    private Vector2 baseStartPos;
    private bool dragStartedInside;
    private bool isInitialized;

    public event Action? OnTouchPressed;

    public event Action? OnTouchRemoved;

    public event Action? OnDirectionChanged;

    /// <summary>Of length 0 to 1.</summary>
    public Vector2 InputDirection { get; private set; }

    private bool IsStatic => baseMode == JoystickBaseMode.Static;

    public void SetBaseMode(JoystickBaseMode mode)
    {
        baseMode = mode;
        // Before OnCreate the resting position is unknown, so only the mode is stored; OnCreate
        // calls this again.
        if (isInitialized)
        {
            dragStartedInside = false;
            Centre();
            Rest();
        }
    }

    public void SetBasePosition(Vector2 position) => joystickBase.AnchoredPosition = baseStartPos = position;

    public void OnPointerPress(UiPointer pointer)
    {
        OnTouchPressed?.Invoke();
        joystickBase.Node.Active = true;
        if (!IsStatic)
        {
            // With snapHandleBack off, the base is placed so that the old deflection lies under
            // the finger: for direction (1, 0) and range 55, it lands 55 to the left of the touch.
            handle.AnchoredPosition = snapHandleBack ? handle.AnchoredPosition : InputDirection * joystickRange;
            joystickBase.AnchoredPosition = joystickBase.AnchoredPositionAt(pointer.Position)
                - (snapHandleBack ? Vector2.Zero : handle.AnchoredPosition);
        }

        // Measured after the base has moved. Only a static stick uses the result, to ignore
        // touches that began outside its range.
        dragStartedInside = joystickBase.FromScreen(pointer.Position).Length() <= joystickRange;
        OnPointerDrag(pointer);
    }

    public void OnPointerDrag(UiPointer pointer)
    {
        if (IsStatic && !dragStartedInside)
        {
            return;
        }

        var finger = joystickBase.FromScreen(pointer.Position);
        var deflection = finger.ClampLength(joystickRange);
        handle.AnchoredPosition = deflection;
        // With range 55, a finger 22 to the right gives (0.4, 0), one at 80 is held to (1, 0), and
        // one at 5 falls in the dead zone.
        InputDirection = deflection.Length() / joystickRange < deadZone ? Vector2.Zero : deflection / joystickRange;
        if (InputDirection != Vector2.Zero)
        {
            // Raised before Snap, so listeners that read InputDirection see the unsnapped value. A
            // return to zero raises nothing.
            OnDirectionChanged?.Invoke();
            Snap();
        }

        // They differ only when the finger is out of range. At 80 the base follows by the excess
        // 25, but stays within the zone's rectangle.
        if (baseMode == JoystickBaseMode.Dynamic && finger != deflection)
        {
            var (middle, reach) = (area.AnchoredPosition, area.Size / 2);
            joystickBase.AnchoredPosition = Vector2.Clamp(joystickBase.AnchoredPosition + finger - deflection, middle - reach, middle + reach);
        }
    }

    public void OnPointerRelease(UiPointer pointer)
    {
        OnTouchRemoved?.Invoke();
        // Without snapping back, InputDirection keeps its last value after the release.
        if (snapHandleBack)
        {
            Centre();
        }

        Rest();
    }

    protected override void OnCreate()
    {
        area = Node.Rect;
        baseStartPos = joystickBase.AnchoredPosition;
        isInitialized = true;
        SetBaseMode(baseMode);
    }

    protected override void OnDeactivate() => Centre();

    private void Snap()
    {
        if (directionSnaps > 1)
        {
            var step = MathF.Tau / directionSnaps;
            // Angles count from the left, so one direction always points there, even for odd
            // counts. With four, (0.6, 0.5) is about -140 degrees, rounds to -180 and becomes (1,
            // 0). The result has full length, however slight the push.
            var fromLeft = MathF.Round(MathF.Atan2(-InputDirection.Y, -InputDirection.X) / step) * step;
            InputDirection = -new Vector2(MathF.Cos(fromLeft), MathF.Sin(fromLeft));
            handle.AnchoredPosition = InputDirection * joystickRange;
        }
    }

    private void Centre() => handle.AnchoredPosition = InputDirection = Vector2.Zero;

    private void Rest()
    {
        joystickBase.AnchoredPosition = baseStartPos;
        // A static stick stays visible whatever autoHide says.
        joystickBase.Node.Active = IsStatic || !autoHide;
    }
}
