/*
 * Gives the rest of the game typed access to steamStorage by SaveableData kind. Numbers and flags
 * go through two tables of field references, which Read and Write share, while strings and the one
 * long are matched by hand. Cards and unlockables are comma-separated lower-case names, split by
 * Entries and joined again on each change. Every accepted write changes the record in memory first
 * and then calls SaveData, which decides when the file is written.
 */
using static Quenlos.Core.SaveableData;

namespace Quenlos.Core;

// The record's fields by kind. A kind of another type than the call's reads as zero or empty, and is not written.
public sealed partial class SaveManager
{
    /// <summary>
    /// One entry serves both reading and writing, since it yields the field itself and not its
    /// value.
    /// </summary>
    private static readonly Dictionary<SaveableData, IntField> Integers = new()
    {
        [CurrentCoins] = record => ref record.currentCoins,
        [CurrentPerfectNormalBurgers] = record => ref record.currentPerfectNormalBurgers,
        [LastGamemode] = record => ref record.lastGamemode,
        [TotalPlaytime] = record => ref record.totalPlaytime,
        [TotalEarnedMoney] = record => ref record.totalEarnedMoney,
        [TotalWastedMoney] = record => ref record.totalWastedMoney,
        [AdWatchCount] = record => ref record.adWatchCount,
        [AdCoupons] = record => ref record.adCoupons,
    };

    private static readonly Dictionary<SaveableData, IntField> Flags = new()
    {
        [WarehouseDoorBool] = record => ref record.warehouseDoorHasBeenOpened,
        [HasCompletedTutorial] = record => ref record.hasCompletedTutorial,
        [HasClickedComment] = record => ref record.hasClickedComment,
    };

    /// <summary>
    /// Takes the record as an argument because loading replaces steamStorage, and a captured record
    /// would go stale.
    /// </summary>
    private delegate ref int IntField(SteamCloudPrefs record);

    public int GetSavedInt(SaveableData kind) => Read(Integers, kind);

    /// <summary>
    /// Only a stored 1 counts as true.
    /// </summary>
    public bool GetSavedBool(SaveableData kind) => Read(Flags, kind) == 1;

    public long GetSavedLong(SaveableData kind) => kind == CustomerDoubleRewardEndUtc ? steamStorage.customerDoubleRewardEndUtc : 0;

    /// <summary>
    /// A stored null becomes empty text here, so Entries can split without a check.
    /// </summary>
    public string GetSavedString(SaveableData kind) => kind switch
    {
        CurrentMission => steamStorage.currentMissionId,
        Unlockables => steamStorage.unlockables,
        CardList => steamStorage.cardList,
        _ => null,
    } ?? "";

    /// <summary>
    /// Compares whole entries, so a name that is merely part of another doesn't match.
    /// </summary>
    public bool GetSavedUnlockable(Unlockable unlockable) => Entries(Unlockables).Contains(SavedName(unlockable));

    public void SaveNewValue(SaveableData kind, int value) => Write(Integers, kind, value);

    public void SaveNewValue(SaveableData kind, bool value) => Write(Flags, kind, value ? 1 : 0);

    /// <summary>
    /// Callers must pass a long: an int picks the int overload, which has no entry for this kind
    /// and so writes nothing.
    /// </summary>
    public void SaveNewValue(SaveableData kind, long value)
    {
        if (kind == CustomerDoubleRewardEndUtc)
        {
            steamStorage.customerDoubleRewardEndUtc = value;
            SaveData();
        }
    }

    /// <summary>Replaces the mission, or adds to the set of cards or of unlockables. "-name" takes an unlockable out.</summary>
    public void SaveNewValue(SaveableData kind, string value)
    {
        // Lower case matches what Entries returns, so names that differ only in case count as one.
        // A null value throws.
        value = value.ToLowerInvariant();
        switch (kind)
        {
            case CurrentMission:
                steamStorage.currentMissionId = value;
                break;
            case CardList:
                steamStorage.cardList = string.Join(',', Entries(kind).Union([value]));
                break;
            case Unlockables:
                // From "bun,meat", adding "Meat" changes nothing, and "-meat" leaves "bun". Taking
                // out a name that isn't there is harmless.
                var owned = value.StartsWith('-') ? Entries(kind).Except([value[1..]]) : Entries(kind).Union([value]);
                steamStorage.unlockables = string.Join(',', owned);
                break;
            default:
                return;
        }

        SaveData();
    }

    /// <summary>
    /// The enum name is the saved key, so renaming an Unlockable makes existing saves read it as
    /// not owned.
    /// </summary>
    private static string SavedName(Unlockable unlockable) => unlockable.ToString().ToLowerInvariant();

    private string[] Entries(SaveableData kind) => GetSavedString(kind).ToLowerInvariant().SplitBy(",");

    private int Read(Dictionary<SaveableData, IntField> fields, SaveableData kind) =>
        fields.TryGetValue(kind, out var field) ? field(steamStorage) : 0;

    private void Write(Dictionary<SaveableData, IntField> fields, SaveableData kind, int value)
    {
        if (fields.TryGetValue(kind, out var field))
        {
            // Assigns through the returned reference, straight into the record. SaveData is called
            // even when the value is unchanged.
            field(steamStorage) = value;
            SaveData();
        }
    }
}
