using System.Diagnostics;
using Pelmar.Platform.Audio;

namespace Pelmar.Playtest.Bench;

/// <summary>
/// Steps the game frame after frame while the music renders as the game renders it, a piece at a time on a thread of
/// its own and swept up after, and sets those frames beside as many in which nothing renders. A pause of the
/// collector stops every thread, the game's too, so each one is caught by the frame it falls in.
/// </summary>
public static class MusicStalls
{
    /// <summary>A frame that runs past half of a sixtieth of a second is one that a player may feel.</summary>
    private const double LongFrameMs = 8;

    public sealed record Measure(
        int Frames,
        double FrameMsMedian,
        double FrameMsP99,
        double FrameMsMax,
        int LongFrames,
        int Collections,
        double LongestPauseMs
    );

    public static (Measure quiet, Measure rendering) Run(HeadlessHost host, IEnumerable<SoundDefinition> pieces)
    {
        List<double> during = [];
        var duringPauses = new Pauses();
        foreach (var piece in pieces)
        {
            var rendering = new SoundDefinition(piece.Bus, () => piece.Seconds, piece.Render)
            {
                IsLong = true,
            }.Prepare();
            while (!rendering.IsCompleted)
                during.Add(TimedStep(host, duringPauses));
            rendering.Wait();
        }

        List<double> quiet = [];
        var quietPauses = new Pauses();
        while (quiet.Count < during.Count)
            quiet.Add(TimedStep(host, quietPauses));
        return (Summary(quiet, quietPauses), Summary(during, duringPauses));
    }

    private static double TimedStep(HeadlessHost host, Pauses pauses)
    {
        var clock = Stopwatch.StartNew();
        host.Step();
        var milliseconds = clock.Elapsed.TotalMilliseconds;
        pauses.Note();
        return milliseconds;
    }

    private static Measure Summary(List<double> frames, Pauses pauses) =>
        new(
            frames.Count,
            Math.Round(Frames.Percentile(frames, 0.5), 3),
            Math.Round(Frames.Percentile(frames, 0.99), 3),
            Math.Round(frames.Max(), 3),
            frames.Count(milliseconds => milliseconds > LongFrameMs),
            pauses.Collections,
            Math.Round(pauses.LongestMs, 3)
        );

    /// <summary>The collections that came since it began, and the longest pause among them.</summary>
    private sealed class Pauses
    {
        private readonly int first = GC.CollectionCount(0);
        private readonly long before = GC.GetGCMemoryInfo(GCKind.Any).Index;
        private int seen = GC.CollectionCount(0);

        public int Collections => seen - first;

        public double LongestMs { get; private set; }

        public void Note()
        {
            var count = GC.CollectionCount(0);
            if (count == seen)
                return;
            seen = count;
            // Only the last collection of each kind is on record, which is enough when they are looked at every frame.
            foreach (var kind in (GCKind[])[GCKind.Ephemeral, GCKind.FullBlocking, GCKind.Background])
            {
                var info = GC.GetGCMemoryInfo(kind);
                if (info.Index > before)
                    foreach (var pause in info.PauseDurations)
                        LongestMs = Math.Max(LongestMs, pause.TotalMilliseconds);
            }
        }
    }
}
