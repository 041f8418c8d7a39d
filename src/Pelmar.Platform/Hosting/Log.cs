/*
 * Turns each call into a LogEntry and raises it synchronously on the calling thread, so listeners
 * must cope with concurrent calls; without a listener the entry is dropped.
 */
namespace Pelmar.Platform.Hosting;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message, string? StackTrace = null);

/// <summary>The engine log. Any thread may write to it; whoever keeps lines listens to <see cref="Written"/>.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    /// <summary>
    /// The trace is null for an exception that was never thrown, and inner exceptions are left out.
    /// </summary>
    public static void Exception(Exception exception) =>
        Written?.Invoke(
            new(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace)
        );
}
