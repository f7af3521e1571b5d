using System.Runtime.CompilerServices;

namespace Quenlos.Tools;

/// <summary>The game run without a window, frame by frame and repeatably. An error in the log that nobody expected fails it.</summary>
public class GameSession : IDisposable
{
    private readonly List<string> errors = [];
    private bool disposed;

    public GameSession(SessionOptions? options = null)
    {
        Options = options ?? new SessionOptions();
        FramesPerSecond = Options.FramesPerSecond;
        Clock = Options.LocalTime is { } start ? new SimulatedClock(start) : new SimulatedClock();
        GameStatics.Reset();

        var setup = Options.Adjust(new WorldSetup
        {
            Random = new Random(Options.Seed),
            ScreenSize = Options.ScreenSize,
            Device = Options.Device with { DataFolder = Options.DataFolder, Clock = Clock },
            Log = Record,
        });
        World = Options.FirstScene is { } scene ? QuenlosGame.Start(setup, scene) : new World(setup);
        if (Options.Save is { } save)
        {
            SaveLoadFile.Save(save);
        }

        Options.BeforeFirstFrame?.Invoke();
        if (Options.FirstScene == GameScenes.Kitchen)
        {
            EnterKitchenDirectly();
        }
        else
        {
            Step();
        }
    }

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public SessionOptions Options { get; }

    public World World { get; }

    public string DataFolder => World.Device.DataFolder;

    /// <summary>The wall clock, which moves with the frames and may be set.</summary>
    public SimulatedClock Clock { get; }

    public float FramesPerSecond { get; set; }

    /// <summary>Every line logged so far.</summary>
    public List<(LogLevel Level, string Message)> LogLines { get; } = [];

    /// <summary>A world with nothing in it, for trying one part of the engine or the game alone.</summary>
    public static GameSession Bare(float framesPerSecond = 60) =>
        new(new SessionOptions { FirstScene = null, FramesPerSecond = framesPerSecond });

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Stepping?.Invoke();
            World.Step(1 / FramesPerSecond);
            Stepped?.Invoke();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds * FramesPerSecond));

    /// <summary>Plays on until the condition holds, and gives up loudly if it doesn't in time.</summary>
    public void WaitUntil(
        Func<bool> condition,
        double timeoutSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = timeoutSeconds * FramesPerSecond; !condition(); frames--)
        {
            if (frames <= 0)
            {
                ThrowIfErrorsLogged();
                throw new TimeoutException($"Waited {timeoutSeconds} s in vain for: {what}");
            }

            Step();
        }
    }

    /// <summary>Accepts the logged errors that contain a text; there must be at least one.</summary>
    public void ExpectError(string text)
    {
        if (errors.RemoveAll(error => error.Contains(text, StringComparison.Ordinal)) == 0)
        {
            throw new InvalidOperationException($"No error containing '{text}' was logged.");
        }
    }

    /// <summary>For a caller that has reported them itself.</summary>
    public void ForgetErrors() => errors.Clear();

    public void ThrowIfErrorsLogged()
    {
        if (errors.Count > 0)
        {
            var report = string.Join('\n', errors.Distinct().Take(5));
            errors.Clear();
            throw new InvalidOperationException($"Errors were logged:\n{report}");
        }
    }

    /// <summary>Quits the game.</summary>
    public void Dispose()
    {
        GC.SuppressFinalize(this);
        if (disposed)
        {
            return;
        }

        disposed = true;
        World.Dispose();
        ThrowIfErrorsLogged();
    }

    /// <summary>Sets up what the loading scene would have, and skips the intro. The SDK needs a host.</summary>
    private void EnterKitchenDirectly()
    {
        StartUpServices.Settings().Spawn();
        if (Device.Host is not null)
        {
            StartUpServices.Sdk().Spawn();
        }

        Step();
        Scenes.Find<IntroCanvasInGame>()?.KillTweens(complete: true);
    }

    private void Record(LogLevel level, string message)
    {
        lock (LogLines)
        {
            LogLines.Add((level, message));
            if (level == LogLevel.Error)
            {
                errors.Add(message);
            }
        }
    }
}
