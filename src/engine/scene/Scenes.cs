using System.Reflection;

namespace Quenlos.Engine;

/// <summary>Loading scenes by their index, and finding things in the loaded ones.</summary>
public static class Scenes
{
    /// <summary>Raised after a scene's creation hooks, before its first frame.</summary>
    public static event Action<Scene>? SceneLoaded
    {
        add => Set.SceneLoaded += value;
        remove => Set.SceneLoaded -= value;
    }

    /// <summary>The scene loaded last, which takes new root nodes.</summary>
    public static Scene Main => Set.Main;

    /// <summary>The root nodes of every loaded scene, and those kept across scenes.</summary>
    public static IEnumerable<Node> Roots => Set.Roots;

    /// <summary>The root nodes of a scene that is built and waits to be activated, if there is one.</summary>
    public static IReadOnlyList<Node>? Waiting => Set.Waiting;

    /// <summary>How much of the processor a background load that starts now gets.</summary>
    public static ThreadPriority LoadingPriority
    {
        get => Set.LoadingPriority;
        set => Set.LoadingPriority = value;
    }

    private static SceneSet Set => World.Current.Scenes;

    /// <summary>Replaces all loaded scenes with one, at the start of the next frame.</summary>
    public static SceneLoad Load(int index) => Set.Load(index, additive: false, inBackground: false);

    /// <summary>Builds a scene in the background, and adds it to the loaded ones once it may be activated.</summary>
    public static SceneLoad LoadAdditive(int index) => Set.Load(index, additive: true, inBackground: true);

    public static bool IsLoaded(int index) => IsLoaded(Set.NameOf(index));

    public static bool IsLoaded(string name) => Set.Loaded.Exists(scene => scene.Name == name);

    /// <summary>Destroys a scene's objects at the start of the next frame.</summary>
    public static void Unload(string name) => Set.Loaded.FindAll(scene => scene.Name == name).ForEach(Set.UnloadLater);

    /// <summary>The first active node of that name.</summary>
    public static Node? FindNode(string name) =>
        Roots.SelectMany(root => root.SelfAndDescendants()).FirstOrDefault(node => node.IsActiveInScene && node.Name == name);

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static T[] FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Roots.Where(root => includeInactive || root.Active).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    /// <summary>Calls a method that takes one text on the components of a named node. This is how a host speaks to the game.</summary>
    public static void SendMessage(string nodeName, string methodName, string text)
    {
        const BindingFlags AnyInstanceMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var heard = false;
        foreach (var component in FindNode(nodeName)?.GetAll<Component>() ?? [])
        {
            if (component.GetType().GetMethod(methodName, AnyInstanceMethod, [typeof(string)]) is { } method)
            {
                heard = true;
                Callbacks.Run(method.CreateDelegate<Action<string>>(component), text);
            }
        }

        if (!heard)
        {
            Log.Warning($"Nothing named '{nodeName}' hears the message '{methodName}'.");
        }
    }
}
