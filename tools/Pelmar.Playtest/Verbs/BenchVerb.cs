using System.Diagnostics;
using System.Text.Json;
using Pelmar.Desktop;
using Pelmar.Playtest.Bench;
using Pelmar.Playtest.Driving;

namespace Pelmar.Playtest.Verbs;

/// <summary>Measures start-up, the busiest board, saving, and memory, on that board and over twenty runs, at 1280 × 720.</summary>
public static class BenchVerb
{
    public const string Synopsis = "[--share own]";

    private const int StartUps = 3;
    private const int WarmUpFrames = 120;
    private const int IdleFrames = 600;
    private const int BusyFrames = 600;
    private const int Saves = 50;
    private const int Runs = 20;
    private const int RunsBetweenWeighings = 5;

    private static readonly GameMode[] ModesWithSavedRuns =
    [
        GameMode.normal,
        GameMode.hardcore,
        GameMode.daily,
        GameMode.puzzle,
    ];

    public static int Run(Options options)
    {
        if (options["--share"] is { } share)
        {
            if (share != "own")
                throw new UsageException("--share can only be own.");
            Verb.Print(OwnShare());
            return 0;
        }

        var startSeconds = Median(Enumerable.Range(0, StartUps).Select(_ => StartUp.Seconds()).ToList());
        var own = MeasureOwnShare();
        using var display = new OffscreenDisplay();
        using var driver = BusyBoard.Set(NewHost());
        var frames = new Frames(display);
        frames.Run(driver.Host, WarmUpFrames);
        var idleBytesPerFrame = frames.BytesPerFrame(driver.Host, IdleFrames);
        var saveMsMedian = SaveMilliseconds(driver);
        BusyBoard.BlowUp(driver);
        frames.Run(driver.Host, BusyFrames);
        var weighings = ManyRuns.Play(Runs, RunsBetweenWeighings);

        Verb.Print(
            new
            {
                startSeconds = Math.Round(startSeconds, 3),
                own.frameCpuMsMedian,
                own.frameCpuMsP99,
                frameMsMedian = Math.Round(Median(frames.WholeMilliseconds[^BusyFrames..]), 3),
                idleBytesPerFrame = Math.Round(idleBytesPerFrame),
                saveMsMedian = Math.Round(saveMsMedian, 3),
                peakMemoryMb = Process.GetCurrentProcess().PeakWorkingSet64 / (1 << 20),
                // What stays in the managed heap after every few of twenty runs; the first weighing is the base.
                heapMbAfterRuns = weighings.Select(weighing => weighing.HeapMb),
                workingSetMbAfterRuns = weighings.Select(weighing => weighing.WorkingSetMb),
                heapGrowthMb = Math.Round(weighings[^1].HeapMb - weighings[0].HeapMb, 1),
            }
        );
        return 0;
    }

    private sealed record Share(double frameCpuMsMedian, double frameCpuMsP99);

    /// <summary>
    /// Times the busy frames in a process of its own whose graphics driver draws nothing, so that what is left is the
    /// game's own work and the handing over of its frames.
    /// </summary>
    private static Share MeasureOwnShare()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            Environment = { ["GALLIUM_NOOP"] = "1" },
        };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(BenchVerb).Assembly.Location);
        foreach (var argument in (string[])["bench", "--share", "own"])
            start.ArgumentList.Add(argument);

        using var child = Process.Start(start) ?? throw new InvalidOperationException("The bench did not start.");
        var line = child.StandardOutput.ReadLine();
        child.WaitForExit();
        return child.ExitCode == 0 && line is not null
            ? JsonSerializer.Deserialize<Share>(line)!
            : throw new InvalidOperationException($"The bench of the game's own share failed ({child.ExitCode}).");
    }

    private static Share OwnShare()
    {
        using var display = new OffscreenDisplay();
        using var driver = BusyBoard.Set(NewHost());
        var frames = new Frames(display);
        frames.Run(driver.Host, WarmUpFrames);
        BusyBoard.BlowUp(driver);
        frames.Run(driver.Host, BusyFrames);
        var busy = frames.CpuMilliseconds[^BusyFrames..];
        return new(Math.Round(Median(busy), 3), Math.Round(Frames.Percentile(busy, 0.99), 3));
    }

    private static HeadlessHost NewHost() =>
        new()
        {
            IsWatched = true,
            ScreenSize = (1280, 720),
            Ticks = 3,
        };

    /// <summary>Autosaves the run again and again, with a saved run in every mode; the disk is in memory.</summary>
    private static double SaveMilliseconds(GameDriver driver)
    {
        var profile = driver.Profile;
        var state = driver.Snapshot();
        foreach (var mode in ModesWithSavedRuns.Where(mode => profile.SavedRun(mode) is null))
        {
            state.gameMode = mode;
            profile.CreateSaveWithActiveGame(state, canSaveLevelReloadData: true);
        }

        var clock = new Stopwatch();
        List<double> times = [];
        for (var i = 0; i < Saves; i++)
        {
            clock.Restart();
            driver.Game.gameSaveController.SaveGameState(canSaveLevelReloadData: false);
            times.Add(clock.Elapsed.TotalMilliseconds);
        }
        return Median(times);
    }

    private static double Median(List<double> values) => Frames.Percentile(values, 0.5);
}
