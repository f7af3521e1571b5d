/*
 * Supplies bots with a name that suits their gender and the game's language. The four pools are
 * read once, when the class is first used, and GetRandomBotIdentity hands the drawn name to
 * CustomerIdentityManager as a bot, so it is not saved.
 */
namespace Quenlos.Customers;

/// <summary>The first names of the customers that the game itself calls.</summary>
public static class BotNames
{
    public static readonly string[] botMaleNames = Read("male");
    public static readonly string[] botFemaleNames = Read("female");
    public static readonly string[] botMaleNames_CN = Read("male.zh");
    public static readonly string[] botFemaleNames_CN = Read("female.zh");

    public static CustomerIdentity GetRandomBotIdentity(Gender gender)
    {
        // Settled before the draw, so that the name's pool and the identity agree on the gender.
        gender = CustomerIdentity.Decide(gender);
        var pool = (gender, LanguageManager.instance?.currentLanguage) switch
        {
            (Gender.Male, Languages.Chinese) => botMaleNames_CN,
            (Gender.Male, _) => botMaleNames,
            (_, Languages.Chinese) => botFemaleNames_CN,
            _ => botFemaleNames,
        };
        return CustomerIdentityManager.SetNewCustomerIdentity(pool.GetRandomItem(), isBot: true, gender);
    }

    /// <summary>
    /// Trimming also drops the carriage returns of Windows line ends, and blank lines are left out.
    /// </summary>
    private static string[] Read(string pool) =>
        DataFiles.ReadText($"names/{pool}.txt").Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
}
