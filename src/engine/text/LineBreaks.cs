namespace Quenlos.Engine;

/// <summary>Where a line may break: after a space or a hyphen, and between Chinese or Japanese characters.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "，。、！？：；）」』】》〉〕”’…～·・ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョ％,.!?:;)]%";
    private const string NeverLast = "（「『【《〈〔“‘([";

    public static bool IsSpace(int character) => character is ' ' or '\t' or '\u3000' or '\u200B';

    /// <summary>Chinese, Japanese or Korean characters and their full-width punctuation.</summary>
    public static bool IsIdeographic(int character) => IsUnspaced(character) || character is >= 0xAC00 and <= 0xD7AF;

    public static bool AllowedBetween(int before, int after)
    {
        if (IsSpace(after) || IsAmong(after, NeverFirst) || IsAmong(before, NeverLast))
        {
            return false;
        }

        return IsSpace(before) || before == '-' || IsUnspaced(before) || IsUnspaced(after);
    }

    // Korean is not among these: it is written with spaces and breaks at them.
    private static bool IsUnspaced(int character) =>
        character is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF);

    private static bool IsAmong(int character, string set) => character <= char.MaxValue && set.Contains((char)character);
}
