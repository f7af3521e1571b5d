/*
 * Plays sounds and sets volumes in a running test kitchen, then reads the results from the mixer,
 * the preferences and the audio source. Volumes are set through AudioManager as a fraction and
 * reach the mixer in decibels, while loops go through an AudioPlayer that drives the AudioSource
 * on its own node. Game time moves only by Step and Wait, so the fades can be caught halfway.
 */
namespace Quenlos.Tests;

public sealed class AudioTests
{
    private static AudioManager Manager => AudioManager.instance;

    /// <summary>
    /// Settings are clamped to 0..1 before they are stored: -0.2 becomes 0 and 1.7 becomes 1. Zero
    /// has no logarithm and maps to the floor of -80 dB; for music, 0.5 gives 40 * log10(0.5) =
    /// -12.04 dB.
    /// </summary>
    [Theory]
    [InlineData(SoundTypes.Music, 0.5f, 0.5f, -12.04f)]
    [InlineData(SoundTypes.Music, -0.2f, 0, -80)]
    [InlineData(SoundTypes.Sfx, 1.7f, 1, 5)]
    [InlineData(SoundTypes.Ambience, 0.1f, 0.1f, -21)]
    public void A_volume_reaches_the_mixer_and_survives_a_restart(SoundTypes channel, float set, float stored, float decibels)
    {
        using var folder = new ScratchFolder();
        // The first kitchen must be disposed before the second opens the same folder, so that the
        // value can only come back from disk.
        using (new TestKitchen(new() { DataFolder = folder.Path }))
        {
            Manager.SetVolume(channel, set);
        }

        using var game = new TestKitchen(new() { DataFolder = folder.Path });

        Assert.Equal(stored, Manager.GetVolume(channel));
        Assert.Equal(decibels, AudioMixer.Main.GetFloat($"{channel}Volume"), 0.01f);
    }

    [Fact]
    public void Only_the_channels_switched_off_for_the_background_fall_silent_without_the_focus()
    {
        using var game = new TestKitchen();
        Manager.SetSoundsOnBg(SoundTypes.Music, false);

        game.World.Device.SetFocused(false);
        game.Step();
        Assert.Equal(-80, AudioMixer.Main.GetFloat("MusicVolume"));
        Assert.Equal(-7.04f, AudioMixer.Main.GetFloat("SfxVolume"), 0.01f);
        // Silence in the background touches the mixer alone. If it overwrote the stored 0.5, there
        // would be nothing to return to when the focus comes back.
        Assert.Equal(0.5f, Prefs.GetFloat("MusicVolume"));

        game.World.Device.SetFocused(true);
        game.Step();
        Assert.Equal(-12.04f, AudioMixer.Main.GetFloat("MusicVolume"), 0.01f);
    }

    [Fact]
    public void A_loop_is_stopped_only_under_its_own_name_and_can_be_heard_again_afterwards()
    {
        using var game = new TestKitchen();
        var player = new Node().Spawn().Add<AudioPlayer>();
        player.PlayLoopSound(SoundId.PanFry);
        var source = player.Node.Get<AudioSource>()!;

        // The name does not match the running loop, so this must do nothing. The position of 0.5 s
        // below shows that neither this call nor the repeated play request restarted the clip.
        player.StopLoopSound(SoundId.TapWater);
        game.Wait(0.5);
        player.PlayLoopSoundWithoutOverriding(SoundId.PanFry);
        Assert.Equal(0.5f, source.Position, 0.02f);

        player.StopLoopSound(SoundId.PanFry);
        game.Wait(0.1);
        Assert.InRange(source.Volume, 0.01f, 0.99f);

        // Starts a new loop while the old one is still fading out. A fade left running would go on
        // to lower or stop the new sound, hence the check for full volume half a second later.
        player.PlayLoopSound(SoundId.PotBoil);
        game.Wait(0.5);
        Assert.Equal((true, 1), (source.IsPlaying, source.Volume));
        Assert.Equal(SoundId.PotBoil, Manager.GetSoundIdFromClip(source.Clip));
    }
}
