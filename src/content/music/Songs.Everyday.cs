/*
 * Composes four songs from Sections, each made of a chord chart, a melody, a lead instrument and a
 * backing from Grooves. The charts and melodies here all have eight bars, and each melody bar adds
 * up to 8 steps, as the backings do. A Song takes a title, a tempo and its sections in playing
 * order. Repeats are copies made with "with", which change the players but keep the tune, so
 * correcting a note in a verse corrects it in each repeat.
 */
using static Quenlos.Content.Band;
using static Quenlos.Content.Grooves;

namespace Quenlos.Content;

// What the radio plays on an ordinary day.
public static partial class Songs
{
    private static Song SunnySideUp()
    {
        // The bar line that ends the first row divides bars four and five, so it is needed; the
        // last row has none. Two chords in one bar share it: over "F6 G7" the first four steps are
        // notes of F6 and the last four notes of G7.
        Section verse = new(
            "C6 | A7 | Dm7 | G7 | C6 | E7 | F6 G7 | C6",
            """
            E5 G5 - E5 A5:2 G5:2 | E5 C#5 - A4 E5:4 | D5 F5 - D5 A5:2 F5:2 | D5 B4 - G4 D5:3 D#5 |
            E5 G5 - E5 A5:2 C6:2 | B5:3 G#5 E5:2 D5:2 | C5 D5 F5 A5 G5:2 D5:2 | C5:4 -:4
            """,
            Clarinet,
            TwoStep);
        Section bridge = new(
            "F6 | Fm6 | C6 | A7 | D7 | D7 | Dm7 | G7",
            """
            A5:3 G5 F5:2 C5:2 | D5:2 F5 Ab5:5 | G5:3 F5 E5:2 C5:2 | C#5:2 E5 G5:5 |
            F#5:2 A5 F#5 D5:2 E5 F#5 | A5:6 -:2 | A5 G5 F5 E5 D5:2 F5:2 | G5:3 G5 F5 D5 B4 D5
            """,
            Vibes,
            Walking);
        // Six sections of eight bars make 48. Shift = -12 puts the tune an octave lower, where
        // guitar and horn take the lead.
        return new Song(
            "Sunny Side Up",
            120,
            verse,
            verse with { Harmony = Flute },
            bridge,
            verse with { Lead = Guitar, Backing = Walking, Shift = -12 },
            bridge with { Lead = Horn, Harmony = Clarinet, Shift = -12 },
            verse with { Lead = Vibes, Harmony = Clarinet, Backing = Walking })
        { Swing = 0.3f };
    }

    private static Song PickleBossa()
    {
        Section verse = new(
            "Fmaj7 | Dm7 | Gm7 | C7 | Am7 | D7 | Gm7 C7 | F6",
            """
            - A4 C5 E5:3 D5 C5 | D5:3 A4:5 | - Bb4 D5 F5:3 E5 D5 | E5:3 G4:5 |
            - C5 E5 G5:3 E5 G5 | A5:3 F#5:3 D5:2 | F5:2 D5 Bb4 E5:2 G5:2 | F5:6 -:2
            """,
            Flute,
            Bossa);
        // Chords and tune change together: the first bar ends on D5 over Bbmaj7, the second on Db5
        // over Bbm6. Altering one without the other gives a wrong note.
        Section bridge = new(
            "Bbmaj7 | Bbm6 | Am7 | Dm7 | G7 | G7 | Gm7 | C7",
            """
            A5:3 F5:3 D5:2 | G5:3 F5:3 Db5:2 | G5:3 E5:3 C5:2 | D5 E5 F5:6 |
            - D5 F5 A5:3 G5:2 | B4:2 D5 E5:5 | - D5 F5 Bb5:3 A5:2 | G5:3 E5 C5:2 -:2
            """,
            Keys,
            BossaWithStrings);
        // The verse is written for the flute, but keys open the song, so the flute first leads in
        // the second section.
        return new Song(
            "Pickle Bossa",
            126,
            verse with { Lead = Keys },
            verse,
            bridge,
            verse with { Lead = Vibes, Backing = BossaWithStrings },
            bridge with { Lead = Flute, Harmony = Clarinet },
            verse with { Harmony = Keys });
    }

    private static Song PineappleParade()
    {
        Section verse = new(
            "G | C | D7 | G | G | Am | D7 | G",
            """
            D5 G5 - B5 - G5 D5:2 | E5 G5 - E5 C5:2 -:2 | D5 F#5 - A5 - F#5 D5 C5 | B4:2 D5 G4:3 -:2 |
            D5 G5 - B5 - G5 B5:2 | C6 B5 - A5 E5:2 -:2 | F#5 A5 - F#5 E5 D5 E5 F#5 | G5:3 G5:3 -:2
            """,
            Marimba,
            Calypso);
        // Most of these bars start with the rhythm 3 + 3 + 2 or end near it, in step with the
        // Calypso bass. The closing D7 leads back to the G on which the verse begins.
        Section chorus = new(
            "C | D | Bm | Em | Am | D7 | G | D7",
            """
            E5:3 G5:3 E5:2 | F#5:3 A5:3 F#5:2 | D5:3 F#5:3 B5:2 | G5:2 F#5 E5:5 |
            C5:3 E5:3 A5:2 | F#5:2 E5 D5:3 C5:2 | B4 D5 G5 B5:3 G5:2 | A5:3 F#5 D5:2 -:2
            """,
            Flute,
            Calypso);
        // The fourth section leaves Calypso for TwoStep, with the guitar an octave down, before
        // the chorus returns.
        return new Song(
            "Pineapple Parade",
            132,
            verse,
            verse with { Harmony = Marimba },
            chorus,
            verse with { Lead = Guitar, Shift = -12, Backing = TwoStep },
            chorus with { Lead = Vibes, Harmony = Flute },
            verse with { Harmony = Horn });
    }

    private static Song ClosingTime()
    {
        Section verse = new(
            "Ebmaj7 | Gm7 | Abmaj7 | Bb7 | Cm7 | F7 | Fm7 Bb7 | Eb6",
            """
            G4 Bb4 Eb5:2 D5:2 Bb4:2 | D5:3 F5 D5:4 | C5 Eb5 G5:2 F5:2 Eb5:2 | F5:3 D5 Bb4:4 |
            G5:3 Bb5 G5:2 Eb5:2 | F5:3 Eb5 C5:2 A4:2 | Ab4 C5 Eb5:2 F5:2 D5:2 | Eb5:6 -:2
            """,
            Vibes,
            Ballad);
        // The B4 in the second bar is the Cb of Abm6 under its other name. The final Bb7 leads
        // back to the verse's Ebmaj7.
        Section bridge = new(
            "Abmaj7 | Abm6 | Gm7 | C7 | Fm7 | Gm7 | Abmaj7 | Bb7",
            """
            -:2 C5 Eb5 Ab5:2 G5:2 | F5:4 Eb5:2 B4:2 | Bb4:2 D5 F5 Bb5:2 G5:2 | E5:4 G5:4 |
            Ab5:3 G5 F5:2 C5:2 | Bb5:3 G5 F5:2 D5:2 | Eb5:2 G5:2 C6:3 Bb5 | Ab5:2 F5:2 D5:2 Bb4:2
            """,
            Flute,
            Ballad);
        return new Song(
            "Closing Time", 88, verse, verse with { Lead = Clarinet, Harmony = Keys }, bridge, verse with { Harmony = Flute })
        { Swing = 0.12f };
    }
}
