/*
 * Replaces the tags in a text by markup for underline, size, colour and sprites. FormatString runs
 * the text through every pair of formatingDict in turn, and skips that work when the text has no
 * opening bracket. The three helper methods build the pairs, so that tag and markup keep one form
 * for each kind.
 */
namespace Quenlos.Ui;

// The bracket tags that translators write, and the rich-text markup they stand for.
public sealed partial class LanguageManager
{
    /// <summary>
    /// No value contains a square bracket, so a replacement is not replaced again by a later pair.
    /// Tags are matched with their letter case, and one listed twice would make the dictionary's
    /// construction fail.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> formatingDict = new OrderedDictionary<string, string>(
    [
        new("[u]", "<u>"),
        new("[/u]", "</u>"),
        .. new[] { 20, 40, 50, 60, 75, 80, 100, 120, 140, 150, 160, 200 }.Select(SizeTag),
        ColorTag("white", "F4F4F4"),
        ColorTag("red", "FF8484"),
        ColorTag("strongred", "CF4343"),
        ColorTag("lightgreen", "CDFF9E"),
        ColorTag("green", "8DD241"),
        ColorTag("darkgreen", "259D00"),
        ColorTag("lightbrown", "D49E61"),
        ColorTag("brown", "BC6649"),
        ColorTag("darkbrown", "574931"),
        ColorTag("gray", "999999"),
        ColorTag("lightgray", "C2C2C2"),
        ColorTag("lightblue", "A8FFFA"),
        ColorTag("orange", "FBA973"),
        ColorTag("gold", "E79108"),
        ColorTag("transparent", "F4F4F47F"),
        ColorTag("twitchcolor", "6441A5"),
        ColorTag("tiktokcolor", "EE1E52"),
        new("[/color]", "</color>"),
        ColorTag("redgray", "7B555A"),
        ColorTag("practicemodecolor", "FAAF3B"),
        ColorTag("burgermodecolor", "C6714F"),
        ColorTag("pomodoromodecolor", "F55459"),
        ColorTag("twitchmodecolor", "8C45F7"),
        ColorTag("normalmodecolor", "ECC098"),
        .. new[] { "TI_Practice", "TI_Burger", "TI_Normal", "TI_Pomodoro", "TI_Twitch", "TI_Lock" }.Select(icon => SpriteTag(icon, icon)),
        SpriteTag("PM_Left", "M_Left"),
        SpriteTag("PM_Right", "M_Right"),
    ]);

    /// <summary>Turns a text's bracket tags into markup.</summary>
    public static string FormatString(string text) =>
        text.Contains('[') ? formatingDict.Aggregate(text, (formatted, tag) => formatted.Replace(tag.Key, tag.Value)) : text;

    /// <summary>
    /// For example, 75 gives the tag [75] and the markup &lt;size=75%&gt;.
    /// </summary>
    private static KeyValuePair<string, string> SizeTag(int percent) => new($"[{percent}]", $"<size={percent}%>");

    /// <summary>
    /// Takes six hex digits, or eight when the last pair is the opacity: the 7F of the transparent
    /// tag is 127 of 255, about half.
    /// </summary>
    private static KeyValuePair<string, string> ColorTag(string tag, string hex) => new($"[{tag}]", $"<color=#{hex}>");

    /// <summary>
    /// The tag and the sprite may differ in name, as [PM_Left] shows the sprite M_Left.
    /// </summary>
    private static KeyValuePair<string, string> SpriteTag(string tag, string sprite) => new($"[{tag}]", $"<sprite name={sprite}>");
}
