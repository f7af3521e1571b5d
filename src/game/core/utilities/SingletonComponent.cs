namespace Quenlos.Core;

/// <summary>A component of which there is exactly one: a missing one is made on demand, and a second one removes itself.</summary>
public abstract class SingletonComponent<T> : Component
    where T : SingletonComponent<T>, new()
{
    private static T? instance;

    public static T Instance => instance = instance.OrNull() ?? Scenes.Find<T>() ?? CreateMissing();

    protected override void OnCreate() => CheckInstance();

    protected bool CheckInstance()
    {
        if (this == Instance)
        {
            return true;
        }

        Destroy();
        return false;
    }

    private static T CreateMissing()
    {
        Log.Error($"{typeof(T).Name}is nothing");
        return new Node(typeof(T).Name).Spawn().Add<T>();
    }
}
