namespace Quenlos.Player;

/// <summary>Adapts the game to touch screens.</summary>
public sealed class Manager_Mobile : Component
{
    public const float TimeMul = 0.5f;
}
