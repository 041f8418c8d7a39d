using System.Text;

namespace Pelmar.Platform.Services;

/// <summary>Texts by key, one file each in a folder. In a folder that something synchronises they reach other machines.</summary>
/// <param name="folder">A folder that must exist, or null for one in the data folder.</param>
public sealed class CloudStore(IFileSystem files, string? folder)
{
    /// <summary>The text under a key, empty when there is none.</summary>
    /// <exception cref="IOException">The store cannot be reached.</exception>
    public string Read(string key)
    {
        string path = PathOf(key);
        return files.Exists(path) ? Encoding.UTF8.GetString(files.Read(path)) : "";
    }

    /// <exception cref="IOException">The store cannot be reached.</exception>
    public void Write(string key, string text)
    {
        string path = PathOf(key);
        files.Write(path + ".tmp", Encoding.UTF8.GetBytes(text));
        files.Move(path + ".tmp", path, backup: path + ".previous");
    }

    // A chosen folder is never created: when it is missing, its drive is more likely unplugged than new.
    private string PathOf(string key) =>
        folder is null || files.FolderExists(folder)
            ? $"{folder ?? "cloud"}/{key}"
            : throw new DirectoryNotFoundException($"The folder {files.FullPath(folder)} is not there.");
}
