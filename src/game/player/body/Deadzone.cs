namespace Quenlos.Player;

/// <summary>Destroys whatever falls out of the world into its zone.</summary>
public sealed class Deadzone : Component
{
    protected override void OnZoneEnter(Collider other) => other.Node.Destroy();
}
