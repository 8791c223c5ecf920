/*
 * Folds SDL's key codes, which follow the keyboard's layout, into the engine's fewer keys, so that
 * left and right Shift, or Enter and the keypad's, are one.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Desktop.Windowing;

/// <summary>Tells which of the engine's keys a key of the keyboard is.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Null makes EventPump drop the event. The GUI keys count as Control on macOS alone; elsewhere
    /// their guard fails and they end up as null.
    /// </summary>
    public static Key? ToKey(SDL_Keycode code) => code switch
    {
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_LCTRL or SDLK_RCTRL => Key.Control,
        SDLK_LGUI or SDLK_RGUI when OperatingSystem.IsMacOS() => Key.Control,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_PLUS or SDLK_EQUALS or SDLK_KP_PLUS => Key.Plus,
        SDLK_MINUS or SDLK_KP_MINUS => Key.Minus,
        SDLK_A => Key.A,
        SDLK_C => Key.C,
        SDLK_D => Key.D,
        SDLK_S => Key.S,
        SDLK_V => Key.V,
        SDLK_W => Key.W,
        SDLK_X => Key.X,
        _ => null,
    };
}
