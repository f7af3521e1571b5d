namespace Quenlos.Core;

/// <summary>A text file of the game's data, with the name to report it by.</summary>
public sealed record TextAsset(string name, string text)
{
    public static TextAsset Read(string path) => new(path, DataFiles.ReadText(path));
}
