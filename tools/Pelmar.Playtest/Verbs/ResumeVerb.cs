/*
 * Hands each run to ResumeCheck with a limit on turns and prints one result for it. The runs share
 * a single loopback server, and a run that fails is reported without stopping the rest. The exit
 * code is 1 if any run failed.
 */
using Pelmar.Playtest.Playing;

namespace Pelmar.Playtest.Verbs;

/// <summary>Plays each run left alone and resumed at every turn, and prints how far the two went alike.</summary>
public static class ResumeVerb
{
    public const string Synopsis = Verb.RunOptions + " [--turns N]";

    public static int Run(Options options)
    {
        // A count of 0 or below throws before the server starts.
        var turns = options.Number("--turns", 100) is > 0 and var most
            ? most
            : throw new UsageException("--turns must be at least 1.");
        using var server = new LoopbackWeb(() => Engine.Host.UtcNow);

        var failures = 0;
        foreach (var run in options.Runs())
        {
            var report = new ResumeCheck(run) { MostTurns = turns, Network = server }.Check();
            Verb.Print(
                new
                {
                    mode = run.Mode.ToString(),
                    seed = run.Seed,
                    turns = report.Turns,
                    ending = report.Ending,
                    alike = report.Failure is null,
                    parted = report.Parting,
                }
            );
            // A null failure is what counts as alike; anything else goes to standard error too.
            if (report.Failure is null)
                continue;
            failures++;
            Console.Error.WriteLine($"{run.Mode} {run.Seed}: {report.Failure}");
        }
        return failures > 0 ? 1 : 0;
    }
}
