/*
 * Checks card boosters and the album from purchase to storage, by steering a cook through a test
 * kitchen and then looking at the scene. Cards are told apart by the texture offset of their
 * picture, which Shown reads back from the album's slots. One test restarts on the same folder to
 * see that filed cards last, and others cover boosters as part of an order or lying on a tray.
 */
using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Tests;

public class CollectingTests
{
    [Fact]
    public void The_cards_of_a_booster_are_filed_for_good_and_never_twice()
    {
        using var folder = new ScratchFolder();
        var options = new SessionOptions { DataFolder = folder.Path };
        List<Vector2> pictures;
        using (var game = new TestKitchen(options with { Save = Saves.OwningEverything with { currentCoins = 25 } }))
        {
            game.Cook.OpenBooster();
            // Noted before filing, because filed cards leave the scene. Opening the booster costs
            // 10 of the 25 coins.
            pictures = [.. Scenes.FindAll<Card>().Select(card => card.assignedCard!.texOffset)];
            Assert.Equal((3, 15), (pictures.Count, UnlockableSystem.instance.currentCoins));

            game.Cook.FileCard().FileCard().FileCard();
            Assert.Empty(Scenes.FindAll<Card>());
            Assert.Equivalent(pictures, Shown(game.The<CardAlbum>()), strict: true);
        }

        // These options carry no Save, so the cards can come only from what the first session left
        // in the folder.
        using var restarted = new TestKitchen(options);
        restarted.Cook.OpenAlbum();
        Assert.Equivalent(pictures, Shown(restarted.The<CardAlbum>()), strict: true);

        var duplicate = (Card)Handy.Spawn(ItemId.Card, FloorPlan.PlatingSpotA.ToWorld(0, 0.1f, 0));
        duplicate.assignedCard = CardSaveData.allCards.First(card => card.isOwned);
        var cover = restarted.The<CardAlbum>().Node.Require<MeshRenderer>().Material;
        var flashed = false;
        // Watches each step, since the red flash may be over by the time FileCard returns. A
        // refused duplicate also stays in the scene.
        restarted.Stepped += () => flashed |= cover.Color == ResourceLoader.redColor;
        restarted.Cook.Wait(0.5).FileCard();

        Assert.True(flashed && duplicate.IsAlive());
    }

    /// <summary>
    /// The guest never names the booster in the order; it is added to the meal. A matching one must
    /// earn the most stars, and a mismatched one must not.
    /// </summary>
    [Theory]
    [InlineData(Gender.Female, CardBoosterFemale, true)]
    [InlineData(Gender.Male, CardBoosterMale, true)]
    [InlineData(Gender.Male, CardBoosterFemale, false)]
    public void A_rich_order_wants_the_booster_that_suits_the_customer(Gender gender, ItemId booster, bool pleases)
    {
        using var game = TestKitchen.OwningEverything(framesPerSecond: 30);
        ItemId[] order = [MidMeat, SlicedCheese, SlicedCheese, QuenlinezaSauce];
        game.Receive(new Guest(order) { Gender = gender });

        game.Cook.Make([.. order, booster]).Serve().AwaitReview();

        Assert.True(pleases == (game.Review.LastShownStars == Stars.Most), game.ReviewText);
    }

    [Theory]
    [InlineData(-0.45f, -0.28f)]
    [InlineData(0.45f, -0.28f)]
    [InlineData(0.45f, 0.28f)]
    public void A_booster_aimed_at_the_corner_of_a_tray_lands_on_it_and_not_on_the_mat_beneath(float x, float z)
    {
        using var game = TestKitchen.OwningEverything(framesPerSecond: 30);
        var tray = game.Cook.SetOut(Tray).Dish;

        // The corner is given in the tray's own coordinates and turned into world ones, so the aim
        // follows wherever the tray was set down.
        game.Cook.TakeBooster(CardBoosterMale).GoTo(tray.Node.Position).Throw(tray.Node.ToWorld(new Vector3(x, 0.04f, z))).Wait(0.5);

        Assert.Equal(CardBoosterMale, tray.dishContent.sideId);
    }

    [Fact]
    public void A_booster_on_a_tray_stays_sealed_until_it_is_lifted_off()
    {
        using var game = TestKitchen.OwningEverything(framesPerSecond: 30);
        var booster = game.Cook.SetOut(Tray).Add(CardBoosterMale).Dish.attachedSide!;

        game.Cook.RightClick(booster);
        Assert.Empty(Scenes.FindAll<Card>());

        // Single throws unless exactly one counter spot both admits the booster and has room for
        // it.
        game.Cook.Take(booster).PutOn(Scenes.FindAll<CounterArea>().Single(spot => spot.IsAdmitedItem(booster) && spot.HasFreeSlot(booster)))
            .RightClick(booster);
        Assert.Equal(3, Handy.CountOf(ItemId.Card));
    }

    [Fact]
    public void The_album_can_be_carried_off_and_put_back_and_returns_after_a_restock()
    {
        using var game = new TestKitchen(new SessionOptions { Save = Saves.OwningEverything with { cardList = "2r" }, FramesPerSecond = 30 });
        var album = game.The<CardAlbum>();
        var stand = game.At<CounterArea>(FloorPlan.CardAlbum);

        game.Cook.Take(album).PutOn(game.At<CounterArea>(FloorPlan.PlatingSpotB)).OpenAlbum().Take(album).PutOn(stand);
        // Restocking may replace the album, so it is looked up again below instead of through the
        // variable taken earlier.
        GrabbableItemsRestocker.RestockAllItemsImmediately();
        game.Cook.Wait(1).OpenAlbum();

        Assert.Same(stand, game.The<CardAlbum>().areaAttachedTo);
        Assert.Equal([CardInfo.GetOffset(2, CardRarity.Rare)], Shown(game.The<CardAlbum>()));
    }

    /// <summary>
    /// A slot counts as filled when its colour isn't fully transparent. The result is in slot
    /// order, which the Equivalent checks ignore.
    /// </summary>
    private static List<Vector2> Shown(CardAlbum album) => [.. album.cardMats.Where(slot => slot.Color.A > 0).Select(slot => slot.TextureOffset)];
}
