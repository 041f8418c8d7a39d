/*
 * Maps the paths of IFileSystem onto a root folder and turns refused access into the IOException
 * that the interface promises. Reading, writing and appending go through Open; Move and Delete
 * translate the refusal themselves.
 */
namespace Pelmar.Platform.Storage;

/// <summary>Real files, under a data folder.</summary>
public sealed class DiskFileSystem(string dataFolder) : IFileSystem
{
    private readonly string root = Path.GetFullPath(dataFolder);

    public string FullPath(string path) => Path.GetFullPath(path, root);

    public bool Exists(string path) => File.Exists(FullPath(path));

    public bool FolderExists(string path) => Directory.Exists(FullPath(path));

    public byte[] Read(string path, int lastBytes = int.MaxValue)
    {
        using var file = Open(path, FileMode.Open, FileAccess.Read);
        // Of a 10-byte file with lastBytes 4, the array holds 4 bytes and reading starts at 6. The
        // length is taken once, so bytes appended meanwhile are left out.
        long length = file.Length;
        var content = new byte[Math.Min(length, lastBytes)];
        file.Position = length - content.Length;
        file.ReadExactly(content);
        return content;
    }

    public void Write(string path, ReadOnlySpan<byte> content)
    {
        using var file = Open(path, FileMode.Create, FileAccess.Write);
        file.Write(content);
        file.Flush(flushToDisk: true);
    }

    public Stream Append(string path) => Open(path, FileMode.Append, FileAccess.Write);

    public void Move(string from, string to, string? backup = null)
    {
        try
        {
            // File.Replace needs an existing target, so the first write of a file is a plain move
            // without a backup.
            if (backup is not null && Exists(to))
                File.Replace(FullPath(from), FullPath(to), FullPath(backup));
            else
                File.Move(FullPath(from), FullPath(to), overwrite: true);
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }

    public void Delete(string path)
    {
        try
        {
            // File.Delete ignores a missing file but throws for a missing folder; the check covers
            // both.
            if (Exists(path))
                File.Delete(FullPath(path));
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }

    private FileStream Open(string path, FileMode mode, FileAccess access)
    {
        string fullPath = FullPath(path);
        try
        {
            if (access == FileAccess.Write)
                Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
            // Sharing lets a file be read while a stream appends to it; without a buffer each
            // write goes straight to the system.
            return new FileStream(fullPath, mode, access, FileShare.ReadWrite, bufferSize: 0);
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }
}
