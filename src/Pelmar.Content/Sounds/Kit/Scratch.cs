namespace Pelmar.Content.Sounds.Kit;

/// <summary>
/// Sample buffers lent to takes while a sound is rendered and handed on when a take is used up, so that a render
/// reuses the memory of the takes it has finished with rather than asking the collector for more, which would stall
/// the frames being drawn meanwhile. Buffers are kept only while some render is going on.
/// </summary>
internal static class Scratch
{
    /// <summary>Buffers come in four sizes an octave, from 1,024 samples up to 3.7 M (83 s); longer ones are few.</summary>
    private const int SmallestOctave = 10;
    private const int LargestOctave = 21;
    private const int SizesAnOctave = 4;

    /// <summary>A lend takes a buffer up to this many sizes larger when there is none of its own size.</summary>
    private const int Looser = 2;
    private const long MostKeptSamples = 8 << 20;

    private static readonly Stack<float[]>[] Shelves =
    [
        .. Enumerable.Range(0, (LargestOctave - SmallestOctave + 1) * SizesAnOctave).Select(_ => new Stack<float[]>()),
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
        var shelf = ShelfHolding(Math.Max(length, 1 << SmallestOctave));
        if (shelf >= Shelves.Length)
            return new float[length];

        lock (Guard)
        {
            for (var larger = shelf; larger < Math.Min(shelf + 1 + Looser, Shelves.Length); larger++)
            {
                if (Shelves[larger].TryPop(out var kept))
                {
                    keptSamples -= kept.Length;
                    Array.Clear(kept, 0, length);
                    return kept;
                }
            }
        }
        return new float[SizeOf(shelf)];
    }

    public static void Return(float[] buffer)
    {
        var shelf = ShelfHolding(buffer.Length + 1) - 1;
        if (shelf < 0 || buffer.Length > SizeOf(Shelves.Length - 1))
            return;

        lock (Guard)
        {
            if (renders == 0 || keptSamples + buffer.Length > MostKeptSamples)
                return;
            Shelves[shelf].Push(buffer);
            keptSamples += buffer.Length;
        }
    }

    /// <summary>The first shelf whose buffers hold a number of samples.</summary>
    private static int ShelfHolding(int length)
    {
        var octave = 31 - int.LeadingZeroCount(length);
        var share = ((length - (1L << octave)) * SizesAnOctave + (1L << octave) - 1) >> octave;
        return (octave - SmallestOctave) * SizesAnOctave + (int)share;
    }

    private static int SizeOf(int shelf)
    {
        var octave = SmallestOctave + shelf / SizesAnOctave;
        return (1 << octave) + (shelf % SizesAnOctave << octave) / SizesAnOctave;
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
