using SDL;
using static SDL.SDL3;

namespace Pelmar.Playtest.Window;

/// <summary>Fingers on a touch screen that is not there: their events go into the window's queue as a screen's would.</summary>
public static unsafe class Fingertips
{
    private static readonly SDL_TouchID Screen = (SDL_TouchID)0x7e57;

    /// <summary>Presses, moves and lifts a finger at a point given in the window's own units, from its top left.</summary>
    public static void Report(SDL_EventType type, int finger, float x, float y)
    {
        var windows = SDL_GetWindows();
        if (windows is null || windows.Count == 0)
            throw new InvalidOperationException("There is no window to touch.");

        var window = windows[0];
        int width,
            height;
        SDL_GetWindowSize(window, &width, &height);
        var report = new SDL_Event
        {
            tfinger = new SDL_TouchFingerEvent
            {
                type = type,
                timestamp = SDL_GetTicksNS(),
                touchID = Screen,
                fingerID = (SDL_FingerID)(ulong)(finger + 1),
                x = x / width,
                y = y / height,
                pressure = type == SDL_EventType.SDL_EVENT_FINGER_UP ? 0 : 1,
                windowID = SDL_GetWindowID(window),
            },
        };
        if (!SDL_PushEvent(&report))
            throw new InvalidOperationException($"A finger could not be reported: {SDL_GetError()}");
    }
}
