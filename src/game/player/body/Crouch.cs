namespace Quenlos.Player;

/// <summary>Marks a body that can crouch. <see cref="FirstPersonMovement"/> does the crouching.</summary>
public sealed class Crouch : Component;
