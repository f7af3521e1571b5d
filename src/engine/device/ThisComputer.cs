/*
 * Builds a device setup on the real system's clock, environment variables, browser, language and
 * network state. Setup only wires these up: the network, settings and browser delegates reach the
 * system when they are called. The network answer is kept in two static fields, which all setups
 * share.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Net.NetworkInformation;

namespace Quenlos.Engine;

/// <summary>The device services of the computer that the game really runs on.</summary>
public static class ThisComputer
{
    private const long NetworkCheckMilliseconds = 5000;

    /// <summary>
    /// The Environment.TickCount64 from which the system is asked again. It starts at 0, so the
    /// first call asks.
    /// </summary>
    private static long nextNetworkCheck;
    private static bool hasNetwork;

    /// <summary>The system's per-user place for the game's data.</summary>
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Quenlos");

    public static DeviceSetup Setup(string? dataFolder, bool offline, string? launchLanguage) => new()
    {
        DataFolder = dataFolder ?? DefaultDataFolder,
        Clock = TimeProvider.System,
        IsNetworkReachable = () => !offline && HasNetwork(),
        Settings = Environment.GetEnvironmentVariable,
        Browser = OpenInBrowser,
        SystemLanguage = LanguageName(CultureInfo.CurrentUICulture),
        LaunchLanguage = launchLanguage,
        KeepsLogFile = true,
    };

    /// <summary>The English name of a culture's language, with the script for Chinese.</summary>
    public static string LanguageName(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "zh" => IsTraditionalChinese(culture) ? "ChineseTraditional" : "ChineseSimplified",
        "iv" => "English",
        var code => CultureInfo.GetCultureInfo(code).EnglishName,
    };

    // Asking the system is too slow to do whenever the game wonders.
    private static bool HasNetwork()
    {
        if (Environment.TickCount64 >= nextNetworkCheck)
        {
            nextNetworkCheck = Environment.TickCount64 + NetworkCheckMilliseconds;
            hasNetwork = NetworkInterface.GetIsNetworkAvailable();
        }

        return hasNetwork;
    }

    /// <summary>
    /// Climbs the parent cultures: zh-TW leads to zh-Hant and is traditional, while zh-CN passes
    /// zh-Hans and zh and ends at the nameless invariant culture. That one is its own parent, so
    /// the length check is what stops the climb.
    /// </summary>
    private static bool IsTraditionalChinese(CultureInfo culture) =>
        culture.Name == "zh-Hant" || (culture.Name.Length > 0 && IsTraditionalChinese(culture.Parent));

    private static void OpenInBrowser(Uri address)
    {
        try
        {
            // Disposing only releases the handle to the process; the browser stays open.
            using var browser = Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true });
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser could open {address.AbsoluteUri}: {error.Message}");
        }
    }
}
