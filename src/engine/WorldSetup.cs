namespace Quenlos.Engine;

/// <summary>Everything that is handed to a world at its start.</summary>
public sealed record WorldSetup
{
    /// <summary>The scenes that can be loaded, by index.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    /// <summary>Component types whose hooks run before all others in a scene, in this order.</summary>
    public IReadOnlyList<Type> StartOrder { get; init; } = [];

    /// <summary>Layers that pass through each other, and don't notice each other's zones.</summary>
    public IReadOnlyList<(Layer Layer, LayerMask Others)> IgnoredCollisions { get; init; } = [];

    /// <summary>Whether additive scenes are built on a thread of their own. Without it, a run is exactly repeatable.</summary>
    public bool LoadInBackground { get; init; }

    public Random Random { get; init; } = new();

    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    public DeviceSetup Device { get; init; } = new();

    public Action<LogLevel, string>? Log { get; init; }
}
