/*
 * Remembers the colours of all meshes below the node at creation, and fades back to them after
 * each flash. Meshes added later are not tinted.
 */
namespace Quenlos.Kitchen;

/// <summary>Flashes an object red, to say no.</summary>
public sealed class MaterialTinter : Component
{
    private const float HoldSeconds = 0.25f;
    private const float FadeSeconds = 0.5f;

    private Material[] allMats = [];
    private Color[] allOriginalColors = [];

    public void TintRed()
    {
        // A flash may interrupt an earlier one. The fade still ends at the true colour, because it
        // aims at the stored colours and not at the current, half-red ones.
        this.KillTweens();
        foreach (var (material, original) in allMats.Zip(allOriginalColors))
        {
            material.Color = ResourceLoader.redColor;
            material.ColorTo(this, original, FadeSeconds).Delayed(HoldSeconds);
        }
    }

    protected override void OnCreate()
    {
        var allMeshes = Node.GetAllInChildren<MeshRenderer>(includeInactive: true);
        allMats = Array.ConvertAll(allMeshes, mesh => mesh.OwnMaterial());
        allOriginalColors = Array.ConvertAll(allMats, material => material.Color);
    }
}
