namespace Quenlos.Content;

/// <summary>The services that everything in the kitchen counts on: the save, the wallet, the clock, texts and sound.</summary>
public static class Managers
{
    public static void AddTo(SceneParts scene)
    {
        scene.Add(new SaveManager());
        scene.Add(new GameManager());
        scene.Add(new UnlockableSystem());
        scene.Add(new Analytics());
        scene.Add(new LanguageManager { languageSheetsCSV = LanguageManager.ReadSheets() });
        scene.Add(new AudioManager { audioClips = SoundEffects.All });
        scene.Add(new GlobalTimer());
        scene.Add(new MissionManager());
        scene.Add(new Node("Achievements").With(new SteamBridge(), new SteamManager()));
    }
}
