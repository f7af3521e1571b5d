namespace Quenlos.Core;

/// <summary>The song of the loading screen. It plays on into the kitchen, and fades out there.</summary>
public sealed class IntroSong : Component
{
    private const string VolumeKey = "MusicVolume";
    private const float FadeSeconds = 2;

    public float minSongTime = 6.5f;

    private float currentVolume = 0.5f;
    private AudioSource audioSource = null!;

    // Remembered, because the position starts again when the song does.
    private bool hasPlayedLongEnough;

    public bool IsSongReady() => currentVolume == 0 || audioSource.Clip is null || hasPlayedLongEnough;

    public void FadeSongOut() => audioSource.FadeTo(0, FadeSeconds).Then(Leave);

    // It is heard once a launch, so its samples go with it.
    private void Leave()
    {
        audioSource.Clip?.Forget();
        Node.Destroy();
    }

    protected override void OnCreate()
    {
        currentVolume = Prefs.GetFloat(VolumeKey, currentVolume, 0, 1);
        if (currentVolume == 0)
        {
            Node.Active = false;
            Node.Destroy();
            return;
        }

        foreach (var leftOver in Scenes.FindAll<IntroSong>().Where(song => song != this))
        {
            leftOver.Node.Destroy();
        }

        Node.KeepAcrossScenes();
        audioSource = Node.Require<AudioSource>();
    }

    protected override void Tick() => hasPlayedLongEnough |= audioSource.Position > minSongTime;
}
