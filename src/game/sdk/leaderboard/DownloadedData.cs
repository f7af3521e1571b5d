namespace Quenlos.Sdk;

/// <summary>One game mode's leaderboard, as the server would send it. The members are named after its JSON keys.</summary>
public sealed class DownloadedData
{
    private const int TopRanks = 6;
    private const int RelativeRows = 3;

    public DownloadedScore? playerScore;
    public DownloadedScore[] topScores = [];

    /// <summary>The rows just above and just below the player's, nearest first.</summary>
    public DownloadedScore[] upperScores = [], lowerScores = [];
    public DownloadedBurger[] userBurgers = [];

    public DownloadedScore[] GetTopScores() => topScores;

    public bool IsPlayerInTop6() => playerScore is { userRank: >= 1 and <= TopRanks };

    public bool IsPlayerOnDatabase() => playerScore is not null;

    /// <summary>The player's row between its neighbours.</summary>
    public List<DownloadedScore> GetRelativeScores()
    {
        List<DownloadedScore> rows = playerScore?.IsPlayer() == true ? [playerScore] : [];
        for (var k = 0; k < RelativeRows; k++)
        {
            if (k < upperScores.Length && rows.Count < RelativeRows)
            {
                rows.Insert(0, upperScores[k]);
            }

            if (k < lowerScores.Length && rows.Count < RelativeRows)
            {
                rows.Add(lowerScores[k]);
            }
        }

        return rows;
    }
}

public sealed class DownloadedScore
{
    public int ID;
    public string SteamId = "";
    public string Gamemode = "";

    /// <summary>Hundredths of a star.</summary>
    public int Score;
    public string Username = "";
    public int userRank;

    private bool isPlayer;
    private bool hasCheckedIfIsPlayer;

    public float Stars => Score * 0.01f;

    public bool IsPlayer()
    {
        if (!hasCheckedIfIsPlayer)
        {
            (isPlayer, hasCheckedIfIsPlayer) = (SteamId == SteamBridge.instance?.steamId, true);
        }

        return isPlayer;
    }
}

public sealed record DownloadedBurger(string? Date, string? Gamemode, string? SteamId, string? Username, int Score, string? Customer);

public sealed record GeoData(string? country, string? capital);
