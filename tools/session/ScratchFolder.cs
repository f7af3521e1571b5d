namespace Quenlos.Tools;

/// <summary>A data folder for several sessions in a row, deleted afterwards.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quenlos-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
