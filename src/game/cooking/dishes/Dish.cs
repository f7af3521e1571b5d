namespace Quenlos.Cooking;

/// <summary>A plate or a tray.</summary>
public sealed class Dish : GrabableItem
{
    public void PlayCleanShine() => PunchAnim();
}
