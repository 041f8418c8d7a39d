using System.Runtime.InteropServices;

namespace Pelmar.Playtest.Bench;

/// <summary>
/// The processor time spent by this thread and by the whole process. On a shared machine a frame's wall time grows with
/// the others' load, while the time its work takes on the processor stays near what it is on a quiet one. A software
/// graphics driver prepares the geometry on the drawing thread and fills pixels on threads of its own.
/// </summary>
internal static partial class ProcessorTime
{
    private const int ProcessClock = 2;
    private const int ThreadClock = 3;

    /// <summary>Whether the system tells a thread's time apart from the process's.</summary>
    public static bool IsMeasured => OperatingSystem.IsLinux();

    public static double ThreadMilliseconds => Read(ThreadClock);

    public static double ProcessMilliseconds => Read(ProcessClock);

    private static unsafe double Read(int clock)
    {
        if (!IsMeasured)
            return 0;
        var time = stackalloc long[2];
        return clock_gettime(clock, time) == 0 ? time[0] * 1e3 + time[1] / 1e6 : 0;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static unsafe partial int clock_gettime(int clock, long* time);
}
