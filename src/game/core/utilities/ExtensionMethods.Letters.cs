/*
 * Changes letter case, replaces accented or Turkish letters, tests which script a text uses and
 * reorders Arabic for display. The two sentence and word capitalisers share CapitalizeAfter and
 * differ only in the marks they pass. ConvertFromArabic relies on IsArabic to find the runs it
 * reverses. The methods return new strings and use invariant casing, so the device's language
 * doesn't affect the result.
 */
using System.Text.RegularExpressions;

namespace Quenlos.Core;

// Letter case, accents and scripts.
public static partial class ExtensionMethods
{
    private const string preCap = ".:¿?¡!\n\"([{-*";
    /// <summary>
    /// Paired with PlainVowels by position, so both strings must keep the same length and order. A
    /// letter missing here, such as ñ, passes through ReemplazarTildesOAcentos unchanged.
    /// </summary>
    private const string AccentedVowels = "áàâäãéèêëíìîïóòôöõúùûüÁÀÂÄÃÉÈÊËÍÌÎÏÓÒÔÖÕÚÙÛÜ";
    private const string PlainVowels = "aaaaaeeeeiiiiooooouuuuAAAAAEEEEIIIIOOOOOUUUU";

    /// <summary>
    /// The rest of the text is lower-cased too: "hELLO World" becomes "Hello world".
    /// </summary>
    public static string CapitalizarInicial(this string text) =>
        text.Length == 0 ? text : char.ToUpperInvariant(text[0]) + text[1..].ToLowerInvariant();

    /// <summary>Capitalises the first letter, and the first after each punctuation mark that begins or ends a sentence.</summary>
    public static string CapitalizarTrasPunto(this string text) => CapitalizeAfter(text, preCap);

    public static string CapitalizarTodasLasIniciales(this string text) => CapitalizeAfter(text, " ");

    /// <summary>Lower-cases the text and replaces some characters. The null character as the replacement drops them.</summary>
    public static string ReplaceCharacters(this string? text, ICollection<char> characters, char charToInsert = '\0') => string.Concat(
        (text ?? "")
            .Where(each => charToInsert != '\0' || !characters.Contains(each))
            .Select(each => characters.Contains(each) ? charToInsert : char.ToLowerInvariant(each)));

    public static string ReemplazarTildesOAcentos(this string text) =>
        string.Concat(text.Select(each => AccentedVowels.IndexOf(each) is >= 0 and var at ? PlainVowels[at] : each));

    public static string ReplaceTurkishCharacters(this string text) => text.Replace('İ', 'I').Replace('ı', 'i');

    /// <summary>
    /// The lazy pattern ends a tag at the nearest closing bracket, so "&lt;b&gt;Hi&lt;/b&gt;"
    /// counts 2. A dot doesn't match a line feed, so a tag broken across lines is counted as text.
    /// </summary>
    public static int CountCharactersWithoutFormatting(this string text) => Regex.Replace(text, "<.*?>", "").Length;

    public static bool HasAnyCommonLetter(this string text) => text.Any(char.IsAsciiLetter);

    /// <summary>
    /// False for an empty text, and a space, punctuation mark or accented letter also fails it.
    /// </summary>
    public static bool IsOnlyLatinCharacters(this string text) => text.Length > 0 && text.All(char.IsAsciiLetterOrDigit);

    public static bool IsArabic(this char character) =>
        (int)character is (>= 0x0600 and <= 0x06FF) or (>= 0x0750 and <= 0x077F) or (>= 0xFB50 and <= 0xFC3F) or (>= 0xFE70 and <= 0xFEFC);

    /// <summary>Reverses each run of Arabic characters, for a label that writes from left to right.</summary>
    public static string ConvertFromArabic(this string text)
    {
        var characters = text.ToCharArray();
        var runStart = 0;
        // Goes one step past the end so that a run reaching the last character is closed as well.
        for (var i = 0; i <= text.Length; i++)
        {
            if (i == text.Length || !text[i].IsArabic())
            {
                // Does nothing between two neighbouring non-Arabic characters, as the length is
                // then 0. With Arabic at indexes 2 to 4, the stop at 5 reverses three characters
                // from index 2.
                Array.Reverse(characters, runStart, i - runStart);
                runStart = i + 1;
            }
        }

        return new string(characters);
    }

    private static string CapitalizeAfter(string text, string marks)
    {
        var characters = text.ToCharArray();
        var capitalIsDue = true;
        foreach (ref var character in characters.AsSpan())
        {
            // A pending capital waits through digits, blanks and marks until a letter comes: "10
            // buns" becomes "10 Buns".
            if (capitalIsDue && char.IsLetter(character))
            {
                character = char.ToUpperInvariant(character);
                capitalIsDue = false;
            }

            // Tested after the letter step, so a mark affects only what follows it.
            capitalIsDue |= marks.Contains(character);
        }

        return new string(characters);
    }
}
