namespace Quenlos.Player;

/// <summary>When the cook may walk and use their hands.</summary>
public static class PlayerControl
{
    public static bool IsSuspended => GameManager.gamePaused || GameManager.isRestocking;

    public static bool IsAllowed => !IsSuspended && GameManager.windowStatus == WindowStatus.InGame;
}
