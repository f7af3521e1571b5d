/*
 * Plays a generated tone through the audio engine and measures the samples that come out. Play
 * starts a looping voice and marks the world as having an output; Record then takes the place of
 * that output by stepping one frame and calling Mix for as much sound as a test wants. Tests often
 * record once and drop the result, so that a change has settled before the part they measure.
 */
namespace Quenlos.Tests;

public sealed class MixerTests : IDisposable
{
    private const int Rate = AudioEngine.SampleRate;

    private readonly GameSession game = GameSession.Bare();
    /// <summary>
    /// One second of a 300 Hz sine with a peak of 0.5; the expected pitches, peaks and end times
    /// below all follow from these numbers.
    /// </summary>
    private readonly AudioClip tone = new("Tone", 1, () => [.. Enumerable.Range(0, Rate).Select(i => 0.5f * (float)Math.Sin(Math.Tau * 300 * i / Rate))]);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Without_an_output_playback_still_advances_and_ends()
    {
        var source = new Node().Spawn().Add(new AudioSource { Clip = tone, PlayOnCreate = true, Pitch = 2 });

        // At pitch 2, 0.25 seconds of game time cover 0.5 seconds of the clip. After 0.55 seconds,
        // 1.1 would be covered, which is past its end.
        game.Wait(0.25);
        Assert.Equal(0.5f, source.Position, 0.01f);
        game.Wait(0.3);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// The heard pitch is 300 × speed × shift: 300 × 1.4 × 1 = 420, while 1.4 × 1/1.4 and 0.5 × 2
    /// both come back to 300.
    /// </summary>
    [Theory]
    [InlineData(1.4f, 1, 420)]
    [InlineData(1.4f, 1 / 1.4f, 300)]
    [InlineData(0.5f, 2, 300)]
    public void The_music_pitch_shift_undoes_a_change_of_speed_without_clicks(float speed, float shift, int hz)
    {
        AudioMixer.Main.SetFloat("MusicPitch", shift);
        Play(new AudioSource { Group = AudioGroup.Music, Pitch = speed });
        Record(0.2);

        var left = Record(2).Left;

        // Counts the upward zero crossings, one per cycle, and halves them because two seconds
        // were recorded.
        Assert.InRange(left.Zip(left[1..]).Count(pair => pair is { First: < 0, Second: >= 0 }) / 2f, hz - 3, hz + 3);
        Assert.InRange(LargestStep(left), 0, 0.035f);
    }

    [Fact]
    public void A_placed_sound_is_louder_on_its_side_follows_its_group_and_stops_softly()
    {
        new Node().Spawn().Add<AudioListener>();
        var source = Play(new AudioSource { SpatialBlend = 1 });
        source.Node.Position = new Vector3(3, 0, 0);
        Record(0.1);
        var (left, right) = Record(0.1);
        Assert.True(right.Max() > 1.5f * left.Max());

        AudioMixer.Main.SetFloat("SfxVolume", -6.02f);
        Record(0.1);
        var before = Record(0.1).Right;
        // A level of -6.02 decibels is a factor of 10^(-6.02/20), about 0.5.
        Assert.Equal(right.Max() / 2, before.Max(), 0.01f);

        source.Stop();
        // The samples from before the stop are joined on, so a jump at the very moment of stopping
        // would count too.
        Assert.InRange(LargestStep([.. before, .. Record(0.2).Right]), 0, 0.02f);
        Assert.Equal(0, Record(0.1).Right.Max());
    }

    [Fact]
    public void Many_loud_sounds_at_once_do_not_clip()
    {
        // Eight equal tones in step would add up to a peak of 4, far beyond full scale.
        Array.ForEach(new int[8], _ => Play(new AudioSource()));

        Assert.InRange(Record(0.5).Left.Max(), 0.8f, 0.96f);
    }

    [Theory]
    [InlineData(AudioGroup.Sfx, "SfxVolume", float.NaN)]
    [InlineData(AudioGroup.Music, "MusicVolume", float.NaN)]
    [InlineData(AudioGroup.Sfx, "SfxVolume", float.PositiveInfinity)]
    [InlineData(AudioGroup.Music, "MusicPitch", float.NaN)]
    public void A_setting_that_is_no_number_never_reaches_the_output_and_a_playing_voice_recovers(AudioGroup group, string parameter, float broken)
    {
        AudioMixer.Main.SetFloat(parameter, broken);
        Play(new AudioSource { Group = group });
        Assert.All(Record(0.3).Left, sample => Assert.True(float.IsFinite(sample)));

        // The neutral value is 1 for a pitch factor and 0 for a volume in decibels. The same voice
        // keeps playing, so a normal peak shows that nothing broken stayed behind in its state.
        AudioMixer.Main.SetFloat(parameter, parameter == "MusicPitch" ? 1 : 0);
        Record(0.2);

        Assert.InRange(Record(0.2).Left.Max(), 0.45f, 0.55f);
    }

    private static float LargestStep(float[] wave) => wave.Zip(wave[1..]).Max(pair => Math.Abs(pair.First - pair.Second));

    private AudioSource Play(AudioSource source)
    {
        _ = tone.Samples;
        game.World.Audio.HasOutput = true;
        (source.Clip, source.Loop, source.PlayOnCreate) = (tone, true, true);
        return new Node().Spawn().Add(source);
    }

    /// <summary>
    /// Mix fills left and right samples in turn, so even indexes are left and odd ones right. The
    /// game moves on by one frame however many seconds are mixed.
    /// </summary>
    private (float[] Left, float[] Right) Record(double seconds)
    {
        game.Step();
        var stereo = new float[2 * (int)(seconds * Rate)];
        game.World.Audio.Mix(stereo);
        return ([.. stereo.Where((_, i) => i % 2 == 0)], [.. stereo.Where((_, i) => i % 2 == 1)]);
    }
}
