/*
 * Starts each run with a driver of its own and prints a JSON snapshot at once, then another after
 * each skipped stage until the game has no next one. One loopback server serves all the runs.
 */
using Pelmar.Playtest.Driving;

namespace Pelmar.Playtest.Verbs;

/// <summary>Prints the game as it stands when each stage's first turn opens.</summary>
public static class SnapshotVerb
{
    public static int Run(Options options)
    {
        using var server = new LoopbackWeb(() => Engine.Host.UtcNow);
        foreach (var run in options.Runs())
        {
            using var driver = GameDriver.StartRun(run, new() { Network = server });
            Console.WriteLine(Json.Write(driver.Snapshot()));
            while (driver.Game.HasNextStage)
            {
                driver.SkipStage();
                Console.WriteLine(Json.Write(driver.Snapshot()));
            }
        }
        return 0;
    }
}
