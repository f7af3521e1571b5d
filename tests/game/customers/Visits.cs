using static Quenlos.Kitchen.ItemId;

namespace Quenlos.Tests;

/// <summary>Short cuts for tests of the customers' rules that aren't about the cooking.</summary>
public static class Visits
{
    extension(TestKitchen game)
    {
        public BadReviewManager Record => game.Customers.badReviews;

        public string ReviewText => game.Review.reviewText.currentRawString;

        /// <summary>Sets a ready-made burger on the bar counter.</summary>
        public Dish HandOver(params ItemId[] layers)
        {
            var dish = (Dish)ResourceLoader.GetGrabableItem(ItemId.Dish)!.Create(FloorPlan.BarCounter.Position, Quaternion.Identity);
            Array.ForEach([BotBun, .. layers, TopBun], id => dish.AddNewIngredient(id, isUnfresh: false, isDirty: false));
            Assert.True(CounterArea.barCounter!.ReceiveItem(dish));
            game.Step();
            return dish;
        }

        /// <summary>Waits for the review, and gives its stars and the coins on the counter.</summary>
        public (int Stars, int Coins) Outcome()
        {
            game.Cook.AwaitReview();
            return (game.Review.LastShownStars, CounterCoins.instance.coinsInCounter);
        }

        /// <summary>Checks that the review is one sentence out of each of these pools, in order.</summary>
        public void AssertReviewSays(params string[] pools) => Assert.Contains(
            game.ReviewText,
            pools.Select(Pool).Aggregate((starts, ends) => [.. from start in starts from end in ends select $"{start} {end}"]));
    }

    public static TestKitchen Kitchen(float framesPerSecond = 30) => TestKitchen.OwningAllBut(framesPerSecond, Unlockable.Cards);

    public static List<string> Pool(string reviewId) => [.. LanguageManager.instance.GetText("Review_" + reviewId, true).SplitBy("•")];
}
