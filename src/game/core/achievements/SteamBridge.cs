namespace Quenlos.Core;

/// <summary>Where achievements are reported. No store is bound to it, and the game never depends on its answers.</summary>
public sealed class SteamBridge : Component
{
    public static SteamBridge? instance;

    public string steamName = "";
    public string steamId = "";

    /// <summary>Where a store's binding listens. A name comes again whenever its condition holds again.</summary>
    public event Action<string>? Reported;

    /// <summary>Every name that the game reports, for a store to declare.</summary>
    public static IEnumerable<string> AllAchievements =>
    [
        "1000coins", "2000coins", "5000coins", "Tutorial", "CompleteGame", "Recycling", "PomodoroBurger",
        "CompleteQuenlo", "CompleteZuenlo", "CompleteSmash", "SecretCustomer", "10Orders", "50Orders",
        .. Enum.GetValues<CustomerOutfit>().Where(outfit => outfit != CustomerOutfit.Normal).Select(outfit => $"{outfit}Customer"),
    ];

    public void SetAchievement(string AchievementID) => Reported?.Invoke(AchievementID);

    public bool Accomplished(string AchievementID) => false;

    protected override void OnCreate() => PerformSingleton();

    private void PerformSingleton()
    {
        if (instance.IsAlive())
        {
            Node.Destroy();
            return;
        }

        instance = this;
        Node.KeepAcrossScenes();
    }
}
