namespace Quenlos.Sdk;

/// <summary>Makes the SDK's own objects, which come into being on first use and outlive every scene.</summary>
internal static class Lasting
{
    public static T Create<T>(string name) where T : Component, new()
    {
        var node = new Node(name).Spawn();
        node.KeepAcrossScenes();
        return node.Add<T>();
    }
}
