/*
 * Checks what leaves the game as a report and what the session log keeps. The dialogs are made
 * from their templates on a driven game and send through a scripted network or a loopback server.
 * The driver is stepped until the dialog shows a result or is destroyed, and the test then reads
 * the files or requests that arrived. The last test uses SessionLog alone on an in-memory disk.
 */
using System.Text;
using Pelmar.Content.Screens;
using Pelmar.Playtest.Driving;

namespace Pelmar.Game.Tests.App;

public sealed class ReportTests
{
    [Fact]
    public void A_bug_report_cannot_be_closed_in_flight_and_can_be_sent_again()
    {
        using var server = new LoopbackWeb(() => default);
        // This network answers with nothing, so the first real attempt fails. The server takes its
        // place later, on the same driver and dialog.
        using var driver = GameDriver.StartRun(new(GameMode.normal, 1), new() { Network = new ScriptedWeb(_ => null) });
        var dialog = new Template<BugReportMenuController>(AppScreens.BugReport).Create();
        dialog.Display();
        driver.Host.Pass(1);
        dialog.descriptionInput.Text = "  ";
        driver.Press(dialog.sendButton);
        Assert.Equal(Terms.Get(Term.ReportEmpty), dialog.statusText.Text);

        dialog.descriptionInput.Text = " It hangs ";
        driver.Press(dialog.sendButton);
        // Closing while the report is under way must do nothing, since the same dialog shows the
        // failure and sends again below.
        dialog.Close();
        driver.Host.StepUntil(() => dialog.statusText.Text == Terms.Get(Term.ReportFailed));
        driver.Host.Network = server;
        driver.Answer(dialog, dialog.sendButton);

        // A single folder shows that neither the blank text nor the failed attempt reached the
        // server.
        var report = Assert.Single(Directory.GetDirectories(Path.Combine(server.Folder, "reports")));
        // The pattern spans the whole file: one header line, an empty line, and the description
        // with its outer spaces trimmed.
        Assert.Matches(
            @"\AVersion: .* Mode: normal \| Stage: 1 \| Turn: 1 .*\n\nIt hangs\z",
            File.ReadAllText($"{report}/description.txt")
        );
        Assert.True(
            Plausible.Snapshot(Json.Read<BugReportSaveData>(File.ReadAllText($"{report}/save.json")).currentGameState!)
        );
        Assert.StartsWith("==== SESSION START", File.ReadAllText($"{report}/session.log"));
    }

    [Theory]
    [InlineData(true, "active_session_tail.log")]
    [InlineData(false, "previous_session_tail.log")]
    public void The_debug_upload_sends_the_log_of_a_crash_and_always_lifts_its_overlay(
        bool quitsCleanly,
        string fileName
    )
    {
        // Requests without an attachment are turned down, so the overlay has to lift although part
        // of the exchange fails.
        var web = new ScriptedWeb(request => request.Attachment is null ? WebAnswer.None("Down") : null);
        using var driver = new GameDriver(new() { Network = web });
        Log.Info("Last words");
        // The way the session ends decides which log the next launch offers: after a crash the
        // tail of the previous session, otherwise that of the running one.
        Engine.Shutdown(quitsCleanly);
        driver.Relaunch();
        driver.Profile.generalSaveData.hasShownTutorialIntroduction = false;
        MainController.Instance.Play();
        driver.Host.Pass(3);

        var dialog = new Template<DebugMenuController>(AppScreens.Debug).Create();
        dialog.Display();
        dialog.SendDebugLog();
        dialog.Close();
        driver.Host.StepUntil(() => dialog.IsDestroyed);

        var sent = web.Requests[^1].Attachment!.Value;
        // "Last words" was logged before the relaunch, so it may be in the attachment only when
        // the session before is the one sent.
        Assert.Equal(
            (fileName, !quitsCleanly),
            (sent.FileName, Encoding.UTF8.GetString(sent.Content).Contains("Last words"))
        );
        Assert.False(LoadManager.Instance.IsOverlayShown);
    }

    [Fact]
    public void The_debug_upload_tells_the_runs_recent_events_between_its_separators_and_logs_them()
    {
        var web = ScriptedWeb.Offline();
        using var driver = GameDriver.StartRun(new(GameMode.normal, 1), new() { Network = web });
        var dialog = new Template<DebugMenuController>(AppScreens.Debug).Create();
        dialog.Display();
        dialog.input.Text = "Stuck";
        dialog.SendDebugLog();
        driver.Host.StepUntil(() => dialog.IsDestroyed);

        var text = web.Requests[^1].Fields.Single(field => field.Name == "log").Value;
        // The first section is the typed text and the third holds the recent events. The first
        // three must also stand, joined the same way, in the session log.
        var sections = text.Split("\n*******\n");
        Assert.Equal(4, sections.Length);
        Assert.Equal("Stuck", sections[0]);
        var events = sections[2].Split('\n');
        Assert.Equal("Recent events:", events[0]);
        Assert.Contains("New game started. *********", events);
        Assert.Contains(events, line => line.StartsWith("Adding ") && line.Contains(" Wave(s) for stage: 1 "));
        var log = Encoding.UTF8.GetString(driver.Host.Disk.Read(SessionLog.ActivePath));
        Assert.Contains(string.Join("\n*******\n", sections[..3]), log);
    }

    [Fact]
    public void The_session_log_stays_within_its_limit_and_outlasts_a_full_disk()
    {
        var disk = new MemoryFileSystem();
        using var log = new SessionLog(disk);
        // One byte is left for the line break, so the file is exactly full and nothing is cut yet.
        log.WriteLine(new string('a', SessionLog.MaxBytes - 1));
        Assert.Equal(SessionLog.MaxBytes, disk.Read(SessionLog.ActivePath).Length);
        log.WriteLine("b");
        // Two more bytes would pass the limit, so the log is cut to half of it, with the new line
        // counted in.
        Assert.Equal(SessionLog.MaxBytes / 2, disk.Read(SessionLog.ActivePath).Length);

        disk.IsFull = true;
        log.WriteLine("lost");
        disk.IsFull = false;
        log.WriteLine("c");

        // The last six bytes show that the cut kept the newest end, that the line written to the
        // full disk is lost, and that logging goes on after it.
        Assert.Equal("a\nb\nc\n"u8.ToArray(), log.ReadTail(SessionLog.ActivePath, 6));
    }
}
