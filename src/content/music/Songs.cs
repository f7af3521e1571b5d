/*
 * Turns written-out songs into audio clips and keeps them in static fields for the rest of the
 * game to play. Each private method composes one Song from sections of chords, melody, instrument
 * and groove, and ToClip makes the sound. The field initialisers call those methods when the class
 * is first used, so reaching for one clip builds the others too.
 */
using static Quenlos.Content.Band;
using static Quenlos.Content.Grooves;

namespace Quenlos.Content;

/// <summary>All the game's music. Here are the playlists and the short pieces.</summary>
public static partial class Songs
{
    /// <summary>
    /// The fields are filled from top to bottom, once, and later reads get the same clips.
    /// </summary>
    public static readonly AudioClip[] Everyday = Clips(SunnySideUp(), PickleBossa(), PineappleParade(), ClosingTime());
    public static readonly AudioClip[] Halloween = Clips(SkeletonShift(), PumpkinWaltz());
    public static readonly AudioClip[] Fire = Clips(TooHotToHandle(), GreaseGalop());
    public static readonly AudioClip Victory = FiveStars().ToClip();
    public static readonly AudioClip Intro = OpenForBusiness().ToClip();
    public static readonly AudioClip HeadphoneBeat = HoodUp().ToClip();

    /// <summary>
    /// ConvertAll keeps the order and the number of songs, so a playlist runs as its arguments are
    /// written.
    /// </summary>
    private static AudioClip[] Clips(params Song[] songs) => Array.ConvertAll(songs, song => song.ToClip());

    private static Song OpenForBusiness()
    {
        // Eight bars of chords against eight of melody. A bar may hold two chords, as Gm7 C7 does,
        // while its notes still add up to 8 eighths: C5 F5 A5 C6:3 A5:2 is 1 + 1 + 1 + 3 + 2.
        Section tune = new(
            "F6 | D7 | Gm7 C7 | F6 | Bb6 | Bdim | F6 D7 | Gm7 C7",
            """
            C5 F5 A5 C6:3 A5:2 | F#5 A5 - D5:3 E5 F#5 | G5:2 Bb5 G5 E5:2 C5:2 | F5:4 - C5 D5 F5 |
            G5:2 F5 D5:3 F5:2 | Ab5:2 F5 D5:3 F5:2 | A5:2 C6:2 A5:2 F#5:2 | G5:2 D5:2 E5:2 -:2
            """,
            Vibes,
            TwoStep);
        // The second time round the vibes move from the lead to the harmony, and the clarinet
        // takes over the tune.
        return new Song("Open for Business", 132, tune, tune with { Lead = Clarinet, Harmony = Vibes, Backing = Walking }) { Swing = 0.3f };
    }

    private static Song TooHotToHandle()
    {
        Section alarm = new(
            "Em | Em | Am | B7 | Em | C7 | Am B7 | Em",
            """
            E5 B4 E5 G5 F#5 E5 D#5 E5 | B5:2 G5:2 B5:2 G5:2 | A5 E5 A5 C6 B5 A5 G#5 A5 | B5:2 F#5:2 B5:2 F#5:2 |
            G5 F#5 E5 G5 B5:2 G5:2 | Bb5 G5 E5 G5 Bb5:2 G5:2 | A5 G5 F#5 E5 D#5 F#5 B5:2 | E5:2 E5 E5:2 -:3
            """,
            Marimba,
            Chase);
        return new Song("Too Hot to Handle", 176, alarm, alarm with { Lead = Horn, Shift = -12 }, alarm with { Lead = Clarinet, Harmony = Horn });
    }

    private static Song GreaseGalop()
    {
        Section run = new(
            "Cm | G7 | G7 | Cm | Fm | Cm | D7 G7 | Cm",
            """
            G4 C5 Eb5 G5 - G5 Ab5 G5 | F5:2 D5:2 B4:2 -:2 | G4 B4 D5 F5 - F5 G5 F5 | Eb5:2 C5:2 G4:2 -:2 |
            Ab5 G5 F5 Ab5 C6:2 Ab5:2 | G5 F5 Eb5 G5 C6:2 G5:2 | F#5 A5 F#5 D5 G5 F5 Eb5 D5 | C5:2 G5:2 C5:2 -:2
            """,
            Clarinet,
            Chase);
        return new Song("Grease Galop", 184, run, run with { Lead = Marimba, Harmony = Organ }, run with { Lead = Horn, Backing = Parade });
    }

    private static Song FiveStars()
    {
        Section fanfare = new(
            "Bb | Eb | Bb | F7 | Bb7 | Eb | Cm7 F7 | Bb",
            """
            F4 Bb4 D5 F5:3 D5 F5 | G5:4 Eb5:2 G5:2 | F5:3 D5 Bb4:2 D5:2 | C5:6 -:2 |
            F4 Bb4 D5 F5:3 Ab5:2 | G5:3 Eb5 Bb5:4 | G5:2 Eb5:2 F5:2 A5:2 | Bb5:6 -:2
            """,
            Horn,
            Parade);
        Section trio = new(
            "Gm | Dm | Eb | Bb | Cm7 | Gm | C7 | F7",
            "D5:3 G5 Bb5:4 | A5:3 F5 D5:4 | Eb5:2 G5:2 Bb5:2 G5:2 | F5:8 | Eb5:3 F5 G5:4 | D5:3 G5 Bb5:4 | G5:2 E5:2 C5:2 E5:2 | F5:6 -:2",
            Flute,
            Ballad);
        // Four sections of 8 bars make 32; the trio is heard once, between the first two fanfares.
        return new Song("Five Stars", 122, fanfare, trio, fanfare with { Harmony = Horn }, fanfare with { Lead = Vibes, Backing = Walking });
    }

    /// <summary>
    /// A single section of four bars, the shortest piece here.
    /// </summary>
    private static Song HoodUp() => new(
        "Hood Up",
        96,
        new Section("Am7 | Fmaj7 | Dm7 | E7", "-:2 E5 G5 A5:2 -:2 | -:2 E5 C5 A4:2 -:2 | -:2 D5 F5 A5 G5 F5:2 | E5:3 B4 G#4:2 -:2", Vibes, HeadNod))
    { Swing = 0.18f };
}
