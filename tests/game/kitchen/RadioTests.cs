/*
 * Checks which song the radio plays and how fast, across clicks, restarts, seasons, fires and the
 * customer's patience. Songs holds separate playlists for everyday, fire and Halloween, and the
 * tests compare the clip on the radio's audio source with entries of those lists. Game state is
 * changed through static managers, and the radio is expected to follow at once, without a step in
 * between.
 */
namespace Quenlos.Tests;

public sealed class RadioTests
{
    /// <summary>
    /// Looked up on each use, because a restarted session has a new radio.
    /// </summary>
    private static AudioSource Speaker => Radio.instance!.Node.Get<AudioSource>()!;

    [Fact]
    public void A_right_click_steps_to_the_next_song_which_is_remembered()
    {
        using var folder = new ScratchFolder();
        using (var game = new TestKitchen(new() { DataFolder = folder.Path, Save = Saves.Owning(Unlockable.Radio) }))
        {
            game.Cook.RightClick(game.The<Radio>());
            Assert.Same(Songs.Everyday[1], Speaker.Clip);

            Radio.instance!.PressNextTheme(false);
            Radio.instance.PressNextTheme(false);
        }

        // No save is passed this time, so the song can only come from the data folder. After 1.1
        // seconds it must be playing at full volume.
        using var restarted = new TestKitchen(new() { DataFolder = folder.Path });
        restarted.Wait(1.1);
        Assert.Equal((Songs.Everyday[^1], true, 1), (Speaker.Clip, Speaker.IsPlaying, Speaker.Volume));
    }

    [Fact]
    public void During_a_fire_the_next_song_follows_the_fire_song_that_is_playing()
    {
        // The stored preference starts the fire on song 1, so the first click has to wrap round to
        // song 0.
        using var machine = new DamagedMachine().WithPreferences(("LastPlayedFireSong", """{"int": 1}"""));
        using var game = machine.Start(new() { Save = Saves.Owning(Unlockable.Radio, Unlockable.FryingPan) });
        game.Cook.LightStove().WaitUntil(() => GameManager.isSomethingOnFire, 10);
        Assert.Same(Songs.Fire[1], Speaker.Clip);

        game.Cook.RightClick(game.The<Radio>());
        Assert.Same(Songs.Fire[0], Speaker.Clip);
        game.Cook.RightClick(game.The<Radio>());
        Assert.Same(Songs.Fire[1], Speaker.Clip);
    }

    [Fact]
    public void Halloween_has_its_own_playlist_while_Christmas_keeps_the_song()
    {
        using var game = TestKitchen.Owning(Unlockable.Radio);
        game.Wait(2);

        GameManager.ChangeGameSeason(GameSeason.Christmas);
        // A position of at least two seconds shows that the song went on instead of starting over.
        Assert.True(Speaker.Position >= 2);

        GameManager.ChangeGameSeason(GameSeason.Halloween);
        Assert.Same(Songs.Halloween[0], Speaker.Clip);
    }

    [Fact]
    public void The_tempo_follows_the_last_minute_of_patience_in_the_same_key_except_during_a_fire()
    {
        using var game = TestKitchen.Owning(Unlockable.Radio);
        // Zero comes before 10 to show that the tempo falls back to 1 when patience is gone and
        // can rise again afterwards.
        foreach (var (remaining, tempo) in new[] { (61, 1), (45, 1.1f), (30, 1.2f), (0, 1), (10, 1.3f) })
        {
            CustomerManager.instance.remainingTime = remaining;
            Assert.Equal(tempo, Speaker.Pitch, 0.001f);
            // The mixer's pitch is the inverse of the speed, for example 1 / 1.25 = 0.8, so the
            // music gets faster without sounding higher.
            Assert.Equal(1 / tempo, AudioMixer.Main.GetFloat("MusicPitch"), 0.001f);
        }

        GameManager.SetSomethingOnFire(true);
        CustomerManager.instance.remainingTime = 10;
        Assert.Equal((Songs.Fire[0], 1), (Speaker.Clip, Speaker.Pitch));

        GameManager.SetSomethingOnFire(false);
        Assert.Same(Songs.Everyday[0], Speaker.Clip);
    }
}
