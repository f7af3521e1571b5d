namespace Quenlos.Content;

/// <summary>Starts the game, the same way in a window and without one.</summary>
public static class QuenlosGame
{
    private static readonly SceneDefinition[] SceneList =
    [
        new(GameScenes.LoadingName, LoadingScreen.Build),
        new(KitchenScene.Name, KitchenScene.Build),
    ];

    /// <summary>The managers whose hooks run before everything else in their scene.</summary>
    private static readonly Type[] StartOrder =
    [
        typeof(SaveManager),
        typeof(GameManager),
        typeof(UnlockableSystem),
        typeof(Analytics),
        typeof(LanguageManager),
        typeof(Text_Mobile),
        typeof(AudioManager),
        typeof(GlobalTimer),
        typeof(CustomerManager),
        typeof(MissionManager),
        typeof(GamemodeTimers),
        typeof(UIPopUpCloser),

        // The view turns by this frame's drag, and the Left control is hidden in the frame in which it takes an item.
        typeof(TouchArea),
        typeof(HandManager),
        typeof(Inputs),
    ];

    /// <summary>Makes the world; the first scene comes to life in its first step.</summary>
    public static World Start(WorldSetup setup, int firstScene = GameScenes.Loading)
    {
        var world = new World(setup with { Scenes = SceneList, StartOrder = StartOrder, IgnoredCollisions = CollisionRules.Ignored });
        ResourceLoader.folders = GameAssets.Folders;
        Manager_Mobile.Init();
        Scenes.Load(firstScene);
        return world;
    }
}
