/*
 * Keeps one mask of ignored layers per layer and lets two layers meet only if neither mask names
 * the other, so listing a pair from one side is enough. The solver's broad phase asks the same
 * question through Filter.
 */
using Jitter2.Collision;

namespace Quenlos.Engine;

/// <summary>Which layers meet which, in contacts and in zones.</summary>
internal sealed class CollisionMatrix : IBroadPhaseFilter
{
    private readonly int[] ignored = new int[Enum.GetValues<Layer>().Length];

    public CollisionMatrix(IEnumerable<(Layer Layer, LayerMask Others)> ignoredCollisions)
    {
        foreach (var (layer, others) in ignoredCollisions)
        {
            ignored[(int)layer] |= others.Bits;
        }
    }

    public bool Meet(Layer a, Layer b) => !new LayerMask(ignored[(int)a]).Contains(b) && !new LayerMask(ignored[(int)b]).Contains(a);

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        Meet(((SolidShape)proxyA).Proxy.Layer, ((SolidShape)proxyB).Proxy.Layer);
}
