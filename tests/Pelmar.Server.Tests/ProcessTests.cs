using System.Collections.Concurrent;
using System.Diagnostics;

namespace Pelmar.Server.Tests;

public sealed class ProcessTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pelmar-test-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public async Task What_sixteen_clients_were_told_is_stored_survives_a_kill()
    {
        var acknowledged = new ConcurrentBag<string>();
        using (var process = Start("--urls", "http://127.0.0.1:0", "--data-dir", folder.FullName))
        {
            try
            {
                var address = new Uri(process.StandardOutput.ReadLine()!.Split(' ')[^1]);
                await Task.WhenAll(
                    Enumerable.Range(0, 16).Select(player => RegisterUntilKilled(address, player, process))
                );
            }
            finally
            {
                process.Kill();
                process.WaitForExit();
            }
        }

        await using var restarted = await GameServer.Start(new(folder.FullName));
        using var reader = new Client(restarted.Address);
        var stored = (await reader.Leaderboard()).Select(row => (string)row!["userid"]!);
        Assert.True(acknowledged.Count >= 500);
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
                    acknowledged.Add($"p{player}-{n}");
                }
                process.Kill();
            }
            catch (HttpRequestException)
            {
                // Another client has killed the server in the middle of this request.
            }
        }
    }

    [Theory]
    [InlineData("--port", "80", "Usage")]
    [InlineData("--urls", "nonsense", "cannot start")]
    public void A_bad_option_is_explained(string option, string value, string explanation)
    {
        using var process = Start("--data-dir", folder.FullName, option, value);

        Assert.Contains(explanation, process.StandardError.ReadToEnd());
        process.WaitForExit();
        Assert.NotEqual(0, process.ExitCode);
    }

    private static Process Start(params string[] arguments) =>
        Process.Start(
            new ProcessStartInfo(
                Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
                [typeof(GameServer).Assembly.Location, .. arguments]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
}
