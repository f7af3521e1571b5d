namespace Quenlos.Engine;

/// <summary>
/// Where a file that can't be read is set aside, beside it, so that no later write destroys what may still be recovered. A folder
/// that stands in the file's place goes the same way. The owner of the file owns its copy, and removes it when the player wipes.
/// </summary>
public static class DamagedCopy
{
    public const string Suffix = ".damaged";

    public static string PathOf(string path) => path + Suffix;

    /// <summary>Moves the file or folder at <paramref name="path"/> over an earlier copy of a file. A failure throws.</summary>
    public static void SetAside(string path)
    {
        if (Directory.Exists(path))
        {
            Directory.Move(path, PathOf(path));
        }
        else
        {
            File.Move(path, PathOf(path), overwrite: true);
        }
    }

    /// <summary>Removes the copy of <paramref name="path"/>, file or folder, if there is one. A failure throws.</summary>
    public static void Delete(string path)
    {
        var copy = PathOf(path);
        if (Directory.Exists(copy))
        {
            Directory.Delete(copy, recursive: true);
        }
        else
        {
            File.Delete(copy);
        }
    }
}
