/*
 * Reads the command line into an immutable record. Parse takes arguments from the front of a queue
 * and swaps the record for a changed copy at each setting; a setting with a value takes the next
 * argument from the same queue through ValueOf. Settings that are not given keep the defaults of
 * their properties. Wrong input ends in a LaunchException that quotes the setting or value at
 * fault.
 */
using System.Globalization;

namespace Quenlos.Desktop;

/// <summary>What the player asked for on the command line.</summary>
public sealed record LaunchSettings
{
    private const int LargestSide = 8192;

    public static string Help => $"""
        Usage: ./play.sh [SETTING...]
          --language NAME   {string.Join(", ", Enum.GetNames<Languages>())}
          --data-dir DIR    where saves and preferences live (default: {ThisComputer.DefaultDataFolder})
          --offline         report no network, and send nothing
          --touch           use the mouse as one finger
          --size WxH        the window's size (default: 1280x720)
          --help            show this list
        """;

    /// <summary>
    /// Null when the player named no language.
    /// </summary>
    public Languages? Language { get; init; }

    public string DataFolder { get; init; } = ThisComputer.DefaultDataFolder;

    public bool Offline { get; init; }

    public bool Touch { get; init; }

    public (int Width, int Height) Size { get; init; } = (1280, 720);

    public bool WantsHelp { get; init; }

    /// <exception cref="LaunchException">A setting is unknown, or its value is missing or wrong.</exception>
    public static LaunchSettings Parse(IEnumerable<string> arguments)
    {
        var (settings, rest) = (new LaunchSettings(), new Queue<string>(arguments));
        // A setting given twice keeps its last value. Help does not end the reading, so a wrong
        // setting after it still throws.
        while (rest.TryDequeue(out var name))
        {
            settings = name switch
            {
                "--language" => settings with { Language = ParseLanguage(ValueOf(name, rest)) },
                "--data-dir" => settings with { DataFolder = ValueOf(name, rest) },
                "--offline" => settings with { Offline = true },
                "--touch" => settings with { Touch = true },
                "--size" => settings with { Size = ParseSize(ValueOf(name, rest)) },
                "--help" or "-h" => settings with { WantsHelp = true },
                _ => throw new LaunchException($"'{name}' is not a setting; --help lists them."),
            };
        }

        return settings;
    }

    /// <summary>
    /// A following setting is not taken for a value: "--data-dir --offline" reports that --data-dir
    /// needs one. An empty argument is refused too.
    /// </summary>
    private static string ValueOf(string name, Queue<string> rest) =>
        rest.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new LaunchException($"{name} needs a value.");

    /// <summary>
    /// The names are checked first because Enum.Parse would also accept numbers, such as "0", and
    /// lists with commas.
    /// </summary>
    private static Languages ParseLanguage(string name) =>
        Enum.GetNames<Languages>().Contains(name, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<Languages>(name, ignoreCase: true)
            : throw new LaunchException($"'{name}' is not one of the languages: {string.Join(", ", Enum.GetNames<Languages>())}.");

    /// <summary>
    /// Exactly two parts must come out of the split, so "1280x720x2" is refused, as is "1280".
    /// </summary>
    private static (int, int) ParseSize(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && IsSide(first, Window.LeastWidth, out var width)
        && IsSide(second, Window.LeastHeight, out var height)
            ? (width, height)
            : throw new LaunchException($"'{text}' is not a size from {Window.LeastWidth}x{Window.LeastHeight} to {LargestSide}x{LargestSide}.");

    /// <summary>
    /// NumberStyles.None lets only digits through, so signs and spaces fail. A number too large for
    /// an int makes TryParse return false instead of throwing. Both limits are themselves allowed.
    /// </summary>
    private static bool IsSide(string text, int least, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side) && side >= least && side <= LargestSide;
}
