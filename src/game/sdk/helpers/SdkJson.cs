using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quenlos.Sdk;

/// <summary>JSON as the SDK speaks it: compact, field by field, and with numbers that may come as text.</summary>
internal static class SdkJson
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(object? value) => JsonSerializer.Serialize(value, Options);

    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);

    public static JsonElement Parse(string? text) => JsonElement.Parse(text ?? "");

    public static JsonElement? ParseOrNull(string? text)
    {
        try
        {
            return Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    extension(JsonElement element)
    {
        /// <summary>A string's value, or anything else as compact JSON.</summary>
        /// <exception cref="FormatException">The string escapes half of a character, which no text can hold.</exception>
        public string Text => element.ValueKind == JsonValueKind.String ? element.StringValue : Write(element);

        private string StringValue
        {
            get
            {
                try
                {
                    return element.GetString()!;
                }
                catch (InvalidOperationException error)
                {
                    throw new FormatException(error.Message, error);
                }
            }
        }

        public string? TextOrNull => element.ValueKind == JsonValueKind.Null ? null : element.Text;

        /// <exception cref="FormatException">The object has no such member.</exception>
        public JsonElement Member(string name) =>
            element.TryGetProperty(name, out var member) ? member : throw new FormatException($"The member \"{name}\" is missing.");

        public string TextOf(string name) => element.Member(name).TextOrNull ?? throw new FormatException($"The member \"{name}\" is null.");

        public string? OptionalTextOf(string name) => element.TryGetProperty(name, out _) ? element.TextOf(name) : null;

        public int IntegerOf(string name) => int.Parse(element.TextOf(name), CultureInfo.InvariantCulture);

        public int OptionalIntegerOf(string name) => element.TryGetProperty(name, out _) ? element.IntegerOf(name) : 0;
    }
}
