using System.Text;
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
    private bool lastSaveFailed;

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

    /// <summary>Removes the file that was set aside as damaged, if any. A failure throws.</summary>
    public void DeleteDamagedCopy() => DamagedCopy.Delete(path);

    /// <summary>
    /// Writes what has changed. After a failure the changes stay pending for the next call, and the failure is told once until a
    /// save lands again, since settings are saved at every change.
    /// </summary>
    public void Save()
    {
        if (!changed)
        {
            return;
        }

        try
        {
            AtomicFile.Replace(path, JsonSerializer.SerializeToUtf8Bytes(entries, Format));
            changed = lastSaveFailed = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!lastSaveFailed)
            {
                Log.Error($"The preferences could not be saved: {error.Message}");
            }

            lastSaveFailed = true;
        }
    }

    private Dictionary<string, Entry> Read(string path)
    {
        try
        {
            if (Directory.Exists(path))
            {
                throw new IOException("A folder stands in the file's place.");
            }

            return File.Exists(path) ? ReadEntries(WithoutMark(File.ReadAllBytes(path))) : [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be read, so the defaults apply: {error.Message}");
            SetAside(path);
            return [];
        }
    }

    /// <summary>An editor may start the file with a byte order mark, and one that saves as UTF-16 says so there.</summary>
    private static byte[] WithoutMark(byte[] content)
    {
        var (skipped, encoding) = content switch
        {
            [0xEF, 0xBB, 0xBF, ..] => (3, null),
            [0xFF, 0xFE, ..] => (2, new UnicodeEncoding(bigEndian: false, byteOrderMark: false, throwOnInvalidBytes: true)),
            [0xFE, 0xFF, ..] => (2, new UnicodeEncoding(bigEndian: true, byteOrderMark: false, throwOnInvalidBytes: true)),
            _ => (0, (Encoding?)null),
        };

        try
        {
            return encoding is null ? content[skipped..] : Encoding.UTF8.GetBytes(encoding.GetString(content, skipped, content.Length - skipped));
        }
        catch (DecoderFallbackException error)
        {
            throw new JsonException(error.Message, error);
        }
    }

    // One damaged entry costs only itself, however deep or odd it is, and is left out of the next save; a sound copy of its key
    // stands. Only a file whose shape can't be followed is set aside whole.
    private Dictionary<string, Entry> ReadEntries(ReadOnlySpan<byte> content)
    {
        var reader = new Utf8JsonReader(content, new JsonReaderOptions { MaxDepth = int.MaxValue });
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
        {
            throw new JsonException("The file holds no set of entries.");
        }

        var read = new Dictionary<string, Entry>();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = KeyOf(ref reader);
            reader.Read();
            var start = (int)reader.TokenStartIndex;
            var isSet = reader.TokenType == JsonTokenType.StartObject;
            reader.Skip();
            if (key is { Length: <= LongestKey } && isSet && ReadEntry(content[start..(int)reader.BytesConsumed]) is { } entry)
            {
                read[key] = entry;
            }
            else
            {
                Log.Warning($">>> The setting {Shortened(key ?? "(a name that can't be read)")} is damaged, so its default applies");
                changed = true;
            }
        }

        // Anything after the set of entries is damage, and the reader throws on it.
        _ = reader.Read();

        return read;
    }

    private static string? KeyOf(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static Entry? ReadEntry(ReadOnlySpan<byte> value)
    {
        try
        {
            var entry = JsonSerializer.Deserialize<Entry>(value, Format);
            var kinds = (entry.Int is null ? 0 : 1) + (entry.Float is null ? 0 : 1) + (entry.Text is null ? 0 : 1);
            return kinds == 1 && entry.Text is not { Length: > LongestText } ? entry : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static string Shortened(string key) => key.Length > LongestKey ? key[..LongestKey] + "…" : key;

    private static void SetAside(string path)
    {
        try
        {
            DamagedCopy.SetAside(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The damaged preferences could not be set aside: {error.Message}");
        }
    }

    internal readonly record struct Entry(int? Int = null, float? Float = null, string? Text = null);
}
