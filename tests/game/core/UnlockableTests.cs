/*
 * Drives the coin purse, the unlocks and the shop offers of a running session, and checks them
 * through callbacks, the save file and the unlocked set. A test first starts a session from a save
 * made for its case, then acts through Wallet, which reads the static system instance afresh on
 * access. Callbacks are attached after the start and before the action, so the recorded lists hold
 * only what that action caused.
 */
using static Quenlos.Core.Unlockable;

namespace Quenlos.Tests;

public sealed class UnlockableTests
{
    private static UnlockableSystem Wallet => UnlockableSystem.instance;

    /// <summary>
    /// The balance is clamped at both ends while the totals keep the asked amount: 30 less 50
    /// leaves 0 but counts 50 as spent, and int.MaxValue - 1 plus 20 stops at int.MaxValue yet
    /// counts 20 as earned. At 2010 both the 1000 and the 2000 mark are reported, although 1990 was
    /// already past the first.
    /// </summary>
    [Theory]
    [InlineData(30, -50, 0, 0, 50, "")]
    [InlineData(30, 0, 30, 0, 0, "")]
    [InlineData(1990, 20, 2010, 20, 0, "1000coins 2000coins")]
    [InlineData(int.MaxValue - 1, 20, int.MaxValue, 20, 0, "1000coins 2000coins 5000coins")]
    public void A_change_of_coins_is_saved_counted_and_rewarded(int before, int change, int after, int earned, int spent, string achievements)
    {
        var save = new SteamCloudPrefs { currentCoins = before, totalEarnedMoney = 0 };
        using var game = Services.Start(new SessionOptions { Save = save }, new SteamBridge());
        var (balances, reported) = (new List<int>(), new List<string>());
        Wallet.callbackOnCoinUpdate += balances.Add;
        SteamBridge.instance!.Reported += reported.Add;

        Wallet.AddCoins(change);
        game.Wait(1.1);

        Assert.Equal(save with { currentCoins = after, totalEarnedMoney = earned, totalWastedMoney = spent }, SaveLoadFile.Load(out _));
        // A change of 0 leaves the balance as it was and must not raise the callback.
        Assert.Equal(before == after ? [] : [after], balances);
        Assert.Equal(achievements, string.Join(' ', reported));
    }

    [Fact]
    public void The_drink_machine_comes_with_cola()
    {
        // Everything but the pair is owned, so this one purchase completes the collection and lets
        // the last callback fire.
        using var game = Owning([.. Enum.GetValues<Unlockable>().Except([DrinkMachine, ColaDrink])]);
        var heard = new List<string>();
        Wallet.callbackOnSpecificUnlockableChange += bought => heard.Add(bought.ToString());
        Wallet.callbackOnHasUnlockedEverything += () => heard.Add("everything");

        Wallet.UnlockItem(DrinkMachine);

        Assert.Equal(["DrinkMachine", "ColaDrink", "everything"], heard);
        Assert.True(SaveManager.instance.GetSavedUnlockable(ColaDrink));
    }

    [Theory]
    [InlineData(ItemId.MidMeat, Meat, Unlockable.Grill)]
    [InlineData(ItemId.MidVegan, Vegan, Unlockable.FryingPan)]
    [InlineData(ItemId.SmashedMeat, Meat, Unlockable.Grill, Unlockable.Smasher)]
    [InlineData(ItemId.TopBunHalloween, Bun)]
    [InlineData(ItemId.MostanezaSauce, MustardSauce, MayoSauce)]
    [InlineData(ItemId.CupLemon, Tray, DrinkMachine, LemonDrink)]
    public void An_item_can_be_ordered_only_with_everything_it_takes(ItemId item, params Unlockable[] needed)
    {
        using var game = Owning(needed);
        Assert.True(Wallet.IsIngredientUnlocked(item));

        foreach (var missing in needed)
        {
            // One thing is locked at a time and then given back, so a refusal can only come from
            // that one.
            Wallet.LockItem(missing);
            Assert.False(Wallet.IsIngredientUnlocked(item));
            Wallet.UnlockItem(missing);
        }
    }

    [Fact]
    public void A_hidden_thing_appears_when_bought_and_goes_when_replaced()
    {
        using var game = Owning();
        var rule = new RequireUnlockableToEnable { requiredUnlockables = [Unlockable.FryingPan], unlockablesToNotHave = [Unlockable.Grill] };
        var stove = new Node().With(rule).Spawn();
        game.Step();
        Assert.False(stove.Active);

        Wallet.UnlockItem(Unlockable.FryingPan);
        Assert.True(stove.Active);

        Wallet.UnlockItem(Unlockable.Grill);
        // Switching the node on by hand must not defeat the rule: with the Grill owned it is off
        // again at once.
        stove.Active = true;
        Assert.False(stove.Active);
    }

    [Fact]
    public void The_shop_starts_with_the_basics_and_leads_to_everything()
    {
        var basics = ShopOffer.All.Where(offer => offer.Value.Needs.Count == 0).ToDictionary();
        Assert.Equal([Bun, Meat, SlicerA], basics.Keys);
        Assert.Equal(Analytics.startingMoney, basics.Values.Sum(offer => offer.Coins));
        // Relational operators bind tighter than !=, so this demands that exactly one of the two
        // prices is positive.
        Assert.All(ShopOffer.All.Values, offer => Assert.True(offer.Coins > 0 != offer.Coupons > 0));

        using var game = Owning(Unlockable.FryingPan, Unlockable.Radio);
        // Buys the first open offer until none is left. A bought key drops out of the offers, so
        // the loop ends.
        while (ShopOffer.All.Where(IsOnOffer).ToList() is [var next, ..])
        {
            Wallet.UnlockItem(next.Key);
        }

        Assert.Equal([Leaderboards], Enum.GetValues<Unlockable>().Except(Wallet.unlockedItems));
    }

    /// <summary>
    /// An offer without needs passes, because All is true for an empty list.
    /// </summary>
    private static bool IsOnOffer(KeyValuePair<Unlockable, ShopOffer> offer) =>
        !Wallet.IsUnlocked(offer.Key) && offer.Value.Needs.All(Wallet.IsUnlocked);

    private static GameSession Owning(params Unlockable[] owned) => Services.Start(new SessionOptions { Save = Saves.Owning(owned) });
}
