/*
 * Brings up SDL's video, creates a window with a core OpenGL 3.3 context and loads the GL
 * functions through it. Callers come in by Open for a visible window or OpenOffscreen for a hidden
 * one; both set their hints, start video and only then run the private constructor, because SDL
 * reads the driver hint while it starts. Afterwards the instance passes size, cursor, text input
 * and frame swaps between the game and SDL, until Dispose shuts SDL down.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Pelmar.Desktop.Devices;

/// <summary>The window and its OpenGL context.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Pelmar";
    private const float PlainDpi = 96;
    private const int SmallestSide = 320;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    private GameWindow(int width, int height, SDL_WindowFlags flags)
    {
        // SDL reads these attributes when it creates the window and the context, so setting them
        // any later would have no effect on either.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        window = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        // A missing window yields a missing context, so the one check below catches both failures,
        // and SDL_GetError still tells which it was.
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new StartupException(
                $"Pelmar needs OpenGL 3.3, which this display does not offer ({SDL_GetError()})."
            );
        // The function pointers are looked up through the context, which SDL_GL_CreateContext has
        // just made current on this thread.
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>Pixels for each of the points in which the system reports the mouse.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    public static GameWindow Open(int width, int height)
    {
        // Fingers and the mouse are told apart, so neither may be passed off as the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        StartVideo();
        // Without a display SDL falls back on drivers that show nothing, which is only right when asked for.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            throw new StartupException("Pelmar found no display to open its window on.");

        var opened = new GameWindow(
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        SDL_SetWindowMinimumSize(opened.window, SmallestSide, SmallestSide);
        // Asks that each swap wait for the display's refresh. It applies to the current context,
        // so it has to follow the constructor.
        SDL_GL_SetSwapInterval(1);
        opened.ReportSize();
        return opened;
    }

    public static GameWindow OpenOffscreen()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        StartVideo();
        return new GameWindow(SmallestSide, SmallestSide, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public void SetIcon(Texture icon)
    {
        // SDL_CreateSurfaceFrom borrows the pixels instead of copying them, so they stay pinned
        // until the surface is destroyed. The row length is in bytes: a 64 pixel wide icon has
        // rows of 256.
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)pixels,
                icon.Width * 4
            );
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Tells <see cref="Screen"/> the window's present size.</summary>
    public void ReportSize()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        // The size is in pixels, not points, and the display scale becomes a DPI: a scale of 1.5
        // gives 96 * 1.5 = 144.
        Screen.Resize(width, height, PlainDpi * SDL_GetWindowDisplayScale(window));
    }

    public void ShowCursor(bool isVisible)
    {
        if (isVisible != SDL_CursorVisible())
            _ = isVisible ? SDL_ShowCursor() : SDL_HideCursor();
    }

    public void AcceptText(bool isWanted)
    {
        // SDL sends text events only while text input is active. Comparing first keeps repeated
        // calls with the same wish from restarting it.
        if (isWanted != SDL_TextInputActive(window))
            _ = isWanted ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        // The context goes before its window, and SDL_Quit comes last because it closes every SDL
        // subsystem, game pads included.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"Pelmar found no display to open its window on ({SDL_GetError()}).");
    }
}
