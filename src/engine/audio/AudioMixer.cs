namespace Quenlos.Engine;

/// <summary>The mixer's groups. Each has a volume of its own, except that what goes straight to the master is as loud as it is.</summary>
public enum AudioGroup
{
    Master,
    Music,
    Sfx,
    Ambience,
}

/// <summary>The mixer's exposed parameters: three volumes in decibels, and the music's pitch shift as a ratio.</summary>
public sealed class AudioMixer
{
    private const float SilentDecibels = -80;
    private const float LoudestDecibels = 20;

    private readonly Dictionary<string, float> parameters = new()
    {
        ["MusicVolume"] = 0,
        ["SfxVolume"] = 0,
        ["AmbienceVolume"] = 0,
        ["MusicPitch"] = 1,
    };

    public static AudioMixer Main => World.Current.Audio.Mixer;

    public float GetFloat(string parameter) => parameters[parameter];

    public void SetFloat(string parameter, float value) =>
        parameters[parameters.ContainsKey(parameter) ? parameter : throw new ArgumentException($"No parameter '{parameter}'.")] = value;

    internal float GainOf(AudioGroup group)
    {
        var decibels = group switch
        {
            AudioGroup.Music => GetFloat("MusicVolume"),
            AudioGroup.Sfx => GetFloat("SfxVolume"),
            AudioGroup.Ambience => GetFloat("AmbienceVolume"),
            _ => 0,
        };
        return decibels > SilentDecibels ? MathF.Pow(10, Math.Min(decibels, LoudestDecibels) / 20) : 0;
    }
}
