/*
 * Gathers the details of a run when the menu opens, then uploads them with the player's
 * description and the end of the session log. Display collects before opening, so the report holds
 * the game as it was at that moment, however long the player types. Send checks the form and
 * starts CoSend, which locks the form, waits for the answer and either unlocks it for another try
 * or closes the menu.
 */
using System.Text;

namespace Pelmar.Game.App;

/// <summary>Asks the player what went wrong, and sends that along with the run and the end of the log.</summary>
public sealed class BugReportMenuController : SubMenu
{
    private const int LogTailBytes = 102_400;

    public required TextField descriptionInput;
    public required Button sendButton;
    public required Label statusText;

    private string reportInfo = "";
    private string saveGameData = "";
    private bool isSending;

    protected override float CloseAreaDelay => GuardedCloseAreaDelay;

    public void Display()
    {
        CollectReportData(GameController.Instance);
        Open("BugReportMenu");
        descriptionInput.Select();
    }

    public void Send()
    {
        // The button is disabled during an upload and after a successful one, so this also stops a
        // second report in the time before the menu closes.
        if (!IsOpen || !sendButton.Interactable)
            return;

        if (descriptionInput.Text.Trim() is { Length: > 0 } description)
            Run(CoSend(description));
        else
            statusText.Text = Terms.Get(Term.ReportEmpty);
    }

    public override void Close()
    {
        // Closing is ignored while an upload runs, so CoSend can still show its outcome here.
        if (!isSending)
            base.Close();
    }

    /// <summary>A snapshot for a report, or null: a game that is worth reporting may be too broken to give one.</summary>
    internal static GameState? TrySnapshot()
    {
        try
        {
            return GameController.Instance.gameSaveController.CreateSaveState();
        }
        catch (Exception failure)
        {
            Log.Warning($"Bug report: could not create current game state: {failure}");
            return null;
        }
    }

    private void CollectReportData(GameController game)
    {
        var host = Engine.Host;
        reportInfo =
            $"Version: {Engine.Version} | Mode: {game.gameMode} | Stage: {game.stage} | Turn: {game.turn}"
            + $" | Platform: {host.PlatformName} | OS: {host.OperatingSystemName} | Device: {host.DeviceModel}"
            + $" | ID: {PersistentDataManager.Instance.generalSaveData.userID}";
        // Written to text now, so later changes to the game don't reach the report. A failed
        // snapshot leaves currentGameState null and the rest is still sent.
        saveGameData = Json.Write(
            new BugReportSaveData
            {
                gameVersion = Engine.Version,
                gameMode = game.gameMode,
                currentGameState = TrySnapshot(),
                stateBeforeLastAction = game.gameStateForReplay,
            }
        );
    }

    private IEnumerator<Wait> CoSend(string description)
    {
        isSending = true;
        ToggleForm(false, Term.ReportSending);
        // Read when sending, not when opening, so it includes what was logged while the menu was
        // open.
        var logTail = CrashProofLogCapture.Instance.Session.ReadTail(SessionLog.ActivePath, LogTailBytes);
        using var call = new WebCall(
            InternetUtility.Instance.ReportRequest(
                "/Pelmar/BugReporter.php",
                ("action", "report"),
                ("bugdescription", $"{reportInfo}\n\n{description}"),
                ("savegamedata", saveGameData),
                ("log", Encoding.UTF8.GetString(logTail))
            )
        );
        yield return call;
        // Must come before the Close below, which would otherwise do nothing.
        isSending = false;

        if (!call.Answer.Succeeded)
        {
            Log.Warning($"Bug report upload failed: {call.Answer.Error}");
            // The description stays in its field, so the player can send it again.
            ToggleForm(true, Term.ReportFailed);
            yield break;
        }

        Log.Info($"Bug report uploaded: {call.Answer.Excerpt}");
        ToggleForm(false, Term.ReportSuccess);
        yield return Wait.Seconds(1.5f);
        Close();
    }

    private void ToggleForm(bool isInteractive, string statusTerm)
    {
        sendButton.Interactable = descriptionInput.Interactable = isInteractive;
        statusText.Text = Terms.Get(statusTerm);
    }
}
