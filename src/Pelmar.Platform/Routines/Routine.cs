namespace Pelmar.Platform.Routines;

/// <summary>A running iterator, started with <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private bool isExecuting;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsDone { get; private set; }

    internal List<Routine>? Waiters { get; private set; }

    /// <summary>Ends the routine, and the one of the same owner that it waits for. Their finally blocks run.</summary>
    public void Stop()
    {
        if (IsDone)
            return;

        IsDone = true;
        owner.Forget(this);
        Scheduler.NoteEnded(this);
        foreach (var child in wait.Children)
            if (child.owner == owner)
                child.Stop();

        // A routine that ends itself, say by pooling its owner, runs on to its next wait first.
        if (!isExecuting)
            Dispose();
    }

    internal void Begin() => Resume(static _ => true);

    internal void ResumeIfDue() => Resume(static wait => wait.IsOver);

    internal void ResumeAtEndOfFrame() => Resume(static wait => wait.IsForEndOfFrame);

    private void Resume(Func<Wait, bool> isDue)
    {
        if (IsDone || isExecuting)
            return;

        isExecuting = true;
        try
        {
            if (isDue(wait))
                Execute();
        }
        catch (Exception exception)
        {
            Engine.Report(exception);
            Stop();
        }

        isExecuting = false;
        if (IsDone)
            Dispose();
    }

    private void Execute()
    {
        do
        {
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }

            wait = steps.Current;
        } while (!IsDone && wait.IsOver);

        foreach (var child in wait.Children)
            (child.Waiters ??= []).Add(this);
    }

    private void Dispose() => Engine.Guard(steps, static iterator => iterator.Dispose());
}
