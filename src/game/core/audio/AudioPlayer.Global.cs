/*
 * Plays sounds tied to no object through static sources on one shared node, which is made on first
 * use and again if it has died. One-shots share a single source, so a new pitch is set on a source
 * that may still be sounding. Each loop has a source of its own, kept by sound id until it is
 * stopped.
 */
namespace Quenlos.Core;

// Sounds that come from nowhere in particular, such as the interface's.
public sealed partial class AudioPlayer
{
    /// <summary>Global one-shots are dropped until the intro logo is over.</summary>
    public static bool globalCanPlaySounds;

    private static readonly Dictionary<SoundId, AudioSource> globalLoopPlayers = [];
    private static Node? globalPlayerGO;
    private static AudioSource? globalPlayer;

    public static void PlayGlobalSound(SoundId id, float pitch = 1)
    {
        var source = InitializeGlobal();
        if (globalCanPlaySounds)
        {
            source.Pitch = pitch;
            source.PlayOneShot(ClipOf(id));
        }
    }

    public static void PlayGlobalLoop(SoundId id)
    {
        // A loop with a live source is left running; a missing or dead entry gets a new source.
        if (!globalLoopPlayers.GetValueOrDefault(id).IsAlive())
        {
            var source = globalLoopPlayers[id] = CreateNewGlobalLoop();
            source.Clip = ClipOf(id);
            // Starts at a random point of the clip, or at 0 when there is no clip.
            source.Play(Rng.Range(0, source.Clip?.Length ?? 0));
        }
    }

    public static void StopGlobalLoop(SoundId id)
    {
        if (globalLoopPlayers.Remove(id, out var source) && source.IsAlive())
        {
            source.Stop();
            source.Destroy();
        }
    }

    /// <summary>
    /// Goes through a copy of the keys, since each stop removes its entry from the dictionary.
    /// </summary>
    public static void StopAllGlobalLoops() => Array.ForEach([.. globalLoopPlayers.Keys], StopGlobalLoop);

    private static AudioSource InitializeGlobal() => globalPlayer = globalPlayer.OrNull() ?? GlobalNode().Add<AudioSource>();

    private static AudioSource CreateNewGlobalLoop() => GlobalNode().Add(new AudioSource { Loop = true });

    private static Node GlobalNode() => globalPlayerGO = globalPlayerGO.OrNull() ?? new Node("GlobalAudioSource").Spawn();
}
