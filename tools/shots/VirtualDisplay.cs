using System.ComponentModel;
using System.Diagnostics;
using Quenlos.Desktop;

namespace Quenlos.Tools;

/// <summary>An X server without a screen, on a free display number.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay()
    {
        try
        {
            // -terminate: should this process be killed, the server goes with its last client.
            server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1920x1080x24 -nolisten tcp -terminate 20")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        }
        catch (Win32Exception)
        {
            throw new LaunchException("Xvfb is not installed.");
        }

        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new LaunchException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>On Linux without a display, starts one for this process's windows.</summary>
    public static VirtualDisplay? StartIfNone()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return null;
        }

        var display = new VirtualDisplay();
        SDL.SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        return display;
    }

    public void Dispose()
    {
        // Asked politely, the server takes its socket with it.
        using var request = Process.Start("sh", ["-c", $"kill {server.Id}"]);
        server.WaitForExit();
        server.Dispose();
    }
}
