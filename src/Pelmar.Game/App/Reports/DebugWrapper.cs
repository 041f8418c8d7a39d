namespace Pelmar.Game.App;

/// <summary>Logs the main events of a run and keeps the latest for the debug upload.</summary>
public static class DebugWrapper
{
    private const int Capacity = 300;

    private static readonly Queue<string> logMessages = [];

    static DebugWrapper() => Engine.OnShutdown(logMessages.Clear);

    public static void Log(object message)
    {
        string text = message.ToString() ?? "";
        Platform.Hosting.Log.Info(text);
        AddToLog(text);
    }

    public static void AddToLog(string message)
    {
        if (logMessages.Count == Capacity)
            logMessages.Dequeue();
        logMessages.Enqueue(message);
    }

    /// <summary>The kept messages, oldest first.</summary>
    public static List<string> GetLastLogs() => [.. logMessages];
}
