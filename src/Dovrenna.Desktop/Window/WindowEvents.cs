/*
 * Empties SDL's event queue and turns the events into calls on the world, its input and the
 * window. Pump hands each event to Handle, which deals with window, key, text, mouse and touch
 * events itself and leaves the rest to Gamepads. Mouse points go through the window's ToPixels and
 * finger points are scaled by its Size, so both reach the game as pixels from the bottom left. The
 * Gamepads object is owned here and disposed with this one.
 */
using SDL;
using static SDL.SDL3;

namespace Dovrenna.Desktop;

/// <summary>Passes the system's events on to the game.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, World world) : IDisposable
{
    /// <summary>
    /// Looked up by keycode, so a letter follows the keyboard's layout and not the key's place. The
    /// letters are added by offset, i = 2 pairing SDLK_C with Key.A + 2, so Key must keep its
    /// letters consecutive. ToDictionary throws if a letter is also listed by hand.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new Dictionary<SDL_Keycode, Key>
    {
        [SDL_Keycode.SDLK_UP] = Key.Up,
        [SDL_Keycode.SDLK_DOWN] = Key.Down,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_SPACE] = Key.Space,
        [SDL_Keycode.SDLK_TAB] = Key.Tab,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_LSHIFT] = Key.LeftShift,
        [SDL_Keycode.SDLK_RSHIFT] = Key.RightShift,
        [SDL_Keycode.SDLK_LCTRL] = Key.LeftControl,
        [SDL_Keycode.SDLK_RCTRL] = Key.RightControl,
        [SDL_Keycode.SDLK_LALT] = Key.LeftAlt,
        [SDL_Keycode.SDLK_1] = Key.Digit1,
        [SDL_Keycode.SDLK_2] = Key.Digit2,
        [SDL_Keycode.SDLK_3] = Key.Digit3,
    }.Concat(Enumerable.Range(0, 26).Select(i => KeyValuePair.Create(SDL_Keycode.SDLK_A + (uint)i, Key.A + i))).ToDictionary();

    /// <summary>
    /// Made together with this object, which starts SDL's gamepad subsystem before the first Pump.
    /// </summary>
    private readonly Gamepads gamepads = new(world.Input, world.Log);

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    public void Dispose() => gamepads.Dispose();

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                world.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // Keeps Size in step, since the pointer positions of later events are worked out
                // from it.
                window.Measure();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                // Only minimising takes the focus away. Losing the keyboard to another window
                // falls to the default case, where Gamepads ignores it.
                world.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                world.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                HandleKey(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                world.Input.FeedText(e.text.GetText() ?? "");
                break;

            // A touch also arrives as a made-up mouse, which would make it count twice.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when e.motion.which != SDL_TOUCH_MOUSEID:
                world.Input.FeedMouseMove(window.ToPixels(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.which != SDL_TOUCH_MOUSEID:
                HandleMouseButton(e.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                world.Input.FeedScroll(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                HandleFinger(e.tfinger, TouchPhase.Began);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                HandleFinger(e.tfinger, TouchPhase.Moved);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                HandleFinger(e.tfinger, TouchPhase.Ended);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(e.tfinger, TouchPhase.Cancelled);
                break;
            default:
                // Mouse events made up from touches also end here, having failed their conditions,
                // and Gamepads has no case for them.
                gamepads.Handle(e);
                break;
        }
    }

    private void HandleKey(in SDL_KeyboardEvent e)
    {
        // SDL repeats key-down events while a key is held, so Feed can get true several times for
        // one press. Keys outside the table are ignored.
        if (Keys.TryGetValue(e.key, out var key))
            world.Input[key].Feed(e.down);
    }

    private void HandleMouseButton(in SDL_MouseButtonEvent e)
    {
        MouseButton? button = e.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };
        // Other buttons, such as the side ones, gave null and are dropped.
        if (button is { } known)
            world.Input.FeedMouseButton(known, e.down, window.ToPixels(e.x, e.y));
    }

    private void HandleFinger(in SDL_TouchFingerEvent e, TouchPhase phase)
    {
        // A laptop's touchpad reports fingers too, but they are not on the screen.
        if (SDL_GetTouchDeviceType(e.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        // Finger positions are fractions of the window from its top left, so y is flipped: (0.25,
        // 0.25) in 1280 by 720 pixels becomes (320, 540).
        var point = new Vector2(e.x * window.Size.Width, (1 - e.y) * window.Size.Height);
        // The mask keeps the low 31 bits of the 64-bit id, so the cast gives a number that is not
        // negative and stays the same from Began to Ended.
        world.Input.FeedTouch((int)((ulong)e.fingerID & int.MaxValue), phase, point);
    }
}
