namespace Quenlos.Cooking;

/// <summary>One coin of the heap on the counter. It has a material of its own, so that it can fade alone.</summary>
public sealed class Coin(Node node)
{
    private Material? mat;

    public Node tr => node;

    public Vector3 originalPos { get; } = node.LocalPosition;

    public Material GetMat() => mat ??= node.Require<MeshRenderer>().OwnMaterial();

    public void ResetCoin()
    {
        (node.LocalPosition, node.LocalScale) = (originalPos, Vector3.One);
        GetMat().Color = GetMat().Color.WithAlpha(1);
    }
}
