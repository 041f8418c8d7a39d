namespace Pelmar.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder. The system lifts it when the process ends, however it ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream file;

    /// <exception cref="StartupException">The folder is in use or cannot be written.</exception>
    public DataFolderLock(string folder)
    {
        var path = Path.Combine(folder, "running.lock");
        try
        {
            Directory.CreateDirectory(folder);
            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            TryMakingAFile(folder);
        }
        catch (IOException failure) when (IsSharingViolation(failure))
        {
            throw new StartupException($"Pelmar is already running with the data folder {folder}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Pelmar cannot write to its data folder {folder}: {failure.Message}");
        }
    }

    public void Dispose() => file.Dispose();

    /// <summary>
    /// Every start leaves the lock behind, and a file that is there can still be written in a folder that has since
    /// become read-only, where the profile then could not be replaced. So a new file is made, and taken away again.
    /// </summary>
    private void TryMakingAFile(string folder)
    {
        var probe = Path.Combine(folder, "running.probe");
        try
        {
            // One left by a start that was killed would open even where no file can be made.
            File.Delete(probe);
            File.Create(probe, 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    private static bool IsSharingViolation(IOException failure) =>
        failure.HResult
        == (
            OperatingSystem.IsWindows() ? unchecked((int)0x80070020) // ERROR_SHARING_VIOLATION
            : OperatingSystem.IsLinux() ? 11 // EWOULDBLOCK
            : 35 // EWOULDBLOCK on macOS
        );
}
