namespace Quenlos.Core;

/// <summary>The fields of the save record, as the rest of the game addresses them.</summary>
public enum SaveableData
{
    CurrentMission = 0,
    Unlockables = 1,
    CurrentCoins = 2,
    CurrentPerfectNormalBurgers = 3,
    LastGamemode = 4,
    TotalPlaytime = 5,
    TotalEarnedMoney = 6,
    TotalWastedMoney = 7,
    WarehouseDoorBool = 8,
    HasCompletedTutorial = 9,
    HasClickedComment = 10,
    CardList = 11,
    AdWatchCount = 12,
    AdCoupons = 13,
    CustomerDoubleRewardEndUtc = 14,
}
