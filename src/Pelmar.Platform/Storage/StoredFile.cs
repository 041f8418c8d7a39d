using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.IO.Compression;
using System.Text;

namespace Pelmar.Platform.Storage;

/// <summary>
/// A text that is stored whole and survives a crash at any moment. It is gzipped, which keeps it from casual edits
/// and shows damage, and the version before it is kept beside it.
/// </summary>
public sealed class StoredFile(IFileSystem files, string name)
{
    private const int HeaderAndTrailerBytes = 18;

    // A thousand times the largest profile that play makes, and still little to hold in memory.
    internal const int LargestText = 16 << 20;

    private string Previous => name + ".previous";

    public string FullPath => files.FullPath(name);

    public bool Exists => files.Exists(name) || files.Exists(Previous);

    /// <summary>Why the last write failed, or null when it worked or none was made.</summary>
    public WriteFailure? LastFailure { get; private set; }

    /// <summary>Replaces the text. A failure is logged and leaves the old text whole.</summary>
    public bool Write(string text)
    {
        try
        {
            files.Write(name + ".tmp", Pack(text));
            files.Move(name + ".tmp", name, backup: Previous);
            LastFailure = null;
            return true;
        }
        catch (IOException failure)
        {
            Log.Warning($"Could not write {FullPath}: {failure.Message}");
            LastFailure = WriteFailures.Of(failure);
            return false;
        }
    }

    /// <summary>Reads the newest version that can be parsed. A damaged one is set aside, never overwritten.</summary>
    public bool TryRead<T>(Func<string, T> parse, [MaybeNullWhen(false)] out T value)
    {
        foreach (var version in Versions(parse))
        {
            value = version;
            return true;
        }

        value = default;
        return false;
    }

    /// <summary>
    /// The versions that can be parsed, newest first, each read only when it is asked for. A damaged one is set
    /// aside, never overwritten.
    /// </summary>
    public IEnumerable<T> Versions<T>(Func<string, T> parse)
    {
        foreach (string version in new[] { name, Previous }.Where(files.Exists))
        {
            T value;
            try
            {
                value = parse(Unpack(files.Read(version)));
            }
            catch (Exception damage)
            {
                // Whatever the fault, the version before may still be whole.
                Log.Warning($"Could not read {files.FullPath(version)}: {damage.Message}");
                SetAside(version);
                continue;
            }
            yield return value;
        }
    }

    private void SetAside(string version)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}").First(IsFree);
        try
        {
            files.Move(version, aside);
            Log.Warning($"Kept the damaged file as {files.FullPath(aside)}");
        }
        catch (IOException failure)
        {
            Log.Warning($"Could not set the damaged file aside: {failure.Message}");
        }

        bool IsFree(string path) => !files.Exists(path);
    }

    private static byte[] Pack(string text)
    {
        var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(Encoding.UTF8.GetBytes(text));
        return packed.ToArray();
    }

    private static string Unpack(byte[] packed)
    {
        var content = new MemoryStream();
        using (var gzip = new GZipStream(new MemoryStream(packed), CompressionMode.Decompress))
        {
            // A few bytes can unpack to more than the memory there is.
            var chunk = new byte[81920];
            int read;
            while ((read = gzip.Read(chunk)) > 0)
            {
                if (content.Length + read > LargestText)
                    throw new InvalidDataException("The file unpacks to more than it could ever hold.");
                content.Write(chunk, 0, read);
            }
        }

        // GZipStream accepts a file that stops early, so compare with the length that a whole one ends in.
        if (
            packed.Length < HeaderAndTrailerBytes
            || BinaryPrimitives.ReadInt32LittleEndian(packed.AsSpan(^sizeof(int))) != content.Length
        )
            throw new InvalidDataException("The file is cut short.");
        return Encoding.UTF8.GetString(content.GetBuffer(), 0, (int)content.Length);
    }
}
