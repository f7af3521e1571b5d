namespace Quenlos.Core;

/// <summary>All of the player's progress. The fields' names, types and order are the format of the save files and the cloud copy.</summary>
public sealed record SteamCloudPrefs
{
    public string? unlockables = "";
    public string? currentMissionId = "";
    public string? cardList = "";
    public int currentCoins = Analytics.startingMoney;
    public int currentPerfectNormalBurgers;

    /// <summary>In minutes.</summary>
    public int totalPlaytime;
    public int totalEarnedMoney = Analytics.startingMoney;
    public int totalWastedMoney;
    public int lastGamemode;
    public int adWatchCount;
    public int adCoupons;

    /// <summary>In Unix seconds.</summary>
    public long customerDoubleRewardEndUtc;
    public int warehouseDoorHasBeenOpened;
    public int hasCompletedTutorial;
    public int hasClickedComment;
}
