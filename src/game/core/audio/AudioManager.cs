/*
 * Holds a volume and a background flag for each of three channels. OnCreate reads them from the
 * preferences, and OnFirstFrame sends them to the mixer and starts listening for focus and window
 * changes. Each such change runs all channels through SetVolume again, which silences those not
 * allowed to sound in the background. The stored volume stays untouched by that, so it comes back
 * when the game regains focus.
 */
namespace Quenlos.Core;

/// <summary>Keeps the three volume settings, applies them to the mixer, and knows the clips of every sound effect.</summary>
public sealed partial class AudioManager : Component
{
    private const float DefaultVolume = 0.5f;
    private const float SilentDecibels = -80;

    public static AudioManager instance = null!;

    public Action? callbackOnMusicVolumeChange;

    /// <summary>
    /// ChannelOf uses the number of a SoundTypes value as the index, so the order here must match
    /// that enum, and a new member needs a channel at its place.
    /// </summary>
    private readonly Channel[] channels =
    [
        new("MusicVolume", "MusicSoundsOnBg", offsetDecibels: 0),
        new("SfxVolume", "SfxSoundsOnBg", offsetDecibels: 5),
        new("AmbienceVolume", "AmbienceSoundsOnBg", offsetDecibels: 3),
    ];

    private bool appIsFocused = true;

    public AudioMixer audioMixer => AudioMixer.Main;

    public float musicVolume => GetVolume(SoundTypes.Music);

    public float sfxVolume => GetVolume(SoundTypes.Sfx);

    public float ambienceVolume => GetVolume(SoundTypes.Ambience);

    public bool musicSoundsOnBg => GetSoundsOnBg(SoundTypes.Music);

    public bool sfxSoundsOnBg => GetSoundsOnBg(SoundTypes.Sfx);

    public bool ambienceSoundsOnBg => GetSoundsOnBg(SoundTypes.Ambience);

    public float GetVolume(SoundTypes type) => ChannelOf(type)?.Volume ?? 0;

    public bool GetSoundsOnBg(SoundTypes type) => ChannelOf(type)?.SoundsOnBg ?? true;

    public void SetVolume(SoundTypes type, float value)
    {
        if (ChannelOf(type) is not { } channel)
        {
            return;
        }

        channel.Volume = Maths.Clamp01(value);
        // Silence in the background affects just the mixer. Volume keeps the player's setting, and
        // that is what gets saved below.
        var heard = appIsFocused || channel.SoundsOnBg ? channel.Volume : 0;
        // For music, a volume of 1 gives 0 dB, 0.5 gives about -12 (-0.301 times 40) and 0.1 gives
        // -24 (-1 times 24); sound effects lie 5 dB higher. Zero is handled apart because its
        // logarithm is minus infinity.
        var decibels = heard == 0 ? SilentDecibels : MathF.Log10(heard) * (40 * heard + 20) + channel.OffsetDecibels;
        audioMixer.SetFloat(channel.VolumeKey, decibels);
        Prefs.SetFloat(channel.VolumeKey, channel.Volume);
        if (type == SoundTypes.Music)
        {
            // Runs on each focus or window change too, as those go through SetVolume, so a
            // listener can't take it to mean that the volume differs.
            callbackOnMusicVolumeChange?.Invoke();
        }

        Prefs.Save();
    }

    /// <summary>Whether a channel stays audible while the game is in the background.</summary>
    public void SetSoundsOnBg(SoundTypes type, bool on)
    {
        if (ChannelOf(type) is { } channel)
        {
            // Stored but not sent to the mixer here. It takes effect when SetVolume next runs for
            // the channel, such as on a loss of focus.
            channel.SoundsOnBg = on;
            Prefs.SetBool(channel.SoundsOnBgKey, on);
            Prefs.Save();
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        LoadSFXFromResources();
        LoadAudioConfig();
    }

    protected override void OnFirstFrame()
    {
        ApplyCurrentVolumeConfig();
        GameManager.callbackOnWindowChange += OnWindowModeChange;
        Device.FocusChanged += OnAppFocus;
    }

    protected override void OnRemove()
    {
        // Both subscriptions are dropped here because the event sources would otherwise go on
        // calling a removed component.
        GameManager.callbackOnWindowChange -= OnWindowModeChange;
        Device.FocusChanged -= OnAppFocus;
    }

    private void LoadAudioConfig()
    {
        foreach (var channel in channels)
        {
            // Fills the channels directly and not through SetVolume, which would write the
            // preferences back while they are being read.
            channel.Volume = Prefs.GetFloat(channel.VolumeKey, DefaultVolume, 0, 1);
            channel.SoundsOnBg = Prefs.GetBool(channel.SoundsOnBgKey, true);
        }
    }

    /// <summary>
    /// The argument isn't needed, since OnWindowModeChange reads the focus from Device itself.
    /// </summary>
    private void OnAppFocus(bool focused) => OnWindowModeChange();

    private void OnWindowModeChange()
    {
        // Both conditions must hold: a focused app whose window status isn't InGame counts as in
        // the background.
        appIsFocused = Device.IsFocused && GameManager.windowStatus == WindowStatus.InGame;
        ApplyCurrentVolumeConfig();
    }

    private void ApplyCurrentVolumeConfig()
    {
        foreach (var type in Enum.GetValues<SoundTypes>())
        {
            SetVolume(type, GetVolume(type));
        }
    }

    private Channel? ChannelOf(SoundTypes type) => Enum.IsDefined(type) ? channels[(int)type] : null;

    private sealed class Channel(string volumeKey, string soundsOnBgKey, float offsetDecibels)
    {
        /// <summary>Names both the preference and the mixer parameter.</summary>
        public string VolumeKey => volumeKey;

        public string SoundsOnBgKey => soundsOnBgKey;

        public float OffsetDecibels => offsetDecibels;

        public float Volume { get; set; } = DefaultVolume;

        public bool SoundsOnBg { get; set; } = true;
    }
}
