/*
 * Translates SDL's scancodes, which name a key's position on the keyboard, into the engine's keys.
 * Several positions may share one key, as both Enter keys do, and a position that is not listed
 * becomes Key.None.
 */
using static SDL.SDL_Scancode;

namespace Vanguard.Desktop;

/// <summary>By place rather than by letter, so that the movement keys stay together on every layout.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Letters go by distance, so Key must list A to Z without a break: SDL_SCANCODE_D is 3 past A
    /// and gives Key.A + 3.
    /// </summary>
    public static Key Of(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (int)(code - SDL_SCANCODE_A),
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL or SDL_SCANCODE_LGUI or SDL_SCANCODE_RGUI => Key.Control,
        _ => Key.None,
    };
}
