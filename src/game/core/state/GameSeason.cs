namespace Quenlos.Core;

/// <summary>The season that picks decorations, music and traffic. Stored by name.</summary>
public enum GameSeason
{
    None = -1,
    Normal = 0,
    Halloween = 1,
    Christmas = 2,
}
