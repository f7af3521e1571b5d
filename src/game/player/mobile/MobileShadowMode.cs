namespace Quenlos.Player;

/// <summary>Which lights cast shadows.</summary>
public enum MobileShadowMode
{
    Disabled = 0,
    InsideLightOnly = 1,
    All = 2,
}
