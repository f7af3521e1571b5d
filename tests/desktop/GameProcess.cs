/*
 * Launches the built game through dotnet as a child process, with its own data folder and its
 * sound written to a file. A test starts it, may ask it to quit, and gets exit code and error
 * output from WaitForExit; Dispose ends it by force and removes the folder.
 */
using System.Diagnostics;
using Quenlos.Desktop;

namespace Quenlos.Tests;

/// <summary>The real program, started offline with a scratch data folder.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quenlos-");
    private readonly Process process;
    private readonly Task<string> complaints;

    public GameProcess(VirtualDisplay? display, params string[] settings)
    {
        string[] arguments = [typeof(Window).Assembly.Location, "--offline", "--data-dir", folder.FullName, .. settings];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true, RedirectStandardOutput = true };
        // Without a display the value is null, and the child gets no DISPLAY at all.
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "disk";
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = Recording;
        process = Process.Start(start)!;
        // Both outputs are read from the start, as a full pipe would block the game.
        process.BeginOutputReadLine();
        complaints = process.StandardError.ReadToEndAsync();
    }

    /// <summary>The file that takes the place of the speakers.</summary>
    public string Recording => Path.Combine(folder.FullName, "sound.raw");

    public bool HasExited => process.HasExited;

    /// <summary>
    /// A plain kill sends SIGTERM, which a program can answer by shutting down in order, unlike the
    /// SIGKILL of Process.Kill.
    /// </summary>
    public void AskToQuit() => Process.Start("sh", ["-c", $"kill {process.Id}"]).Dispose();

    public (int ExitCode, string Complaints) WaitForExit()
    {
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(60)), "The game did not end.");
        return (process.ExitCode, complaints.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        folder.Delete(recursive: true);
    }
}
