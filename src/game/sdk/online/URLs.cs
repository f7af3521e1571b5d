namespace Quenlos.Sdk;

/// <summary>The addresses and form fields of the online features. They are stored scrambled, and unscrambled once at start.</summary>
public static class URLs
{
    public enum UrlIds
    {
        SetBurgerScore,
        GetHighscores,
        GetDevList,
        SetAnalytics,
        SetLogErrors,
        PostGameVersion,
        PostHashedMac,
        PostSteamId,
        PostSteamName,
        PostFollowerAmount,
        PostGamemode,
        PostScore,
        PostCustomerName,
        PostCustomerOutfit,
        PostCustomerOrderSize,
        PostTotalPlaytime,
        PostGameScene,
        PostDeviceName,
        PostLanguage,
        PostCity,
        PostTotalEarnedMoney,
        PostTotalWastedMoney,
        PostMoneyPerHour,
        PostUnlockedCount,
        PostErrorType,
        PostErrorMessage,
        PostErrorStacktrace,
        PostLogHistory,
    }

    public static IReadOnlyDictionary<UrlIds, string> urlDict { get; set; } = Definitions.Read<UrlIds, string>("endpoints.json");

    /// <summary>If an entry can't be read, this throws and the table stays as it was.</summary>
    public static void DecryptAllEntries(string encryptionKey) =>
        urlDict = urlDict.ToDictionary(entry => entry.Key, entry => entry.Value.Decrypt(encryptionKey));

    public static string GetUrl(UrlIds id) => urlDict.GetValueOrDefault(id, "");
}
