using System.Collections.Concurrent;

namespace Quenlos.Engine;

/// <summary>Coloured shapes that merge into one mesh. Once the mesh has been asked for, nothing more can be added.</summary>
public sealed class Model : Placeable<Model>
{
    private static readonly ConcurrentDictionary<(Delegate, object?), Lazy<Model>> Cache = new();

    private readonly List<Shape> shapes = [];
    private Mesh? mesh;

    public Mesh Mesh => mesh ??= Merge();

    /// <summary>The model that a static method builds, built once in a process, whichever thread asks: <c>Model.Cached(Tomato)</c>.</summary>
    public static Model Cached(Func<Model> build) => Cached((build, null), build);

    /// <summary>One model for each variant: <c>Model.Cached(Bottle, ItemId.MayoSauce)</c>.</summary>
    public static Model Cached<TVariant>(Func<TVariant, Model> build, TVariant variant) => Cached((build, variant), () => build(variant));

    public Model Add(Shape shape, Color color) => Add(shape.Tinted(color));

    /// <summary>Adds a shape that is already painted.</summary>
    public Model Add(Shape shape)
    {
        if (mesh is not null)
        {
            throw new InvalidOperationException("This model is finished and may be shared: add it to a new one instead.");
        }

        shapes.Add(shape);
        return this;
    }

    public Model Add(Model part) => Add(part.ToShape());

    public Model Add(IEnumerable<Model> parts) => parts.Aggregate(this, (whole, part) => whole.Add(part));

    /// <summary>The whole model as one shape, to bend, tint or cut it.</summary>
    public Shape ToShape() => shapes.Count == 1 ? shapes[0] : Shape.Join(shapes);

    /// <summary>A detached node that shows the model.</summary>
    public Node ToNode(string name = "Model", Material? material = null) => new Node(name).With(new MeshRenderer(Mesh, material));

    /// <summary>As <see cref="ToNode"/>, for something that never moves.</summary>
    public Node ToStillNode(string name = "Model", Material? material = null) =>
        new Node(name).With(new MeshRenderer(Mesh, material) { IsStatic = true });

    public override Model Transformed(Matrix4x4 matrix) => new Model().Add(ToShape().Transformed(matrix));

    private protected override Model Joined(IEnumerable<Model> parts) => new Model().Add(parts);

    private static Model Cached((Delegate, object?) key, Func<Model> build) => Cache.GetOrAdd(key, _ => new Lazy<Model>(() =>
    {
        var model = build();
        model.mesh ??= model.Merge();
        return model;
    })).Value;

    private Mesh Merge()
    {
        var whole = ToShape();
        shapes.Clear();
        shapes.Add(whole);
        return new Mesh(whole.Vertices, whole.Indices);
    }
}
