/*
 * Runs the game on the calling thread: each turn of Run drains SDL's events, takes the engine
 * steps the clock owes, draws, and sleeps until the next frame is due. Handle deals with quit,
 * size, minimising and focus itself and passes other events to the input devices and pads. While
 * the window is minimised the loop only waits for events, with sound and engine paused. Show also
 * notes which scene has been on screen, and that decides when shaders begin to be compiled ahead.
 */
using Pelmar.Desktop.Devices;
using Pelmar.Desktop.Rendering;
using Pelmar.Game.Names;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Pelmar.Desktop;

/// <summary>Reads the devices, steps the engine, draws and sleeps, until the game is quit.</summary>
internal sealed unsafe class GameLoop(GameWindow window, FrameRenderer renderer, SoundDevice sound)
{
    private const int MinimisedWaitMilliseconds = 250;
    private const uint WindowFramebuffer = 0;

    private readonly InputDevices input = new(window);
    private readonly Pads pads = new();
    private Task<Texture>? icon;
    private bool isMinimised;
    private bool isPrepared;
    private string? shownScene;

    /// <summary>The window's icon, still being drawn; the window takes it when it is ready.</summary>
    public Task<Texture>? Icon
    {
        init => icon = value;
    }

    private static double Now => (double)SDL_GetTicksNS() / SDL_NS_PER_SECOND;

    public void Run()
    {
        var clock = new StepClock(Now);
        while (!Engine.WantsToQuit)
        {
            for (SDL_Event report; SDL_PollEvent(&report); )
                Handle(report);

            if (isMinimised)
            {
                // The null leaves the event in the queue for the next poll. The timeout brings the
                // loop round to look at WantsToQuit even when no event comes, as after a signal.
                SDL_WaitEventTimeout(null, MinimisedWaitMilliseconds);
                // A fresh clock keeps the time spent minimised from being owed as steps.
                clock = new StepClock(Now);
                continue;
            }

            // A step may ask to quit; the steps still owed are then dropped, though this turn's
            // picture is still drawn.
            for (var steps = clock.TakeSteps(Now); steps > 0 && !Engine.WantsToQuit; steps--)
                Engine.Step();
            Show();
            TakeIconWhenReady();
            SDL_DelayNS((ulong)(clock.SecondsToNextFrame(Now, Engine.Host.TargetFrameRate) * SDL_NS_PER_SECOND));
        }
    }

    private void Show()
    {
        window.ShowCursor(Engine.Host.IsCursorVisible);
        window.AcceptText(Keyboard.WantsText);
        renderer.Draw(WindowFramebuffer);
        window.Present();
        // Follows Present, so a scene is logged only after its frame was presented, and precedes
        // the check below, which reads shownScene.
        ReportFirstFrame();
        // Once the main menu is up, a shader is compiled each frame until every one that play may need is ready.
        if (!isPrepared && shownScene is not null && SceneManager.ActiveName == SceneNames.MainScene)
            isPrepared = !renderer.PrepareNext();
    }

    private void TakeIconWhenReady()
    {
        // Result would block the loop if the task were still running. A failed task also counts as
        // completed, and its exception then surfaces from Result.
        if (icon is not { IsCompleted: true })
            return;

        window.SetIcon(icon.Result);
        icon = null;
    }

    /// <summary>Logs the first frame of each scene, by which start-up is measured.</summary>
    private void ReportFirstFrame()
    {
        // Only the latest name is kept, so a scene that is left and entered again is logged again.
        if (SceneManager.Roots.Count < 2 || SceneManager.ActiveName == shownScene)
            return;

        shownScene = SceneManager.ActiveName;
        Log.Info($"FrameShown: {shownScene}");
    }

    private void Handle(in SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EVENT_QUIT:
                Engine.Quit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                window.ReportSize();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(report.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Engine.SetFocused(report.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            default:
                input.Handle(report);
                pads.Handle(report);
                break;
        }
    }

    private void SetMinimised(bool minimised)
    {
        // Restoring and maximising both mean not minimised and may follow one another, so only a
        // real change reaches the sound and the engine.
        if (isMinimised == minimised)
            return;

        isMinimised = minimised;
        sound.SetPaused(minimised);
        Engine.SetPaused(minimised);
    }
}
