/*
 * Runs the scene's builder in a task, on a new thread if a priority is given, otherwise before the
 * constructor returns. SceneSet.Update activates the completed load once AllowActivation is true.
 */
namespace Quenlos.Engine;

/// <summary>A scene on its way in. While activation is held back, its progress stops at 0.9.</summary>
public sealed class SceneLoad
{
    private const float BuiltProgress = 0.9f;

    internal SceneLoad(SceneDefinition definition, bool additive, ThreadPriority? inBackground)
    {
        Name = definition.Name;
        Additive = additive;
        // Spreading into an array runs even a lazy builder to its end here; an exception stays in
        // the task until SceneSet.Activate takes the result.
        Roots = new Task<Node[]>(() => [.. definition.Build()]);
        if (inBackground is { } priority)
        {
            new Thread(Roots.RunSynchronously) { Priority = priority, IsBackground = true }.Start();
        }
        else
        {
            Roots.RunSynchronously();
        }
    }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : Roots.IsCompleted ? BuiltProgress : 0;

    internal string Name { get; }

    internal bool Additive { get; }

    internal Task<Node[]> Roots { get; }
}
