namespace Quenlos.Sdk;

/// <summary>Holds on to the SDK's global objects, so that they can all be let go at once.</summary>
public static class GlobalObjectManager
{
    private static readonly List<IGlobalObject> _globalObjects = [];
    private static readonly List<Node> _sceneObjects = [];

    public static void Retain(IGlobalObject globalObject) => _globalObjects.Add(globalObject);

    public static void Retain(Node sceneObject)
    {
        sceneObject.KeepAcrossScenes();
        _sceneObjects.Add(sceneObject);
    }

    public static void Release()
    {
        _globalObjects.ForEach(globalObject => globalObject.Release());
        _sceneObjects.ForEach(sceneObject => sceneObject.Destroy());
        _globalObjects.Clear();
        _sceneObjects.Clear();
        ResourcesCleanUp();
    }

    /// <summary>Frees the meshes, pictures and clips that nothing refers to any more.</summary>
    public static void ResourcesCleanUp() => GC.Collect();
}
