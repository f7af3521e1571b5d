using System.Text.Json;

namespace Quenlos.Tests;

public class LeaderboardTests
{
    [Fact]
    public void A_downloaded_board_puts_the_player_between_its_neighbours_and_a_broken_one_is_ignored()
    {
        using var game = new TestKitchen();
        SteamBridge.instance!.steamId = "id9";
        var database = DatabaseManager.instance;
        Assert.Equal("PM", database.GetGamemodeBurgerCountString(Gamemode.Normal));

        database.ParseDataAfterDownload(Gamemode.Normal, JsonSerializer.Serialize(new
        {
            playerScore = Row(9),
            upperScores = new[] { Row(8), Row(7) },
            lowerScores = new[] { Row(10), Row(11) },
            userBurgers = Enumerable.Repeat(new { Score = 500 }, 7),
        }));
        database.ParseDataAfterDownload(Gamemode.Normal, "{ broken");

        Assert.Equal([8, 9, 10], database.normalData!.GetRelativeScores().Select(row => row.userRank));
        Assert.Equal("007", database.GetGamemodeBurgerCountString(Gamemode.Normal));
        Assert.Equal("4.17", DatabaseManager.GetReviewScoreString(Gamemode.Normal, database.GetGamemodeScore(Gamemode.Normal)));

        static object Row(int rank) => new { SteamId = $"id{rank}", userRank = rank, Score = 417 };
    }

    [Fact]
    public void A_long_name_is_cut_short_and_its_markup_stays_plain_text()
    {
        using var game = new TestKitchen();
        var row = LeaderboardScreen.Build(1).GetInChildren<SingleScoreDisplay>(includeInactive: true)!;
        row.Node.SetParent(null);
        Fingers.Show(row.Node.Sized(592, 48));

        row.SetNewScore(new DownloadedScore { Username = "<size=300%>The greatest cook that this town has ever seen" });
        game.Step(10);

        var name = row.Node.Find("Name")!.Require<Label>();
        Assert.Matches(@"^<size=300%>.*\.\.\.$", name.Text);
        Assert.InRange(name.PreferredWidth, name.Rect.Width / 2, name.Rect.Width);
    }

    [Fact]
    public void Offline_the_screen_says_so_after_half_a_second()
    {
        using var game = new TestKitchen();
        var screen = LeaderboardScreen.Build(1).Spawn().Require<ScoreDisplayer>();
        game.Step();

        GameManager.ChangeCurrentGamemode(Gamemode.Normal);
        Assert.False(screen.errorText.Node.Active);

        game.Wait(0.6);
        Assert.Equal((true, "ScoreError_NoInternet"), (screen.errorText.Node.Active, screen.errorText.currentLangId));
    }
}
