/*
 * Starts the desktop game and turns its end into an exit code: 0 for a normal end or for help, 1
 * for a StartupException, 2 for a bad command line. Play takes the data folder's lock, opens
 * window, renderer, sound and host, starts the game and runs the loop until it quits. The using
 * declarations then release everything in reverse order, the lock last.
 */
using System.Runtime.InteropServices;
using Pelmar.Content;
using Pelmar.Desktop.Devices;
using Pelmar.Desktop.Rendering;

namespace Pelmar.Desktop;

internal static class Program
{
    private const int IconSize = 128;

    private static int Main(string[] arguments)
    {
        LaunchOptions options;
        try
        {
            options = LaunchOptions.Parse(arguments);
        }
        catch (FormatException mistake)
        {
            Console.Error.WriteLine($"{mistake.Message}\n\n{LaunchOptions.Usage}");
            return 2;
        }

        try
        {
            if (options.WantsHelp)
                Console.WriteLine(LaunchOptions.Usage);
            else
                Play(options);
            return 0;
        }
        catch (StartupException obstacle)
        {
            Console.Error.WriteLine(obstacle.Message);
            return 1;
        }
    }

    private static void Play(LaunchOptions options)
    {
        using var folderLock = new DataFolderLock(options.DataFolder);
        // The first picture is slow to read, so it is read while the game starts, and shown once it is ready.
        var icon = Task.Run(() => Sprite.FromIcon("windowIcon").TextureAt(IconSize, IconSize));
        using var window = GameWindow.Open(options.Width, options.Height);
        using var renderer = new FrameRenderer(window.Gl);
        using var sound = new SoundDevice();
        using var host = new DesktopHost(options.DataFolder);

        PelmarGame.Start(host);
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var termination = QuitOn(PosixSignal.SIGTERM);
        new GameLoop(window, renderer, sound) { Icon = icon }.Run();
        // Must come before Play returns, while the host, sound and window still exist.
        Engine.Shutdown();
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                // Cancelling the default action keeps the process alive, so the loop can end by
                // itself and Play can shut the engine down and release what it holds.
                context.Cancel = true;
                Engine.Quit();
            }
        );
}
