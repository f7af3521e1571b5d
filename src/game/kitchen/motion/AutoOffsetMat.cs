namespace Quenlos.Kitchen;

/// <summary>Scrolls the texture of its node's mesh, as for running water.</summary>
public sealed class AutoOffsetMat : Component
{
    /// <summary>In textures a second.</summary>
    public required Vector2 movement;

    private Material mat = null!;
    private Vector2 currentOffset;

    protected override void OnCreate() => mat = Node.Require<MeshRenderer>().OwnMaterial();

    protected override void Tick()
    {
        if (movement != Vector2.Zero)
        {
            currentOffset += movement * Time.Delta;
            mat.TextureOffset = currentOffset;
        }
    }
}
