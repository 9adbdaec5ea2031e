/*
 * Translates a key code by offset within three runs (letters, digits, function keys) and by a
 * table for the rest, giving Key.None for unmapped codes, which GameWindow.PumpEvents drops.
 */
using Hedgerow.Platform;
using SDL;

namespace Hedgerow.Desktop;

/// <summary>SDL's key codes (which follow the keyboard layout) to the game's keys.</summary>
internal static class KeyMap
{
    public static Key Of(SDL_Keycode code)
    {
        uint c = (uint)code;
        // The offset carries over, so Key must list its letters consecutively in SDL's order:
        // SDLK_C is 2 past SDLK_A and gives Key.A + 2. Digits and function keys need the same.
        if (c >= (uint)SDL_Keycode.SDLK_A && c <= (uint)SDL_Keycode.SDLK_Z)
            return Key.A + (int)(c - (uint)SDL_Keycode.SDLK_A);
        if (c >= (uint)SDL_Keycode.SDLK_0 && c <= (uint)SDL_Keycode.SDLK_9)
            return Key.Digit0 + (int)(c - (uint)SDL_Keycode.SDLK_0);
        if (c >= (uint)SDL_Keycode.SDLK_F1 && c <= (uint)SDL_Keycode.SDLK_F12)
            return Key.F1 + (int)(c - (uint)SDL_Keycode.SDLK_F1);
        // Both Enter keys become Key.Return, so the game cannot tell them apart; keypad digits lie
        // outside the digit range and give Key.None.
        return code switch
        {
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_SPACE => Key.Space,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Return,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_LEFTBRACKET => Key.LeftBracket,
            SDL_Keycode.SDLK_RIGHTBRACKET => Key.RightBracket,
            SDL_Keycode.SDLK_MINUS => Key.Minus,
            SDL_Keycode.SDLK_PERIOD => Key.Period,
            _ => Key.None,
        };
    }
}
