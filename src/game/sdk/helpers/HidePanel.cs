namespace Quenlos.Sdk;

/// <summary>Lets a button or an animation hide the panel that it belongs to.</summary>
public sealed class HidePanel : Component
{
    public void DeActive() => Node.Active = false;
}
