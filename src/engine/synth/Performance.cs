/*
 * Renders a song section by section onto one looping Synth tape, where tails past the end wrap to
 * the start. Render loads a section's chords first, because the melody, ChordAt and SectionLength
 * read them, and moves sectionStart on last, because SecondsAt counts from it. Pitched parts go
 * through Play, while drum strokes go straight to the tape. The tape and sectionStart carry over,
 * so an instance is good for one Render.
 */
namespace Quenlos.Engine;

/// <summary>Plays a song once through, into samples.</summary>
internal sealed class Performance(Song song)
{
    public const int SampleRate = 32000;

    private const float LeadGain = 0.8f;
    private const float HarmonyGain = 0.3f;
    private const float Legato = 0.9f;
    private const float StrumSeconds = 0.009f;
    private const float DrumSeconds = 0.4f;

    private readonly Synth tape = new(song.Seconds, loops: true, sampleRate: SampleRate);
    private readonly Dictionary<(Instrument, int, float), float[]> notes = [];
    private List<Written> chords = [];
    private float sectionStart;

    private float SectionLength => chords[^1].Start + chords[^1].Length;

    public float[] Render()
    {
        foreach (var section in song.Sections)
        {
            chords = Notation.ReadChords(section.Chords, song.EighthsPerBar);
            PlayMelody(section);
            Array.ForEach(section.Backing.Figures, PlayFigure);
            Array.ForEach(section.Backing.Beats, PlayBeat);
            sectionStart += SectionLength;
        }

        return tape.Room(0.16f).Finish(0.89f);
    }

    /// <summary>
    /// The lowest pitch at or above the limit with the tone's name: from 55, tone 0 gives 55 + 5 =
    /// 60.
    /// </summary>
    private static int FirstFrom(int lowest, int tone) => lowest + (int)Maths.Repeat(tone - lowest, 12);

    private void PlayMelody(Section section)
    {
        foreach (var note in Notation.Read(section.Melody, song.EighthsPerBar))
        {
            var pitch = Notation.Pitch(note.Symbol) + section.Shift;
            Play(section.Lead, pitch, note, LeadGain);
            if (section.Harmony is { } harmony && note.Length >= 2)
            {
                // Each tone lands 14 to 3 semitones under the melody and the highest wins: under
                // 72, a C chord offers 60, 64 and 67, so 67 sounds.
                Play(harmony, ChordAt(note.Start).Max(tone => FirstFrom(pitch - 14, tone)), note, HarmonyGain);
            }
        }
    }

    private void PlayFigure(Figure figure)
    {
        var lowest = Notation.Pitch(figure.Lowest);
        foreach (var step in Repeated(figure.Pattern))
        {
            var chord = ChordAt(step.Start);
            var root = FirstFrom(lowest, chord[0]);
            // On a three-tone chord "7" becomes the octave. ">" is a semitone below the root of
            // the chord sounding when the step ends, and the remainder wraps the last step to this
            // section's first chord.
            int[] pitches = step.Symbol switch
            {
                "x" => [.. chord.Select(tone => FirstFrom(lowest, tone)).Order()],
                "3" => [root + chord[1] - chord[0]],
                "5" => [root + chord[2] - chord[0]],
                "7" when chord.Length > 3 => [root + chord[3] - chord[0]],
                "7" or "8" => [root + 12],
                ">" => [FirstFrom(lowest, ChordAt((step.Start + step.Length) % SectionLength)[0]) - 1],
                _ => [root],
            };
            for (var i = 0; i < pitches.Length; i++)
            {
                Play(figure.Instrument, pitches[i], step, figure.Gain, i * StrumSeconds);
            }
        }
    }

    private void PlayBeat(Beat beat)
    {
        var stroke = beat.Drum(new Synth(DrumSeconds, sampleRate: SampleRate)).Finish(beat.Gain);
        foreach (var step in Repeated(beat.Pattern))
        {
            tape.Add(stroke, SecondsAt(step.Start), (step.Symbol == "x" ? 1 : 0.45f) * tape.Between(0.85f, 1));
        }
    }

    private void Play(Instrument instrument, int pitch, Written when, float gain, float late = 0)
    {
        var start = SecondsAt(when.Start);
        // Rounding to hundredths of a second lets nearly equal notes share one rendering, which
        // Add only reads.
        var key = (instrument, pitch, Held: MathF.Round((SecondsAt(when.Start + when.Length) - start) * Legato, 2));
        if (!notes.TryGetValue(key, out var samples))
        {
            notes[key] = samples = instrument.Play(Notation.Frequency(pitch), key.Held, SampleRate);
        }

        // No player is a metronome.
        tape.Add(samples, start + late + tape.Between(0, 0.006f), gain * tape.Between(0.85f, 1));
    }

    /// <summary>
    /// Whole rounds cover the section and the surplus is dropped: a 16-eighth pattern in 24 eighths
    /// runs twice, losing steps from 24 on.
    /// </summary>
    private IEnumerable<Written> Repeated(string pattern)
    {
        var steps = Notation.Read(pattern, song.EighthsPerBar);
        var period = Notation.Bars(pattern).Length * song.EighthsPerBar;
        return Enumerable.Range(0, (int)MathF.Ceiling(SectionLength / period))
            .SelectMany(round => steps.Select(step => step with { Start = step.Start + round * period }))
            .Where(step => step.Start < SectionLength);
    }

    private int[] ChordAt(float eighth) => Notation.Chord(chords.FindLast(chord => chord.Start <= eighth).Symbol);

    /// <summary>
    /// Swing delays odd eighths fully, even ones not at all, and those between in proportion: with
    /// swing 0.2 at tempo 120, eighth 3 falls at 3.2 * 30 / 120 = 0.8 seconds into the section.
    /// </summary>
    private float SecondsAt(float eighth) => (sectionStart + eighth + song.Swing * (1 - Math.Abs(eighth % 2 - 1))) * 30 / song.Tempo;
}
