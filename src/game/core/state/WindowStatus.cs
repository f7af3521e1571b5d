namespace Quenlos.Core;

/// <summary>How the game is shown on the screen.</summary>
public enum WindowStatus
{
    InGame = 0,
    InWindow = 1,
    Minimized = 2,
}
