/*
 * Smooths the frame time by moving it a tenth of the way to the latest one each Tick, and shows
 * the inverse in a label made on the first frame.
 */
namespace Quenlos.Player;

/// <summary>Shows the frame rate in the top left corner of its canvas.</summary>
public sealed class FPSDisplay : Component
{
    private const float Responsiveness = 0.1f;

    private float avgDeltaTime;
    private Label style = null!;
    private float shown;

    protected override void OnFirstFrame()
    {
        style = new Label { FontSize = 20, Bold = true, Color = Color.White, Align = Align.TopLeft };
        Node.AddChild(new Node("FPS").Sized(150, 30).Anchored(Align.TopLeft, 10, -10).With(style));
    }

    protected override void Tick()
    {
        avgDeltaTime += (Time.Delta - avgDeltaTime) * Responsiveness;
        // While the average is still 0, the old figure is kept instead of dividing by it.
        var rate = avgDeltaTime > 0 ? MathF.Round(1 / avgDeltaTime) : shown;
        if (rate != shown)
        {
            shown = rate;
            style.Text = FormattableString.Invariant($"{rate} FPS");
        }
    }
}
