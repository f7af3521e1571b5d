using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Quenlos.Desktop;

namespace Quenlos.Tools;

/// <summary>The real program, started offline with a scratch data folder.</summary>
public sealed class GameProcess : IDisposable
{
    private const string StartPressed = "event=StartGameButtonClicked";
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    private const double HalfTheScreen = 0.5;
    private static readonly TimeSpan PressAnswer = TimeSpan.FromSeconds(5);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quenlos-");
    private readonly Process process;
    private readonly Task<string> complaints;
    private readonly ConcurrentQueue<string> said = new();

    public GameProcess(VirtualDisplay? display, SteamCloudPrefs? save, params string[] settings)
    {
        if (save is not null)
        {
            new GameSession(new SessionOptions { FirstScene = null, DataFolder = folder.FullName, Save = save }).Dispose();
        }

        string[] arguments = [typeof(Window).Assembly.Location, "--offline", "--data-dir", folder.FullName, .. settings];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "disk";
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = Recording;
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => said.Enqueue(line.Data ?? "");
        process.BeginOutputReadLine();
        complaints = process.StandardError.ReadToEndAsync();
    }

    /// <summary>The file that takes the place of the speakers.</summary>
    public string Recording => Path.Combine(folder.FullName, "sound.raw");

    public long PeakBytes => Process.GetProcessById(process.Id).PeakWorkingSet64;

    /// <summary>Whether the game has written a line with this text to its log.</summary>
    public bool HasSaid(string text) => said.Any(line => line.Contains(text, StringComparison.Ordinal));

    /// <summary>
    /// Clicks the loading screen's button until the game says it was pressed. The button shows only once the game has logged in.
    /// A click goes only to the loading screen, and the kitchen opens only after a press, so no click lands in the kitchen.
    /// </summary>
    public void PressStart(VirtualDisplay display)
    {
        WaitUntil(() => display.Look().Distinct().Count() > 100);
        var loadingScreen = display.Look();
        WaitUntil(() =>
        {
            if (HasSaid(StartPressed) || VirtualDisplay.ShareChanged(loadingScreen, display.Look()) > HalfTheScreen)
            {
                return true;
            }

            display.Send($"search --name ^Quenlos$ windowfocus mousemove {display.Width / 2} {display.Height * 3 / 4} click 1");
            return SpinWait.SpinUntil(() => HasSaid(StartPressed), PressAnswer);
        });
    }

    public void AskToQuit() => Process.Start("sh", ["-c", $"kill {process.Id}"]).Dispose();

    /// <summary>Asks again and again until the condition holds, and gives up loudly if the game ends or a minute passes.</summary>
    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (process.HasExited || waited.Elapsed > Patience)
            {
                process.Kill();
                throw new TimeoutException($"Waited in vain for: {what}\n{complaints.Result}");
            }
        }
    }

    public (int ExitCode, string Complaints) WaitForExit() =>
        process.WaitForExit(Patience) ? (process.ExitCode, complaints.Result) : throw new TimeoutException("The game did not end.");

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        folder.Delete(recursive: true);
    }
}
