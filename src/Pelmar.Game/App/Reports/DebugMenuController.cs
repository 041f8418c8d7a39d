/*
 * Uploads the player's note with a log tail, the recent events and a snapshot of the game, behind
 * a wait overlay. SendDebugLog starts CoSend, which builds the whole request before waiting for
 * the answer. The isSending flag blocks a second upload and keeps the menu open until the answer
 * is in.
 */
using System.Text;

namespace Pelmar.Game.App;

/// <summary>Sends a note with the logs and a snapshot. After a crash, it sends the log of the session that crashed.</summary>
public sealed class DebugMenuController : Menu
{
    private const int LogTailBytes = 200_000;
    private const string Separator = "\n*******\n";

    public required TextField input;
    public required Button debugButton;
    public required Label debugButtonText;

    private bool isSending;

    protected override float CloseAreaDelay => GuardedCloseAreaDelay;

    public void Display() => Open("DebugMenu");

    public void SendDebugLog()
    {
        if (IsOpen && !isSending)
            Run(CoSend());
    }

    public override void Close()
    {
        if (!isSending)
            base.Close();
    }

    private IEnumerator<Wait> CoSend()
    {
        isSending = true;
        debugButton.Interactable = false;
        debugButtonText.TweenAlpha(0.2f, 0.2f).Eased(Ease.OutSine);
        LoadManager.Instance.DisplayWaitOverlay();

        using var call = new WebCall(BuildRequest());
        yield return call;

        Log.Info($"Response: {call.Answer.Excerpt}");
        LoadManager.Instance.HideOverlay();
        // Cleared before Close, which refuses to act while it is set. The menu closes whatever the
        // answer was.
        isSending = false;
        Close();
    }

    private WebRequest BuildRequest()
    {
        var logs = CrashProofLogCapture.Instance;
        // After a crash no marker was left, so the previous file is sent. A first run, with no
        // earlier log, counts as clean and sends the active one.
        var (path, fileName) = logs.PreviousSessionEndedCleanly()
            ? (SessionLog.ActivePath, "active_session_tail.log")
            : (SessionLog.PreviousPath, "previous_session_tail.log");
        // Read before the text is logged below, so the active log's tail doesn't contain this
        // report.
        var tail = logs.Session.ReadTail(path, LogTailBytes);

        var text = string.Join(
            Separator,
            input.Text,
            tail.Length > 0
                ? $"Persisted Session Log (tail):\n{Encoding.UTF8.GetString(tail)}"
                : "Persisted Session Log: (none)",
            string.Join('\n', ["Recent events:", .. DebugWrapper.GetLastLogs()]),
            Json.Write(BugReportMenuController.TrySnapshot())
        );
        // Kept in the session log too, in case the upload never arrives.
        Log.Info(text);
        return InternetUtility.Instance.Request("/BugReporterPELMAR.php", ("action", "report"), ("log", text)) with
        {
            Attachment = tail.Length > 0 ? ("log_file", fileName, tail) : null,
        };
    }
}
