/*
 * Runs the life of one placeholder, from its loaded and shown reports to its closed report. Close
 * is reached from the close button, from Advertiser.Hide or from a video's countdown, and it
 * destroys the node. Destroying the node directly, as Advertiser does when replacing one, sends
 * neither a reward code nor a closed report.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Quenlos.Channel;

/// <summary>A placeholder on the screen. It reports its own showing and closing; a video also counts down to its reward.</summary>
internal sealed class Advertisement(AdKind kind) : Component
{
    private const float VideoSeconds = 5;
    private const int Loaded = 501, Shown = 504, Closed = 507;

    public Label? countdown;
    public Image? ring;

    private float secondsLeft = VideoSeconds;
    private int shownSeconds;

    public AdKind Kind => kind;

    public bool IsClosed { get; private set; }

    public void Close()
    {
        // Keeps a second call from sending the reward code and the closed report again.
        if (IsClosed)
        {
            return;
        }

        IsClosed = true;
        if (kind == AdKind.Video)
        {
            // Goes out ahead of the closed report. Closing with 2 seconds left sends "0"; only a
            // finished countdown sends "1".
            Reply.RewardCode.Send(secondsLeft <= 0 ? "1" : "0");
        }

        Report(Closed);
        Node.Destroy();
    }

    protected override void OnCreate()
    {
        Report(Loaded);
        Report(Shown);
        ShowTimeLeft();
    }

    protected override void Tick()
    {
        if (kind != AdKind.Video)
        {
            return;
        }

        // Unscaled time lets the countdown run on while the game's own time is paused.
        secondsLeft -= Time.UnscaledDelta;
        ShowTimeLeft();
        if (secondsLeft <= 0)
        {
            Close();
        }
    }

    private void ShowTimeLeft()
    {
        ring?.FillAmount = secondsLeft / VideoSeconds;
        // Rounds up and stops at 1, so 4.2 seconds left shows 5 and the end never shows 0. As
        // shownSeconds starts at 0, the first call is sure to set the text.
        var seconds = Math.Max(1, (int)MathF.Ceiling(secondsLeft));
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            countdown?.Text = seconds.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void Report(int status) =>
        Reply.AdResult.Send(new JsonObject { ["adCode"] = "placeholder", ["adSource"] = "local", ["adType"] = (int)kind, ["adStatus"] = status });
}
