/*
 * Queues the frame's input events and applies them in order to one UiPointer per id, then updates
 * hover and drag once for each pointer. Press fixes the nodes that will get the press, tap, drag
 * and release hooks, and they stay on the pointer until Release clears them. Dispatch must run
 * once a frame, because BeginFrame resets the per-frame movement and lets go of lifted fingers.
 */
namespace Quenlos.Engine;

/// <summary>Turns the frame's raw pointer events into the hooks of the nodes under each pointer.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far, in pixels, a press on a button must travel to become a drag of the list around it.</summary>
    private const float DragThreshold = 12;

    private readonly List<UiPointer> pointers = [];
    private readonly Stack<UiPointer> spare = new();
    private readonly Queue<PointerEvent> waiting = new();

    public ListView<UiPointer> Pointers => new(pointers);

    public void Dispatch(UiSystem ui)
    {
        BeginFrame();
        while (waiting.TryPeek(out PointerEvent next))
        {
            // The rest waits a frame, so that even the shortest press is seen held.
            UiPointer pointer = Find(next);
            // If Down and Up arrive together, Down is handled now and Up stays at the head of the
            // queue until BeginFrame clears Switched. Events of other pointers behind it wait too,
            // which keeps the order.
            if (pointer.Switched && next.Phase is PointerPhase.Down or PointerPhase.Up)
            {
                break;
            }

            Handle(ui, pointer, waiting.Dequeue());
        }

        foreach (UiPointer pointer in pointers)
        {
            Hover(pointer, Under(pointer, ui));
            Drag(pointer);
        }
    }

    private void BeginFrame()
    {
        for (int i = pointers.Count - 1; i >= 0; i--)
        {
            UiPointer pointer = pointers[i];
            (pointer.Switched, pointer.Delta) = (false, default);
            // A lifted finger is kept until the frame after its release, then leaves what it
            // hovered and is recycled. The mouse, with its negative id, stays and can hover
            // without a button held.
            if (pointer is { IsDown: false, Id: >= 0 })
            {
                Hover(pointer, null);
                pointers.RemoveAt(i);
                spare.Push(pointer);
            }
        }

        foreach (PointerEvent pointerEvent in Input.PointerEvents)
        {
            waiting.Enqueue(pointerEvent);
        }
    }

    private UiPointer Find(PointerEvent pointerEvent)
    {
        foreach (UiPointer known in pointers)
        {
            if (known.Id == pointerEvent.Id)
            {
                return known;
            }
        }

        // Starting at the event's own position keeps a new or reused pointer from reporting a jump
        // as movement.
        UiPointer pointer = spare.TryPop(out UiPointer? used) ? used : new UiPointer();
        (pointer.Id, pointer.Position) = (pointerEvent.Id, pointerEvent.Position);
        pointers.Add(pointer);
        return pointer;
    }

    private static Node? Under(UiPointer pointer, UiSystem ui) =>
        pointer.FixedTarget is { IsActiveInScene: true } target ? target : ui.HitTest(pointer.Position);

    private static void Handle(UiSystem ui, UiPointer pointer, PointerEvent pointerEvent)
    {
        // Adds up, since several moves may arrive in one frame but are sent as one drag.
        pointer.Delta += pointerEvent.Position - pointer.Position;
        pointer.Position = pointerEvent.Position;
        switch (pointerEvent.Phase)
        {
            case PointerPhase.Down when !pointer.IsDown:
                pointer.FixedTarget = pointerEvent.Target;
                Press(pointer, Under(pointer, ui));
                break;
            case PointerPhase.Up when pointer.IsDown:
                Release(pointer, Under(pointer, ui));
                break;
            case PointerPhase.Scroll:
                pointer.Scroll = pointerEvent.Scroll;
                Node? target = HitTesting.Nearest<IPointerScroll>(ui.HitTest(pointer.Position));
                Send<IPointerScroll>(target, pointer, static (hook, p) => hook.OnPointerScroll(p));
                break;
        }
    }

    private static void Press(UiPointer pointer, Node? hit)
    {
        (pointer.IsDown, pointer.Switched, pointer.Delta, pointer.PressPosition) = (true, true, default, pointer.Position);
        Hover(pointer, hit);
        // The three targets may differ: on a button inside a scroll view, the button gets press
        // and tap while the view gets drag.
        pointer.PressTarget = HitTesting.Nearest<IPointerPress>(hit) ?? HitTesting.Nearest<IPointerRelease>(hit);
        pointer.TapTarget = HitTesting.Nearest<IPointerTap>(hit);
        pointer.DragTarget = HitTesting.Nearest<IPointerDrag>(hit);
        Send<IPointerPress>(pointer.PressTarget, pointer, static (hook, p) => hook.OnPointerPress(p));
    }

    private static void Release(UiPointer pointer, Node? hit)
    {
        Hover(pointer, hit);
        // Dragging comes before the tap check, so a last movement that passes the threshold still
        // cancels the tap.
        Drag(pointer);
        (pointer.IsDown, pointer.Switched) = (false, true);
        if (pointer.TapTarget == HitTesting.Nearest<IPointerTap>(hit))
        {
            Send<IPointerTap>(pointer.TapTarget, pointer, static (hook, p) => hook.OnPointerTap(p));
        }

        Send<IPointerRelease>(pointer.PressTarget, pointer, static (hook, p) => hook.OnPointerRelease(p));
        pointer.FixedTarget = pointer.PressTarget = pointer.TapTarget = pointer.DragTarget = null;
    }

    private static void Drag(UiPointer pointer)
    {
        if (pointer.DragTarget is null || pointer.Delta == default)
        {
            return;
        }

        // Only a tap target other than the drag target calls for the threshold. Moving 8 pixels
        // from the press sends nothing; reaching 13 drops the tap and sends a drag with that
        // frame's Delta alone. With the tap target gone, later drags skip this test, even back
        // near the start.
        if (pointer.TapTarget is not null && pointer.TapTarget != pointer.DragTarget)
        {
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold)
            {
                return;
            }

            pointer.TapTarget = null;
        }

        Send<IPointerDrag>(pointer.DragTarget, pointer, static (hook, p) => hook.OnPointerDrag(p));
    }

    private static void Hover(UiPointer pointer, Node? hit)
    {
        for (int i = pointer.Hovered.Count - 1; i >= 0; i--)
        {
            Node left = pointer.Hovered[i];
            if (hit is null || !hit.IsWithin(left))
            {
                pointer.Hovered.RemoveAt(i);
                Send<IPointerAway>(left, pointer, static (hook, p) => hook.OnPointerAway(p));
            }
        }

        // Climbing stops at the first node already hovered, whose ancestors are in the list too.
        // Moving between two buttons of one panel thus sends the panel nothing.
        for (Node? entered = hit; entered is not null && !pointer.Hovered.Contains(entered); entered = entered.Parent)
        {
            pointer.Hovered.Add(entered);
            Send<IPointerHover>(entered, pointer, static (hook, p) => hook.OnPointerHover(p));
        }
    }

    private static void Send<THook>(Node? node, UiPointer pointer, Action<THook, UiPointer> call)
    {
        // A null node ends the loop at once, as comparing with a null count is false. Every
        // running component with the hook is called, not just the first.
        for (int i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } and THook hook)
            {
                Callbacks.Run(static sent => sent.call(sent.hook, sent.pointer), (call, hook, pointer));
            }
        }
    }
}
