namespace Quenlos.Content;

/// <summary>Shows an ornament, such as a pilot flame, while something is the case.</summary>
internal sealed class ShownWhile(Func<bool> condition, Node ornament) : Component
{
    protected override void LateTick() => ornament.Active = condition();
}
