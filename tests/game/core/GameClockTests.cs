/*
 * Runs GlobalTimer against a clock that the tests set and advance, to check the planned customer
 * arrivals and the time taken from web servers. Start builds a session without a kitchen, PlanOf
 * reads the plan of one day, and RecordArrivals notes the game time at which each arrival is
 * announced. The expected minutes are literals, so a change to how the plan is drawn from the date
 * breaks them. Network tests talk to a loopback server in the same process.
 */
using System.Globalization;

namespace Quenlos.Tests;

public sealed class GameClockTests
{
    private static GlobalTimer Timer => GlobalTimer.instance;

    [Theory]
    [InlineData("2025-01-01", "00:09 00:22 00:26 00:29 00:42 00:57")]
    [InlineData("2025-02-01", "00:03 00:16 00:26")]
    public void Everybody_gets_the_same_plan_for_a_day_already_on_its_eve(string date, string firstArrivals)
    {
        var day = DateTime.Parse(date, CultureInfo.InvariantCulture);
        // The clock stands at 21:00 on the day before, and the plan for the coming day must
        // already be there.
        using var game = Start(day.AddHours(-3));

        Assert.StartsWith(firstArrivals, string.Join(' ', PlanOf(day).Select(arrival => $"{arrival.spawnTime:HH:mm}")));
    }

    [Fact]
    public void Each_arrival_comes_once_in_its_minute_and_missed_ones_never()
    {
        // At 00:15 the arrival planned for 00:09 is already past, so it must never be announced.
        using var game = Start(new DateTime(2025, 1, 1, 0, 15, 0));
        var arrivals = RecordArrivals();
        game.Wait(2);
        Assert.Equal((0, 9), Timer.GetBoundingMinutesForNextCustomer());

        game.Wait(12 * 60);
        Assert.Equal((1, 14), Timer.GetBoundingMinutesForNextCustomer());

        // Sets the clock back from 00:27 to 00:17 and runs on to 00:30. The minutes 22 and 26 pass
        // a second time without a new announcement, and only 29 is added.
        game.Clock.Advance(-10 * 60);
        game.Wait(13 * 60);
        Assert.Equal([22, 26, 29], arrivals.Select(time => time.Minute));
    }

    [Fact]
    public void An_arrival_that_shares_its_id_with_an_earlier_one_still_comes()
    {
        using var game = Start(new DateTime(2025, 1, 1));
        // Plans one day after another until a day holds two arrivals with the same id. The query
        // is lazy, so First stops the planning at that day, and Last takes the later of the pair.
        var twin = Enumerable.Range(0, 365)
            .SelectMany(day => PlanOf(new DateTime(2025, 1, 1).AddDays(day), replan: true).GroupBy(arrival => arrival.id))
            .First(sameId => sameId.Count() > 1)
            .Last();
        var arrivals = RecordArrivals();

        game.Clock.LocalNow = twin.spawnTime.AddSeconds(-30);
        // Starts 30 seconds before the arrival and ends 10 seconds after it. An arrival dropped
        // because its id had been seen before would leave the list empty.
        game.Wait(40);

        Assert.InRange(Assert.Single(arrivals), twin.spawnTime, twin.spawnTime.AddSeconds(2));
    }

    [Fact]
    public void The_clock_follows_the_first_site_with_a_sound_date_and_falls_back_when_the_network_goes()
    {
        // Each of the first two sites fails in its own way: a readable date under status 500, and
        // status 200 with a date that cannot be parsed. The second word of the request line is the
        // path.
        using var server = new LoopbackServer(request => request.Split(' ')[1] switch
        {
            "/broken" => LoopbackServer.Answer(500, header: "Date: Mon, 03 Feb 2020 00:00:00 GMT"),
            "/vague" => LoopbackServer.Answer(200, header: "Date: yesterday"),
            _ => LoopbackServer.Answer(200, header: "Date: Sat, 01 Feb 2025 08:00:00 GMT"),
        });
        var online = true;
        var sites = string.Join(',', "broken vague sound spare".Split(' ').Select(path => $"{server.Address}/{path}"));
        using var game = Start(new DateTime(2025, 6, 1), new DeviceSetup { IsNetworkReachable = () => online, Settings = _ => sites });
        var changes = 0;
        Timer.callbackOnTimeSyncChange += () => changes++;

        LoopbackServer.Await(game, () => GlobalTimer.isTimeSyncedOnline);
        game.Wait(290);
        // 290 seconds after 08:00:00 make 08:04:50. Three requests mean that broken, vague and
        // sound were asked in that order and spare was left alone.
        Assert.Equal((new DateTime(2025, 2, 1, 8, 4, 50), DateTimeKind.Utc), (GlobalTimer.gameTime, GlobalTimer.gameTime.Kind));
        Assert.Equal(3, server.Requests.Count);

        // Passes five minutes since the first answer. The server still says 08:00, so the minute
        // falling back to 0 proves that a second sync took place.
        game.Wait(11);
        LoopbackServer.Await(game, () => GlobalTimer.gameTime.Minute == 0);

        online = false;
        game.Wait(1);
        // Month 6 is the device's own date. The two changes are going online and going offline;
        // the repeated sync is not reported.
        Assert.Equal((false, 6, 2), (GlobalTimer.isTimeSyncedOnline, GlobalTimer.gameTime.Month, changes));
    }

    [Fact]
    public void Ticking_offline_allocates_nothing()
    {
        using var game = Start(new DateTime(2025, 1, 1, 0, 10, 0));
        // Gets one-time allocations out of the way. The measured 20 seconds lie between the
        // arrivals of 00:09 and 00:22, so no announcement falls into them.
        game.Wait(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(20);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static List<NextCustomerSchedule> PlanOf(DateTime day, bool replan = false)
    {
        if (replan)
        {
            Timer.ScheduleAllNextCustomers(day);
        }

        return Timer.nextCustomers.FindAll(arrival => arrival.spawnTime.Date == day);
    }

    private static List<DateTime> RecordArrivals()
    {
        var arrivals = new List<DateTime>();
        Timer.callbackOnNormalTimerComplete += () => arrivals.Add(GlobalTimer.gameTime);
        return arrivals;
    }

    /// <summary>
    /// Four frames per second keep long waits cheap: 12 minutes of game time take 2880 frames.
    /// </summary>
    private static GameSession Start(DateTime localTime, DeviceSetup? device = null) =>
        Services.Start(new SessionOptions { LocalTime = localTime, FramesPerSecond = 4, Device = device ?? new() }, new GlobalTimer());
}
