using System.Globalization;

namespace Quenlos.Engine;

/// <summary>A note, or a step of an accompaniment, placed in eighths from the start of its line.</summary>
public readonly record struct Written(string Symbol, float Start, float Length);

/// <summary>
/// Music as text. A line is bars between "|"; a bar is symbols between blanks, each an eighth long unless ":" and
/// a number of eighths follow; "-" is a rest. So "C5:2 E5 G5 -:4" is one bar of common time.
/// </summary>
public static class Notation
{
    private const string Letters = "C D EF G A B";

    private static readonly Dictionary<string, int[]> ChordKinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7b5"] = [0, 3, 6, 10],
        ["dim"] = [0, 3, 6, 9],
    };

    public static List<Written> Read(string line, int eighthsPerBar)
    {
        var symbols = new List<Written>();
        var time = 0f;
        foreach (var bar in Bars(line))
        {
            var barEnd = time + eighthsPerBar;
            foreach (var word in Words(bar).Select(word => word.Split(':')))
            {
                var length = word.Length > 1 ? float.Parse(word[1], CultureInfo.InvariantCulture) : 1;
                if (word[0] != "-")
                {
                    symbols.Add(new Written(word[0], time, length));
                }

                time += length;
            }

            if (time != barEnd)
            {
                throw new FormatException($"The bar '{bar}' is not {eighthsPerBar} eighths long.");
            }
        }

        return symbols;
    }

    /// <summary>Chord names, which share each bar equally.</summary>
    public static List<Written> ReadChords(string line, int eighthsPerBar) =>
    [
        .. Bars(line).Select(Words).SelectMany((names, bar) => names.Select((name, place) =>
            new Written(name, eighthsPerBar * (bar + (float)place / names.Length), (float)eighthsPerBar / names.Length))),
    ];

    public static string[] Bars(string line) => line.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The key number of a note such as "F#4"; middle C, "C4", is 60.</summary>
    public static int Pitch(string note)
    {
        var (semitone, rest) = SplitRoot(note);
        return semitone + 12 * (int.Parse(rest, CultureInfo.InvariantCulture) + 1);
    }

    /// <summary>The tones of a chord such as "Bbm7", in semitones above C, root first.</summary>
    public static int[] Chord(string name)
    {
        var (root, kind) = SplitRoot(name);
        return Array.ConvertAll(ChordKinds[kind], interval => root + interval);
    }

    public static float Frequency(int pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12f);

    private static string[] Words(string bar) => bar.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    private static (int Semitone, string After) SplitRoot(string symbol)
    {
        var accidental = symbol.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
        return (Letters.IndexOf(symbol[0], StringComparison.Ordinal) + accidental, symbol[(accidental == 0 ? 1 : 2)..]);
    }
}
