namespace Quenlos.Core;

// The registry of sound effects.
public sealed partial class AudioManager
{
    /// <summary>All effect clips, each named after its id and, behind "_", its variant.</summary>
    public required IReadOnlyList<AudioClip> audioClips;

    private readonly Dictionary<SoundId, List<AudioClip>> sfxDict = [];

    /// <summary>One of the id's variants, at random.</summary>
    public AudioClip? GetSFXClip(SoundId id)
    {
        if (sfxDict.TryGetValue(id, out var clips))
        {
            return clips.GetRandomItem();
        }

        Log.Error($">>> Sound ID not found: {id}");
        return null;
    }

    public SoundId GetSoundIdFromClip(AudioClip? clip)
    {
        foreach (var (id, clips) in sfxDict)
        {
            if (clip is not null && clips.Contains(clip))
            {
                return id;
            }
        }

        return SoundId.None;
    }

    private void LoadSFXFromResources()
    {
        if (sfxDict.Count > 0)
        {
            return;
        }

        foreach (var clip in audioClips)
        {
            if (EnumNames.TryParse(clip.Name.SplitBackwards("_"), out SoundId id))
            {
                sfxDict.TryAdd(id, []);
                sfxDict[id].Add(clip);
                clip.Prepare();
            }
        }
    }
}
