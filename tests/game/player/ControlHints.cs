using System.Text.RegularExpressions;

namespace Quenlos.Tests;

/// <summary>What the screen shows of the mouse and the keys: words that name them, and pictures of them.</summary>
public static partial class ControlHints
{
    private static readonly string[] ControlPictures = ["Walk", "Look", "Take", "Use", "Hold"];

    /// <summary>In English texts, and in the tags of pictures within them.</summary>
    [GeneratedRegex(@"(?i)\b(esc|wasd|mouse|click)\b|press E\b|sprite name=M_")]
    private static partial Regex NamesMouseOrKeys();

    public static List<string> OfMouseAndKeys()
    {
        World.Current.Ui.Layout();
        HashSet<Sprite> pictures = [Icons.MouseLeft, Icons.MouseRight, .. ControlPictures.Select(GuidePictures.Named)];
        return
        [
            .. Scenes.FindAll<Label>().Where(label => NamesMouseOrKeys().IsMatch(label.Text)).Select(label => $"{label.Node}: {label.Text}"),
            .. Scenes.FindAll<Image>().Where(image => image.Sprite is { } shown && pictures.Contains(shown)).Select(image => $"{image.Node}"),
        ];
    }
}
