using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenlos.Engine;

/// <summary>The file behind <see cref="Prefs"/>. A key holds one value of one kind.</summary>
internal sealed class PreferenceStore
{
    /// <summary>Longer texts are taken for damage: no setting comes near.</summary>
    public const int LongestText = 65_536;

    private const string FileName = "preferences.json";
    private const int LongestKey = 256;

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly string path;
    private readonly Dictionary<string, Entry> entries;
    private bool changed;

    public PreferenceStore(string folder)
    {
        path = Path.Combine(folder, FileName);
        entries = Read(path);
    }

    public Entry this[string key]
    {
        get => entries.GetValueOrDefault(key);
        set
        {
            changed |= this[key] != value;
            entries[key] = value;
        }
    }

    public bool Contains(string key) => entries.ContainsKey(key);

    public void Remove(string key) => changed |= entries.Remove(key);

    public void Clear()
    {
        changed |= entries.Count > 0;
        entries.Clear();
    }

    /// <summary>Writes what has changed. After a failure the changes stay pending for the next call.</summary>
    public void Save()
    {
        if (!changed)
        {
            return;
        }

        try
        {
            AtomicFile.Replace(path, JsonSerializer.SerializeToUtf8Bytes(entries, Format));
            changed = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {error.Message}");
        }
    }

    private Dictionary<string, Entry> Read(string path)
    {
        JsonDocument document;
        try
        {
            if (!File.Exists(path))
            {
                return [];
            }

            document = JsonDocument.Parse(File.ReadAllBytes(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                document.Dispose();
                throw new JsonException("The file holds no set of entries.");
            }
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be read, so the defaults apply: {error.Message}");
            SetAside(path);
            return [];
        }

        using (document)
        {
            return ReadEntries(document.RootElement);
        }
    }

    // One damaged entry costs only itself. It is left out of the next save.
    private Dictionary<string, Entry> ReadEntries(JsonElement file)
    {
        var read = new Dictionary<string, Entry>();
        foreach (var property in file.EnumerateObject())
        {
            if (ReadEntry(property) is { } entry)
            {
                read[property.Name] = entry;
            }
            else
            {
                Log.Warning($">>> The setting {Shortened(property.Name)} is damaged, so its default applies");
                read.Remove(property.Name);
                changed = true;
            }
        }

        return read;
    }

    private static Entry? ReadEntry(JsonProperty property)
    {
        if (property.Name.Length > LongestKey || property.Value.ValueKind != JsonValueKind.Object)
        {
            return null;
        }

        try
        {
            var entry = property.Value.Deserialize<Entry>(Format);
            var kinds = (entry.Int is null ? 0 : 1) + (entry.Float is null ? 0 : 1) + (entry.Text is null ? 0 : 1);
            return kinds == 1 && entry.Text is not { Length: > LongestText } ? entry : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string Shortened(string key) => key.Length > LongestKey ? key[..LongestKey] + "…" : key;

    private static void SetAside(string path)
    {
        try
        {
            File.Move(path, path + ".damaged", overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The damaged preferences could not be set aside: {error.Message}");
        }
    }

    internal readonly record struct Entry(int? Int = null, float? Float = null, string? Text = null);
}
