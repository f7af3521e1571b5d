using System.Buffers.Binary;
using System.ComponentModel;
using System.Diagnostics;
using Quenlos.Desktop;

namespace Quenlos.Tools;

/// <summary>An X server without a screen, on a free display number.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int Probes = 1009;

    private readonly DirectoryInfo screenFolder = Directory.CreateTempSubdirectory("quenlos-screen-");
    private readonly Process server;

    public VirtualDisplay(int width = 1280, int height = 720)
    {
        (Width, Height) = (width, height);
        try
        {
            // -terminate: should this process be killed, the server goes with its last client.
            string[] settings =
                ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", screenFolder.FullName, "-nolisten", "tcp", "-terminate", "20"];
            server = Process.Start(new ProcessStartInfo("Xvfb", settings) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        }
        catch (Win32Exception)
        {
            throw new LaunchException("Xvfb is not installed.");
        }

        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new LaunchException("Xvfb did not start."));
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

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

    /// <summary>The colours of about a thousand pixels, spread evenly over the screen.</summary>
    public Color[] Look()
    {
        // The server's dump has a header of big-endian numbers, a colour table, and then four bytes for each pixel.
        var dump = File.ReadAllBytes(screenFolder.GetFiles().Single().FullName);
        var (headerSize, tableEntries) = (BinaryPrimitives.ReadInt32BigEndian(dump), BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(76)));
        var start = headerSize + tableEntries * 12;
        var pixels = (dump.Length - start) / 4;
        return [.. Enumerable.Range(0, Probes).Select(i => Color.Hex(BitConverter.ToUInt32(dump, start + (int)((long)pixels * i / Probes) * 4)))];
    }

    /// <summary>The share of two looks' pixels whose colours differ clearly.</summary>
    public static double ShareChanged(Color[] before, Color[] after) =>
        before.Zip(after).Average(pair => Vector4.Distance(pair.First.ToVector(), pair.Second.ToVector()) > 0.1f ? 1 : 0);

    /// <summary>Works the mouse and the keys, with a line of xdotool commands.</summary>
    public void Send(string commands)
    {
        using var hands = Process.Start(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Name } })!;
        hands.WaitForExit();
    }

    public void Dispose()
    {
        // Asked politely, the server takes its socket with it.
        using var request = Process.Start("sh", ["-c", $"kill {server.Id}"]);
        server.WaitForExit();
        server.Dispose();
        screenFolder.Delete(recursive: true);
    }
}
