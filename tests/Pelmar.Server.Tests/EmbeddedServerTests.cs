/*
 * Checks that an EmbeddedServer answers callers who hold its key and refuses others, and that a
 * failed start can be repeated. The first test runs one list of requests with wrong keys and then
 * with the right one, so a refusal cannot be put down to the request itself.
 */
using static Pelmar.Server.Tests.Client;

namespace Pelmar.Server.Tests;

public sealed class EmbeddedServerTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pelmar-test-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public async Task Only_the_program_that_started_it_is_answered()
    {
        using var server = new EmbeddedServer(folder.FullName);
        // Never started; it only supplies a well-formed key that belongs to a different server.
        using var another = new EmbeddedServer(folder.FullName);
        var address = await server.Start();
        (string Path, Dictionary<string, string>? Form)[] requests =
        [
            ("/", null),
            ("/time.php", null),
            ("/id/getID.php", null),
            ("/CrossPromo/CrossPromoGameDataJson.txt", null),
            (Register, Registration("a")),
            (Complete, Completion("a", 40_942)),
            (GetLeaderboard, LeaderboardQuery()),
            (StoreBuild, Build("a", 40_942, "{}")),
            (GetBuild, BuildQuery("a")),
            ("/BugReporterPELMAR.php", new() { ["action"] = "report", ["log"] = "A note" }),
        ];

        // No key, an empty one, one a character short, one in the wrong case, and one of another
        // server.
        foreach (var key in (string?[])[null, "", server.Key[..^1], server.Key.ToUpperInvariant(), another.Key])
        {
            using var outsider = new Client(address, key);
            foreach (var (path, form) in requests)
                Assert.Equal((401, "RESULT_FAIL: unknown caller"), await outsider.Send(path, Content(form)));
        }

        using var game = new Client(address, server.Key);
        // The order matters: completing needs the registration before it, and fetching a build
        // needs the stored one. Otherwise the answer would be RESULT_FAIL.
        foreach (var (path, form) in requests)
        {
            var (status, text) = await game.Send(path, Content(form));
            Assert.True(status == 200 && !text.StartsWith("RESULT_FAIL"), $"{path}: {status} {text}");
        }
        // One report in all, so the five refused attempts stored nothing.
        Assert.Single(folder.GetDirectories("reports").Single().GetDirectories());
    }

    [Fact]
    public async Task A_start_that_failed_is_made_again_by_the_next_request()
    {
        // A file where the data folder should be stands in for a disk on which the server cannot begin.
        var dataFolder = Path.Combine(folder.FullName, "server");
        File.WriteAllText(dataFolder, "");
        using var server = new EmbeddedServer(dataFolder);
        await Assert.ThrowsAnyAsync<IOException>(server.Start);

        File.Delete(dataFolder);
        // The same object is started again, so it must not hold on to the failed attempt.
        using var game = new Client(await server.Start(), server.Key);

        Assert.Equal((200, "RESULT_OK"), await game.Send(Register, Content(Registration("a"))));
    }

    private static FormUrlEncodedContent? Content(Dictionary<string, string>? form) => form is null ? null : new(form);
}
