using System.Text;

namespace Quenlos.Channel;

/// <summary>A slot of the "cloud": a file in the data folder, replaced whole or not at all.</summary>
public sealed class CloudSlot(string name)
{
    /// <summary>The name is escaped, so that it can't lead out of the folder.</summary>
    public string FilePath { get; } = Path.Combine(Device.DataFolder, $"cloud-slot-{Uri.EscapeDataString(name)}.json");

    public string Read() => File.Exists(FilePath) ? File.ReadAllText(FilePath) : "";

    public void Write(string archive) => AtomicFile.Replace(FilePath, Encoding.UTF8.GetBytes(archive));

    public void Clear() => File.Delete(FilePath);
}
