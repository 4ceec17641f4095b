/*
 * Drains SDL's event queue once per call and turns each event into calls on the world and its
 * input. Every event passes through all four handlers, and each acts only on the types it knows.
 * Mouse and touch both end as finger events in the display's coordinates, the mouse under an id of
 * its own. The window is needed for the pointer's scale and for switching full screen.
 */
using SDL;
using static SDL.SDL3;

namespace Velotta.Desktop.Windowing;

/// <summary>Hands the window's events to the game.</summary>
internal sealed unsafe class EventPump(NativeWindow window)
{
    /// <returns>False once the player has asked to close the window.</returns>
    public bool Pump(World world)
    {
        bool isOpen = true;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Once a quit event clears the flag it stays cleared, yet the loop runs on so that the
            // events queued behind it are still delivered.
            isOpen &= next.Type != SDL_EventType.SDL_EVENT_QUIT;
            HandleWindow(world, next);
            HandleMouse(world, next);
            HandleTouch(world, next);
            HandleKeyboard(world.Input, next);
        }
        return isOpen;
    }

    private static void HandleWindow(World world, in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                world.SetInBackground(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                world.SetInBackground(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                // Null stands for a pointer outside the window; the next mouse motion or click
                // sets a position again.
                world.Input.MousePosition = null;
                break;
        }
    }

    private void HandleMouse(World world, in SDL_Event happened)
    {
        var input = world.Input;
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // MoveMouse runs as an argument, so MousePosition is already up to date when the
                // finger call begins.
                input.FingerMove(InputSystem.MouseFinger, MoveMouse(world, happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.FingerDown(InputSystem.MouseFinger, MoveMouse(world, happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.FingerUp(InputSystem.MouseFinger, MoveMouse(world, happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(happened.wheel.y);
                break;
        }
    }

    /// <summary>
    /// Event coordinates and PointerArea share the same units, so dividing gives a fraction of the
    /// window: x = 640 in a window 1280 wide becomes 0.5. PointerArea is at least 1 each way, which
    /// rules out a division by zero.
    /// </summary>
    private Vector2 MoveMouse(World world, float x, float y)
    {
        var point = world.Display.FromWindowFraction(new Vector2(x, y) / window.PointerArea);
        world.Input.MousePosition = point;
        return point;
    }

    private static void HandleTouch(World world, in SDL_Event happened)
    {
        // The event is a union, so these two values mean something only in the finger cases below.
        // SDL already gives touches as fractions of the window, hence no division as for the
        // mouse.
        long finger = (long)happened.tfinger.fingerID;
        var point = world.Display.FromWindowFraction(new Vector2(happened.tfinger.x, happened.tfinger.y));
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                world.Input.HasTouchScreen = true;
                world.Input.FingerDown(finger, point);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                world.Input.FingerMove(finger, point);
                break;
            // A cancelled touch ends like a lifted one, so that no finger stays down.
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                world.Input.FingerUp(finger, point);
                break;
        }
    }

    private void HandleKeyboard(InputSystem input, SDL_Event happened)
    {
        switch (happened.Type)
        {
            // This case must stay before the general one, or Alt+Enter would also reach the game
            // as Enter. Repeats are swallowed here too, so holding the keys switches the mode only
            // once.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsFullScreenShortcut(happened.key):
                if (!happened.key.repeat)
                    window.IsFullScreen = !window.IsFullScreen;
                break;
            // Repeats of a held key do pass through as further KeyDown calls. Keys that KeyOf does
            // not know fail the pattern and are dropped.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happened.key.key) is { } key:
                input.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(happened.key.key) is { } key:
                input.KeyUp(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when happened.text.GetText() is { } text:
                input.TypeText(text);
                break;
        }
    }

    /// <summary>
    /// Going through KeyOf lets the keypad's Enter count as well, and the mask matches either Alt
    /// key.
    /// </summary>
    private static bool IsFullScreenShortcut(in SDL_KeyboardEvent press) =>
        press.key == SDL_Keycode.SDLK_F11
        || (KeyOf(press.key) == Key.Enter && (press.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    /// <summary>
    /// Letters and digits are mapped by offset, which needs Key.A onwards and Key.Digit0 onwards to
    /// run in the same order as SDL's codes: SDLK_C lies 2 after SDLK_A and gives Key.A + 2.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_SPACE => Key.Space,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
            >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.Digit0 + (int)(code - SDL_Keycode.SDLK_0),
            _ => null,
        };
}
