/*
 * Loads the totals in OnCreate and changes them through Add, which writes each new value to the
 * save at once. Tick gathers frame time into minutes. The totals are static, so OnCreate must run
 * before the first addition, or the count would start from zero.
 */
namespace Quenlos.Sdk;

/// <summary>Keeps three totals in the save: minutes played, coins earned and coins spent. Nothing leaves the device.</summary>
public sealed class Analytics : Component
{
    public const int startingMoney = 100;

    private const float SecondsPerMinute = 60;
    private const float MinutesPerHour = 60;

    public static int totalPlaytime;
    public static int totalEarnedMoney;
    public static int totalWastedMoney;

    private float timeCounter;

    public static void AddEarnedMoney(int amount) => Add(ref totalEarnedMoney, amount, SaveableData.TotalEarnedMoney);

    public static void AddWastedMoney(int amount) => Add(ref totalWastedMoney, amount, SaveableData.TotalWastedMoney);

    /// <summary>
    /// The starting money is not counted as earned: 700 in 90 minutes gives (700 - 100) * 60 / 90 =
    /// 400. No playtime gives 0, which avoids dividing by zero.
    /// </summary>
    public static int GetEarningMoneyPerHour() =>
        totalPlaytime == 0 ? 0 : (int)MathF.Round((totalEarnedMoney - startingMoney) * MinutesPerHour / totalPlaytime);

    public void AddMinute() => Add(ref totalPlaytime, 1, SaveableData.TotalPlaytime);

    protected override void OnCreate()
    {
        totalPlaytime = SaveManager.instance.GetSavedInt(SaveableData.TotalPlaytime);
        totalEarnedMoney = SaveManager.instance.GetSavedInt(SaveableData.TotalEarnedMoney);
        totalWastedMoney = SaveManager.instance.GetSavedInt(SaveableData.TotalWastedMoney);
    }

    protected override void Tick()
    {
        timeCounter += Time.Delta;
        if (timeCounter > SecondsPerMinute)
        {
            // Keeps the remainder: 60.25 seconds leaves 0.25 for the next minute.
            timeCounter -= SecondsPerMinute;
            AddMinute();
        }
    }

    private static void Add(ref int total, int amount, SaveableData kind)
    {
        // Adding as long and clamping stops the total at 2147483647 instead of letting it wrap to
        // a negative.
        total = int.CreateSaturating((long)total + amount);
        SaveManager.instance.SaveNewValue(kind, total);
    }
}
