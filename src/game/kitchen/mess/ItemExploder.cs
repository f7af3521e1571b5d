/*
 * Bursts an item when it enters a zone tagged SurfaceTag while neither held nor attached.
 * OnZoneEnter checks the cooldown and the surface, takes the sauce from the item's Explode, then
 * spills drops and, except on heads, a stain. Both spills go through Spill, which decides whether
 * anything is created at all.
 */
namespace Quenlos.Kitchen;

/// <summary>Makes a loose item burst when it hits the ground or a head, with a splash and a stain.</summary>
public sealed class ItemExploder : Component
{
    /// <summary>The tag of the zones that items burst on.</summary>
    public const string SurfaceTag = "ItemExploder";

    /// <summary>The name of the one such zone whose stains count against the cook.</summary>
    public const string KitchenSurfaceName = "ItemExploderKitchen";

    private const float SplashHeight = 0.25f;
    private const float StainDepth = 0.025f;
    private const float StainDepthSpread = 0.01f;

    public float cdMaxTime = 1;
    public Template<Splat>? splatTemplate;
    public Template<SplashParticles>? splashTemplate;
    public bool canExplodeInCustomersHead = true;

    private float lastTimeExploded;

    /// <summary>
    /// Zero stands for no burst yet. After a burst at 12 with cdMaxTime 1, contacts are ignored
    /// until 13.
    /// </summary>
    private bool IsCoolingDown => lastTimeExploded > 0 && Time.UnscaledNow < lastTimeExploded + cdMaxTime;

    public void SplashDrops(ItemId sauceId, float spawnPosY) => Spill(splashTemplate, sauceId, spawnPosY)?.Initialize(sauceId);

    public void SplatStain(ItemId sauceId, float spawnPosY, bool isInsideKitchen) =>
        Spill(splatTemplate, sauceId, spawnPosY)?.Initialize(sauceId, isInsideKitchen);

    protected override void OnZoneEnter(Collider other)
    {
        var surface = other.Node;
        // The component may sit on the item's own node or directly below it.
        var item = Node.Get<GrabableItem>() ?? Node.Parent?.Get<GrabableItem>();
        if (IsCoolingDown || surface.Tag != SurfaceTag || item is not { isGrabbed: false, areaAttachedTo: null })
        {
            return;
        }

        var isHead = surface.Name.StartsWith("head", StringComparison.OrdinalIgnoreCase);
        if (isHead && !canExplodeInCustomersHead)
        {
            return;
        }

        lastTimeExploded = Time.UnscaledNow;
        var sauceId = item.Explode();
        SplashDrops(sauceId, surface.Position.Y + SplashHeight);
        if (!isHead)
        {
            // The stain lies 0.025 to 0.015 below the zone's origin; the random part keeps
            // overlapping stains from sharing one height.
            SplatStain(sauceId, surface.Position.Y - StainDepth + Rng.Value * StainDepthSpread, surface.Name == KitchenSurfaceName);
        }
    }

    /// <summary>
    /// Null when the sauce leaves no splat or no template is set, so callers skip Initialize.
    /// </summary>
    private T? Spill<T>(Template<T>? template, ItemId sauceId, float height) where T : Component =>
        ResourceLoader.IsThisSplattable(sauceId) ? template?.Create(Node.Position with { Y = height }, Quaternion.Identity) : null;
}
