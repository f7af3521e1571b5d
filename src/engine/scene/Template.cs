namespace Quenlos.Engine;

/// <summary>A recipe for objects of one kind. Creating one assembles it, then runs its creation hooks.</summary>
/// <typeparam name="T">The object's root node, or the component on it that callers care about.</typeparam>
public sealed class Template<T>(Func<T> build) where T : Entity
{
    /// <summary>A detached specimen, to read the template's values from.</summary>
    public T Prototype => field ??= build();

    /// <summary>Creates one under a parent, with the template's own local pose, or at the top of the main scene.</summary>
    public T Create(Node? parent = null)
    {
        var created = build();
        Enter(RootOf(created), parent, keepWorldPose: false);
        return created;
    }

    /// <summary>Creates one at a pose in the world.</summary>
    public T Create(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var created = build();
        var root = RootOf(created);
        (root.LocalPosition, root.LocalRotation) = (position, rotation);
        Enter(root, parent, keepWorldPose: true);
        return created;
    }

    /// <summary>Assembles one and leaves it detached, for a scene that is being built.</summary>
    public T Build() => build();

    private static Node RootOf(T created) => (created as Node ?? ((Component)(Entity)created).Node).Root;

    private static void Enter(Node root, Node? parent, bool keepWorldPose)
    {
        if (parent is null)
        {
            root.Spawn();
        }
        else
        {
            root.SetParent(parent, keepWorldPose);
        }
    }
}
