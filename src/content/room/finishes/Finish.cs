namespace Quenlos.Content;

/// <summary>A pattern that repeats over flat surfaces, and lines up wherever two of them meet.</summary>
/// <param name="Repeat">The length after which it repeats.</param>
/// <param name="Pattern">One repeat of it.</param>
/// <param name="Gloss">From 0, matt, to 1, polished.</param>
public sealed record Finish(float Repeat, Texture Pattern, float Gloss = 0)
{
    /// <summary>Still scenery wearing this finish. The surfaces are given in the world, and are built once.</summary>
    public Node On(Func<Model> surfaces) => Model.Cached(Laid, (this, surfaces))
        .ToStillNode(surfaces.Method.Name, new Material { Texture = Pattern, Gloss = Gloss });

    private static Model Laid((Finish Finish, Func<Model> Surfaces) job) =>
        new Model().Add(job.Surfaces().ToShape().Edited(vertex => vertex with { Uv = Projected(vertex) / job.Finish.Repeat }));

    private static Vector2 Projected(Vertex vertex)
    {
        var (at, facing) = (vertex.Position, Vector3.Abs(vertex.Normal));
        return facing.Y > 0.5f ? new Vector2(at.X, at.Z) : new Vector2(facing.X > facing.Z ? at.Z : at.X, -at.Y);
    }
}
