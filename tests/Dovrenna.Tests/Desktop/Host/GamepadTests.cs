/*
 * Plugs virtual SDL joysticks into a rig and checks which slot each gets, that buttons and axes
 * reach the input under that slot's number, and that rumble reaches the right device. `PlugIn`
 * gives each pad one element of `motors`, where the `Rumble` callback writes the strength it
 * receives. Nothing the test does to a pad shows in the input until `Pump` has handed on the
 * queued events and stepped the rig.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Dovrenna.Desktop;
using SDL;
using static SDL.SDL3;

namespace Dovrenna.Tests;

[Collection(SystemEvents.Name)]
public sealed unsafe class GamepadTests
{
    /// <summary>
    /// Pinned because SDL holds raw pointers to the elements while the pads are attached, and the
    /// collector must not move them.
    /// </summary>
    private readonly int[] motors = GC.AllocateArray<int>(5, pinned: true);

    [Fact]
    public void Pads_take_free_slots_as_they_are_plugged_in_and_out_and_rumble()
    {
        using var rig = new Rig();
        var input = rig.World.Input;
        // Without this hint SDL ignores joystick input while no window of the program has the
        // focus.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        using var gamepads = new Gamepads(input, rig.World.Log);
        // `ToList` attaches the pads here and in order, since `Select` alone would run nothing.
        var plugged = Enumerable.Range(0, 5).Select(PlugIn).ToList();
        Pump();

        var third = SDL_GetJoystickFromID(plugged[2]);
        SDL_SetJoystickVirtualButton(third, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START, true);
        SDL_SetJoystickVirtualButton(third, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP, true);
        SDL_SetJoystickVirtualAxis(third, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, short.MaxValue);
        Pump();
        Assert.Equal((true, -1, 1), (input.WasButtonPressed("Start_3"), input.Axis("DPad_YAxis_3"), input.Axis("L_XAxis_3")));
        Assert.False(input.IsButtonHeld("Start_1"));

        // The fifth pad, which had to wait, takes the slot that comes free.
        SDL_DetachVirtualJoystick(plugged[2]);
        Pump();
        Assert.Equal((false, 0), (input.IsButtonHeld("Start_3"), input.Axis("L_XAxis_3")));
        input.Pads[2].Rumble(0.5f, 10);
        // Half strength is 0.5 × 65535, cut to 32767, and only the fifth motor, index 4, may have
        // it.
        Assert.Equal([0, 0, 0, 0, ushort.MaxValue / 2], motors);

        SDL_DetachVirtualJoystick(plugged[4]);
        Pump();
        Assert.False(input.Pads[2].IsConnected);
        PlugIn(4);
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

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Rumble(nint motor, ushort low, ushort high)
    {
        *(int*)motor = low;
        return true;
    }

    private SDL_JoystickID PlugIn(int number)
    {
        var pad = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6,
            nbuttons = 15,
            userdata = Marshal.UnsafeAddrOfPinnedArrayElement(motors, number),
            Rumble = &Rumble,
        };
        return SDL_AttachVirtualJoystick(&pad);
    }
}
