namespace Quenlos.Engine;

/// <summary>Fades everything on and under its node. What is faded out still hears pointers, unless they are shut out.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool HearsPointers { get; set; } = true;
}
