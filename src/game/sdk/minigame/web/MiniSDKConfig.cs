namespace Quenlos.Sdk;

/// <summary>Who the game and its player are to the publisher's web services.</summary>
public static class MiniSDKConfig
{
    public const int GameTypeWithoutAds = 2;

    public static bool onlineGame;
    public static int gameType = 3;
    public static int gameId;
    public static string gameVersion = "1.0.0";
    public static int gameVersionCode = 1;
    public static int channelId;
    public static string sdkVersionCode = "0";

    // From the login.
    public static string? userId;
    public static string? token;
    public static string? nickName = "";
    public static string? openId;
}
