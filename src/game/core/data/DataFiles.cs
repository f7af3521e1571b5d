using System.Reflection;

namespace Quenlos.Core;

/// <summary>The files of the data folder, which are built into the game. Paths are relative to that folder.</summary>
public static class DataFiles
{
    private const string Root = "data/";

    private static Assembly Holder => typeof(DataFiles).Assembly;

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(
            Holder.GetManifestResourceStream(Root + path) ?? throw new FileNotFoundException($"There is no {Root}{path}"));
        return reader.ReadToEnd();
    }

    /// <summary>The paths of the files directly inside a folder that have the extension, in name order.</summary>
    public static string[] List(string folder, string extension) =>
    [
        .. Holder.GetManifestResourceNames()
            .Where(name => name.EndsWith(extension, StringComparison.Ordinal) && name[..name.LastIndexOf('/')] == Root + folder)
            .Select(name => name[Root.Length..])
            .Order(StringComparer.Ordinal),
    ];
}
