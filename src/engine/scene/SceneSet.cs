namespace Quenlos.Engine;

/// <summary>The loaded scenes of one world, and the loads and unloads under way.</summary>
internal sealed class SceneSet(WorldSetup setup, Lifecycle lifecycle)
{
    private readonly List<SceneLoad> loads = [];
    private readonly Queue<Scene> unloads = new();

    public Action<Scene>? SceneLoaded { get; set; }

    public ThreadPriority LoadingPriority { get; set; } = ThreadPriority.Normal;

    public List<Scene> Loaded { get; } = [];

    /// <summary>Where nodes that outlive their scene go.</summary>
    public Scene Lasting { get; } = new("Lasting") { IsLoaded = true };

    /// <summary>Where new root nodes go: the scene loaded last.</summary>
    public Scene Main => Loaded.Count > 0 ? Loaded[^1] : Lasting;

    public IEnumerable<Node> Roots => Loaded.Append(Lasting).SelectMany(scene => scene.RootList);

    public IReadOnlyList<Node>? Waiting => loads.Find(static load => load.Roots.IsCompletedSuccessfully)?.Roots.Result;

    public SceneLoad Load(int index, bool additive, bool inBackground)
    {
        var load = new SceneLoad(setup.Scenes[index], additive, inBackground && setup.LoadInBackground ? LoadingPriority : null);
        loads.Add(load);
        return load;
    }

    public string NameOf(int index) => setup.Scenes[index].Name;

    public void UnloadLater(Scene scene) => unloads.Enqueue(scene);

    public void Update()
    {
        while (unloads.TryDequeue(out var scene))
        {
            Unload(scene);
        }

        for (var i = 0; i < loads.Count; i++)
        {
            if (loads[i] is { AllowActivation: true, Roots.IsCompleted: true } load)
            {
                loads.RemoveAt(i);
                Activate(load);
                return;
            }
        }
    }

    public void UnloadEverything()
    {
        UnloadScenes();
        Unload(Lasting);
    }

    private void Activate(SceneLoad load)
    {
        var roots = load.Roots.GetAwaiter().GetResult();
        if (!load.Additive)
        {
            UnloadScenes();
        }

        var scene = new Scene(load.Name);
        Array.ForEach(roots, root => root.BecomeRootOf(scene));
        Loaded.Add(scene);
        scene.IsLoaded = load.IsDone = true;
        lifecycle.Refresh(roots);
        Callbacks.Run(SceneLoaded, scene);
    }

    // What the old scenes were still loading goes with them.
    private void UnloadScenes()
    {
        loads.RemoveAll(load => load.Additive);
        while (Loaded.Count > 0)
        {
            Unload(Loaded[^1]);
        }
    }

    private void Unload(Scene scene)
    {
        var roots = scene.RootList.ToArray();
        scene.IsLoaded = false;
        lifecycle.Refresh(roots);

        // Last to first, so that the managers at the head of a scene outlive those who sign off from them.
        while (scene.RootList.Count > 0)
        {
            scene.RootList[^1].DestroyNow();
        }

        Loaded.Remove(scene);
    }
}
