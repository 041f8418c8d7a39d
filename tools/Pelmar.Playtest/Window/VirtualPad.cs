/*
 * Attaches a virtual joystick to SDL, opens it, and feeds it button and axis states. The open
 * handle doubles as the plugged-in state: Plug must succeed before either Set, and after Unplug
 * both throw until the next Plug.
 */
using SDL;
using static SDL.SDL3;

namespace Pelmar.Playtest.Window;

/// <summary>A game pad that exists only inside this process, plugged in and out and pressed as a real one is.</summary>
public sealed unsafe class VirtualPad
{
    private SDL_JoystickID id;
    private SDL_Joystick* joystick;

    public bool IsPlugged => joystick is not null;

    public void Plug()
    {
        if (IsPlugged)
            return;

        // SDL checks the version field against the struct's size. The axis and button counts span
        // the whole enums, so Set can cast an enum value straight to an index.
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        id = SDL_AttachVirtualJoystick(&description);
        // An id of 0 means attaching failed, so nothing is opened and the null handle leads to the
        // throw below.
        joystick = id == 0 ? null : SDL_OpenJoystick(id);
        if (joystick is null)
            throw new InvalidOperationException($"The pad could not be plugged in: {SDL_GetError()}");
    }

    public void Unplug()
    {
        if (!IsPlugged)
            return;

        // The handle is closed while its device still exists; detaching comes last and needs only
        // the id.
        SDL_CloseJoystick(joystick);
        joystick = null;
        SDL_DetachVirtualJoystick(id);
    }

    /// <summary>
    /// The new state reaches readers at SDL's next joystick update, not at once.
    /// </summary>
    public void Set(SDL_GamepadButton button, bool isDown) =>
        Check(SDL_SetJoystickVirtualButton(Joystick, (int)button, isDown));

    /// <summary>Tilts a stick or squeezes a trigger, from -1 to 1 (a trigger rests at -1).</summary>
    public void Set(SDL_GamepadAxis axis, float value) =>
        Check(
            SDL_SetJoystickVirtualAxis(
                Joystick,
                (int)axis,
                (short)Math.Round(Math.Clamp(value, -1, 1) * short.MaxValue)
            )
        );

    private SDL_Joystick* Joystick =>
        joystick is not null ? joystick : throw new InvalidOperationException("No pad is plugged in.");

    private static void Check(bool done)
    {
        if (!done)
            throw new InvalidOperationException(SDL_GetError());
    }
}
