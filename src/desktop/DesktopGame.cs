using System.Runtime.InteropServices;
using Quenlos.Channel;

namespace Quenlos.Desktop;

/// <summary>The game in its window: input goes in, a frame is played, and picture and sound come out.</summary>
internal static class DesktopGame
{
    public static void Run(LaunchSettings settings)
    {
        EnsureWritable(settings.DataFolder);
        using var window = new Window(settings.Size.Width, settings.Size.Height);
        using var world = QuenlosGame.Start(new WorldSetup
        {
            Device = ThisComputer.Setup(settings.DataFolder, settings.Offline, settings.Language?.ToString()) with
            {
                Host = new LocalChannel(LaunchTexts.Get),
            },
            ScreenSize = window.Size,
            LoadInBackground = true,
            Log = Print,
        });
        using var speakers = new Speakers(world.Audio);
        var events = new WindowEvents(window, world, settings.Touch);
        var pacer = new FramePacer();
        var warmup = new Warmup(window.Renderer);
        using var interrupt = QuitOn(PosixSignal.SIGINT, world);
        using var terminate = QuitOn(PosixSignal.SIGTERM, world);

        while (!events.CloseRequested && !world.Device.QuitRequested)
        {
            var seconds = pacer.WaitForNextFrame(FrameRateLimit(window));
            world.Screen.Size = window.Size;
            events.Deliver();
            world.Step(seconds);
            if (!window.IsMinimised)
            {
                window.Renderer.Draw();
                window.Present(Quality.VSyncCount);
                warmup.Continue();
            }
        }
    }

    // Not every driver really waits for the display, so its rate is a limit here too, with some slack for those that do.
    private static float FrameRateLimit(Window window) =>
        window.IsMinimised ? 30 : Quality.VSyncCount > 0 ? window.RefreshRate * 1.05f / Quality.VSyncCount : Quality.TargetFrameRate;

    // Ctrl+C or a shutdown ends the game as closing the window does, so that it saves. A second request ends it at once.
    private static PosixSignalRegistration QuitOn(PosixSignal signal, World world)
    {
        var requests = 0;
        return PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = ++requests == 1;
            world.Post(Device.Quit);
        });
    }

    private static void EnsureWritable(string folder)
    {
        try
        {
            var probe = Path.Combine(Directory.CreateDirectory(folder).FullName, Path.GetRandomFileName());
            File.Create(probe, 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"the data folder '{folder}' can't be written to. Choose another with --data-dir.");
        }
    }

    private static void Print(LogLevel level, string message) =>
        (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine($"{level}: {message}");
}
