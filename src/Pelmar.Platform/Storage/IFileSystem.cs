namespace Pelmar.Platform.Storage;

/// <summary>
/// The files of the host. A relative path starts in the data folder, and folders are made as they are needed.
/// Every failure is an <see cref="IOException"/>.
/// </summary>
public interface IFileSystem
{
    string FullPath(string path);

    bool Exists(string path);

    bool FolderExists(string path);

    /// <summary>Reads a file, or only its last bytes. It may be open for appending meanwhile.</summary>
    byte[] Read(string path, int lastBytes = int.MaxValue);

    /// <summary>Writes a whole file and flushes it to the device.</summary>
    void Write(string path, ReadOnlySpan<byte> content);

    /// <summary>Opens a file for writing at its end, with no buffer in between.</summary>
    Stream Append(string path);

    /// <summary>Renames a file in one step. What it replaces is kept as <paramref name="backup"/>, if one is named.</summary>
    void Move(string from, string to, string? backup = null);

    /// <summary>Deletes a file, if it is there.</summary>
    void Delete(string path);
}
