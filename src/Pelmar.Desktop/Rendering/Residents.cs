using System.Runtime.InteropServices;

namespace Pelmar.Desktop.Rendering;

/// <summary>Things made when first asked for and let go once no frame has asked for them for a while.</summary>
internal sealed class Residents<TKey, TValue>(Func<TKey, TValue> make)
    where TKey : notnull
{
    private const int FramesKept = 600;

    private readonly Dictionary<TKey, (TValue Value, int LastUsed)> entries = [];
    private int frame;

    public TValue this[TKey key]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, key, out var exists);
            entry = (exists ? entry.Value : make(key), frame);
            return entry.Value;
        }
    }

    public void EndFrame()
    {
        if (++frame % (FramesKept / 4) != 0)
            return;

        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsed > FramesKept && entries.Remove(key))
                (entry.Value as IDisposable)?.Dispose();
        }
    }
}
