using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Quenlos.Core;

// Cutting texts apart and putting them together.
public static partial class ExtensionMethods
{
    private const int CutJustShort = -999;

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    /// <summary>The trimmed pieces. An empty piece is dropped, but one of blanks stays as an empty text.</summary>
    public static string[] SplitBy(this string text, string separator) =>
        [.. (text.Trim() + separator).Split(separator, StringSplitOptions.RemoveEmptyEntries).Select(piece => piece.Trim())];

    /// <summary>What follows the first marker, or the whole text without one; trimmed.</summary>
    public static string SplitForward(this string text, string start) => text.Trim().Split(start, 2)[^1].Trim();

    /// <summary>What precedes the first marker, or the whole text without one; trimmed.</summary>
    public static string SplitBackwards(this string text, string end) => text.Trim().Split(end, 2)[0].Trim();

    public static string SplitBetweenStrings(this string text, string start, string end) => text.SplitForward(start).SplitBackwards(end);

    public static string[] SplitAllBetweenStrings(this string text, string start, string end)
    {
        var pieces = new List<string>();
        var rest = text.Trim();
        while (rest.Split(start, 2) is [_, var opened] && opened.Split(end, 2) is [var piece, var behind])
        {
            pieces.Add(piece.Trim());
            rest = behind;
        }

        return [.. pieces];
    }

    public static string EllipsisDots(this string text, int maxLength, int cuttingIndex = CutJustShort)
    {
        cuttingIndex = cuttingIndex == CutJustShort ? maxLength - 1 : cuttingIndex;
        return text.Length <= maxLength || maxLength < cuttingIndex ? text : text[..cuttingIndex].Trim() + "…";
    }

    public static string ConvertListToString(this List<string> texts, string separator, string? lastSeparator = null) =>
        texts.Count > 1 && lastSeparator is not null
            ? string.Join(separator, texts[..^1]) + lastSeparator + texts[^1]
            : string.Join(separator, texts);

    public static string Reverse(this string text) => new([.. Enumerable.Reverse(text)]);

    /// <summary>In the pattern, X stands for a capital, x for a small letter and a hyphen for itself.</summary>
    public static string GenerateRandomTextFormatted(this string pattern) => string.Concat(pattern.Select(symbol => symbol switch
    {
        '-' => "-",
        'X' => $"{(char)Rng.Range('A', 'Z' + 1)}",
        'x' => $"{(char)Rng.Range('a', 'z' + 1)}",
        _ => "",
    }));

    public static string FormatSecondsTo0_00_00(this int seconds) => seconds >= 3600
        ? $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}"
        : $"{seconds / 60:00}:{seconds % 60:00}";

    public static string FormatSecondsTo0_00_00(this float seconds) => ((int)MathF.Ceiling(seconds)).FormatSecondsTo0_00_00();

    public static string FormatToK(this int amount) => amount.ToString(
        amount switch { > 1_000_000 => "0,,.0M", > 1000 => "0,.0K", _ => "0" }, CultureInfo.InvariantCulture);

    public static string SetToK(this int number) => number.ToString(
        number switch { < 10_000 => "0", < 10_000_000 => "0,k", _ => "0,,m" }, CultureInfo.InvariantCulture);
}
