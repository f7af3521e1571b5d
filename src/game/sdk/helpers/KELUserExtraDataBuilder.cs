/*
 * Collects a role's values in public fields and copies them into a new KELUserExtraData when
 * builder is called. Times left at 0 and some texts left null or empty get defaults first; the
 * role's ID, name and level and the server's name pass through as they are.
 */
namespace Quenlos.Sdk;

/// <summary>Makes a role record, and fills in what the SDK insists on.</summary>
public sealed class KELUserExtraDataBuilder : Builder<KELUserExtraData>
{
    public int dataType;
    public string? roleID;
    public string? roleName;
    public string? roleLevel;
    public int serverID;
    public string? serverName;
    public int moneyNum;
    public long roleCreateTime;
    public long roleLevelUpTime;
    public string? vip;
    public int roleGender;
    public string? professionID;
    public string? professionName;
    public string? power;
    public string? partyID;
    public string? partyName;

    public override KELUserExtraData builder()
    {
        // Whole seconds since the Unix epoch by the device's local time; the cast drops the
        // fraction, so 12.9 becomes 12.
        var localSeconds = (long)(Device.LocalNow - DateTime.UnixEpoch).TotalSeconds;
        // 0 means not set. The defaults are written back into this builder, so a second call keeps
        // the times of the first.
        roleCreateTime = roleCreateTime == 0 ? localSeconds : roleCreateTime;
        roleLevelUpTime = roleLevelUpTime == 0 ? localSeconds : roleLevelUpTime;
        vip = Or(vip, "0");
        professionID = Or(professionID, "1");
        professionName = Or(professionName, "1");
        power = Or(power, "1");
        partyID = Or(partyID, "1");
        partyName = Or(partyName, "1");

        return new KELUserExtraData
        {
            dataType = dataType,
            roleID = roleID,
            roleName = roleName,
            roleLevel = roleLevel,
            serverID = serverID,
            serverName = serverName,
            moneyNum = moneyNum,
            roleCreateTime = roleCreateTime,
            roleLevelUpTime = roleLevelUpTime,
            vip = vip,
            roleGender = roleGender,
            professionID = professionID,
            professionName = professionName,
            power = power,
            partyID = partyID,
            partyName = partyName,
        };
    }

    private static string Or(string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;
}
