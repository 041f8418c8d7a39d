/*
 * Times a launch from outside the game: Seconds makes a temporary data folder, and SecondsIn
 * starts the desktop program on it and polls its session log until the menu's line appears. The
 * process is killed and waited for before the folder is deleted, whether the launch succeeds, ends
 * early or times out.
 */
using System.Diagnostics;

namespace Pelmar.Playtest.Bench;

/// <summary>Starts the real game on an empty data folder and times it until the main menu's first frame is shown.</summary>
public static class StartUp
{
    /// <summary>
    /// Must match the text in the game's log, case included; if the two drift apart, each launch
    /// waits out Patience and throws.
    /// </summary>
    private const string Signal = "FrameShown: MainScene";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static double Seconds()
    {
        var folder = Directory.CreateTempSubdirectory("pelmar-bench-");
        try
        {
            return SecondsIn(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static double SecondsIn(string folder)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Pelmar.Desktop"))
        {
            ArgumentList = { "--data-dir", folder, "--size", "1280x720" },
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        // With no display to hand, the real renderer draws the same pixels off screen.
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is null)
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";

        var log = Path.Combine(folder, "logs", "session_active.log");
        // Starts before the process does, so the figure includes creating it, and also up to one
        // polling sleep.
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        try
        {
            while (!HasSaid(log))
            {
                if (game.HasExited)
                    throw new InvalidOperationException($"The game ended early: {game.StandardError.ReadToEnd()}");
                if (clock.Elapsed > Patience)
                    throw new TimeoutException("The game never showed the main menu.");
                Thread.Sleep(5);
            }
            return clock.Elapsed.TotalSeconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    /// <summary>
    /// Rereads the whole log on each poll, sharing write and delete access so that the game can go
    /// on using it. A log or folder that does not exist yet raises an IOException, which counts as
    /// not said.
    /// </summary>
    private static bool HasSaid(string log)
    {
        try
        {
            using var reader = new StreamReader(
                new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete)
            );
            return reader.ReadToEnd().Contains(Signal, StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    }
}
