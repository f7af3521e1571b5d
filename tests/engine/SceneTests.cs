/*
 * Checks the life of nodes and components: the order of hooks, scene loading, routines and delayed
 * calls, poses and key input. Probes write each hook they receive into the shared list, and Heard
 * returns that list as one line and empties it, so an assertion sees only what happened since the
 * previous one. Tests therefore compare exact sequences, and an extra or missing hook fails them
 * as surely as a wrong order. Time moves only when a test calls Step or Wait.
 */
namespace Quenlos.Tests;

public class SceneTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void A_component_goes_through_its_hooks_in_order_and_is_missing_from_the_end_of_its_last_frame()
    {
        using var game = GameSession.Bare();
        var probe = new Template<Probe>(() => new Node().Add(new Probe("a", heard))).Create();
        // Creation and activation happen inside Create itself, before any frame is stepped.
        Assert.Equal("a.create a.activate", Heard());

        game.Step();
        probe.Enabled = false;
        game.Step();
        probe.Enabled = true;
        // Destroy takes effect later: the probe is still alive after it and gets one more tick
        // before it is deactivated and removed.
        probe.Node.Destroy();
        Assert.True(probe.IsAlive());
        game.Step();
        game.Step();

        // The frame stepped while the probe was disabled adds nothing, and enabling it again
        // brings a second activate but no second create or first.
        Assert.Equal("a.first a.tick a.deactivate a.activate a.tick a.deactivate a.remove", Heard());
        Assert.Null(probe.OrNull());
    }

    [Fact]
    public void An_inactive_object_is_created_when_it_is_first_activated()
    {
        using var game = GameSession.Bare();
        var parent = new Node().Inactive().With(new Node().With(new Probe("a", heard))).Spawn();
        game.Step();
        Assert.Empty(heard);

        // Setting the parent active runs the child's hooks at once, without waiting for a frame.
        parent.Active = true;

        Assert.Equal("a.create a.activate", Heard());
    }

    [Fact]
    public void A_held_scene_starts_when_allowed_with_its_managers_first_and_spares_what_is_kept()
    {
        // Scenes are loaded by their index in this array. Room lists its manager second, so only
        // StartOrder can bring it to the front.
        SceneDefinition[] scenes =
        [
            new("Empty", () => []),
            new("Room", () => [new Node().With(new Probe("a", heard)), new Node().With(new Manager(heard))]),
        ];
        using var game = new GameSession(new SessionOptions
        {
            FirstScene = null,
            Adjust = setup => setup with { Scenes = scenes, StartOrder = [typeof(Manager)] },
        });
        var load = Scenes.LoadAdditive(1);
        load.AllowActivation = false;
        game.Step(3);
        // Progress stops at 0.9 while activation is withheld, and no hook of the new scene has
        // run.
        Assert.Equal((0.9f, ""), (load.Progress, Heard()));

        load.AllowActivation = true;
        game.Step();
        // Create and activate run as a pair for one component before the next one begins; the
        // first-frame hooks of both then come before either tick.
        Assert.Equal("m.create m.activate a.create a.activate m.first a.first m.tick a.tick", Heard());

        Scenes.Find<Manager>()!.Node.KeepAcrossScenes();
        Scenes.Load(0);
        game.Step();
        // The kept manager only ticks on: it is neither removed nor created again.
        Assert.Equal("a.deactivate a.remove m.tick", Heard());
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_and_the_frame_goes_on()
    {
        using var game = GameSession.Bare();
        // The faulty component comes before the probe on the same node, so the probe's tick is
        // heard only if the exception does not end the round.
        new Node().With(new Faulty(), new Probe("a", heard)).Spawn();

        game.Step();

        Assert.Contains("a.tick", heard);
        game.ExpectError("burnt");
    }

    [Fact]
    public void Deactivating_ends_routines_but_not_delayed_calls_and_both_follow_game_time()
    {
        using var game = GameSession.Bare();
        // These probes write to throwaway lists, which keeps their own hooks out of the shared
        // one.
        var (idle, busy) = (new Node().Spawn().Add(new Probe("", [])), new Node().Spawn().Add(new Probe("", [])));
        idle.StartRoutine(Say("ended", Wait.Seconds(1)));
        idle.CallAfter(1, () => heard.Add("call"));
        busy.StartRoutine(Say("scaled", Wait.Seconds(0.5f)));
        busy.StartRoutine(Say("real", Wait.RealSeconds(1)));
        // From here "ended" can no longer be heard, whereas the delayed call of the same component
        // must survive.
        idle.Node.Active = false;

        Time.Scale = 0;
        // With the scale at 0 only the real-time wait can run out. Wait itself still returns, so
        // it does not count scaled time.
        game.Wait(2);
        Assert.Equal("real", Heard());

        Time.Scale = 1;
        game.Wait(2);
        // Game time starts to count only now, so the 0.5 second routine comes before the 1 second
        // call.
        Assert.Equal("scaled call", Heard());
    }

    [Fact]
    public void A_repeating_call_keeps_its_beat_until_it_is_cancelled()
    {
        using var game = GameSession.Bare(framesPerSecond: 23);
        var probe = new Node().Spawn().Add(new Probe("", []));
        // Calls fall due at 0.5, 1.5 and so on up to 99.5 seconds, which makes 100. At 23 frames
        // per second the first is due after 11.5 frames, between two frames. Were each call to
        // slip by one frame, the delay would grow to more than four seconds and beats would be
        // lost.
        probe.CallRepeating(0.5f, 1, Beat);

        game.Wait(100);
        // Two delegates made from the same method and object are equal, so this finds the call
        // that was registered above; a second lambda would not.
        probe.CancelCalls(Beat);
        game.Wait(5);

        Assert.Equal(100, heard.Count);
    }

    [Fact]
    public void Poses_follow_the_left_handed_axes_and_survive_a_change_of_parent()
    {
        var parent = new Node().At(1, 2, 3).Turned(0, 90, 0).Scaled(2);
        var child = parent.AddChild(new Node().At(0, 0, 1).Turned(30, 0, 0));
        // The offset (0, 0, 1) doubles to (0, 0, 2), the quarter turn about Y swings it to (2, 0,
        // 0), and adding (1, 2, 3) gives (3, 2, 3).
        Assert.True(Vector3.Distance(new Vector3(3, 2, 3), child.Position) < 1e-4f);
        // A pitch of 30 degrees tips forward downwards: its Y is -sin 30 = -0.5 and its X is cos
        // 30, about 0.87.
        Assert.True(child.Forward is { X: > 0.8f, Y: < -0.49f });

        // The new parent differs in place, turn and scale, so the local values must all be worked
        // out anew for the world pose to stay.
        child.SetParent(new Node().At(-4, 0, 1).Turned(10, 200, 40).Scaled(0.5f));

        Assert.True(Vector3.Distance(new Vector3(3, 2, 3), child.Position) < 1e-4f);
        Assert.Equal((30, 90), (MathF.Round(child.Angles.X), MathF.Round(child.Angles.Y)));
        Assert.Equal(2, child.WorldScale.X, 0.001f);
    }

    [Fact]
    public void A_key_tapped_between_two_frames_is_still_seen_pressed_and_held()
    {
        using var game = GameSession.Bare();
        game.World.Input.Send(Key.Space, down: true);
        game.World.Input.Send(Key.Space, down: false);

        game.Step();
        Assert.True(Input.WasPressed(Key.Space) && Input.IsHeld(Key.Space));
        game.Step();
        // The release arrived before the first frame but is reported one frame late, so that the
        // press can be seen at all.
        Assert.True(Input.WasReleased(Key.Space) && !Input.IsHeld(Key.Space));
    }

    private void Beat() => heard.Add("beat");

    /// <summary>
    /// An iterator body runs only as it is advanced, so the word is added only if the routine is
    /// resumed after its wait.
    /// </summary>
    private IEnumerable<Wait> Say(string word, Wait wait)
    {
        yield return wait;
        heard.Add(word);
    }

    private string Heard()
    {
        var text = string.Join(' ', heard);
        heard.Clear();
        return text;
    }

    private class Probe(string name, List<string> heard) : Component
    {
        protected override void OnCreate() => heard.Add($"{name}.create");

        protected override void OnActivate() => heard.Add($"{name}.activate");

        protected override void OnFirstFrame() => heard.Add($"{name}.first");

        protected override void Tick() => heard.Add($"{name}.tick");

        protected override void OnDeactivate() => heard.Add($"{name}.deactivate");

        protected override void OnRemove() => heard.Add($"{name}.remove");
    }

    /// <summary>
    /// A type of its own, so that StartOrder and Find can single it out while it reports like any
    /// probe.
    /// </summary>
    private sealed class Manager(List<string> heard) : Probe("m", heard);

    private sealed class Faulty : Component
    {
        protected override void Tick() => throw new InvalidOperationException("burnt");
    }
}
