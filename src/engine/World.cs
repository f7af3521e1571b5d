using System.Collections.Concurrent;

namespace Quenlos.Engine;

/// <summary>
/// One run of the engine, and the home of all its state. Game code reaches it through the static facades
/// (<see cref="Time"/>, <see cref="Input"/>, <see cref="Engine.Scenes"/> and so on); whoever hosts the game calls <see cref="Step"/>.
/// </summary>
public sealed class World : IDisposable
{
    private readonly ConcurrentQueue<Action> posted = new();

    /// <summary>Starts a world and makes it the current one.</summary>
    public World(WorldSetup setup)
    {
        Current = this;
        Setup = setup;
        Device = new DeviceServices(setup.Device);
        Screen = new ScreenState(setup.ScreenSize);
        Lifecycle = new Lifecycle(setup.StartOrder);
        Physics = new PhysicsWorld(setup);
        Scenes = new SceneSet(setup, Lifecycle);
        Post(() => setup.Device.Host?.Start());
    }

    public static World Current { get; private set; } = null!;

    public WorldSetup Setup { get; }

    /// <summary>Where the host puts keys and fingers.</summary>
    public InputState Input { get; } = new();

    public DeviceServices Device { get; }

    public ScreenState Screen { get; }

    public GraphicsState Graphics { get; } = new();

    public UiSystem Ui { get; } = new();

    public AudioEngine Audio { get; } = new();

    internal Clock Clock { get; } = new();

    internal Lifecycle Lifecycle { get; }

    internal SceneSet Scenes { get; }

    internal RoutineRunner Routines { get; } = new();

    internal DelayedCalls DelayedCalls { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal PhysicsWorld Physics { get; }

    /// <summary>Queues work, from any thread, for the main thread at the start of the next frame.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs one frame, given the real time since the last one.</summary>
    public void Step(float realSeconds)
    {
        Clock.Advance(realSeconds);
        Device.Advance(realSeconds);
        Input.BeginFrame();
        RunPosted();
        Scenes.Update();
        Lifecycle.RunFirstFrames();
        Physics.Simulate(Clock.Delta);
        Ui.DispatchPointers();
        Lifecycle.RunTicks();
        Routines.Run(endOfFrame: false);
        DelayedCalls.Run();
        Tweens.Run(Clock);
        Lifecycle.RunLateTicks();
        Ui.Layout();
        Routines.Run(endOfFrame: true);
        Lifecycle.RemoveDestroyed();
        Audio.Update();
    }

    /// <summary>Ends the run: every object is destroyed and gets its removal hook.</summary>
    public void Dispose()
    {
        Device.AnnounceQuit();
        Scenes.UnloadEverything();
        Physics.Dispose();
        Device.Close();
    }

    private void RunPosted()
    {
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
        {
            Callbacks.Run(action);
        }
    }
}
