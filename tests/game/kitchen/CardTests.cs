/*
 * Checks the collectable cards: reading the saved list, showing it in the album, rolling and
 * paying for boosters, and the drawer that holds them. Each test starts its own session, often
 * from a tailored save, and acts on items directly through RightInteract or through the cook.
 * CardSaveData holds which cards are owned, and the album draws its slots from it. LoadedDie
 * replaces the random source where the rarities must be known beforehand.
 */
using static Quenlos.Kitchen.CardRarity;

namespace Quenlos.Tests;

public class CardTests
{
    [Fact]
    public void Only_well_formed_saved_entries_count_and_each_shows_in_its_own_slot()
    {
        // Only 2R and 5g count, and the case of the letter does not matter. The leading space, the
        // 7, the empty entry and the missing rarity letter each make an entry drop out.
        using var game = new TestKitchen(new SessionOptions { Save = Saves.OwningEverything with { cardList = "2R,5g, 3c,7c,,1" } });
        var album = game.The<CardAlbum>();

        album.RightInteract();

        Assert.Equal([(2, Rare), (5, Golden)], CardSaveData.allCards.Where(card => card.isOwned).Select(card => (card.cardId, card.cardRarity)));
        // Each id has three neighbouring slots, one per rarity: 2R gives (2 - 1) * 3 + 1 = 4 and
        // 5g gives (5 - 1) * 3 + 2 = 14.
        Assert.Equal([4, 14], album.cardMats.Index().Where(slot => slot.Item.Color.A > 0).Select(slot => slot.Index));
        Assert.Equal(new Vector2(2 / 16f, 7 * (1f / 12)), album.cardMats[14].TextureOffset);
        Assert.DoesNotContain(album.pageClickers, button => button.Active);
        Assert.Null(CardSaveData.GetCardData(0, Common));
    }

    /// <summary>
    /// The same roll is used for all three cards, yet each position has its own odds: at 19 the
    /// last card is still golden, at 20 only rare, and from 300 on all are common.
    /// </summary>
    [Theory]
    [InlineData(0, "ggg")]
    [InlineData(1, "ccg")]
    [InlineData(19, "crg")]
    [InlineData(20, "crr")]
    [InlineData(299, "ccr")]
    [InlineData(300, "ccc")]
    public void A_roll_decides_the_rarities_and_no_card_comes_twice(int roll, string rarities)
    {
        using var game = new TestKitchen(new SessionOptions { Adjust = setup => setup with { Random = new LoadedDie(roll) } });

        Handy.Spawn(ItemId.CardBoosterMale, Handy.MidFloor).RightInteract();

        var cards = Scenes.FindAll<Card>().OrderByDescending(card => card.Node.Position.Y).ToList();
        Assert.Equal(rarities, string.Concat(cards.Select(card => "crg"[(int)card.assignedCard!.cardRarity])));
        // The die picks the first picture on offer each time, so the faces differ only if a drawn
        // card is taken off the offer.
        Assert.Distinct(cards.Select(card => card.Node.Require<MeshRenderer>().MaterialOf(Card.FaceSlot).TextureOffset));
    }

    /// <summary>
    /// Ten coins are just enough and leave none; with nine, the coins, the booster and the current
    /// mission stay as they were.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 3)]
    [InlineData(9, 9, 0)]
    public void Opening_a_booster_costs_ten_coins(int coins, int coinsLeft, int cards)
    {
        using var game = new TestKitchen(new SessionOptions { Save = Saves.Owning() with { currentCoins = coins } });
        var booster = Handy.Spawn(ItemId.CardBoosterFemale, Handy.MidFloor);

        booster.RightInteract();

        Assert.Equal((coinsLeft, cards, cards > 0), (UnlockableSystem.instance.currentCoins, Handy.CountOf(ItemId.Card), booster.destroyed));
        Assert.Equal(cards > 0, MissionManager.instance.CurrentMission == MissionId.Dialog_OpenFirstCardBooster);
    }

    [Fact]
    public void A_closed_album_takes_no_card()
    {
        using var game = TestKitchen.OwningEverything();
        var card = (Card)Handy.Spawn(ItemId.Card, Handy.MidFloor);
        card.SetRandomId(Rare, []);

        // The receptor can be inactive while the album is shut, so the search has to include
        // inactive nodes.
        Assert.False(game.The<CardAlbum>().Node.GetInChildren<CardAlbumReceptor>(includeInactive: true)!.ReceiveItem(card));
        Assert.False(card.assignedCard!.isOwned);
    }

    [Fact]
    public void A_leaf_turns_forward_from_right_to_left_over_the_open_book()
    {
        using var game = TestKitchen.OwningEverything();
        var album = game.The<CardAlbum>();
        var leaf = album.pageAxis.Require<MeshRenderer>();
        album.RightInteract();

        album.PlayPageAnimation(forward: true);
        // The bounds are in world space, so the centre is converted to the album's own axes, where
        // positive X is the right-hand page.
        Assert.True(album.Node.ToLocal(leaf.Bounds.Center).X > 0);
        game.Wait(0.1);
        Assert.True(album.Node.ToLocal(leaf.Bounds.Center).Y > AlbumModels.PageWidth / 3);
        game.Wait(0.2);
        Assert.False(album.pageAxis.Active);
    }

    [Fact]
    public void The_drawer_stands_open_until_it_has_been_used_once()
    {
        using var folder = new ScratchFolder();
        var options = new SessionOptions { DataFolder = folder.Path, Save = Saves.Owning(Unlockable.Cards) };
        // The first session must be disposed before the second opens the same folder, where the
        // use of the drawer is remembered.
        using (var game = new TestKitchen(options))
        {
            // Before the first use a restock leaves the drawer open; the last lines show that
            // afterwards it shuts it.
            GrabbableItemsRestocker.RestockAllItemsImmediately();
            AssertDrawer(game, open: true);
            game.Cook.Use(game.The<DrawerButton>()).Wait(0.5);
            AssertDrawer(game, open: false);
        }

        using var restarted = new TestKitchen(options);
        AssertDrawer(restarted, open: false);
        restarted.Cook.TakeBooster(ItemId.CardBoosterFemale);
        AssertDrawer(restarted, open: true);
        GrabbableItemsRestocker.RestockAllItemsImmediately();
        AssertDrawer(restarted, open: false);
    }

    private static void AssertDrawer(TestKitchen game, bool open)
    {
        var drawer = game.The<DrawerButton>();
        Assert.Equal(open, drawer.drawerContent.Active);
        Assert.Equal(0, Vector3.Distance(open ? drawer.openedPos : drawer.closedPos, drawer.Node.LocalPosition), tolerance: 0.01);
    }

    /// <summary>Fixes a booster's roll, and always picks the first picture on offer.</summary>
    private sealed class LoadedDie(int roll) : Random(1)
    {
        /// <summary>
        /// A range ending at 1000 is taken for the rarity roll; any other range yields its lowest
        /// value.
        /// </summary>
        public override int Next(int minValue, int maxValue) => maxValue == 1000 ? roll : minValue;
    }
}
