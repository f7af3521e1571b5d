using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Quenlos.Sdk;

/// <summary>The save as the cloud slot holds it, with the time of its file. The members' names and order are the stored format.</summary>
public sealed record CloudSaveEnvelope(int schemaVersion, string? updatedAtUtc, SteamCloudPrefs? steamCloudPrefs)
{
    public const int CurrentSchemaVersion = 1;

    private const string IsoTime = "yyyy-MM-dd'T'HH:mm:ss.FFFFFFFK";
    private const string Source = "the cloud copy";

    public static string Pack(SteamCloudPrefs record, DateTime updatedUtc) =>
        SdkJson.Write(new CloudSaveEnvelope(CurrentSchemaVersion, updatedUtc.ToString("O", CultureInfo.InvariantCulture), record));

    /// <summary>
    /// A copy is refused whole when its record lacks a member or would make a save too large to read back, since adopting it would
    /// replace the local progress. Otherwise each field is checked as a file's would be. The time is an instant in UTC, whatever
    /// offset it was written with.
    /// </summary>
    public static bool TryUnpack(string? text, [NotNullWhen(true)] out SteamCloudPrefs? record, out DateTime updatedUtc)
    {
        (record, updatedUtc) = (null, default);
        try
        {
            if (SdkJson.Read<CloudSaveEnvelope>(text ?? "") is not { schemaVersion: CurrentSchemaVersion, steamCloudPrefs: { } cloud } envelope
                || !TryReadInstant(envelope.updatedAtUtc, out updatedUtc))
            {
                return false;
            }

            var members = SdkJson.Parse(text).GetProperty(nameof(steamCloudPrefs));
            if (SaveRecordCheck.FieldNames.FirstOrDefault(name => !members.TryGetProperty(name, out _)) is { } missing)
            {
                Log.Warning($">>> The record of {Source} has no {missing}, so it is not taken");
                return false;
            }

            if (!SaveRecordCheck.FitsTheReader(cloud))
            {
                Log.Warning($">>> The record of {Source} is too large to be a save, so it is not taken");
                return false;
            }

            record = SaveRecordCheck.Checked(cloud, Source);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static bool TryReadInstant(string? text, out DateTime utc)
    {
        var isRead = DateTimeOffset.TryParseExact(text, IsoTime, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var instant);
        utc = instant.UtcDateTime;
        return isRead;
    }
}
