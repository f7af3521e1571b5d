using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Quenlos.Sdk;

/// <summary>The save as the cloud slot holds it, with the time of its file. The members' names and order are the stored format.</summary>
public sealed record CloudSaveEnvelope(int schemaVersion, string? updatedAtUtc, SteamCloudPrefs? steamCloudPrefs)
{
    public const int CurrentSchemaVersion = 1;

    private const string IsoTime = "yyyy-MM-dd'T'HH:mm:ss.FFFFFFFK";

    public static string Pack(SteamCloudPrefs record, DateTime updatedUtc) =>
        SdkJson.Write(new CloudSaveEnvelope(CurrentSchemaVersion, updatedUtc.ToString("O", CultureInfo.InvariantCulture), record));

    public static bool TryUnpack(string? text, [NotNullWhen(true)] out SteamCloudPrefs? record, out DateTime updatedUtc)
    {
        (record, updatedUtc) = (null, default);
        try
        {
            if (SdkJson.Read<CloudSaveEnvelope>(text ?? "") is { schemaVersion: CurrentSchemaVersion } envelope
                && DateTime.TryParseExact(envelope.updatedAtUtc, IsoTime, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out updatedUtc))
            {
                record = envelope.steamCloudPrefs;
            }

            return record is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
