/*
 * Builds one crate for each ingredient and adds it to the scene, tied to the unlockable of that
 * ingredient. AddTo lays out the heaps as plain positions, and Crate turns them into units inside
 * a drop zone, together with the frame, a collider and a picture label. BedHeight is the link
 * between the model and the contents: Frame shapes the cloth with it and Crate lifts each unit by
 * it, so a change of slope moves both.
 */
using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Content;

/// <summary>The crates of buns and vegetables on the left worktop.</summary>
public static class Crates
{
    private const float Bed = 0.1f;

    /// <summary>The bed slopes up towards the wall, as on a market stall.</summary>
    private const float Slope = 0.16f;

    public static void AddTo(SceneParts scene)
    {
        // Heaps list the upper layer before the lower one. Crate keeps that order when it adds the
        // units and passes each index on to Heap.Unit, so reordering changes both.
        Vector3[] buns = [.. Heap.Layer(2, 2, 0.4f, 0.38f, 0.24f), .. Heap.Layer(2, 2, 0.44f, 0.42f)];
        Vector3[] roots = [.. Heap.Layer(1, 2, 0, 0.29f, 0.18f), .. Heap.Layer(2, 3, 0.31f, 0.28f)];
        Vector3[] heads = [new(0, 0.22f, 0), .. Heap.Layer(2, 2, 0.33f, 0.4f)];

        // Both crates share a place and a heap; only the content and the paint differ, and both
        // depend on the same unlockable.
        scene.AddWithHalloweenTwin(
            Crate(FullBun, FloorPlan.BunBox, Palette.Mustard, buns).OnceOwned(Unlockable.Bun),
            Crate(FullBunHalloween, FloorPlan.BunBox, Palette.Orange, buns).OnceOwned(Unlockable.Bun));
        scene.Add(Crate(FullTomato, FloorPlan.TomatoBox, Palette.Tomato, roots).OnceOwned(Unlockable.Tomato));
        scene.Add(Crate(FullLettuce, FloorPlan.LettuceBox, Palette.Leaf, heads, unitScale: 0.88f).OnceOwned(Unlockable.Lettuce));
        scene.Add(Crate(FullOnion, FloorPlan.OnionBox, Palette.Plum, roots).OnceOwned(Unlockable.Onion));
    }

    private static Node Crate(ItemId content, Place place, Color paint, Vector3[] heap, float unitScale = 1)
    {
        var (width, depth) = (place.Size.X, place.Size.Z);
        var spawnpoint = new Node("Spawnpoint").At(0, 0.75f, -0.3f);
        // Frame takes its width, depth and paint only through this tuple, the argument given to
        // the cache, so anything new that alters the model belongs in it too. The collider is
        // centred at Bed and twice as high, so it spans 0 to 0.2.
        var frame = Model.Cached(Frame, (width, depth, paint)).ToStillNode("Crate").With(
            new BoxCollider { Center = new(0, Bed, 0), Size = new(width, Bed * 2, depth) },
            Decal.Of(Food.Picture(content), 0.2f).At(0, 0.125f, -depth / 2 - 0.032f));
        return Zones.Drop(new ItemBox { admitedItems = [content], spawnpoint = spawnpoint }, place)
            .Named($"{content}Box")
            .With(frame, spawnpoint)
            .With(heap.Select((at, i) => Heap.Unit(content, at + new Vector3(0, BedHeight(at.Z), 0), i).Scaled(unitScale)));
    }

    /// <summary>
    /// Rises with z, from 0.1 at z = -0.4 through 0.164 at the middle to 0.228 at z = 0.4.
    /// </summary>
    private static float BedHeight(float z) => Bed + (z + 0.4f) * Slope;

    private static Model Frame((float Width, float Depth, Color Paint) crate)
    {
        var (width, depth, paint) = crate;
        // The side panel's profile, with depth as its first coordinate: 0.24 high at the front,
        // sloping up to 0.52 and level over the last quarter.
        var side = Outline.Rounded([(-depth / 2, 0), (depth / 2, 0), (depth / 2, 0.52f), (depth / 4, 0.52f), (-depth / 2, 0.24f)], 0.05f, 2);
        return new Model()
            .Add(Shape.Extrude(side, 0.045f, 0.012f).Turned(0, -90, 0).At(width / 2 - 0.022f, 0, 0).Mirrored(), Palette.Wood)
            .Add(Shape.Box(width - 0.05f, 0.15f, 0.04f, 0.012f).Repeated(3, new(0, 0.17f, 0))
                .At(0, 0.26f, depth / 2 - 0.03f), Palette.PaleWood)
            .Add(Shape.Box(width - 0.05f, 0.095f, 0.045f, 0.014f).Repeated(2, new(0, 0.11f, 0)).At(0, 0.11f, 0.02f - depth / 2), paint)
            .Add(Shape.Surface(8, 8, (u, v) => new((u - 0.5f) * (width - 0.06f), BedHeight((v - 0.5f) * depth), (v - 0.5f) * (depth - 0.06f)))
                .PaintedFaces(at => Gingham(at.X / (width - 0.06f), at.Z / (depth - 0.06f), paint)))
            .Add(Shape.Cylinder(0.118f, 0.03f, 0.008f).Turned(90, 0, 0).At(0, 0.125f, -depth / 2 - 0.014f), Palette.White);
    }

    /// <summary>
    /// Adding 4 moves u and v from -0.5..0.5 to 0..8, which keeps the remainders from going
    /// negative. Their sum is 0, 1 or 2, giving white, 30% or 60% paint: u = 0.1 and v = 0.2 floor
    /// to 4 and 5, so the sum is 1 and the square gets 30%.
    /// </summary>
    private static Color Gingham(float u, float v, Color paint) =>
        Color.Lerp(Palette.White, paint, (MathF.Floor(u * 8 + 4) % 2 + MathF.Floor(v * 8 + 4) % 2) * 0.3f);
}
