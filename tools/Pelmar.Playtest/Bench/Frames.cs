using System.Diagnostics;
using Pelmar.Desktop;

namespace Pelmar.Playtest.Bench;

/// <summary>Times frames as the window would run them: a step of the game, then a frame drawn by the real renderer.</summary>
public sealed class Frames(OffscreenDisplay display)
{
    /// <summary>Our own share of each frame: the step and the handing of the frame to the driver.</summary>
    public List<double> CpuMilliseconds { get; } = [];

    /// <summary>Each whole frame, until the driver has finished drawing it.</summary>
    public List<double> WholeMilliseconds { get; } = [];

    /// <summary>The processor time of each whole frame on this thread, the game's and the driver's geometry.</summary>
    public List<double> ThreadCpuMilliseconds { get; } = [];

    /// <summary>The processor time of each whole frame on all threads, with the driver's filling of pixels.</summary>
    public List<double> ProcessCpuMilliseconds { get; } = [];

    public void Run(HeadlessHost host, int count)
    {
        var clock = new Stopwatch();
        for (var i = 0; i < count; i++)
        {
            var (thread, process) = (ProcessorTime.ThreadMilliseconds, ProcessorTime.ProcessMilliseconds);
            clock.Restart();
            host.Step();
            display.Submit();
            CpuMilliseconds.Add(clock.Elapsed.TotalMilliseconds);
            display.Finish();
            WholeMilliseconds.Add(clock.Elapsed.TotalMilliseconds);
            ThreadCpuMilliseconds.Add(ProcessorTime.ThreadMilliseconds - thread);
            ProcessCpuMilliseconds.Add(ProcessorTime.ProcessMilliseconds - process);
        }
    }

    /// <summary>The bytes allocated on this thread per frame, over frames in which nothing happens.</summary>
    public double BytesPerFrame(HeadlessHost host, int count)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < count; i++)
        {
            host.Step();
            display.Draw();
        }
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / count;
    }

    public static double Percentile(List<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Min(sorted.Count - 1, Math.Round(share * (sorted.Count - 1)))];
    }
}
