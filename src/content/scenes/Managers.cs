namespace Quenlos.Content;

/// <summary>The services that everything in the kitchen counts on: the save, the wallet, the clock, texts and sound.</summary>
public static class Managers
{
    // It reaches up to where a held patty hangs, because one that the bin takes has no collider on its way down.
    private static readonly Bounds OverTheBin = new(FloorPlan.Bin.Position + new Vector3(0, 1.5f, 0), new Vector3(0.7f, 1, 0.7f));

    public static void AddTo(SceneParts scene)
    {
        scene.Add(new InitializeProject());
        scene.Add(new SaveManager());
        scene.Add(new GameManager());
        scene.Add(new UnlockableSystem());
        scene.Add(new Analytics());
        scene.Add(new LanguageManager { languageSheetsCSV = LanguageManager.ReadSheets() });
        scene.Add(new AudioManager { audioClips = SoundEffects.All });
        scene.Add(new GlobalTimer());
        scene.Add(new MissionManager());
        scene.Add(new Node("Achievements").With(new SteamBridge(), new SteamManager()));
        scene.Add(Zones.Watching(OverTheBin, new RecyclingAchievementTrigger()));
    }
}
