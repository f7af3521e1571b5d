/*
 * Translates SDL scancodes into the engine's keys through one switch; a code without an entry
 * gives null, and WindowEvents then drops the event.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Quenlos.Desktop;

/// <summary>The game's name for a key, by where it lies on the keyboard.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Letters map by offset: SDL_SCANCODE_C lies two past A and gives Key.A + 2, so Key must keep
    /// its letters in alphabetical order without gaps.
    /// </summary>
    public static Key? Find(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_ESCAPE or SDL_SCANCODE_AC_BACK => Key.Escape,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Return,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_LCTRL => Key.LeftControl,
        _ => null,
    };
}
