namespace Pelmar.Platform.Storage;

/// <summary>Files in memory. Hand the same one to two games in a row to restart the app.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    private readonly Dictionary<string, MemoryFile> files = [];
    private readonly Lock gate = new();

    /// <summary>While set, writing fails as on a full disk: the file is made, and its content never arrives.</summary>
    public bool IsFull { get; set; }

    public IReadOnlyList<string> Paths
    {
        get
        {
            lock (gate)
                return [.. files.Keys];
        }
    }

    public string FullPath(string path) => path;

    public bool Exists(string path) => Paths.Contains(path);

    public bool FolderExists(string path) => Paths.Any(file => file.StartsWith(path + '/', StringComparison.Ordinal));

    public byte[] Read(string path, int lastBytes = int.MaxValue)
    {
        lock (gate)
        {
            byte[] content = Find(path).ToArray();
            return content.Length > lastBytes ? content[^lastBytes..] : content;
        }
    }

    public void Write(string path, ReadOnlySpan<byte> content)
    {
        lock (gate)
        {
            files[path] = new MemoryFile(this);
            files[path].Write(content);
        }
    }

    public Stream Append(string path)
    {
        lock (gate)
            return files.TryGetValue(path, out var file) ? file : files[path] = new MemoryFile(this);
    }

    public void Move(string from, string to, string? backup = null)
    {
        lock (gate)
        {
            var moved = Find(from);
            if (backup is not null && files.TryGetValue(to, out var replaced))
                files[backup] = replaced;
            files.Remove(from);
            files[to] = moved;
        }
    }

    public void Delete(string path)
    {
        lock (gate)
            files.Remove(path);
    }

    private MemoryFile Find(string path) =>
        files.GetValueOrDefault(path) ?? throw new FileNotFoundException($"Could not find file '{path}'.");

    private sealed class MemoryFile(MemoryFileSystem disk) : MemoryStream
    {
        // The base class sends the span overload here too.
        public override void Write(byte[] buffer, int offset, int count)
        {
            if (disk.IsFull)
                throw new IOException("No space left on device", WriteFailures.NoSpaceLeft);
            lock (disk.gate)
                base.Write(buffer, offset, count);
        }

        // Closing a file does not remove it.
        protected override void Dispose(bool disposing) { }
    }
}
