/*
 * Sends the SDK one role record, made from the save, the clock and the login payload.
 * ReportSinglePlayerRole looks for the role ID in the payload through ExtractRoleId and
 * FindFirstString, and turns to DeviceRoleId when they find no usable text.
 */
using System.Text.Json;

namespace Quenlos.Sdk;

// The channels expect a role on a server, so the cook is reported as the only one on a server of their own.
public sealed partial class KelsSdkService
{
    private const int EnteredGameReport = 2;

    /// <summary>
    /// The order is a priority within one object: userId beats id there, whichever comes first in
    /// the JSON.
    /// </summary>
    private static readonly string[] RoleIdKeys = ["userId", "uid", "channelUserId", "id"];

    private static void ReportSinglePlayerRole(string? loginPayload)
    {
        SaveLoadFile.TryLoad(out var save, out _);
        var now = new DateTimeOffset(Device.UtcNow).ToUnixTimeMilliseconds();
        var role = new KELUserExtraDataBuilder
        {
            dataType = EnteredGameReport,
            roleID = ExtractRoleId(loginPayload) ?? DeviceRoleId(),
            roleName = "Player",
            roleLevel = "1",
            serverID = 1,
            serverName = "SinglePlayer",
            moneyNum = save.currentCoins,
            roleCreateTime = now,
            roleLevelUpTime = now,
            professionName = "Player",
            partyName = "SinglePlayer",
        };
        Guard.Run(() => Manager.submitExtraData(role.builder()), "KelsSdkService: role report failed: ");
    }

    private static string DeviceRoleId()
    {
        // Stays null if the guarded call fails, so a failure and an empty answer both end in
        // Device.Id.
        string? id = null;
        Guard.Run(() => id = Manager.RequestDeviceID(), "KelsSdkService: could not read SDK device ID: ");
        return string.IsNullOrEmpty(id) ? Device.Id : id;
    }

    private static string? ExtractRoleId(string? loginPayload) =>
        SdkJson.ParseOrNull(loginPayload) is { } payload ? FindFirstString(payload, RoleIdKeys) : null;

    /// <summary>Searches depth first, but tries all the keys on an object before going into it.</summary>
    private static string? FindFirstString(JsonElement token, string[] keys)
    {
        // The sequence is lazy, so nested values are searched only when the object's own keys gave
        // no text: {"id":"7","data":{"uid":"9"}} gives 7, but with a blank id it gives 9. Bare
        // strings in an array are not matched, since a value needs a key.
        var candidates = token.ValueKind switch
        {
            JsonValueKind.Object => keys
                .SelectMany(key => token.EnumerateObject().Where(member => key.Equals(member.Name, StringComparison.OrdinalIgnoreCase)))
                .Select(member => member.Value.TextOrNull)
                .Concat(token.EnumerateObject().Select(member => FindFirstString(member.Value, keys))),
            JsonValueKind.Array => token.EnumerateArray().Select(element => FindFirstString(element, keys)),
            _ => [],
        };
        return candidates.FirstOrDefault(text => !string.IsNullOrWhiteSpace(text));
    }
}
