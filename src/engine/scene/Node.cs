namespace Quenlos.Engine;

/// <summary>
/// An object of the scene: a named pose with children and components. A new node is detached and can be assembled
/// at leisure, on any thread; its components' hooks begin when it joins a scene or gets a parent that is in one.
/// </summary>
public sealed partial class Node(string name = "") : Entity
{
    private readonly List<Node> children = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public Layer Layer { get; set; }

    /// <summary>The scene the node is in; null while it is detached.</summary>
    public Scene? Scene { get; private set; }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    public ListView<Node> Children => new(children);

    /// <summary>The node's own switch. It is only really on when <see cref="IsActiveInScene"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool IsActiveInScene { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>Adds a child, whose local pose stays as it is, and returns the child.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public Node AddChild(string name) => AddChild(new Node(name));

    /// <summary>Puts a detached node into the world, at the top of the main scene.</summary>
    public Node Spawn()
    {
        BecomeRootOf(World.Current.Scenes.Main);
        return this;
    }

    /// <summary>Makes the node a root that survives every scene change.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        BecomeRootOf(World.Current.Scenes.Lasting);
    }

    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
        {
            throw new ArgumentException($"'{Name}' can't become a child of '{parent.Name}'.", nameof(parent));
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Unlink();
        Parent = parent;
        (parent?.children ?? Scene?.RootList)?.Add(this);
        MarkMoved();
        if (keepWorldPose)
        {
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        }

        SetScene(parent is null ? Scene : parent.Scene);
        RefreshActivity();
    }

    /// <summary>Whether this is the given node or one of its descendants.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path of names such as "Panel/Label", active or not.</summary>
    public Node? Find(string path)
    {
        Node? node = this;
        foreach (var name in path.Split('/'))
        {
            node = node?.children.Find(child => child.Name == name);
        }

        return node;
    }

    /// <summary>This node and everything under it, each node before its children.</summary>
    public IEnumerable<Node> SelfAndDescendants() => children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void BecomeRootOf(Scene scene)
    {
        Unlink();
        Parent = null;
        scene.RootList.Add(this);
        MarkMoved();
        SetScene(scene);
        RefreshActivity();
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Active = false;
        foreach (var node in SelfAndDescendants().ToArray())
        {
            foreach (var component in node.components.ToArray())
            {
                component.Remove();
            }

            node.IsDestroyed = true;
        }

        Unlink();
        SetScene(null);
    }

    private void Unlink() => (Parent?.children ?? Scene?.RootList)?.Remove(this);

    private void SetScene(Scene? scene)
    {
        Scene = scene;
        foreach (var child in children)
        {
            child.SetScene(scene);
        }
    }

    internal void RefreshActivity()
    {
        if (ShouldBeActive != IsActiveInScene)
        {
            World.Current.Lifecycle.Refresh([this]);
        }
    }

    /// <summary>Brings the activity flags up to date from here down, and lists the components that it concerns.</summary>
    internal void PropagateActivity(List<Component> changed)
    {
        if (ShouldBeActive == IsActiveInScene)
        {
            return;
        }

        IsActiveInScene = !IsActiveInScene;
        changed.AddRange(components);
        foreach (var child in children)
        {
            child.PropagateActivity(changed);
        }
    }

    private bool ShouldBeActive => Active && (Parent?.IsActiveInScene ?? Scene is { IsLoaded: true });
}
