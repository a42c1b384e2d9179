/*
 * Opens SDL gamepads and routes their events to the pad slots of Input. Handle receives the
 * events: an added device goes to Connect, which pairs its id with the first unconnected slot, and
 * later axis and button events find their slot by that id or are ignored. A removal frees the slot
 * and then offers it to devices that are plugged in without one. Dispose closes the connected
 * devices before it ends SDL's gamepad subsystem.
 */
using SDL;
using static SDL.SDL3;

namespace Dovrenna.Desktop;

/// <summary>Gives each pad that is plugged in the first free slot, and feeds its controls to the game.</summary>
public sealed unsafe class Gamepads : IDisposable
{
    /// <summary>
    /// SDL names the face buttons by position, so the lowest one is A whatever is printed on it.
    /// </summary>
    private static readonly Dictionary<SDL_GamepadButton, PadButton> Buttons = new()
    {
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH] = PadButton.A,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST] = PadButton.B,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST] = PadButton.X,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH] = PadButton.Y,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_STICK] = PadButton.LS,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_STICK] = PadButton.RS,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START] = PadButton.Start,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK] = PadButton.Back,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER] = PadButton.RB,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER] = PadButton.LB,
    };

    /// <summary>
    /// Up is -1 to agree with the sticks, whose Y SDL reports as negative upwards and which is
    /// passed on unflipped.
    /// </summary>
    private static readonly Dictionary<SDL_GamepadButton, (PadAxis Axis, float Sign)> Directions = new()
    {
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT] = (PadAxis.DPadX, -1),
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT] = (PadAxis.DPadX, 1),
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP] = (PadAxis.DPadY, -1),
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN] = (PadAxis.DPadY, 1),
    };

    private static readonly Dictionary<SDL_GamepadAxis, PadAxis> Axes = new()
    {
        [SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX] = PadAxis.LeftX,
        [SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY] = PadAxis.LeftY,
        [SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX] = PadAxis.RightX,
        [SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY] = PadAxis.RightY,
    };

    private readonly Dictionary<SDL_JoystickID, Pad> connected = [];
    private readonly Input input;

    public Gamepads(Input input, Log log)
    {
        this.input = input;
        // A failure is only logged, and the game goes on without pads.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            log.Warning($"Gamepads will not work: {SDL_GetError()}");
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                Connect(e.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                Disconnect(e.gdevice.which);
                ConnectWaiting();
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION when connected.TryGetValue(e.gaxis.which, out var pad):
                // Values run from -32768 to 32767, so dividing by 32767 takes the lowest slightly
                // past -1, and Max brings it back. Axes outside the table, such as the triggers,
                // are dropped.
                if (Axes.TryGetValue(e.gaxis.Axis, out var axis))
                    pad.Feed(axis, MathF.Max(e.gaxis.value / (float)short.MaxValue, -1));
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP
                when connected.TryGetValue(e.gbutton.which, out var pad):
                FeedButton(pad, e.gbutton.Button, e.gbutton.down);
                break;
        }
    }

    public void Dispose()
    {
        // The keys are copied because Disconnect removes entries from the dictionary during the
        // loop.
        foreach (var id in connected.Keys.ToArray())
            Disconnect(id);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    private static void FeedButton(Pad pad, SDL_GamepadButton pressed, bool down)
    {
        if (Buttons.TryGetValue(pressed, out var button))
            pad[button].Feed(down);
        else if (Directions.TryGetValue(pressed, out var direction))
            pad.FeedDirection(direction.Axis, direction.Sign, down);
    }

    private static void Rumble(SDL_JoystickID id, float strength, float seconds)
    {
        // Both motors get the same strength, scaled to 16 bits: 0.5 becomes 32767.
        ushort motor = (ushort)(Maths.Clamp01(strength) * ushort.MaxValue);
        // Seconds become whole milliseconds, 0.25 giving 250. The floor of 1 keeps a zero or
        // negative time from reaching the unsigned cast.
        SDL_RumbleGamepad(SDL_GetGamepadFromID(id), motor, motor, (uint)MathF.Max(seconds * 1000, 1));
    }

    private void Connect(SDL_JoystickID id)
    {
        var free = Array.Find(input.Pads.ToArray(), pad => !pad.IsConnected);
        // Opening comes last, so that no device is opened without a slot to go to, or a second
        // time when ConnectWaiting offers one that is already connected.
        if (free is null || connected.ContainsKey(id) || SDL_OpenGamepad(id) is null)
            return;

        connected[id] = free;
        free.Connect((strength, seconds) => Rumble(id, strength, seconds));
    }

    /// <summary>A pad that found every slot taken gets the one that has come free.</summary>
    private void ConnectWaiting()
    {
        using var plugged = SDL_GetGamepads();
        // When SDL returns no list the count is null, the comparison is false and the loop does
        // not run.
        for (int i = 0; i < plugged?.Count; i++)
            Connect(plugged[i]);
    }

    private void Disconnect(SDL_JoystickID id)
    {
        // A device that never got a slot was never opened, so there is nothing to close.
        if (!connected.Remove(id, out var pad))
            return;

        pad.Disconnect();
        SDL_CloseGamepad(SDL_GetGamepadFromID(id));
    }
}
