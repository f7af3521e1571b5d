/*
 * Runs the mission pulse and the red flash as routines that recolour the outline frame by frame.
 * The pulse lasts as long as missionHighlighted is set, and the flash ends by itself after one
 * second. Both leave the resting look to the other half of the class, which reads the same flags.
 */
namespace Quenlos.Kitchen;

// The two animated outlines: the mission's pulse and the red flash.
public sealed partial class OutlineManager
{
    private const float missionOutlineWidthOnFullscreen = 2;
    private const float missionOutlineWidthOnWindow = 0.5f;
    private const float PulseRadiansPerSecond = 2.5f;
    private const float FlashHoldSeconds = 0.5f;
    private const float FlashFadeSeconds = 0.5f;
    private static readonly Color missionOutlineColorYellow = new(1, 0.85f, 0.1f);
    private static readonly Color missionOutlineColorRed = new(1, 0.1f, 0.1f);

    private Routine? missionHighlightRoutine;
    private Routine? flickeringRedOutline;

    public bool missionHighlighted { get; private set; }

    public void SetMissionHighlight(bool on)
    {
        Initialize();
        missionHighlightRoutine?.Stop();
        missionHighlightRoutine = null;
        // Has to change before SetOutlineOff runs below, which keeps the white outline while a
        // mission is on and clears it otherwise.
        missionHighlighted = on;
        if (on)
        {
            ApplyMissionHighlight();
            missionHighlightRoutine = StartRoutine(PulseMissionHighlight());
        }
        else
        {
            flickeringRedOutline?.Stop();
            SetOutlineOff();
        }
    }

    public void FlickerRedOutline()
    {
        Initialize();
        // There is no outline to colour while ResetOutline is waiting to rebuild it.
        if (allowsRedOutline && Node.IsActiveInScene && outline is not null)
        {
            flickeringRedOutline?.Stop();
            flickeringRedOutline = StartRoutine(FlickeringRedOutline());
        }
    }

    private void ApplyMissionHighlight() =>
        Show(true, missionOutlineColorYellow, IsFullscreen ? missionOutlineWidthOnFullscreen : missionOutlineWidthOnWindow);

    private IEnumerable<Wait> PulseMissionHighlight()
    {
        for (var phase = 0f; missionHighlighted;)
        {
            phase += Time.Delta * PulseRadiansPerSecond;
            // The sine is mapped from -1..1 to 0..1, so the pulse starts halfway between the
            // colours and repeats about every 2.5 seconds (2π / 2.5).
            outline?.Color = Color.Lerp(missionOutlineColorYellow, missionOutlineColorRed, (MathF.Sin(phase) + 1) / 2);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> FlickeringRedOutline()
    {
        var red = ResourceLoader.redColor;
        for (var time = 0f; time < FlashHoldSeconds + FlashFadeSeconds;)
        {
            time += Time.Delta;
            // Set in every frame, since grabbing an item during the flash switches the outline
            // off.
            outline?.Enabled = true;
            // The share stays at or below zero for the first half second, is 0.5 at 0.75 seconds
            // and reaches 1 at the end. The fade goes to white if the object is still pointed at,
            // or else to transparent.
            outline?.Color = Color.Lerp(red, isWhiteOutlined ? Color.White : red.WithAlpha(0), (time - FlashHoldSeconds) / FlashFadeSeconds);
            yield return Wait.NextFrame;
        }

        ShowRestingOutline();
    }
}
