/*
 * Empties SDL's event queue and passes each event to the quit request, the window or the input
 * queue. The cases are tried from the top, so a narrower one has to stand before a wider one that
 * would also match. Events that match no case are dropped.
 */
using static SDL.SDL_EventType;

namespace TwoTurns.Desktop;

/// <summary>Turns SDL's events into the engine's input. A touch arrives as the mouse.</summary>
static class WindowEvents
{
    public static unsafe void Pump(GameWindow window, InputQueue input, QuitRequest quit)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                // Closing the last window can bring both events. The second Make is harmless: the
                // flag is already set, and the deadline that is running keeps its time.
                case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    quit.Make();
                    break;
                case SDL_EVENT_WINDOW_MOVED or SDL_EVENT_WINDOW_RESIZED:
                    // Noted as it happens, because a window that is later maximised or full screen
                    // no longer tells its plain place; NotePlace itself ignores the events that
                    // come in those states.
                    window.NotePlace();
                    window.RepaintAll();
                    break;
                case SDL_EVENT_WINDOW_FOCUS_LOST:
                    // A key or button let go while another window has the focus may send no event
                    // here, and would seem held for ever.
                    input.ReleaseAll();
                    break;
                // Ways in which the window's picture may be lost or spoilt, some by SDL's own hand.
                case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_SHOWN
                    or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                    window.RepaintAll();
                    break;
                case SDL_EVENT_MOUSE_MOTION:
                    input.Move(window.ToScreen(e.motion.x, e.motion.y));
                    break;
                case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    input.Press(window.ToScreen(e.button.x, e.button.y));
                    break;
                case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    input.Release(window.ToScreen(e.button.x, e.button.y));
                    break;
                // The guard covers both the press and the release, so this side button acts as
                // Escape held for just as long.
                case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_X1:
                    Send(input, Key.Escape, e.button.down);
                    break;
                case SDL_EVENT_MOUSE_WHEEL:
                    input.Wheel(e.wheel.y);
                    break;
                // Stands before the general key case, which would otherwise pass the Enter of
                // Alt+Enter to the game. Repeats are refused, or holding F11 would flip the window
                // back and forth.
                case SDL_EVENT_KEY_DOWN when !e.key.repeat && SwitchesFullScreen(e.key.key, e.key.mod):
                    window.SwitchFullScreen();
                    break;
                // A held key counts as one press, since its repeats are dropped; so are keys for
                // which KeyOf gives null.
                case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !e.key.repeat && KeyOf(e.key.key) is { } key:
                    Send(input, key, e.key.down);
                    break;
            }
        }
    }

    static void Send(InputQueue input, Key key, bool isDown)
    {
        if (isDown)
            input.KeyDown(key);
        else
            input.KeyUp(key);
    }

    /// <summary>F11, or Alt with Enter; the game never sees the Enter of it.</summary>
    internal static bool SwitchesFullScreen(SDL_Keycode code, SDL_Keymod held) =>
        code == SDL_Keycode.SDLK_F11
        || (code is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER && (held & SDL_Keymod.SDL_KMOD_ALT) != 0);

    /// <summary>
    /// Letters and digits are mapped by their distance from the first: C is 2 after A and gives
    /// Key.A + 2, and 7 gives Key.Digit0 + 7. This needs Key to keep its letters, and its digits,
    /// in unbroken order.
    /// </summary>
    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.Digit0 + (int)(code - SDL_Keycode.SDLK_0),
        _ => null,
    };
}
