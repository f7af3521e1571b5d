/*
 * Exercises DialogDisplayer together with MissionManager: typing speed, taps, the pictures on the
 * mission card, the fit of each text, and the remarks made once the tutorial is over. Most tests
 * start from AfterTheTutorial and either hand the guide a step directly or cause one by playing.
 * Step then tells which mission is current, and the None step stands for the guide having nothing
 * to say.
 */
using static Quenlos.Core.MissionId;

namespace Quenlos.Tests;

/// <summary>The dialog box, the mission card, and the guide's remarks after the tutorial.</summary>
public class GuideTests
{
    private static DialogDisplayer Guide => DialogDisplayer.instance!;

    private static MissionId Step => MissionManager.instance.CurrentMission;

    /// <summary>
    /// The comma stretches 0.05 s to 0.35 s, while the final period adds no such pause, as the
    /// first line shows. In the third line the marks after "Hi" and "Me" account for most of the
    /// 1.27 s; the color tag around "Me" must add nothing.
    /// </summary>
    [Theory]
    [InlineData("Hi you.", 0.05)]
    [InlineData("Hi, you.", 0.35)]
    [InlineData("Hi! <color=#FF8484>Me</color>? No.", 1.27)]
    public void A_line_is_typed_with_pauses_and_tags_take_no_time(string line, double seconds)
    {
        using var game = AfterTheTutorial();
        var start = Time.Now;

        Guide.DisplayCustomDialog(line);
        Assert.Equal(1, Guide.dialogText.textUI!.VisibleCharacters);
        game.WaitUntil(() => Guide.continueIcon.Active);

        // The icon can only be noticed on a frame, and at 60 frames a second one lasts about 0.017
        // s, hence the upper margin.
        Assert.InRange(Time.Now - start, seconds - 0.001, seconds + 0.02);
        game.Cook.Press(Key.E).WaitUntil(() => !Guide.dialogPanel.Active, 1);
    }

    [Fact]
    public void A_tap_counts_only_once_the_line_is_typed_and_the_mouse_is_free_meanwhile()
    {
        using var game = new TestKitchen(new SessionOptions { Device = new DeviceSetup { LaunchLanguage = "English" } });

        // This tap comes while the line is still being typed, so the step must be unchanged even
        // after the line is complete.
        game.Cook.FollowTutorial(until: Dialog_Welcome).Tap(Guide.dialogText).WaitUntil(() => Guide.canPressContinueDialog).Wait(1);
        Assert.Equal((Dialog_Welcome, false), (Step, game.Cook.Mouse.IsCaptured));

        // The tap moves on by one step; the click right behind it meets a line that has only just
        // begun and must not skip it.
        game.Cook.Tap(Guide.dialogText).Click();
        Assert.Equal((Dialog_Presentation, Guide.tailoIdle), (Step, Guide.dialogAvatar.Sprite));
    }

    [Fact]
    public void The_card_shows_as_many_pictures_as_its_task_has_and_takes_them_along_when_it_leaves()
    {
        using var game = AfterTheTutorial();

        foreach (var (step, pictures) in new[] { (Mission_OpenFreezer, 4), (Mission_Restock, 2), (None, 0) })
        {
            Guide.Display(step);
            game.Wait(0.3);
            // A panel counts only if its parents are active too, so pictures on a hidden card
            // don't.
            Assert.Equal(pictures, Guide.missionGuidePanels.Count(panel => panel.IsActiveInScene));
        }
    }

    [Fact]
    public void Every_step_has_a_text_that_fits_in_every_language()
    {
        // These steps are left out of the check; all others need a text in each language.
        MissionId[] neverStarted = [None, Dialog_PurchaseTrashCover, Dialog_PurchaseLeaderboards, Dialog_PurchaseDecoration];
        // The check runs through every pairing of language and step, so the frames are kept few.
        using var game = AfterTheTutorial(framesPerSecond: 4);
        var aboveTheButtons = Inputs.Inst!.btnRight.Node.Rect.ScreenBounds.Max.Y;

        var cases =
            from language in Enum.GetValues<Languages>()
            from step in Enum.GetValues<MissionId>().Except(neverStarted)
            select (language, step);
        Assert.All(cases, shown =>
        {
            LanguageManager.instance.SetNewLanguage(shown.language.ToString());
            Guide.Display(shown.step);
            game.Step(2);
            var label = (shown.step.IsTask ? Guide.missionText : Guide.dialogText).textUI!;
            Assert.NotEmpty(label.Text);
            // Y grows upwards here: a task text has to end above the touch button. A dialog text
            // may shrink to fit, but not below the small size.
            Assert.True(shown.step.IsTask ? label.Node.Rect.ScreenBounds.Min.Y > aboveTheButtons : label.FittedFontSize >= Theme.SmallSize);
        });
    }

    [Fact]
    public void The_poster_completes_the_game_to_music_even_if_the_radio_was_muted_and_lost()
    {
        using var game = new TestKitchen(new SessionOptions
        {
            Save = Saves.Owning(Enum.GetValues<Unlockable>().Except([Unlockable.Poster])) with { currentCoins = 500 },
        });
        var achievements = new List<string>();
        SteamBridge.instance!.Reported += achievements.Add;
        AudioManager.instance.SetVolume(SoundTypes.Music, 0);
        // The victory song needs a radio and an audible volume, and the test takes away both.
        // Afterwards the radio is looked up anew through game.The, because this one is destroyed.
        Radio.instance!.DestroyItem();

        game.Cook.Wait(5).Buy(Unlockable.Poster).Wait(0.2);

        Assert.Equal((Dialog_GameComplete, 0.5f), (Step, AudioManager.instance.musicVolume));
        Assert.Same(game.The<Radio>().victorySong, game.The<Radio>().Node.Require<AudioSource>().Clip);
        Assert.Contains("CompleteGame", achievements);
        game.Cook.ReadLine();
        Assert.Equal(None, Step);
    }

    [Fact]
    public void Only_the_first_outfit_is_remarked_on()
    {
        using var game = AfterTheTutorial(framesPerSecond: 20);
        (CustomerOutfit, MissionId)[] visits =
            [(CustomerOutfit.Normal, None), (CustomerOutfit.Pirate, Dialog_FirstOutfitServed), (CustomerOutfit.Hood, None)];

        foreach (var (outfit, remark) in visits)
        {
            // The guest leaves unserved when the time runs out, and the remark on a first special
            // outfit is still expected. The hood comes second and gets none.
            game.Receive(new Guest(ItemId.MidMeat) { Outfit = outfit }).StormOff(CriticalFail.TimeOut);
            game.Cook.CloseReview();
            Assert.Equal(remark, Step);
            // The next guest can only be received once the remark is over and this customer has
            // gone.
            game.Cook.HearGuideOut().WaitUntil(() => game.Customers.currentCustomer is null);
        }
    }

    private static TestKitchen AfterTheTutorial(float framesPerSecond = 60)
    {
        var game = new TestKitchen(new SessionOptions { Save = Saves.Playing(Gamemode.None), FramesPerSecond = framesPerSecond });
        game.Wait(5.5);
        return game;
    }
}
