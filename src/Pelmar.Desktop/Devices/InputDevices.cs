/*
 * Takes SDL events one at a time through Handle, which sorts them by type, converts their
 * coordinates and posts the result to InputQueue. SDL measures from the top left with y running
 * down, while the engine's points are pixels with y running up, so each position is flipped on the
 * way. The last pointer position is the only state kept between events.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Pelmar.Desktop.Devices;

/// <summary>Turns what the mouse, the keyboard and the touch screen report into the engine's input events.</summary>
internal sealed class InputDevices(GameWindow window)
{
    /// <summary>
    /// Keys missing from this table are dropped by Press; typed characters arrive separately, as
    /// text events. Both Enter keys map to one, so the engine cannot tell them apart.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_UP] = Key.Up,
        [SDL_Keycode.SDLK_DOWN] = Key.Down,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
    };

    private Vector2 pointer = Mouse.Nowhere;

    public void Handle(in SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                MovePointer(ScreenPoint(report.motion.x, report.motion.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                // Once the mouse has left the window, its last position must not go on counting as
                // a place it points at.
                MovePointer(Mouse.Nowhere);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                Click(report.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputQueue.Post(new WheelTurned(report.wheel.y));
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                Press(report.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputQueue.Post(new TextTyped(report.text.GetText() ?? ""));
                break;
            case SDL_EVENT_FINGER_DOWN:
                Touch(report.tfinger, TouchPhase.Began);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Touch(report.tfinger, TouchPhase.Moved);
                break;
            case SDL_EVENT_FINGER_UP:
                Touch(report.tfinger, TouchPhase.Ended);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                Touch(report.tfinger, TouchPhase.Canceled);
                break;
        }
    }

    private static void Press(in SDL_KeyboardEvent report)
    {
        // Editing keys repeat. Escape must not, or holding it would back out of every menu and then quit.
        if (Keys.TryGetValue(report.key, out var key) && !(report.repeat && key is Key.Escape or Key.Enter))
            InputQueue.Post(new KeyChanged(key, report.down));
    }

    /// <summary>
    /// Finger coordinates are shares of the window from 0 to 1, so they are scaled by the screen's
    /// size and not by the pixel density. On a 1000 by 800 screen, (0.25, 0.1) becomes (250, 720).
    /// </summary>
    private static void Touch(in SDL_TouchFingerEvent finger, TouchPhase phase)
    {
        // A track pad reports fingers too, but they are nowhere on the screen.
        if (SDL_GetTouchDeviceType(finger.touchID) > SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        InputQueue.Post(
            new FingerChanged((long)finger.fingerID, phase, new Vector2(finger.x, 1 - finger.y) * Screen.Size)
        );
    }

    private void Click(in SDL_MouseButtonEvent report)
    {
        if (report.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT))
            return;

        // The position is posted ahead of the button, so that whoever reads the queue in order has
        // the pointer in the right place when the press arrives.
        MovePointer(ScreenPoint(report.x, report.y));
        var button = report.Button == SDLButton.SDL_BUTTON_LEFT ? MouseButton.Left : MouseButton.Right;
        InputQueue.Post(new MouseButtonChanged(button, report.down));
    }

    private void MovePointer(Vector2 position)
    {
        // Posts only real changes, so a click without movement adds no move event.
        if (position != pointer)
            InputQueue.Post(new MouseMoved(pointer = position));
    }

    /// <summary>
    /// With a density of 2 and a screen 1200 pixels high, a report of (100, 50) becomes (200,
    /// 1100).
    /// </summary>
    private Vector2 ScreenPoint(float x, float y) =>
        new(x * window.PixelDensity, Screen.Height - y * window.PixelDensity);
}
