using System.Diagnostics;
using Pelmar.Playtest.Bots;
using Pelmar.Playtest.Driving;
using Pelmar.Playtest.Playing;

namespace Pelmar.Playtest.Bench;

/// <summary>
/// Has the bot play run after run in this process, with nothing drawn, and weighs what stays in memory after every
/// few: a run that leaves something behind shows as growth.
/// </summary>
public static class ManyRuns
{
    public sealed record Weighing(int Runs, double HeapMb, double WorkingSetMb);

    public static List<Weighing> Play(int runs, int weighEvery)
    {
        using var server = new LoopbackWeb(() => Engine.Host.UtcNow);
        List<Weighing> weighings = [];
        for (var seed = 1; seed <= runs; seed++)
        {
            var report = new Playthrough(new RunChoice(GameMode.normal, seed), new CarefulBot(seed))
            {
                Network = server,
            }.Play();
            if (report.Failure is { } failure)
                throw new InvalidOperationException($"Run {seed} failed.", failure);
            if (seed % weighEvery == 0)
                weighings.Add(Weigh(seed));
        }
        return weighings;
    }

    private static Weighing Weigh(int runs)
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        using var process = Process.GetCurrentProcess();
        return new(runs, Megabytes(GC.GetTotalMemory(forceFullCollection: false)), Megabytes(process.WorkingSet64));
    }

    private static double Megabytes(long bytes) => Math.Round(bytes / (double)(1 << 20), 1);
}
