/*
 * Holds the coin balance and the set of owned unlockables, both read from SaveManager when the
 * component is created. Coin changes go through ChangeBalance, which caps, assigns and saves the
 * balance, while the currentCoins setter tells the listeners. Unlocking and locking edit the set,
 * save the change and only then call AnnounceChange, so listeners already see the new state.
 * Callers reach the system through the static instance, which is set in OnCreate.
 */
namespace Quenlos.Core;

/// <summary>The player's wallet and belongings. Every change is saved and announced.</summary>
public sealed partial class UnlockableSystem : Component
{
    public static UnlockableSystem instance = null!;

    public readonly HashSet<Unlockable> unlockedItems = [];

    public Action<int>? callbackOnCoinUpdate;
    public Action? callbackOnUnlockableChange;
    public Action<Unlockable>? callbackOnSpecificUnlockableChange;
    public Action? callbackOnHasUnlockedEverything;

    private static readonly Unlockable[] Everything = Enum.GetValues<Unlockable>();
    private static readonly (int Coins, string Name)[] CoinAchievements = [(1000, "1000coins"), (2000, "2000coins"), (5000, "5000coins")];

    /// <summary>Setting it announces the new balance, but doesn't save it.</summary>
    public int currentCoins
    {
        get;
        set
        {
            // Assigning the balance it already has raises no event.
            if (field != value)
            {
                field = value;
                callbackOnCoinUpdate?.Invoke(value);
            }
        }
    }

    public void AddCoins(int amount)
    {
        // A negative amount is spent: AddCoins(-30) takes 30 coins and skips the earnings
        // statistics and achievements. Zero changes nothing.
        if (amount <= 0)
        {
            SustractCoins(amount);
            return;
        }

        ChangeBalance((long)currentCoins + amount);
        Analytics.AddEarnedMoney(amount);
        // Judged by the balance after the gain, not by lifetime earnings. A threshold already
        // passed is reported again on a later gain while the balance stays at or above it.
        foreach (var (coins, name) in CoinAchievements)
        {
            if (currentCoins >= coins)
            {
                SteamBridge.instance.OrNull()?.SetAchievement(name);
            }
        }
    }

    /// <summary>Spends the amount, whatever its sign. The balance stops at 0.</summary>
    public void SustractCoins(int amount)
    {
        if (amount != 0)
        {
            // Widening to long keeps Math.Abs from throwing on int.MinValue, whose magnitude is
            // then capped at int.MaxValue.
            var cost = int.CreateSaturating(Math.Abs((long)amount));
            ChangeBalance(Math.Max(0, (long)currentCoins - cost));
            Analytics.AddWastedMoney(cost);
        }
    }

    public void ResetCoins()
    {
        if (currentCoins != 0)
        {
            ChangeBalance(0);
        }
    }

    public void UnlockItem(Unlockable unlockable)
    {
        unlockedItems.Add(unlockable);
        SaveManager.instance.SaveNewValue(SaveableData.Unlockables, unlockable.ToString());
        AnnounceChange(unlockable);
        // Comes after the announcement, so listeners hear of DrinkMachine before ColaDrink is
        // owned. The nested UnlockItem call saves and announces the drink by itself.
        AddExtraUnlocksWhenUnlockingSomething(unlockable);
    }

    public void LockItem(Unlockable unlockable)
    {
        unlockedItems.Remove(unlockable);
        // The leading minus marks a removal, since unlocks go to the same save key as a bare name.
        SaveManager.instance.SaveNewValue(SaveableData.Unlockables, $"-{unlockable}");
        AnnounceChange(unlockable);
    }

    public void AddExtraUnlocksWhenUnlockingSomething(Unlockable unlockable)
    {
        if (unlockable == Unlockable.DrinkMachine)
        {
            UnlockItem(Unlockable.ColaDrink);
        }
    }

    public bool IsUnlocked(Unlockable unlockable) => unlockedItems.Contains(unlockable);

    public bool HasUnlockedEverything() => Owns(Everything);

    public int GetUnlockedCount() => unlockedItems.Count;

    public int GetDecoCount() => 0;

    protected override void OnCreate()
    {
        instance = this;
        currentCoins = SaveManager.instance.GetSavedInt(SaveableData.CurrentCoins);
        LoadCurrentUnlocks();
    }

    private void LoadCurrentUnlocks()
    {
        // Fills the set directly, because UnlockItem would save each loaded entry again. Only the
        // general event follows, not the one for a specific unlockable.
        unlockedItems.UnionWith(Everything.Where(SaveManager.instance.GetSavedUnlockable));
        callbackOnUnlockableChange?.Invoke();
    }

    private void ChangeBalance(long balance)
    {
        currentCoins = int.CreateSaturating(balance);
        SaveManager.instance.SaveNewValue(SaveableData.CurrentCoins, currentCoins);
    }

    private void AnnounceChange(Unlockable unlockable)
    {
        callbackOnUnlockableChange?.Invoke();
        callbackOnSpecificUnlockableChange?.Invoke(unlockable);
        if (HasUnlockedEverything())
        {
            callbackOnHasUnlockedEverything?.Invoke();
        }
    }
}
