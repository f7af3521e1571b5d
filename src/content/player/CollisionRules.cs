namespace Quenlos.Content;

/// <summary>What passes through what.</summary>
public static class CollisionRules
{
    public static readonly (Layer Layer, LayerMask Others)[] Ignored =
    [
        (Layer.HoldingItem, LayerMask.Of(Layer.Player)),
        (Layer.PlayerBarrier, LayerMask.AllBut(Layer.Player)),

        // The tall zone above a plate or a pan must not count as the plate or pan being somewhere.
        (Layer.InteractableArea, LayerMask.Of(Layer.InteractableArea, Layer.Player)),
    ];
}
