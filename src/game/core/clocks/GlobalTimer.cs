/*
 * Keeps gameTime, the clock by which arrivals are planned and released. It starts from the local
 * time, then a sync loop runs beside a one-second tick that moves the clock on between syncs. A
 * sync asks the addresses in turn until one gives a usable date. FinishSync then sets the clock
 * from that date, or from the local time if there is none, plans the arrivals again and tells the
 * listeners.
 */
using System.Globalization;

namespace Quenlos.Core;

/// <summary>The game's clock: universal time from a web site's Date header while one answers, otherwise the device's local time.</summary>
public sealed partial class GlobalTimer : Component
{
    /// <summary>The launch setting that replaces the time addresses with a comma-separated list.</summary>
    public const string TimeUrlsSetting = "QUENLOS_TIME_URLS";

    private const string DefaultTimeUrls = "https://www.iana.org/, https://www.w3.org/, https://www.ntsc.ac.cn/";
    private const string HttpDate = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";
    /// <summary>
    /// The format matches GMT as plain text, which carries no offset, so these flags make the
    /// parser take the time as UTC and keep it so.
    /// </summary>
    private const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
    /// <summary>
    /// The plan reaches into the following day, and a DateTime can't pass the year 9999, so the
    /// last year is left as room.
    /// </summary>
    private const int LastUsableYear = 9998;

    public static GlobalTimer instance = null!;

    public string[] timeUrls = [];
    public int unsyncRetry = 1;
    public int resyncInterval = 300;

    /// <summary>A planned arrival's minute has come.</summary>
    public Action? callbackOnNormalTimerComplete;

    /// <summary>Raised every second, and after every attempt to set the clock.</summary>
    public Action? callbackOnNormalTimerMinuteUpdate;
    public Action? callbackOnTimeSyncChange;

    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);

    public static DateTime gameTime { get; private set; }

    public static bool isTimeSyncedOnline { get; private set; }

    public void ForceResync() => SyncTime();

    public void AddSecondsToServerTime(int secondsToAdd)
    {
        // Until the clock is first set there is no time to add to.
        if (gameTime != default)
        {
            gameTime = gameTime.AddSeconds(secondsToAdd);
            CheckForNewCustomerTurn();
            callbackOnNormalTimerMinuteUpdate?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        // Addresses that are already set win over the launch setting.
        timeUrls = timeUrls.Length > 0 ? timeUrls : Device.Setting(TimeUrlsSetting, DefaultTimeUrls).SplitBy(",");
    }

    protected override void OnFirstFrame()
    {
        // Gives the game a time and a plan before any site has answered.
        SyncToLocalTime();
        StartRoutine(SyncLoop());
        CallRepeating(1, 1, OnSecond);
    }

    private static DateTime? DateOf(WebCall call) =>
        call.Succeeded
        && DateTime.TryParseExact(call.GetResponseHeader("date"), HttpDate, CultureInfo.InvariantCulture, AsUtc, out var date)
        && date.Year <= LastUsableYear ? date : null;

    private void OnSecond()
    {
        AddSecondsToServerTime(1);
        // The loop may be waiting out its 300 seconds, so a lost network is noticed here instead.
        // While it is gone, the clock is taken from the device again every second.
        if (!Device.IsNetworkReachable)
        {
            SyncTime();
        }
    }

    private IEnumerable<Wait> SyncLoop()
    {
        while (true)
        {
            if (SyncTime() is { } attempt)
            {
                yield return Wait.For(attempt);
            }

            // Counted from the end of the attempt: by default 300 seconds after a success and 1
            // after a failure.
            yield return Wait.Seconds(isTimeSyncedOnline ? resyncInterval : unsyncRetry);
        }
    }

    /// <summary>The attempt under way, or null when there is no network and it has failed on the spot.</summary>
    private Routine? SyncTime()
    {
        if (Device.IsNetworkReachable)
        {
            return StartRoutine(AskTheWeb());
        }

        FinishSync(null);
        return null;
    }

    private IEnumerable<Wait> AskTheWeb()
    {
        DateTime? webTime = null;
        // Stops at the first usable date. With no addresses the loop is skipped and the sync
        // counts as failed.
        for (var i = 0; i < timeUrls.Length && webTime is null; i++)
        {
            using var call = WebCall.Get(timeUrls[i]);
            (call.HeadersOnly, call.Timeout) = (true, RequestTimeout);
            yield return call.Send();
            webTime = DateOf(call);
        }

        FinishSync(webTime);
    }

    private void FinishSync(DateTime? webTime)
    {
        var wasSynced = isTimeSyncedOnline;
        isTimeSyncedOnline = webTime.HasValue;
        if (webTime is { } time)
        {
            gameTime = time;
            // The plan starts at midnight, so it brings back arrivals already past;
            // CheckForNewCustomerTurn drops them on the next tick.
            ScheduleAllNextCustomers(time);
            Log.Info($"Time synchronized: {time.ToString(CultureInfo.CurrentCulture)}");
        }
        else
        {
            SyncToLocalTime();
        }

        if (isTimeSyncedOnline != wasSynced)
        {
            // Web time is universal and device time is local, so a switch can move the clock by
            // hours. Arrivals used up by the old clock must not block those of the new one.
            customerIdsAlreadySpawned.Clear();
            callbackOnTimeSyncChange?.Invoke();
        }

        callbackOnNormalTimerMinuteUpdate?.Invoke();
    }

    private void SyncToLocalTime()
    {
        gameTime = Device.LocalNow;
        ScheduleAllNextCustomers(gameTime);
        callbackOnNormalTimerMinuteUpdate?.Invoke();
    }
}
