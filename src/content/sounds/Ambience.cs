/*
 * Builds two 24-second looping clips from Effect recipes: Bed layers run underneath, Scatter and
 * Repeat choose when each call starts, and Birdsong and Cricket add the notes to the synth they
 * are given.
 */
namespace Quenlos.Content;

/// <summary>The street outside the hatch: breeze and birds by day, crickets and an owl by night.</summary>
public static class Ambience
{
    public static readonly AudioClip Day = new Effect(
        24,
        0.22f,
        s => s.Bed(180, 0.14f, 1.5f, 2, 0.4f).Bed(750, 0.04f, 1.5f, 3, 0.6f).Scatter(13, at => Birdsong(s, at)).Room(0.4f),
        Loops: true).Clip(nameof(Day));

    /// <summary>
    /// Both cricket layers fill the loop exactly, as 30 × 0.8 and 19 × 24/19 each make 24 seconds,
    /// so no wider gap falls at the seam.
    /// </summary>
    public static readonly AudioClip Night = new Effect(
        24,
        0.16f,
        s => s.Bed(140, 0.16f, 1.5f, 2, 0.4f)
            .Repeat(30, 0.8f, (at, _) => Cricket(s, 4100, at + s.Between(0, 0.1f)))
            .Repeat(19, 24f / 19, (at, _) => Cricket(s, 3500, at + s.Between(0, 0.2f)))
            .Repeat(3, 0.45f, (at, i) => s.Tone(390, 0.3f + i * 0.15f, 0.5f, at, glideTo: 350, attack: 0.09f), from: 9)
            .Room(0.4f),
        Loops: true).Clip(nameof(Night));

    private static void Birdsong(Synth s, float start)
    {
        // Drawn once per song, so its notes share them: with hz 3000 and bend 1.2 they start at
        // 3000, 2930, 2860 and all glide to 3600.
        var (hz, bend, gain) = (s.Between(2300, 3700), s.Between(0.7f, 1.4f), s.Between(0.2f, 0.7f));
        s.Repeat((int)s.Between(2, 6), s.Between(0.1f, 0.19f), (at, i) => s.Tone(hz - i * 70, 0.1f, gain, at, hz * bend, 0.025f), start);
    }

    private static void Cricket(Synth s, float hz, float start) => s.Repeat(4, 0.04f, (at, _) => s.Tone(hz, 0.035f, 0.2f, at, attack: 0.01f), start);
}
