/*
 * Sorts the world's visuals into lists by kind, so that the drawing passes need not search for
 * them. Take empties the previous result and sends each visual through Sort, which drops those
 * that have nothing to show. The lists are reused, so their contents hold only until the next
 * Take.
 */
namespace Quenlos.Desktop;

/// <summary>The running visuals of a frame, sorted by kind.</summary>
internal sealed class Survey
{
    public List<MeshRenderer> Meshes { get; } = [];

    public List<Light> Lamps { get; } = [];

    public List<OutlineRenderer> Outlines { get; } = [];

    public List<ContactShadow> ContactShadows { get; } = [];

    /// <summary>Sprites and particle systems.</summary>
    public List<Visual> Billboards { get; } = [];

    public Light? Sun { get; private set; }

    public PostProcessProfile? PostProcessing { get; private set; }

    /// <summary>Changes whenever a static mesh comes, goes or is moved.</summary>
    public int SceneryStamp { get; private set; }

    /// <summary>Changes whenever something else that blocks the sun does.</summary>
    public int BlockerStamp { get; private set; }

    public void Take(GraphicsState graphics)
    {
        Meshes.Clear();
        Lamps.Clear();
        Outlines.Clear();
        ContactShadows.Clear();
        Billboards.Clear();
        (Sun, PostProcessing, SceneryStamp, BlockerStamp) = (null, null, 0, 0);
        foreach (var visual in graphics.Visuals)
        {
            Sort(visual);
        }
    }

    /// <summary>
    /// Changes with the mesh or its place. HashCode is seeded anew in each process, so stamps can
    /// be compared only within one run.
    /// </summary>
    private static int StampOf(MeshRenderer renderer) => HashCode.Combine(renderer.Mesh, renderer.Node.WorldMatrix);

    private void Sort(Visual visual)
    {
        switch (visual)
        {
            case MeshRenderer { Mesh: not null } renderer:
                Meshes.Add(renderer);
                // Stamps are added up, so the order of the visuals does not matter. A static
                // renderer that blocks the sun counts in both.
                SceneryStamp += renderer.IsStatic ? StampOf(renderer) : 0;
                BlockerStamp += renderer.BlocksSun ? StampOf(renderer) : 0;
                break;
            // Must stand before the lamp case, or a sun with any intensity would land in Lamps. Of
            // several suns the last one wins.
            case Light { Kind: LightKind.Sun } sun:
                Sun = sun;
                break;
            case Light { Intensity: > 0 } lamp:
                Lamps.Add(lamp);
                break;
            case OutlineRenderer { Width: > 0, Color.A: > 0 } outline:
                Outlines.Add(outline);
                break;
            case ContactShadow shadow:
                ContactShadows.Add(shadow);
                break;
            // Sprites are always taken, particle systems only while they have particles.
            case SpriteRenderer or ParticleSystem { Particles.Length: > 0 }:
                Billboards.Add(visual);
                break;
            // The last volume with a profile wins; one without leaves the earlier choice alone.
            case PostProcessVolume { Profile: { } profile }:
                PostProcessing = profile;
                break;
        }
    }
}
