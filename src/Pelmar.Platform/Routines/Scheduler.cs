/*
 * Sweeps the list of routines by index and, before the sweep and after each resumed routine,
 * drains the queue of ended ones that others wait for.
 */
namespace Pelmar.Platform.Routines;

/// <summary>Resumes routines in the order they were started, and a waiter as soon as its child has ended.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> Routines = [];
    private static readonly Queue<Routine> Ended = [];

    static Scheduler() =>
        Engine.OnShutdown(() =>
        {
            Routines.Clear();
            Ended.Clear();
        });

    public static void Start(Routine routine)
    {
        // Listed before it begins, so routines it starts on the way come after it.
        Routines.Add(routine);
        routine.Begin();
    }

    public static void NoteEnded(Routine routine)
    {
        if (routine.Waiters is not null)
            Ended.Enqueue(routine);
    }

    public static void ResumeDue()
    {
        // Ended routines leave only here, before the sweep, so indexes hold during it.
        Routines.RemoveAll(static routine => routine.IsDone);
        ResumeAll(static routine => routine.ResumeIfDue());
    }

    public static void ResumeAtEndOfFrame() => ResumeAll(static routine => routine.ResumeAtEndOfFrame());

    public static void ReleaseWaiters()
    {
        // A released waiter may end too and join the queue, so a whole chain unwinds here.
        while (Ended.TryDequeue(out var child))
            for (var i = 0; i < child.Waiters!.Count; i++)
                child.Waiters[i].ResumeIfDue();
    }

    private static void ResumeAll(Action<Routine> resume)
    {
        ReleaseWaiters();
        // The count is fixed first: routines started during the sweep have already begun and wait
        // for the next one.
        for (int i = 0, count = Routines.Count; i < count; i++)
        {
            resume(Routines[i]);
            ReleaseWaiters();
        }
    }
}
