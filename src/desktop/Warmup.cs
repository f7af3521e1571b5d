using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quenlos.Desktop;

/// <summary>
/// Does ahead of time what would stall the frame in which it is first needed: compiling the game's code, rehearsing the meshes
/// of a scene that waits to be activated, and painting the pictures of what is not in view yet.
/// </summary>
public sealed class Warmup(Renderer renderer)
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly TimeSpan TimeInAFrame = TimeSpan.FromMilliseconds(4);
    private static readonly TimeSpan TimeInALoadingFrame = TimeSpan.FromMilliseconds(10);

    private readonly Queue<MeshRenderer> meshes = new();
    private readonly Queue<Texture> pictures = new();
    private IReadOnlyList<Node>? waiting;
    private Scene? scene;
    private (Scene Scene, Texture[] Pictures)? left;

    /// <summary>Call it after every frame that was shown.</summary>
    public void Continue()
    {
        if (scene is null)
        {
            new Thread(CompileTheGame) { IsBackground = true, Priority = ThreadPriority.Lowest }.Start();
        }

        if (scene != Scenes.Main)
        {
            Enter(Scenes.Main);
        }

        if (left is { Scene.IsLoaded: false } gone)
        {
            renderer.Forget(gone.Pictures);
            left = null;
        }

        if (waiting != Scenes.Waiting)
        {
            Expect(Scenes.Waiting);
        }

        var (start, time) = (Stopwatch.GetTimestamp(), waiting is null ? TimeInAFrame : TimeInALoadingFrame);
        while (Stopwatch.GetElapsedTime(start) < time && meshes.TryDequeue(out var mesh))
        {
            renderer.Rehearse(mesh);
        }

        while (Stopwatch.GetElapsedTime(start) < time && pictures.TryPeek(out var picture) && renderer.Preload(picture))
        {
            pictures.Dequeue();
        }
    }

    private static void CompileTheGame()
    {
        var (engine, physics) = (typeof(World).Assembly, Assembly.Load("Jitter2"));
        var methods =
            from assembly in new[] { typeof(GameManager).Assembly, engine, physics, typeof(Warmup).Assembly, typeof(QuenlosGame).Assembly }
            from type in assembly.GetTypes()
            from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            where !method.ContainsGenericParameters && method.GetMethodBody() is not null
            select method;
        foreach (var method in methods)
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    private void Expect(IReadOnlyList<Node>? roots)
    {
        waiting = roots;
        meshes.Clear();
        foreach (var root in roots?.Where(root => root.Active) ?? [])
        {
            foreach (var mesh in root.GetAllInChildren<MeshRenderer>())
            {
                meshes.Enqueue(mesh);
            }

            foreach (var picture in root.GetAllInChildren<Image>().Select(image => image.Sprite?.Texture).OfType<Texture>())
            {
                pictures.Enqueue(picture);
            }
        }
    }

    private static IEnumerable<Texture> PicturesOf(IEnumerable<Node> roots) =>
        from root in roots
        from picture in root.GetAllInChildren<Image>(includeInactive: true).Select(image => image.Sprite?.Texture)
            .Concat(root.GetAllInChildren<MeshRenderer>(includeInactive: true).Select(mesh => mesh.Material.Texture))
        where picture is not null
        select picture;

    private void Enter(Scene newScene)
    {
        var sprites = Scenes.FindAll<Image>(includeInactive: true).Select(image => image.Sprite?.Texture);
        var skins = Scenes.FindAll<MeshRenderer>().Select(mesh => mesh.Material.Texture);
        foreach (var picture in skins.Concat(sprites).OfType<Texture>().Distinct())
        {
            pictures.Enqueue(picture);
        }

        // The pictures of the scene that is being left, such as the loading screen's, go once it has been unloaded.
        if (scene is not null && scene != newScene)
        {
            var kept = PicturesOf(Scenes.Roots.Where(root => root.Scene != scene)).ToHashSet();
            left = (scene, [.. PicturesOf(scene.Roots).Where(picture => !kept.Contains(picture)).Distinct()]);
        }

        scene = newScene;

        // Building a scene leaves much garbage. It is collected now, while the curtain is down, and not in the middle of play.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
