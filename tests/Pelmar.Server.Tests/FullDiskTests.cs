/*
 * Checks how the server behaves when its disk is full, using a 2 MB tmpfs mounted over the data
 * folder. The test starts the server while there is room, fills the rest with a file, expects five
 * kinds of write to be refused, then deletes the file and expects the same writes to pass.
 * Mounting needs rights that a normal user lacks, so the test is skipped where it fails.
 */
using System.Diagnostics;
using static Pelmar.Server.Tests.Client;

namespace Pelmar.Server.Tests;

/// <summary>A server whose data folder is a small disk of its own, which the tests fill up.</summary>
public sealed class FullDiskTests : IAsyncDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pelmar-disk-");
    /// <summary>
    /// Tells DisposeAsync whether there is a mount to undo.
    /// </summary>
    private bool isMounted;

    private string Filler => Path.Combine(folder.FullName, "filler");

    public async ValueTask DisposeAsync()
    {
        // The mount has to go first, since a folder cannot be deleted while a disk is mounted on
        // it. The server is already stopped by then, as the test disposes it on leaving.
        if (isMounted)
            await Run("umount", folder.FullName);
        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task A_full_disk_is_answered_503_leaves_no_half_report_and_passes_once_there_is_room()
    {
        isMounted = await Run("mount", "-t", "tmpfs", "-o", "size=2m", "tmpfs", folder.FullName);
        Assert.SkipUnless(isMounted, "A disk of its own takes root.");
        await using var server = await GameServer.Start(new(folder.FullName));
        using var client = new Client(server.Address);
        // Registered while there is room, so that completing "early" later can fail for want of
        // space and not for want of a registration.
        await client.Post(Register, Registration("early"));
        (string Path, HttpContent Body)[] Writes() =>
            [
                (Register, new FormUrlEncodedContent(Registration("late"))),
                (Complete, new FormUrlEncodedContent(Completion("early", 40_942))),
                (StoreBuild, new FormUrlEncodedContent(Build("early", 40_942, "{}"))),
                (
                    "/Pelmar/BugReporter.php",
                    new FormUrlEncodedContent(
                        new Dictionary<string, string>
                        {
                            ["action"] = "report",
                            ["bugdescription"] = "It hangs",
                            ["savegamedata"] = "{}",
                            ["log"] = "",
                        }
                    )
                ),
                (
                    "/BugReporterPELMAR.php",
                    new MultipartFormDataContent
                    {
                        { new StringContent("report"), "action" },
                        { new StringContent("A note"), "log" },
                        { new StringContent("The tail"), "log_file", "active_session_tail.log" },
                    }
                ),
            ];

        FillTheDisk();
        // Writes builds new bodies at each call, because sending one disposes it.
        foreach (var (path, body) in Writes())
        {
            var (status, text) = await client.Send(path, body);
            Assert.True(status == 503 && text.StartsWith("RESULT_FAIL"), $"{path}: {status} {text}");
        }
        // The refused registration of "late" has left no row, and reading still works on the full
        // disk.
        Assert.Equal(["early"], (await client.Leaderboard()).Select(row => (string)row!["userid"]!));
        Assert.Empty(Reports());

        File.Delete(Filler);
        foreach (var (path, body) in Writes())
            Assert.Equal((200, "RESULT_OK"), await client.Send(path, body));
        // "early" now has a score and so stands before "late", which is still unfinished.
        Assert.Equal(["early", "late"], (await client.Leaderboard()).Select(row => (string)row!["userid"]!));
        Assert.Equal("{}", await client.FindBuild("early"));
        // One for each of the two report addresses; the refused attempts have left none behind.
        Assert.Equal(2, Reports().Length);
    }

    /// <summary>
    /// The folder may not exist before the first report, which counts as no reports.
    /// </summary>
    private DirectoryInfo[] Reports() =>
        folder.GetDirectories("reports") is [var reports] ? reports.GetDirectories() : [];

    /// <summary>
    /// Writes blocks of 4096 bytes until the disk refuses one. The file stays and holds the space
    /// until the test deletes it.
    /// </summary>
    private void FillTheDisk()
    {
        using var filler = File.Create(Filler);
        var block = new byte[4096];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException) { }
    }

    /// <summary>
    /// Gives false both when the command ends with an error and when it cannot be started, so a
    /// system without it skips the test instead of failing it.
    /// </summary>
    private static async Task<bool> Run(string command, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(
                new ProcessStartInfo(command, arguments) { RedirectStandardError = true }
            )!;
            await process.WaitForExitAsync();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
