/*
 * Checks the samples of the game's clips for loudness, length and a smooth loop, and the songs for
 * a minimum length.
 */
namespace Quenlos.Tests;

public class SoundTests
{
    [Fact]
    public void Every_clip_is_audible_unclipped_as_long_as_it_says_and_free_of_a_click_where_its_ends_meet()
    {
        var faults = SoundExport.AllClips.AsParallel().Select(FaultOf).OfType<string>().ToList();

        Assert.Empty(faults);
    }

    [Fact]
    public void The_songs_that_play_for_hours_last_a_minute_or_more() =>
        Assert.All(Songs.Everyday.Concat(Songs.Halloween), song => Assert.True(song.Length >= 60, song.Name));

    private static string? FaultOf(AudioClip clip)
    {
        var samples = clip.Samples;
        // Widened to int first, since Math.Abs throws on short.MinValue.
        var peak = samples.Max(sample => Math.Abs((int)sample)) / (float)short.MaxValue;
        // Pairs neighbouring samples near both ends. The jump from the last sample back to the
        // first may be as large as their largest step: if that is 40, a jump of 41 counts as a
        // click.
        var nearSeam = samples[^300..].Zip(samples[^299..]).Concat(samples[..300].Zip(samples[1..300]));
        var seamIsSmooth = Math.Abs(samples[0] - samples[^1]) <= nearSeam.Max(pair => Math.Abs(pair.First - pair.Second));

        return peak is < 0.1f or > 0.95f ? $"{clip.Name} peaks at {peak}"
            : Math.Abs(samples.Length - clip.Length * clip.SampleRate) > 1 ? $"{clip.Name} has the wrong length"
            : !seamIsSmooth ? $"{clip.Name} clicks"
            : null;
    }
}
