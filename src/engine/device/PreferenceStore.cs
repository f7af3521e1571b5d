using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenlos.Engine;

/// <summary>The file behind <see cref="Prefs"/>. A key holds one value of one kind.</summary>
internal sealed class PreferenceStore
{
    private const string FileName = "preferences.json";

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

    private static Dictionary<string, Entry> Read(string path)
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, Entry>>(File.ReadAllBytes(path), Format) ?? [] : [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be read, so the defaults apply: {error.Message}");
            SetAside(path);
            return [];
        }
    }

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
