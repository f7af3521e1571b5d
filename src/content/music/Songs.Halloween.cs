/*
 * Writes out two tunes as chord and melody text. Each method first builds its sections, then lists
 * them in playing order in a Song, some of them as copies with other instruments. Upright strokes
 * part the bars, and a section's chords and melody keep the same number of bars.
 */
using static Quenlos.Content.Band;
using static Quenlos.Content.Grooves;

namespace Quenlos.Content;

// What the radio plays at Halloween.
public static partial class Songs
{
    private static Song SkeletonShift()
    {
        // A bare note or dash counts one eighth and ":n" makes it n, so every bar here adds up to
        // 8: the last, F5 E5 D5:2 -:4, is 1 + 1 + 2 + 4.
        Section verse = new(
            "Dm | Dm | Gm | A7 | Dm | Bb7 | Em7b5 A7 | Dm",
            """
            D5 - F5 - A5 G#5 A5 - | F5 - D5 - A4:2 -:2 | G4 - Bb4 - D5 C#5 D5 - | E5 - C#5 - A4:2 -:2 |
            D5 - F5 - A5 G#5 A5 D6 | Ab5:2 F5 D5 Bb4:2 -:2 | G5 - E5 Bb4 A4 C#5 E5 G5 | F5 E5 D5:2 -:4
            """,
            Marimba,
            Tiptoe);
        Section haunting = new(
            "Gm | Dm | A7 | Dm | Gm | Dm | E7 | A7",
            """
            Bb5:4 A5:2 G5:2 | A5:4 F5:2 D5:2 | E5:3 F5 G5:2 C#5:2 | D5:2 F5:2 A5:4 |
            Bb5:4 D6:2 Bb5:2 | A5:3 G5 F5:4 | G#5:2 E5:2 B4:2 D5:2 | C#5:4 A4:2 -:2
            """,
            Ghost,
            Walking);
        // Each "with" makes a changed copy, so the plain verse and haunting keep their own
        // instruments.
        return new Song(
            "Skeleton Shift",
            124,
            verse,
            verse with { Lead = Clarinet, Shift = -12 },
            haunting,
            verse with { Harmony = Organ },
            haunting with { Lead = Organ, Harmony = Ghost })
        { Swing = 0.25f };
    }

    private static Song PumpkinWaltz()
    {
        Section verse = new(
            "Am | Am | Dm | Am | F7 | E7 | Am | E7 | Am | A7 | Dm | Dm | Am | E7 | Am | Am",
            """
            E5:2 A5:2 C6:2 | B5:3 A5 E5:2 | F5:2 A5:2 F5:2 | E5:6 | Eb5:2 F5:2 A5:2 | G#5:3 F5 E5:2 | C5:2 E5:2 C5:2 | B4:6 |
            E5:2 A5:2 C6:2 | C#6:3 A5 G5:2 | F5:2 A5:2 D6:2 | A5:4 F5:2 | E5:3 D#5 E5:2 | G#5:2 B5:2 G#5:2 | A5:6 | -:6
            """,
            MusicBox,
            Waltz);
        Section middle = new(
            "F | G7 | C | Am | Dm | Bm7b5 | E7 | E7",
            "A4 C5 F5:2 A5:2 | G5:3 F5 D5:2 | G4 C5 E5:2 G5:2 | E5:3 D5 C5:2 | D5:2 F5:2 A5:2 | F5:2 D5:2 B4:2 | G#4 B4 D5 F5 E5:2 | E5:4 -:2",
            Clarinet,
            Waltz);
        // These bars hold 6 eighths, as in E5:2 A5:2 C6:2, so the song has to set EighthsPerBar to
        // match.
        return new Song(
            "Pumpkin Waltz", 150, verse, middle, verse with { Lead = Ghost }, middle with { Lead = Organ }, verse with { Harmony = Ghost })
        { EighthsPerBar = 6 };
    }
}
