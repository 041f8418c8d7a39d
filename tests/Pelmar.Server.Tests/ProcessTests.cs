/*
 * Runs the server as a separate process, which allows what a server inside the test could not
 * show: a sudden kill, the temporary files left after it, and the exit code for bad options.
 * Server describes the process and Start launches it. Where a test needs the address, it asks for
 * port 0 and reads the port actually taken from the first line of output.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Text;

namespace Pelmar.Server.Tests;

public sealed class ProcessTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pelmar-test-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public async Task What_sixteen_clients_were_told_is_stored_survives_a_kill()
    {
        // Filled by all sixteen clients at once, hence a concurrent collection.
        var acknowledged = new ConcurrentBag<string>();
        using (var process = Start("--urls", "http://127.0.0.1:0", "--data-dir", folder.FullName))
        {
            try
            {
                // The address is the last word of the line. Reading it also waits until the server
                // has announced itself.
                var address = new Uri(process.StandardOutput.ReadLine()!.Split(' ')[^1]);
                await Task.WhenAll(
                    Enumerable.Range(0, 16).Select(player => RegisterUntilKilled(address, player, process))
                );
            }
            finally
            {
                // Repeats the kill for the case that a client failed before making it, and waits
                // for the end so that the old process has let go of the database before the
                // restart.
                process.Kill();
                process.WaitForExit();
            }
        }

        await using var restarted = await GameServer.Start(new(folder.FullName));
        using var reader = new Client(restarted.Address);
        var stored = (await reader.Leaderboard()).Select(row => (string)row!["userid"]!);
        // Guards against an empty success. The count may pass 500, because other clients can still
        // receive answers before the kill takes effect.
        Assert.True(acknowledged.Count >= 500);
        // Checked in one direction only: a row may have been stored although the kill cut off its
        // answer.
        Assert.Empty(acknowledged.Except(stored));

        async Task RegisterUntilKilled(Uri address, int player, Process process)
        {
            using var client = new Client(address);
            try
            {
                for (var n = 0; acknowledged.Count < 500; n++)
                {
                    Assert.Equal(
                        "RESULT_OK",
                        await client.Post(Client.Register, Client.Registration($"p{player}-{n}"))
                    );
                    // Noted after the answer has come, so the bag holds nothing that the server
                    // did not confirm.
                    acknowledged.Add($"p{player}-{n}");
                }
                // Whichever client sees the count reach 500 stops the server; the others finish or
                // run into the broken connection.
                process.Kill();
            }
            catch (HttpRequestException)
            {
                // Another client has killed the server in the middle of this request.
            }
        }
    }

    [Fact]
    public async Task An_upload_cut_short_by_a_kill_leaves_nothing_in_the_temporary_folder()
    {
        var temporary = folder.CreateSubdirectory("tmp");
        var server = Server("--urls", "http://127.0.0.1:0", "--data-dir", folder.FullName);
        // Points the process to an empty folder for its temporary files, so anything found there
        // at the end was left by this server.
        server.Environment["TMPDIR"] = temporary.FullName;
        // Else the runtime keeps pipes of its own there.
        server.Environment["DOTNET_EnableDiagnostics"] = "0";
        using var process = Process.Start(server)!;
        using var client = new Client(new Uri(process.StandardOutput.ReadLine()!.Split(' ')[^1]));
        using var cancellation = new CancellationTokenSource();
        // Sends the head of a file part and 200,000 bytes but no closing boundary, so the server
        // is still waiting for the rest when it is killed.
        var upload = client.Send(
            "/BugReporterPELMAR.php",
            new StalledContent(
                Encoding.ASCII.GetBytes(
                    "--x\r\nContent-Disposition: form-data; name=\"log_file\"; filename=\"a.log\"\r\n\r\n"
                        + new string('a', 200_000)
                ),
                cancellation.Token
            )
            {
                Headers = { { "Content-Type", "multipart/form-data; boundary=x" } },
            }
        );

        // The part is on its way; nothing more will follow it.
        await Task.Delay(1000, TestContext.Current.CancellationToken);
        process.Kill();
        process.WaitForExit();
        // Releases the body from its endless wait, in case the broken connection has not ended the
        // upload already.
        await cancellation.CancelAsync();
        // The upload may end by the lost connection or by the cancellation, so any exception will
        // do.
        await Assert.ThrowsAnyAsync<Exception>(() => upload);

        Assert.Empty(temporary.GetFileSystemInfos());
    }

    [Theory]
    [InlineData("--port", "80", "Usage")]
    [InlineData("--urls", "nonsense", "cannot start")]
    public void A_bad_option_is_explained(string option, string value, string explanation)
    {
        using var process = Start("--data-dir", folder.FullName, option, value);

        // Reading to the end returns when the process closes its error stream. Waiting for the
        // exit first could hang if the process filled the pipe.
        Assert.Contains(explanation, process.StandardError.ReadToEnd());
        process.WaitForExit();
        Assert.NotEqual(0, process.ExitCode);
    }

    private static Process Start(params string[] arguments) => Process.Start(Server(arguments))!;

    /// <summary>
    /// Uses the dotnet host that runs the tests, if it is named in the environment, or else the one
    /// on the path, and gives it the server's assembly to run.
    /// </summary>
    private static ProcessStartInfo Server(params string[] arguments) =>
        new(
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [typeof(GameServer).Assembly.Location, .. arguments]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

    /// <summary>A body that sends its first bytes and then waits to be cancelled.</summary>
    private sealed class StalledContent(byte[] start, CancellationToken cancellation) : HttpContent
    {
        protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
        {
            await stream.WriteAsync(start, cancellation);
            await stream.FlushAsync(cancellation);
            await Task.Delay(Timeout.Infinite, cancellation);
        }

        /// <summary>
        /// An unknown length lets the body go out in chunks, so its end is not announced in
        /// advance.
        /// </summary>
        protected override bool TryComputeLength(out long length)
        {
            length = 0;
            return false;
        }
    }
}
