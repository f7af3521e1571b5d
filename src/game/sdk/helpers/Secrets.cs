using System.Text.RegularExpressions;

namespace Quenlos.Sdk;

/// <summary>Keeps tokens and keys out of the log.</summary>
internal static partial class Secrets
{
    public const string Mask = "***";

    [GeneratedRegex("""("\w*(?:token|secret|key|authorization)"\s*:\s*)(?:"(?:\\.|[^"\\])*"?|[^,}\]]+)""", RegexOptions.IgnoreCase)]
    private static partial Regex SecretMember { get; }

    /// <summary>A JSON text, even a broken one, without the values of its secret members.</summary>
    public static string Masked(string? json) => SecretMember.Replace(json ?? "", $"$1\"{Mask}\"");
}
