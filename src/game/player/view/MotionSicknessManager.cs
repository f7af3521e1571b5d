/*
 * Averages the frame rate over windows of about a second and picks the physics mode from it. A
 * finished window and a change in what is held both lead to ChooseMode, which calls SwitchTo only
 * when the mode differs. SwitchTo changes the mode, the camera's parent and CameraFollow together,
 * since each mode needs its own seating.
 */
namespace Quenlos.Player;

/// <summary>Simulates once a frame while that looks smooth, else in fixed steps, and seats the camera to suit.</summary>
public sealed class MotionSicknessManager : Component
{
    public const float minFPSToEnableFixedUpdate = 20;
    private const float WindowSeconds = 1;

    public required CameraFollow playerCam;
    public required Node playerGroup;
    public required Node camAnchor;
    private int frameCount;
    private float timeAccumulator;
    /// <summary>
    /// Starts above the threshold, so a grab change before the first window ends can't bring on
    /// fixed steps.
    /// </summary>
    private float averageFPS = 60;
    private bool isGrabbing;

    protected override void OnCreate()
    {
        HandManager.callbackOnGrabSomethingChange += OnGrabChange;
        SwitchTo(SimulationMode.EveryFrame);
    }

    protected override void OnRemove() => HandManager.callbackOnGrabSomethingChange -= OnGrabChange;

    protected override void Tick()
    {
        frameCount++;
        // Unscaled time keeps the count honest while game time is slowed or stopped.
        timeAccumulator += Time.UnscaledDelta;
        if (timeAccumulator >= WindowSeconds)
        {
            averageFPS = frameCount / timeAccumulator;
            (frameCount, timeAccumulator) = (0, 0);
            ChooseMode();
        }
    }

    private void OnGrabChange(bool holding)
    {
        isGrabbing = holding;
        ChooseMode();
    }

    private void ChooseMode()
    {
        // Holding something forces EveryFrame at any rate; otherwise exactly 20 still means
        // FixedSteps.
        var mode = isGrabbing || averageFPS > minFPSToEnableFixedUpdate ? SimulationMode.EveryFrame : SimulationMode.FixedSteps;
        if (mode != Physics.Mode)
        {
            SwitchTo(mode);
        }
    }

    private void SwitchTo(SimulationMode mode)
    {
        Physics.Mode = mode;
        var trails = mode == SimulationMode.FixedSteps;
        playerCam.Enabled = trails;
        playerCam.Node.SetParent(trails ? playerGroup : camAnchor);
        // With CameraFollow off, the node has to sit exactly on camAnchor, so its offset is
        // cleared.
        if (!trails)
        {
            (playerCam.Node.LocalPosition, playerCam.Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }
    }
}
