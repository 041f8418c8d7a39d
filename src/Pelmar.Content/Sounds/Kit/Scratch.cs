namespace Pelmar.Content.Sounds.Kit;

/// <summary>
/// Sample buffers lent to takes while a sound is rendered and handed on when a take is used up, so that a render
/// reuses the memory of the takes it has finished with rather than asking the collector for more, which would stall
/// the frames being drawn meanwhile. Buffers are kept only while some render is going on.
/// </summary>
internal static class Scratch
{
    /// <summary>Buffers come in powers of two, from 1,024 samples up to 2 M (47 s); longer ones are few.</summary>
    private const int SmallestShelf = 10;
    private const int LargestShelf = 21;
    private const long MostKeptSamples = 16 << 20;

    private static readonly Stack<float[]>[] Shelves =
    [
        .. Enumerable.Range(0, LargestShelf + 1).Select(_ => new Stack<float[]>()),
    ];
    private static readonly Lock Guard = new();
    private static long keptSamples;
    private static int renders;

    /// <summary>Keeps what is handed back until the render, and any going on beside it, is done.</summary>
    public static Session Rendering()
    {
        lock (Guard)
            renders++;
        return new Session();
    }

    /// <summary>A silent buffer of at least a number of samples.</summary>
    public static float[] Lend(int length)
    {
        var shelf = Math.Max(SmallestShelf, 32 - int.LeadingZeroCount(Math.Max(1, length) - 1));
        if (shelf > LargestShelf)
            return new float[length];

        // A buffer twice as large as needed will do when there is none of the size.
        lock (Guard)
        {
            for (var larger = shelf; larger <= Math.Min(shelf + 1, LargestShelf); larger++)
            {
                if (Shelves[larger].TryPop(out var kept))
                {
                    keptSamples -= kept.Length;
                    Array.Clear(kept, 0, length);
                    return kept;
                }
            }
        }
        return new float[1 << shelf];
    }

    public static void Return(float[] buffer)
    {
        var shelf = 31 - int.LeadingZeroCount(buffer.Length);
        if (shelf is < SmallestShelf or > LargestShelf)
            return;

        lock (Guard)
        {
            if (renders == 0 || keptSamples + buffer.Length > MostKeptSamples)
                return;
            Shelves[shelf].Push(buffer);
            keptSamples += buffer.Length;
        }
    }

    public readonly struct Session : IDisposable
    {
        public void Dispose()
        {
            lock (Guard)
            {
                if (--renders > 0)
                    return;
                foreach (var shelf in Shelves)
                    shelf.Clear();
                keptSamples = 0;
            }
        }
    }
}
