/*
 * Reads the options, then plays the requested runs one after another, each with a new bot seeded
 * from that run, and prints a summary per run. Bot, stage and device are settled before the trace
 * file is opened or a run starts, so a wrong value stops the verb early. The runs share the
 * loopback server, the trace file and the queue of recent log messages. A failed run does not stop
 * the later ones, but makes the exit code 1.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Pelmar.Playtest.Bots;
using Pelmar.Playtest.Driving;
using Pelmar.Playtest.Playing;

namespace Pelmar.Playtest.Verbs;

/// <summary>Has a bot play each run to its end, and prints how it went.</summary>
public static class PlayVerb
{
    private const int LogLinesShown = 40;

    public static int Run(Options options)
    {
        // A factory rather than a bot, because each run needs a bot built from its own seed.
        Func<int, Bot> newBot = (options["--bot"] ?? "careful") switch
        {
            "careful" => seed => new CarefulBot(seed),
            "random" => seed => new RandomBot(seed),
            var unknown => throw new UsageException($"Unknown bot {unknown}."),
        };
        // The pattern tests the range and binds the number at once: 1 and 7 pass, 0 and 8 throw.
        var fromStage = options.Number("--from-stage", 1) is >= 1 and <= 7 and var stage
            ? stage
            : throw new UsageException("--from-stage must lie between 1 and 7.");
        var byPad = (options["--device"] ?? "pointer") switch
        {
            "pointer" => false,
            "pad" => true,
            var unknown => throw new UsageException($"Unknown device {unknown}."),
        };
        using var trace = options["--trace"] is { } path ? File.CreateText(path) : null;

        using var server = new LoopbackWeb(() => Engine.Host.UtcNow);

        var recentLog = new ConcurrentQueue<string>();
        Log.Written += entry =>
        {
            // One message goes in and at most one comes out, so the 41st pushes out the first.
            recentLog.Enqueue(entry.Message);
            if (recentLog.Count > LogLinesShown)
                recentLog.TryDequeue(out _);
        };

        var failures = 0;
        foreach (var run in options.Runs())
        {
            var clock = Stopwatch.StartNew();
            var report = new Playthrough(run, newBot(run.Seed))
            {
                FromStage = fromStage,
                ByPad = byPad,
                Network = server,
                Trace = trace is null ? null : action => trace.WriteLine(Line(action)),
            }.Play();

            Print(run, report, clock.Elapsed);
            if (report.Failure is not null)
            {
                failures++;
                Console.Error.WriteLine($"{run.Mode} {run.Seed}: {report.Failure}");
                // The queue is not emptied between runs, so after a short run it can still show
                // messages from the run before.
                Console.Error.WriteLine(string.Join(Environment.NewLine, recentLog.Select(line => $"  | {line}")));
            }
        }
        return failures > 0 ? 1 : 0;
    }

    private static void Print(RunChoice run, RunReport report, TimeSpan wallTime) =>
        Verb.Print(
            new
            {
                mode = run.Mode.ToString(),
                seed = run.Seed,
                outcome = report.Outcome.ToString().ToLowerInvariant(),
                stage = report.Stage,
                turns = report.Turns,
                gameSeconds = Math.Round(report.GameSeconds, 2),
                wallSeconds = Math.Round(wallTime.TotalSeconds, 3),
            }
        );

    private static string Line(TracedAction traced) =>
        $$"""{"before":{{Json.Write(traced.Before)}},"action":{{Json.Write(traced.Action)}},"rotationDir":"{{traced.RotationDir}}","after":{{Json.Write(traced.After)}}}""";
}
