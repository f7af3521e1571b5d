using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenlos.Core;

/// <summary>
/// Reads a definition file: one JSON object with a member for each thing defined. Enumerations are written by name, and vectors as
/// [x, y, z]. A member that the record doesn't have is an error, so a slip of the pen can't pass.
/// </summary>
public static class Definitions
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new WrittenAs<float[], Vector3>(values => new Vector3(values)),
        },
    };

    /// <summary>The definitions of a file under data/, in the order they are written.</summary>
    public static IReadOnlyDictionary<TKey, TDefinition> Read<TKey, TDefinition>(string path)
        where TKey : notnull
    {
        try
        {
            return JsonSerializer.Deserialize<OrderedDictionary<TKey, TDefinition>>(DataFiles.ReadText(path), Format) ?? [];
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"data/{path}: {error.Message}", error);
        }
    }

    private sealed class WrittenAs<TWritten, T>(Func<TWritten, T> convert) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            convert(JsonSerializer.Deserialize<TWritten>(ref reader, options) ?? throw new JsonException());

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Definitions are only read.");
    }
}
