namespace Quenlos.Engine;

/// <summary>Collects keys and pointers from the host between frames, and shows each frame what happened since the last.</summary>
public sealed class InputState
{
    private readonly List<(Key Key, bool Down)> waitingKeys = [];
    private readonly List<PointerEvent> waitingPointers = [];

    /// <summary>The pointer events of this frame, in order.</summary>
    internal List<PointerEvent> Pointers { get; } = [];

    internal HashSet<Key> Held { get; } = [];

    internal HashSet<Key> Pressed { get; } = [];

    internal HashSet<Key> Released { get; } = [];

    public void Send(Key key, bool down) => waitingKeys.Add((key, down));

    public void Send(PointerEvent pointerEvent) => waitingPointers.Add(pointerEvent);

    internal void BeginFrame()
    {
        Pointers.Clear();
        Pointers.AddRange(waitingPointers);
        waitingPointers.Clear();

        // A key changes once a frame at most, and the rest waits, so that even the shortest press is seen held.
        Pressed.Clear();
        Released.Clear();
        var taken = 0;
        foreach (var (key, down) in waitingKeys)
        {
            if (Pressed.Contains(key) || Released.Contains(key))
            {
                break;
            }

            taken++;
            if (down ? Held.Add(key) : Held.Remove(key))
            {
                (down ? Pressed : Released).Add(key);
            }
        }

        waitingKeys.RemoveRange(0, taken);
    }
}
