using System.Runtime.ExceptionServices;

namespace Pelmar.Content.Sounds.Kit;

/// <summary>
/// Shares out pieces of work between the calling thread and whatever cores are idle, and never waits for a core that
/// has not come: a render that starts behind a crowd of others still ends in its own time.
/// </summary>
public static class Together
{
    public static void For(int count, Action<int> body)
    {
        var next = -1;
        ExceptionDispatchInfo? fault = null;
        using var left = new CountdownEvent(count);
        void Work()
        {
            for (int i; (i = Interlocked.Increment(ref next)) < count; left.Signal())
            {
                try
                {
                    body(i);
                }
                catch (Exception exception)
                {
                    Interlocked.CompareExchange(ref fault, ExceptionDispatchInfo.Capture(exception), null);
                }
            }
        }

        for (var helper = 1; helper < Math.Min(count, Environment.ProcessorCount); helper++)
            ThreadPool.UnsafeQueueUserWorkItem(_ => Work(), null);
        if (count > 0)
            Work();
        left.Wait();
        fault?.Throw();
    }
}
