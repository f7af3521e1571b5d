namespace Quenlos.Engine;

/// <summary>Some bars of a song: chord names and a melody in <see cref="Notation"/>, and who plays them.</summary>
public sealed record Section(string Chords, string Melody, Instrument Lead, Backing Backing)
{
    /// <summary>Semitones by which the melody is played higher than written.</summary>
    public int Shift { get; init; }

    /// <summary>A second voice that shadows the melody's longer notes on the nearest chord tone below.</summary>
    public Instrument? Harmony { get; init; }
}

/// <summary>
/// A repeating figure that follows the chords. Its symbols are "x" for the whole chord, "1", "3", "5" and "7" for one of its
/// tones, "8" for the octave, and "&gt;" for the note that leads into the next chord. It is voiced from its lowest note up.
/// </summary>
public sealed record Figure(Instrument Instrument, string Pattern, string Lowest, float Gain);

/// <summary>A repeating drum line, whose symbols are "x" for a stroke and "o" for a soft one.</summary>
public sealed record Beat(Func<Synth, Synth> Drum, string Pattern, float Gain);

public sealed record Backing(Figure[] Figures, Beat[] Beats);

/// <summary>A piece of music that loops without a seam.</summary>
public sealed record Song(string Name, float Tempo, params Section[] Sections)
{
    public int EighthsPerBar { get; init; } = 8;

    /// <summary>How late the off-beat eighths come, as a fraction of an eighth.</summary>
    public float Swing { get; init; }

    public float Seconds => Sections.Sum(section => Notation.Bars(section.Chords).Length) * EighthsPerBar * 30 / Tempo;

    public AudioClip ToClip() => new(Name, Seconds, () => new Performance(this).Render(), Performance.SampleRate);
}
