namespace Quenlos.Core;

/// <summary>How customers arrive. The player knows <see cref="Frenetic"/> as Practice. Saved by number.</summary>
public enum Gamemode
{
    None = 0,
    Tutorial = 1,
    Frenetic = 2,
    Normal = 3,
    Pomodoro = 4,
}
