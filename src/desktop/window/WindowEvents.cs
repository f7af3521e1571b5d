/*
 * Empties SDL's event queue on each Deliver and turns what it finds into engine input. Keys and
 * touches go straight to world.Input, while mouse events pass through MouseFingers. Positions are
 * converted on the way from SDL's, with y growing downwards, to pixels with y growing upwards.
 * Once the queue is empty, the mouse is updated and then the system's pointer follows its capture
 * state.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Quenlos.Desktop;

/// <summary>Hands the window's queue of keys, mouse moves, touches and notices to the world, losing none however slow the frames.</summary>
internal sealed class WindowEvents(Window window, World world, bool mouseIsAFinger)
{
    private readonly MouseFingers mouse = new(world) { TouchOnly = mouseIsAFinger };
    private readonly SystemPointer pointer = new(window);

    /// <summary>The touches that are down. A touch's place in the list is its id in the game.</summary>
    private readonly List<(SDL_TouchID Screen, SDL_FingerID Finger)?> touches = [];

    public bool CloseRequested { get; private set; }

    public unsafe void Deliver()
    {
        SDL_Event next;
        while (SDL3.SDL_PollEvent(&next))
        {
            Deliver(next);
        }

        mouse.Update();
        pointer.Update(mouse.IsCaptured);
    }

    private void Deliver(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                mouse.HasFocus = e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED;
                world.Device.SetFocused(mouse.HasFocus);
                break;
            // Repeats from a held key are dropped, so a key sends one down and one up.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !e.key.repeat && KeyMap.Find(e.key.scancode) is { } key:
                world.Input.Send(key, e.key.down);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                mouse.Move(ToPixels(e.motion.x, e.motion.y), new Vector2(e.motion.xrel, -e.motion.yrel));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                Click(e.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                mouse.Scroll(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN:
                Touch(e.tfinger, PointerPhase.Down);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Touch(e.tfinger, PointerPhase.Move);
                break;
            // A cancelled touch ends like a lifted one; otherwise its place in the list would stay
            // taken.
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(e.tfinger, PointerPhase.Up);
                break;
        }
    }

    private void Click(in SDL_MouseButtonEvent e)
    {
        MouseButton? button = e.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };
        if (button is not null)
        {
            // Moves to the click's own position before the button changes, with no relative
            // motion, since the click itself isn't a movement.
            mouse.Move(ToPixels(e.x, e.y), Vector2.Zero);
            mouse.Button(button.Value, e.down);

            // Whichever was used last, mouse or finger, is what the player has.
            mouse.TouchOnly = mouseIsAFinger;
        }
    }

    private void Touch(in SDL_TouchFingerEvent e, PointerPhase phase)
    {
        // Only touches on a screen are taken up. A trackpad's fingers never enter the list, so
        // their later moves and lifts find no id and are ignored.
        if (phase == PointerPhase.Down && SDL3.SDL_GetTouchDeviceType(e.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
        {
            mouse.TouchOnly = true;
            // Ids of lifted fingers are reused before the list grows: with 0 and 1 down, lifting 0
            // leaves a gap that the next finger takes, while 1 keeps its id.
            if (!touches.Contains(null))
            {
                touches.Add(null);
            }

            touches[touches.IndexOf(null)] = (e.touchID, e.fingerID);
        }

        if (touches.IndexOf((e.touchID, e.fingerID)) is >= 0 and var id)
        {
            // SDL gives touches as fractions of the window from the top left: (0.25, 0.25) on 1280
            // by 720 becomes (320, 540).
            world.Input.Send(new PointerEvent(id, phase, new Vector2(e.x, 1 - e.y) * Screen.Size));
            touches[id] = phase == PointerPhase.Up ? null : touches[id];
        }
    }

    /// <summary>
    /// With 2 pixels to the point and a height of 1440, the point (100, 50) becomes (200, 1340).
    /// </summary>
    private Vector2 ToPixels(float x, float y) => new(x * window.PixelsPerPoint, Screen.Height - y * window.PixelsPerPoint);
}
