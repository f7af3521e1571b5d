namespace Quenlos.Core;

/// <summary>The game's two scenes, by index.</summary>
public static class GameScenes
{
    public const int Loading = 0;
    public const int Kitchen = 1;

    public const string LoadingName = "LoadingScene";
}
