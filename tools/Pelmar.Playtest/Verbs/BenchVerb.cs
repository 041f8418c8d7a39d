using System.Diagnostics;
using System.Reflection.PortableExecutable;
using System.Text.Json;
using Pelmar.Content.Music;
using Pelmar.Desktop;
using Pelmar.Playtest.Bench;
using Pelmar.Playtest.Driving;

namespace Pelmar.Playtest.Verbs;

/// <summary>
/// Measures start-up, the busiest board, saving, and memory, on that board and over twenty runs, at 1280 × 720; and the
/// game's frames while its music renders.
/// </summary>
public static class BenchVerb
{
    public const string Synopsis = "[--only start|own|frames|memory|music] [--share own]";

    private const int StartUps = 3;
    private const int WarmUpFrames = 120;
    private const int IdleFrames = 600;
    private const int BusyFrames = 600;
    private const int Saves = 50;
    private const int Runs = 20;
    private const int RunsBetweenWeighings = 5;

    private static readonly string[] Parts = ["start", "own", "frames", "memory", "music"];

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

        var only = options["--only"];
        if (only is not null && !Parts.Contains(only))
            throw new UsageException($"--only must be one of {string.Join(", ", Parts)}.");
        bool Measures(string part) => only is null || only == part;

        var isPrecompiled = IsPrecompiled();
        Dictionary<string, object> results = new() { ["build"] = isPrecompiled ? "ready-to-run" : "jit" };
        if (!isPrecompiled)
            Console.Error.WriteLine(
                "This build compiles the game's code as it runs; tools/bench.sh measures the kind that players get."
            );
        if (Measures("start"))
        {
            var startUps = Enumerable.Range(0, StartUps).Select(_ => StartUp.Seconds()).ToList();
            results["startSeconds"] = Math.Round(Median(startUps), 3);
        }
        if (Measures("own"))
        {
            var own = MeasureOwnShare();
            results["frameCpuMsMedian"] = own.frameCpuMsMedian;
            results["frameCpuMsP99"] = own.frameCpuMsP99;
        }
        if (Measures("frames") || Measures("memory"))
            MeasureBusyBoard(results, Measures("frames"), Measures("memory"));
        if (Measures("memory"))
        {
            var weighings = ManyRuns.Play(Runs, RunsBetweenWeighings);
            results["peakMemoryMb"] = Process.GetCurrentProcess().PeakWorkingSet64 / (1 << 20);
            // What stays in the managed heap after every few of twenty runs; the first weighing is the base.
            results["heapMbAfterRuns"] = weighings.Select(weighing => weighing.HeapMb);
            results["workingSetMbAfterRuns"] = weighings.Select(weighing => weighing.WorkingSetMb);
            results["heapGrowthMb"] = Math.Round(weighings[^1].HeapMb - weighings[0].HeapMb, 1);
        }
        if (Measures("music"))
        {
            using var driver = BusyBoard.Set(NewHost());
            var pieces = MusicBank.Pieces.Keys.Select(music => Mixer.Find(AudioPaths.Of(music))!);
            var (quiet, rendering) = MusicStalls.Run(driver.Host, pieces);
            results["framesWithoutMusicRendering"] = quiet;
            results["framesWhileMusicRenders"] = rendering;
        }
        Verb.Print(results);
        return 0;
    }

    /// <summary>Draws the busy board idle, saves it, then blows it up and draws it going up in flames.</summary>
    private static void MeasureBusyBoard(Dictionary<string, object> results, bool frames, bool memory)
    {
        using var display = new OffscreenDisplay();
        using var driver = BusyBoard.Set(NewHost());
        var busy = new Frames(display);
        busy.Run(driver.Host, WarmUpFrames);
        if (memory)
        {
            results["idleBytesPerFrame"] = Math.Round(busy.BytesPerFrame(driver.Host, IdleFrames));
            results["saveMsMedian"] = Math.Round(SaveMilliseconds(driver), 3);
        }
        BusyBoard.BlowUp(driver);
        busy.Run(driver.Host, BusyFrames);
        if (!frames)
            return;

        results["frameMsMedian"] = Math.Round(Median(busy.WholeMilliseconds[^BusyFrames..]), 3);
        if (ProcessorTime.IsMeasured)
        {
            // A frame's processor time, which a loaded machine stretches far less than its wall time.
            results["frameThreadCpuMsMedian"] = Math.Round(Median(busy.ThreadCpuMilliseconds[^BusyFrames..]), 3);
            results["frameAllCpuMsMedian"] = Math.Round(Median(busy.ProcessCpuMilliseconds[^BusyFrames..]), 3);
        }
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

    /// <summary>Whether the game's code was compiled ahead of time, as it is in the published game.</summary>
    private static bool IsPrecompiled()
    {
        using var game = new PEReader(File.OpenRead(typeof(GameMode).Assembly.Location));
        return game.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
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
