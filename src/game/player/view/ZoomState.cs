namespace Quenlos.Player;

/// <summary>What the field of view is set for.</summary>
public enum ZoomState
{
    Normal = 0,
    Zooming = 1,
    Running = 2,
}
