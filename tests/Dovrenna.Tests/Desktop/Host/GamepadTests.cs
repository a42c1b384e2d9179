using Dovrenna.Desktop;
using SDL;
using static SDL.SDL3;

namespace Dovrenna.Tests;

[Collection(SystemEvents.Name)]
public sealed unsafe class GamepadTests
{
    [Fact]
    public void Pads_take_free_slots_as_they_are_plugged_in_and_out()
    {
        using var rig = new Rig();
        var input = rig.World.Input;
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        using var gamepads = new Gamepads(input, rig.World.Log);
        var plugged = Enumerable.Range(0, 5).Select(_ => PlugIn()).ToList();
        Pump();

        var third = SDL_GetJoystickFromID(plugged[2]);
        SDL_SetJoystickVirtualButton(third, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START, true);
        SDL_SetJoystickVirtualButton(third, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP, true);
        SDL_SetJoystickVirtualAxis(third, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, short.MaxValue);
        Pump();
        Assert.Equal((true, -1, 1), (input.WasButtonPressed("Start_3"), input.Axis("DPad_YAxis_3"), input.Axis("L_XAxis_3")));
        Assert.False(input.IsButtonHeld("Start_1"));

        SDL_DetachVirtualJoystick(plugged[2]);
        Pump();
        Assert.Equal((false, false, 0), (input.Pads[2].IsConnected, input.IsButtonHeld("Start_3"), input.Axis("L_XAxis_3")));
        PlugIn();
        Pump();
        Assert.True(input.Pads[2].IsConnected);

        void Pump()
        {
            SDL_Event next;
            while (SDL_PollEvent(&next))
                gamepads.Handle(next);
            rig.Step();
        }
    }

    private static SDL_JoystickID PlugIn()
    {
        var pad = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6,
            nbuttons = 15,
        };
        return SDL_AttachVirtualJoystick(&pad);
    }
}
