/*
 * Keeps one SessionLog for the session and feeds it each entry the engine logs. Building the
 * SessionLog moves the last session's file aside, so that happens before OnCreate writes the
 * heading and subscribes.
 */
namespace Pelmar.Game.App;

/// <summary>Copies the engine's log into the <see cref="SessionLog"/>, and marks a session that ends in good order.</summary>
public sealed class CrashProofLogCapture : Singleton<CrashProofLogCapture>
{
    private readonly Host host = Engine.Host;

    public SessionLog Session { get; } = new(Engine.Host.Files);

    public bool PreviousSessionEndedCleanly() => Session.PreviousEndedCleanly;

    protected override void OnCreate()
    {
        Session.WriteLine($"==== SESSION START {host.UtcNow:O} {host.PlatformName} {Engine.Version} ====");
        Log.Written += Write;
        Engine.Quitting += Session.MarkCleanExit;
    }

    protected override void OnDestroy()
    {
        // Unsubscribing comes first, so no new entry is passed to a closed log.
        Log.Written -= Write;
        Session.Dispose();
    }

    private void Write(LogEntry entry)
    {
        // Info entries are labelled "Log"; other levels keep their own names.
        var type = entry.Level == LogLevel.Info ? "Log" : entry.Level.ToString();
        var trace = string.IsNullOrEmpty(entry.StackTrace) ? "" : '\n' + entry.StackTrace.TrimEnd('\r', '\n');
        Session.WriteLine($"[{host.UtcNow:O}] {type}: {entry.Message}{trace}");
    }
}
