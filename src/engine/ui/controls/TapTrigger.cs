namespace Quenlos.Engine;

/// <summary>Makes any node answer taps, without a button's tints.</summary>
public sealed class TapTrigger(Action tapped) : Component, IPointerTap
{
    public void OnPointerTap(UiPointer pointer) => tapped();
}
