/*
 * Translates the key codes of SDL's keyboard events for GameLoop, which hands the result to the
 * host's input. Left and right modifiers share one key, as do both Enter keys, and codes not
 * listed, digits among them, become Key.Other.
 */
using SDL;

namespace Orvane.Desktop;

/// <summary>Names SDL's keys in the engine's terms.</summary>
internal static class KeyMap
{
    /// <summary>
    /// The two ranges are mapped by distance, so D is Key.A + 3. This needs Key to keep its
    /// letters, and F1 to F12, consecutive and in order.
    /// </summary>
    public static Key Of(SDL_Keycode code) =>
        code switch
        {
            >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
            >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F12 => Key.F1 + (int)(code - SDL_Keycode.SDLK_F1),
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_SPACE => Key.Space,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT => Key.Shift,
            SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL => Key.Control,
            _ => Key.Other,
        };
}
