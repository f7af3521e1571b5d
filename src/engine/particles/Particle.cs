namespace Quenlos.Engine;

/// <summary>One particle in flight.</summary>
/// <param name="Life">From 0 at birth to 1 at death.</param>
/// <param name="Quirk">A random number from -1 to 1 that sets its spin and sway.</param>
public record struct Particle(Vector3 Position, Vector3 Velocity, Color Color, float Size, float Lifetime, float Life, float Quirk);
