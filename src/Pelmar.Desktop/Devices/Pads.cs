/*
 * Translates SDL's game pad events into posts to InputQueue that do not say which pad they came
 * from, so several pads act on the same buttons and sticks. Handle opens a pad when SDL announces
 * it, which is needed before its buttons and axes are reported. Since SDL reports one axis at a
 * time, the stick vectors and the set of held triggers carry what earlier events said.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Pelmar.Desktop.Devices;

/// <summary>Opens game pads as they are plugged in and reports them all as one.</summary>
public sealed unsafe class Pads
{
    private const float TriggerPressedAt = 0.6f;
    private const float TriggerReleasedAt = 0.4f;

    private static readonly Dictionary<SDL_GamepadButton, PadButton> Buttons = new()
    {
        [SDL_GAMEPAD_BUTTON_SOUTH] = PadButton.South,
        [SDL_GAMEPAD_BUTTON_EAST] = PadButton.East,
        [SDL_GAMEPAD_BUTTON_WEST] = PadButton.West,
        [SDL_GAMEPAD_BUTTON_NORTH] = PadButton.North,
        [SDL_GAMEPAD_BUTTON_START] = PadButton.Start,
        [SDL_GAMEPAD_BUTTON_BACK] = PadButton.Select,
        [SDL_GAMEPAD_BUTTON_LEFT_SHOULDER] = PadButton.LeftShoulder,
        [SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER] = PadButton.RightShoulder,
        [SDL_GAMEPAD_BUTTON_LEFT_STICK] = PadButton.LeftStick,
        [SDL_GAMEPAD_BUTTON_RIGHT_STICK] = PadButton.RightStick,
        [SDL_GAMEPAD_BUTTON_DPAD_UP] = PadButton.Up,
        [SDL_GAMEPAD_BUTTON_DPAD_DOWN] = PadButton.Down,
        [SDL_GAMEPAD_BUTTON_DPAD_LEFT] = PadButton.Left,
        [SDL_GAMEPAD_BUTTON_DPAD_RIGHT] = PadButton.Right,
    };

    private readonly HashSet<SDL_JoystickID> attached = [];
    private readonly HashSet<PadButton> heldTriggers = [];
    private Vector2 leftStick;
    private Vector2 rightStick;

    public Pads()
    {
        // A failure is only logged, and the game goes on without pads.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Game pads are not available: {SDL_GetError()}");
    }

    public void Handle(in SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED:
                Attach(report.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                Detach(report.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                // Buttons that are not in the table are ignored.
                if (Buttons.TryGetValue(report.gbutton.Button, out var button))
                    InputQueue.Post(new PadButtonChanged(button, report.gbutton.down));
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // A short runs from -32768 to 32767, so dividing by 32767 can land just below -1;
                // the Math.Max cuts that off.
                Move(report.gaxis.Axis, Math.Max(-1, (float)report.gaxis.value / short.MaxValue));
                break;
        }
    }

    private void Attach(SDL_JoystickID id)
    {
        // Only the first pad to be attached announces a connection. A second raises the count to 2
        // and posts nothing, and an id already in the set is not counted again.
        if (SDL_OpenGamepad(id) is not null && attached.Add(id) && attached.Count == 1)
            InputQueue.Post(new PadConnectionChanged(true));
    }

    private void Detach(SDL_JoystickID id)
    {
        // Pads that could not be opened were never added, so their removal ends here.
        if (!attached.Remove(id))
            return;

        SDL_CloseGamepad(SDL_GetGamepadFromID(id));
        if (attached.Count == 0)
            InputQueue.Post(new PadConnectionChanged(false));
    }

    private void Move(SDL_GamepadAxis axis, float value)
    {
        // Each stick event carries both coordinates: the changed one and the one remembered from
        // before. SDL's y axis grows downwards, so it is negated to make up positive.
        InputEvent? change = axis switch
        {
            SDL_GAMEPAD_AXIS_LEFTX => new PadStickMoved(PadStick.Left, leftStick = leftStick with { X = value }),
            SDL_GAMEPAD_AXIS_LEFTY => new PadStickMoved(PadStick.Left, leftStick = leftStick with { Y = -value }),
            SDL_GAMEPAD_AXIS_RIGHTX => new PadStickMoved(PadStick.Right, rightStick = rightStick with { X = value }),
            SDL_GAMEPAD_AXIS_RIGHTY => new PadStickMoved(PadStick.Right, rightStick = rightStick with { Y = -value }),
            SDL_GAMEPAD_AXIS_LEFT_TRIGGER => Squeeze(PadButton.LeftTrigger, value),
            SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => Squeeze(PadButton.RightTrigger, value),
            _ => null,
        };
        if (change is not null)
            InputQueue.Post(change);
    }

    /// <summary>
    /// Turns a trigger's travel into a press and a release, with a gap between the two thresholds
    /// so that a finger trembling near one of them does not fire repeatedly. Readings of 0.5, 0.65,
    /// 0.5 and 0.39 give nothing, a press, nothing and a release. The set's Add and Remove return
    /// false when nothing changes, which keeps a held trigger from being reported twice.
    /// </summary>
    private PadButtonChanged? Squeeze(PadButton trigger, float value) =>
        value > TriggerPressedAt && heldTriggers.Add(trigger) ? new(trigger, IsDown: true)
        : value < TriggerReleasedAt && heldTriggers.Remove(trigger) ? new(trigger, IsDown: false)
        : null;
}
