/*
 * Attaches a virtual SDL gamepad and follows its reports through `Pads` into the state that
 * `GamePad` shows. SDL queues the changes, so each one needs a `Deliver` before it can be
 * asserted.
 */
using Pelmar.Desktop.Devices;
using SDL;
using static SDL.SDL3;

namespace Pelmar.Platform.Tests.Desktop;

public sealed unsafe class PadsTests : EngineFixture
{
    private readonly Pads pads = new();

    [Fact]
    public void A_pad_is_heard_from_plugging_in_to_unplugging()
    {
        // SDL expects the struct's own size as its version.
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6,
            nbuttons = 15,
        };
        var id = SDL_AttachVirtualJoystick(&description);
        Deliver();
        Assert.True(GamePad.IsConnected);

        // SDL finds a joystick by id once it has been opened, so the first `Deliver` has to come
        // before this.
        var pad = SDL_GetJoystickFromID(id);
        SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        Deliver();
        // SDL's vertical axis is negative upwards, so its minimum must arrive as +1.
        Assert.Equal(Vector2.UnitY, GamePad.LeftStick);
        Assert.Equal([PadButton.South, PadButton.RightTrigger], Enum.GetValues<PadButton>().Where(GamePad.IsHeld));

        SDL_DetachVirtualJoystick(id);
        Deliver();
        Assert.Equal(Vector2.Zero, GamePad.LeftStick);
        Assert.DoesNotContain(Enum.GetValues<PadButton>(), GamePad.IsHeld);
    }

    /// <summary>
    /// Empties SDL's queue into `Pads`, then lets the host pass on the input.
    /// </summary>
    private void Deliver()
    {
        for (SDL_Event report; SDL_PollEvent(&report); )
            pads.Handle(report);
        Host.Send();
    }
}
