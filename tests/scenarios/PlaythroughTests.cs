/*
 * Runs a whole playthrough with a fixed seed; any result but 0 fails and shows the milestones
 * written.
 */
namespace Quenlos.Tests;

public class PlaythroughTests
{
    [Fact]
    public void A_new_game_can_be_played_from_the_loading_screen_to_the_poster()
    {
        using var milestones = new StringWriter();

        Assert.True(Playthrough.Run(seed: 1, milestones) == 0, milestones.ToString());
    }
}
