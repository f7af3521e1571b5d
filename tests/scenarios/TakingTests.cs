/*
 * Checks that items rest where they were created, then takes each reachable one in hand and steps
 * back to see whether it comes along. Failures are gathered in a list and asserted at the end, so
 * one run names each item that got stuck.
 */
namespace Quenlos.Tests;

public sealed class TakingTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void Everything_stays_where_it_is_created_and_comes_free_into_the_hand(float framesPerSecond)
    {
        using var game = TestKitchen.OwningEverything(framesPerSecond);
        var items = Scenes.FindAll<GrabableItem>().ToDictionary(item => item, item => item.Node.Position);
        game.Wait(2);
        Assert.All(items, item => Assert.True(Vector3.Distance(item.Value, item.Key.Node.Position) < 0.15f, $"It is at {item.Key.Node.Position}."));

        // Stored items share containers, and one from each container is enough.
        var units = Scenes.FindAll<StoragedItem>().DistinctBy(unit => unit.container);
        var stuck = new List<string>();
        foreach (var thing in units.Concat<InteractableItem>(items.Keys))
        {
            if (thing.Node.GetInParents<InteractableArea>() is { } place)
            {
                game.Cook.OpenUp(place);
            }

            // What no spot has a view of is shut away, like the cards in their drawer.
            if (thing.IsAlive() && Sight.SpotFor(thing) is not null)
            {
                var held = game.Cook.Take(thing).Held!;
                // Keeps the yaw, sets the pitch to -5 and walks backwards. An item caught on its
                // surroundings then lags more than 0.5 behind the holding point.
                game.Cook.Face(FirstPersonLook.instance.velocity.X, -5).Hold(Key.S, 0.3).Wait(0.4);
                if (Vector3.Distance(held.Node.Position, HoldingPoint.instance.Node.Position) > 0.5f)
                {
                    stuck.Add($"{thing} at {held.Node.Position:F2}");
                }

                // Empties the hand for the next item, and the step lets the removal take effect.
                held.DestroyItem();
                game.Step();
            }
        }

        Assert.True(stuck.Count == 0, string.Join('\n', stuck));
    }
}
