namespace Quenlos.Engine;

/// <summary>
/// Plays one named state at a time, and blends to another when a parameter says so. It starts in the first state declared:
/// <c>new Animator().Loop("Idle", 3, breath).Loop("Walk", 0.6f, bob, swing).Switch("Walking", on: "Walk", off: "Idle")</c>.
/// </summary>
public sealed class Animator : Component
{
    private const float BlendSeconds = 0.2f;

    private readonly Dictionary<string, State> states = [];
    private readonly Dictionary<string, (string On, string Off)> switches = [];
    private readonly Dictionary<(Node, Track.Channel), AnimatedValue> values = [];
    private readonly HashSet<string> raised = [];
    private State? state;
    private float seconds;
    private float blend = 1;
    private bool settled;

    public float Speed { get; set; } = 1;

    /// <summary>Declares a state that repeats. Without tracks it is the pose at rest.</summary>
    public Animator Loop(string name, float length, params Track[] tracks) => Declare(new State(name, length, true, tracks));

    /// <summary>Declares a state that plays once and holds its last pose.</summary>
    public Animator Once(string name, float length, params Track[] tracks) => Declare(new State(name, length, false, tracks));

    /// <summary>Declares a bool parameter that chooses between two states.</summary>
    public Animator Switch(string parameter, string on, string off)
    {
        switches[parameter] = (on, off);
        return this;
    }

    public bool GetBool(string parameter) => raised.Contains(parameter);

    public void SetBool(string parameter, bool value)
    {
        if ((value ? raised.Add(parameter) : raised.Remove(parameter)) && switches.TryGetValue(parameter, out var choice))
        {
            Enter(value ? choice.On : choice.Off, startBlend: 0);
        }
    }

    /// <summary>Starts a state from its beginning, at once.</summary>
    public void Play(string name) => Enter(name, startBlend: 1);

    protected override void Tick()
    {
        if (state is null || settled)
        {
            return;
        }

        seconds += Time.Delta * Speed;
        seconds = state.Loops ? Maths.Repeat(seconds, state.Length) : Math.Min(seconds, state.Length);
        blend = Math.Min(blend + Time.Delta / BlendSeconds, 1);
        settled = blend == 1 && (state.Tracks.Length == 0 || (!state.Loops && seconds == state.Length));
        foreach (var track in state.Tracks)
        {
            values[track.Target].Wanted += track.Offset(seconds / state.Length);
        }

        foreach (var value in values.Values)
        {
            value.Apply(blend);
        }
    }

    private Animator Declare(State declared)
    {
        states[declared.Name] = declared;
        state ??= declared;
        foreach (var track in declared.Tracks)
        {
            values.TryAdd(track.Target, new AnimatedValue(track.Target.Node, track.Target.Channel));
        }

        return this;
    }

    private void Enter(string name, float startBlend)
    {
        if (!states.TryGetValue(name, out var next))
        {
            Log.Warning($"{this} has no state '{name}'.");
            return;
        }

        (state, seconds, blend, settled) = (next, 0, startBlend, false);
        foreach (var value in values.Values)
        {
            value.BeginBlend();
        }
    }

    private sealed record State(string Name, float Length, bool Loops, Track[] Tracks);
}
