using System.Text;

namespace Pelmar.Game.App;

/// <summary>
/// The file of this session's log, beside that of the session before. Every line reaches the operating system at once,
/// so the last ones survive a crash. Any thread may write, and writing never throws.
/// </summary>
public sealed class SessionLog : IDisposable
{
    public const string ActivePath = "logs/session_active.log";
    public const string PreviousPath = "logs/session_previous.log";
    public const string MarkerPath = "logs/session_ok.marker";
    public const int MaxBytes = 1_000_000;

    private const string ShortenedPath = "logs/tmp_truncate.log";

    private readonly IFileSystem files;
    private readonly Lock gate = new();
    private Stream? file;
    private bool isClosed;

    public SessionLog(IFileSystem files)
    {
        this.files = files;
        PreviousEndedCleanly = files.Exists(MarkerPath) || !files.Exists(ActivePath);
        try
        {
            files.Delete(MarkerPath);
            if (files.Exists(ActivePath))
                files.Move(ActivePath, PreviousPath);
        }
        catch (IOException failure)
        {
            WriteLine($"Warning: Log rotate failed: {failure.Message}");
        }
    }

    public bool PreviousEndedCleanly { get; }

    public void WriteLine(string line)
    {
        lock (gate)
        {
            if (isClosed)
                return;

            try
            {
                file ??= files.Append(ActivePath);
                file.Write(Encoding.UTF8.GetBytes(line + '\n'));
                if (file.Position > MaxBytes)
                    KeepLastHalf();
            }
            catch (IOException)
            {
                // The line is lost. The next one opens the file anew.
                CloseFile();
            }
        }
    }

    /// <summary>The end of one of the log files; nothing when it cannot be read.</summary>
    public byte[] ReadTail(string path, int maxBytes)
    {
        try
        {
            lock (gate)
                return files.Exists(path) ? files.Read(path, maxBytes) : [];
        }
        catch (IOException failure)
        {
            Log.Warning($"Bug report: could not read log: {failure.Message}");
            return [];
        }
    }

    public void MarkCleanExit()
    {
        try
        {
            files.Write(MarkerPath, "ok"u8);
        }
        catch (IOException failure)
        {
            WriteLine($"Warning: Could not mark the clean exit: {failure.Message}");
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            CloseFile();
        }
    }

    private void KeepLastHalf()
    {
        CloseFile();
        files.Write(ShortenedPath, files.Read(ActivePath, MaxBytes / 2));
        files.Move(ShortenedPath, ActivePath);
    }

    private void CloseFile()
    {
        file?.Dispose();
        file = null;
    }
}
