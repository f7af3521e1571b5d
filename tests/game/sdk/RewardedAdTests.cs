/*
 * Plays rewarded videos through the running KelsSdkService and checks that each request ends in
 * one callback and that game time runs again. In most tests a ScriptedHost stands in for the
 * phone: it is launched first, brought as far as the test needs, then fed statuses and reward
 * codes between waits. Show passes two callbacks that write "reward" or "nothing" into outcomes,
 * so the list tells both which one ran and how often. The last test uses the local channel
 * instead, where no host answers.
 */
using System.Globalization;
using static Quenlos.Tests.ScriptedHost;

namespace Quenlos.Tests;

public sealed class RewardedAdTests
{
    private readonly ScriptedHost host = new();
    /// <summary>
    /// xUnit builds a new instance for each theory case, so this list starts empty every time.
    /// </summary>
    private readonly List<string> outcomes = [];

    /// <param name="script">Statuses, reward codes after a "=", seconds of silence after a "+", and "~" where game time must run.</param>
    [Theory]
    [InlineData("504 506 +60 =1 507", "reward")]
    [InlineData("504 507 +0.5 =1", "reward")]
    [InlineData("=1 =1 =0 505", "reward")]
    [InlineData("504 507 +1.1 =1", "nothing")]
    [InlineData("504 =0 507 =1", "nothing")]
    [InlineData("505 =0", "nothing")]
    [InlineData("502", "nothing")]
    [InlineData("504 =2 507 +1.1", "nothing")]
    [InlineData("+10.5 ~ =1", "reward")]
    [InlineData("+10.5 ~ 507 +0.5 =1", "reward")]
    [InlineData("+10.5 ~ =1 =1 507 +1.1 =1", "reward")]
    [InlineData("+10.5 ~ 507 +1.1 =1", "nothing")]
    [InlineData("+10.5 ~ +290", "nothing")]
    [InlineData("504 +301", "nothing")]
    public void A_video_has_one_outcome_and_time_runs_again(string script, string outcome)
    {
        using var game = host.Launch();
        host.BecomeReady();

        Assert.True(Show());
        Assert.Equal(0, Time.Scale);
        // In "504 507 +0.5 =1" two statuses arrive, half a second passes and the reward code still
        // counts. With +1.1 the same code comes too late and the outcome is "nothing".
        foreach (var step in script.Split(' '))
        {
            switch (step[0])
            {
                case '=': host.Say(FromAndroid.onResult, step[1..]); break;
                // The plus sign stays in the text because double.Parse accepts a leading sign, so
                // "+10.5" waits 10.5 seconds.
                case '+': game.Wait(double.Parse(step, CultureInfo.InvariantCulture)); break;
                case '~': Assert.Equal(1, Time.Scale); break;
                default: host.Report(AdParams.AD_TYPE_VIDEO, int.Parse(step, CultureInfo.InvariantCulture)); break;
            }
        }

        Assert.Equal(1, Time.Scale);
        // Leaves time for a second or belated callback to show up before the list is compared.
        game.Wait(15);
        Assert.Equal([outcome], outcomes);
        Assert.True(Show());
    }

    [Fact]
    public void A_video_is_refused_before_login_while_none_is_loaded_and_while_one_plays()
    {
        using var game = host.Launch();

        host.LogIn();
        Assert.False(Show());
        // Say has already run its two frames when the getter is removed. The next Show therefore
        // meets a missing key, whose exception names getVideoFlag.
        host.Say(FromAndroid.getGameArchive).Getters.Remove("getVideoFlag");
        Assert.False(Show());
        game.ExpectError("getVideoFlag");
        host.Getters["getVideoFlag"] = true;
        Assert.True(Show());
        Assert.False(Show());

        // A refused request calls the second callback at once, which gives three entries here. The
        // accepted video has no outcome yet.
        Assert.Equal(["nothing", "nothing", "nothing"], outcomes);
        Assert.Single(host.Payloads(SendAndroid.ShowRewardedVideo));
    }

    [Fact]
    public void Neither_a_broken_host_nor_a_broken_reward_freezes_the_game()
    {
        using var game = host.Launch();
        host.BecomeReady();

        Service.TryShowRewarded(() => throw new InvalidOperationException("Bad reward"), null);
        // The reward code is delivered before Throws is set, so only what the service sends
        // afterwards fails.
        host.Say(FromAndroid.onResult, "1").Throws = true;
        Assert.True(Show());
        game.Wait(11);
        Assert.Equal((0, 1f), (outcomes.Count, Time.Scale));
        // Together with the 11 seconds before, this makes 301, by when a silent video has been
        // given up.
        game.Wait(290);

        game.ExpectError("Bad reward");
        game.ExpectError("The host is gone");
        Assert.Equal(("nothing", 1f), (outcomes.Single(), Time.Scale));
    }

    [Fact]
    public void A_coupon_whose_video_never_reports_its_start_comes_with_its_late_reward_and_only_once()
    {
        using var game = host.LaunchKitchen(new SessionOptions { Save = Saves.Owning() });
        host.BecomeReady();
        game.Cook.TapOption("ExtraMealBtn");
        var meal = UIExtraMealCanvas.instance!;

        game.Cook.Tap(meal.adCouponButton).Wait(10.5);
        Assert.Equal((1f, 0, false), (Time.Scale, AdRewardSystem.AdCoupons, meal.adCouponButton.Interactable));
        // Two reward codes and a close arrive after time has resumed, yet they may bring only one
        // coupon and one counted view.
        host.Say(FromAndroid.onResult, "1").Say(FromAndroid.onResult, "1").Report(AdParams.AD_TYPE_VIDEO, AdParams.AD_CLOSE);
        game.Wait(2);

        Assert.Equal((1f, 1, 1, true), (Time.Scale, AdRewardSystem.AdCoupons, AdRewardSystem.AdWatchCount, meal.adCouponButton.Interactable));
    }

    [Fact]
    public void The_local_video_rewards_after_five_seconds_and_not_when_closed_early()
    {
        using var game = new TestKitchen(new SessionOptions { Save = Saves.Owning() }.WithLocalChannel());
        game.WaitUntil(() => Service.IsReady);

        Show();
        game.Wait(4.8);
        Assert.Equal((0, 0f), (outcomes.Count, Time.Scale));
        game.Wait(0.4);
        Show();
        game.Wait(1);
        game.Click("CloseAdvertisement");
        // Runs to seven seconds after the second Show, past the five-second mark, so a reward left
        // running by the closed video would be seen.
        game.Wait(6);

        Assert.Equal(["reward", "nothing"], outcomes);
        Assert.Equal(1, Time.Scale);
        Assert.Null(Scenes.FindNode("CloseAdvertisement"));
    }

    private bool Show() => Service.TryShowRewarded(() => outcomes.Add("reward"), () => outcomes.Add("nothing"));
}
