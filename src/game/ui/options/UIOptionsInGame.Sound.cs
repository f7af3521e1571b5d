/*
 * Slider and toggle handlers pass the player's input to AudioManager, which holds the settings,
 * and sound a tick or click. Opening the section runs the other way: OnSoundPanelShown copies the
 * stored values into the controls, then starts a routine that raises the panel at the end of the
 * frame. The routine's handle is kept in soundPanelPositionRoutine so that CollapseSubpanels can
 * stop it before it acts.
 */
namespace Quenlos.Ui;

// The sound section: three channels, each with a volume and a say on playing in the background.
public sealed partial class UIOptionsInGame
{
    /// <summary>
    /// Turns a stored volume into a slider position: 0.7 is shown at 7. SetVolume divides by the
    /// slider's own Max instead, so a value survives the round trip only while Max equals this
    /// number.
    /// </summary>
    public const int VolumeNotches = 10;
    private const float soundPanelVerticalOffset = 40;

    public Slider musicVolumeSlider = null!;
    public Slider sfxVolumeSlider = null!;
    public Slider ambienceVolumeSlider = null!;
    public Toggle musicSoundsOnBg = null!;
    public Toggle sfxSoundsOnBg = null!;
    public Toggle ambienceSoundsOnBg = null!;

    private Routine? soundPanelPositionRoutine;

    public void OnMusicSliderChange() => SetVolume(SoundTypes.Music, musicVolumeSlider);

    public void OnSfxSliderChange() => SetVolume(SoundTypes.Sfx, sfxVolumeSlider);

    public void OnAmbienceSliderChange() => SetVolume(SoundTypes.Ambience, ambienceVolumeSlider);

    public void PressMusicBgToggle() => SetSoundsOnBg(SoundTypes.Music, musicSoundsOnBg);

    public void PressSfxBgToggle() => SetSoundsOnBg(SoundTypes.Sfx, sfxSoundsOnBg);

    public void PressAmbienceBgToggle() => SetSoundsOnBg(SoundTypes.Ambience, ambienceSoundsOnBg);

    public void PressChangeMusicTheme(bool next)
    {
        // With no radio present the theme stays as it is, but the click still sounds, higher for
        // the previous theme than for the next.
        Radio.instance.OrNull()?.PressNextTheme(next);
        AudioPlayer.PlayGlobalSound(next ? SoundId.SwitchOn : SoundId.SwitchOff, next ? 1 : 1.2f);
    }

    private static void SetVolume(SoundTypes channel, Slider slider)
    {
        // Stores a fraction of the slider's range, so 7 on a slider with a Max of 10 becomes 0.7.
        AudioManager.instance.SetVolume(channel, slider.Value / slider.Max);
        PlaySliderTick();
    }

    private static void SetSoundsOnBg(SoundTypes channel, Toggle toggle)
    {
        AudioManager.instance.SetSoundsOnBg(channel, toggle.IsOn);
        PlayToggleSound(toggle.IsOn);
    }

    private static void ShowChannel(SoundTypes channel, Slider slider, Toggle onBackground)
    {
        slider.SetQuietly(AudioManager.instance.GetVolume(channel) * VolumeNotches);
        onBackground.IsOn = AudioManager.instance.GetSoundsOnBg(channel);
    }

    private void OnSoundPanelShown()
    {
        ApplySoundToSliders();
        soundPanelPositionRoutine = StartRoutine(RaiseSoundPanel());
    }

    private void ApplySoundToSliders()
    {
        ShowChannel(SoundTypes.Music, musicVolumeSlider, musicSoundsOnBg);
        ShowChannel(SoundTypes.Sfx, sfxVolumeSlider, sfxSoundsOnBg);
        ShowChannel(SoundTypes.Ambience, ambienceVolumeSlider, ambienceSoundsOnBg);
    }

    /// <summary>
    /// Adds the offset to the current Y instead of setting a fixed one, so -100 becomes -60. A
    /// second run without the panel being placed anew in between would give -20, which is why one
    /// opening must start one routine at most.
    /// </summary>
    private IEnumerable<Wait> RaiseSoundPanel()
    {
        yield return Wait.EndOfFrame;
        if (soundPanel.IsActiveInScene)
        {
            soundPanel.Rect.Y += soundPanelVerticalOffset;
        }

        // The routine has ended by itself, so a later collapse finds no handle to stop.
        soundPanelPositionRoutine = null;
    }
}
