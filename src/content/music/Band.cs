/*
 * Defines the sounds from which Grooves and Songs build their music. An instrument is a stack of
 * partials, each with a multiple of the note's pitch and a level, shaped by settings such as
 * Attack, Decay and Release. A drum is a method that adds tones or noise to a Synth and returns
 * it, so that a backing can name it directly. The instruments are shared, so retuning one changes
 * each song that plays it.
 */
namespace Quenlos.Content;

/// <summary>The house band's instruments and drums.</summary>
internal static class Band
{
    /// <summary>
    /// The second partial is slightly out of tune with the first, which makes the tone beat softly:
    /// at 440 Hz it sounds at 441.3, about 1.3 beats a second. Vibes, Organ and Strings use the
    /// same means.
    /// </summary>
    public static readonly Instrument Keys = new(new(1, 0.7f), new(1.003f, 0.25f), new(2, 0.3f, 1.8f), new(3, 0.1f, 3), new(7, 0.04f, 12)) { Decay = 1.1f };
    public static readonly Instrument Vibes = new(new(1, 0.85f), new(1.005f, 0.15f), new(4, 0.2f, 4), new(10, 0.03f, 14)) { Decay = 1.2f, Release = 0.4f };
    public static readonly Instrument Marimba = new(new(1, 1.1f), new(4, 0.35f, 5), new(9.9f, 0.08f, 14)) { Decay = 0.32f, Release = 0.3f, Attack = 0.002f };
    public static readonly Instrument MusicBox = new(new(1, 0.8f), new(2, 0.15f, 2), new(5.4f, 0.12f, 6)) { Decay = 0.7f, Release = 0.6f, Attack = 0.002f };
    public static readonly Instrument Guitar = new(new(1, 0.7f), new(2, 0.42f, 1.6f), new(3, 0.26f, 2.4f), new(4, 0.12f, 3.5f), new(6, 0.06f, 6)) { Decay = 0.6f, Release = 0.08f };
    public static readonly Instrument Bass = new(new(1, 0.8f), new(2, 0.45f, 1.7f), new(3, 0.2f, 3), new(4, 0.08f, 5)) { Decay = 0.7f, Release = 0.06f, Attack = 0.008f };
    public static readonly Instrument Flute = new(new(1, 0.62f), new(2, 0.14f), new(3, 0.06f, 3)) { Attack = 0.04f, Decay = 4, Vibrato = 0.007f };
    /// <summary>
    /// Only odd multiples, which gives the hollow sound of a clarinet; an added second partial
    /// would take it away.
    /// </summary>
    public static readonly Instrument Clarinet = new(new(1, 0.55f), new(3, 0.24f), new(5, 0.09f, 2), new(7, 0.03f, 3)) { Attack = 0.025f, Decay = 3, Vibrato = 0.003f };
    public static readonly Instrument Horn = new(new(1, 0.42f), new(2, 0.32f), new(3, 0.2f, 2), new(4, 0.11f, 3), new(5, 0.06f, 4)) { Attack = 0.025f, Decay = 2, Vibrato = 0.004f };
    public static readonly Instrument Organ = new(new(1, 0.45f), new(2, 0.28f), new(2.006f, 0.1f), new(3, 0.14f), new(4, 0.06f)) { Attack = 0.012f, Decay = 6, Release = 0.06f };
    public static readonly Instrument Strings = new(new(1, 0.4f), new(1.004f, 0.3f), new(1.996f, 0.16f), new(3.005f, 0.07f)) { Attack = 0.3f, Decay = 6, Release = 0.5f };
    public static readonly Instrument Ghost = new(new(1, 0.68f), new(2, 0.07f)) { Attack = 0.09f, Decay = 5, Release = 0.25f, Vibrato = 0.02f };

    /// <summary>
    /// The pitch falls from 120 to 42 for the thump, and a very short hiss adds the click of the
    /// beater.
    /// </summary>
    public static Synth Kick(Synth s) => s.Tone(120, 0.18f, glideTo: 42).Hiss(900, 0.015f, 0.15f);

    public static Synth Snare(Synth s) => s.Hiss(2800, 0.13f).Tone(200, 0.07f, 0.6f, glideTo: 160);

    public static Synth Brush(Synth s) => s.Hiss(3600, 0.18f, attack: 0.012f);

    public static Synth Hat(Synth s) => s.Hiss(8000, 0.05f, focus: 2.5f);

    public static Synth Shaker(Synth s) => s.Hiss(6200, 0.08f, attack: 0.02f, focus: 2.5f);

    public static Synth Block(Synth s) => s.Knock(820);
}
