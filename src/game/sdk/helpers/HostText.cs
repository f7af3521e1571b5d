using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Quenlos.Sdk;

/// <summary>Reads what the host sends. What doesn't read is reported in one line, and nothing is made of it.</summary>
internal static class HostText
{
    /// <summary>
    /// Far more than any answer of the SDK needs. A cloud copy too large to be a save is longer than a save may be, and is
    /// refused by the cloud sync, which keeps the local save; this only keeps a runaway host from filling the memory.
    /// </summary>
    public const int MaxLength = 16 << 20;

    /// <exception cref="FormatException">The text is too long, or isn't one JSON object.</exception>
    /// <exception cref="JsonException">The text isn't JSON.</exception>
    public static JsonElement Object(string? text)
    {
        if (text?.Length > MaxLength)
        {
            throw new FormatException(string.Create(CultureInfo.InvariantCulture, $"The text is {text.Length} characters long, more than {MaxLength}."));
        }

        // Through UTF-8, a character cut in half becomes a replacement character instead of failing the whole text.
        var element = JsonElement.Parse(Encoding.UTF8.GetBytes(text ?? ""));
        return element.ValueKind == JsonValueKind.Object ? element : throw new FormatException($"The text is a JSON {element.ValueKind}, not an object.");
    }

    /// <param name="dropped">Begins the error line, and the reason follows it.</param>
    public static bool TryRead<T>(Func<T> read, string dropped, [MaybeNullWhen(false)] out T value)
    {
        try
        {
            value = read();
            return true;
        }
        catch (Exception error) when (error is JsonException or FormatException or OverflowException)
        {
            Log.Error($">>> {dropped} reason={error.Message}");
            value = default;
            return false;
        }
    }
}
