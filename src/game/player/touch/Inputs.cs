/*
 * Turns the state of the on-screen controls into static answers that game code can poll. OnCreate
 * publishes the component as Inst; movement, camera and button queries read its controls at the
 * moment of the call. Zoom, Crouch and Running are instead copied once per Tick, which also lets
 * Update_Hover show or hide the action buttons. OnRemove clears Inst and these flags.
 */
namespace Quenlos.Player;

/// <summary>The one place where the game reads the touch controls. Without them, every answer is false or zero.</summary>
public sealed partial class Inputs : Component
{
    public const int Primary = 0;
    public const int Secondary = 1;
    public const string FixedLeftJoystickPreferenceKey = "FixedLeftJoystick";
    /// <summary>
    /// Halves vertical camera movement during zoom: with a joySpeed of 1 and a yScale of -1, a drag
    /// of (10, 10) gives (10, -5).
    /// </summary>
    private const float ZoomedPitchFactor = 0.5f;

    public required JoystickController joyMove;
    public required TouchArea touchCam;
    public required UI_Selectable btnZoom;
    public required UI_Selectable btnCrouch;
    public required UI_Selectable btnRunning;
    public required UI_Selectable btnLeft;
    public required UI_Selectable btnRight;

    /// <summary>X scales the camera drag, and y the joystick.</summary>
    public Vector2 joySpeed = Vector2.One;

    public static Inputs? Inst { get; private set; }

    public static bool Zoom { get; set; }

    public static bool Crouch { get; set; }

    public static bool Running { get; set; }

    public static bool IsLeftJoystickFixed { get; set; }

    /// <param name="v">What the keys say, which the touch controls ignore.</param>
    public static Vector2 GetMove(Vector2 v) => Inst is null ? default : Inst.joyMove.InputDirection * Inst.joySpeed.Y;

    /// <param name="v">What the mouse says, which the touch controls ignore.</param>
    /// <param name="yScale">-1 inverts up and down.</param>
    public static Vector2 GetCam(Vector2 v, float yScale) => Inst is null
        ? default
        : Inst.touchCam.Delta * Inst.joySpeed.X * new Vector2(1, (Inst.touchCam.HasCapturedPointer ? ZoomedPitchFactor : 1) * yScale);

    /// <summary>
    /// An index other than Primary or Secondary gives null, which the queries below answer with
    /// false.
    /// </summary>
    public static UI_Selectable? GetMouse(int p) => p switch
    {
        Primary => Inst?.btnLeft,
        Secondary => Inst?.btnRight,
        _ => null,
    };

    public static bool GetMouseButtonDown(int p) => GetMouse(p) is { IsDown: true };

    public static bool GetMouseButtonUp(int p) => GetMouse(p) is { IsUp: true };

    public static bool GetMouseButton(int p) => GetMouse(p) is { IsHolding: true };

    public static bool GetLeft(bool v) => GetMouse(Primary) is { IsClick: true };

    public static bool GetRight(bool v) => GetMouse(Secondary) is { IsClick: true };

    public static void SetLeftJoystickFixed(bool isFixed, bool savePreference)
    {
        IsLeftJoystickFixed = isFixed;
        // Without an Inst only the static value changes, and the preference if asked for.
        Inst?.joyMove.SetBaseMode(isFixed ? JoystickBaseMode.Static : JoystickBaseMode.Dynamic);
        if (savePreference)
        {
            Prefs.SetBool(FixedLeftJoystickPreferenceKey, isFixed);
            Prefs.Save();
        }
    }

    /// <summary>
    /// Hands the pressing finger to the camera area, so that one finger can zoom and look around.
    /// Tick derives Zoom from that capture.
    /// </summary>
    public void OnZoomPointerPressed(int pointerId) => touchCam.CapturePointer(pointerId);

    protected override void OnCreate()
    {
        Inst = this;
        IsLeftJoystickFixed = Prefs.GetBool(FixedLeftJoystickPreferenceKey);
        btnZoom.PointerPressed += OnZoomPointerPressed;
        // Update_Hover returns early without a hand and refreshes only on a change, so the buttons
        // need this first call to get a correct state.
        FreshBtn();
        Update_Hover();
    }

    /// <summary>
    /// OnCreate only reads the preference; here the stick receives the mode. Saving would write
    /// back what was just read.
    /// </summary>
    protected override void OnFirstFrame() => SetLeftJoystickFixed(Prefs.GetBool(FixedLeftJoystickPreferenceKey), savePreference: false);

    protected override void Tick()
    {
        Zoom = touchCam.HasCapturedPointer;
        Crouch = btnCrouch.IsHolding;
        Running = btnRunning.IsOn;
        Update_Hover();
    }

    protected override void OnRemove()
    {
        btnZoom.PointerPressed -= OnZoomPointerPressed;
        // These are static and would otherwise outlast the controls, leaving the player crouched
        // or running.
        Zoom = Crouch = Running = false;
        Inst = null;
    }
}
