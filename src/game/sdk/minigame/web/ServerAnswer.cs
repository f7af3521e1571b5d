using System.Text.Json;

namespace Quenlos.Sdk;

/// <summary>An answer of the publisher's servers: a status, and data. Asking for what it lacks throws.</summary>
internal sealed class ServerAnswer(string text)
{
    private const int Ok = 200;

    // The reader's own complaint would quote the text, and the text may hold a token.
    private readonly JsonElement root = SdkJson.ParseOrNull(text) ?? throw new FormatException("The answer is not JSON.");

    public bool IsOk => root.IntegerOf("status") == Ok;

    public JsonElement Data => root.Member("data") is { ValueKind: not JsonValueKind.Null } data
        ? data
        : throw new FormatException("The answer's data is null.");

    /// <summary>A member of the data as text, or null when it holds null.</summary>
    public string? this[string name] => Data.Member(name).TextOrNull;
}
