/*
 * Checks the server's answers address by address, from the time and ids to daily games, builds and
 * reports. For each test InitializeAsync starts a server on an empty temporary folder with its
 * clock fixed at 14:30:05 on 20 December 2026, and a client without a key talks to it over HTTP.
 * Tests therefore share no rows and may rely on exact times. Most look at the result through the
 * protocol itself; the promotion file and the reports are checked on disk.
 */
using System.Text;
using System.Text.Json.Nodes;
using static Pelmar.Server.Tests.Client;

namespace Pelmar.Server.Tests;

public sealed class ProtocolTests : IAsyncLifetime
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pelmar-test-");
    private GameServer server = null!;
    private Client client = null!;

    public async ValueTask InitializeAsync()
    {
        server = await GameServer.Start(new(folder.FullName) { UtcNow = () => new DateTime(2026, 12, 20, 14, 30, 5) });
        client = new Client(server.Address);
    }

    public async ValueTask DisposeAsync()
    {
        // The client goes first and the folder last, since the running server still uses its files
        // there.
        client.Dispose();
        await server.DisposeAsync();
        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task It_tells_the_time_hands_out_ids_and_serves_the_promotion_file()
    {
        Assert.NotEmpty(await client.Get("/"));
        // Day, month and year come first, then the time, all without separators.
        Assert.Equal("20122026143005", await client.Get("/time.php"));
        Assert.Matches("^[0-9a-z]{8}$", await client.Get("/id/getID.php"));
        // Two requests in a row must not hand out the same id.
        Assert.NotEqual(await client.Get("/id/getID.php"), await client.Get("/id/getID.php"));

        Assert.Contains("[]", await client.Get("/CrossPromo/CrossPromoGameDataJson.txt"));
        // Written while the server runs, so the next request has to read the file anew and not a
        // copy kept from the start.
        File.WriteAllText(Path.Combine(folder.FullName, "promotion.json"), "edited");
        Assert.Equal("edited", await client.Get("/CrossPromo/CrossPromoGameDataJson.txt"));
    }

    [Fact]
    public async Task A_player_has_one_try_a_day()
    {
        // Nothing is registered yet, so there is no game to complete.
        Assert.Equal("RESULT_FAIL", await client.Post(Complete, Completion("a", 1)));
        Assert.Equal("RESULT_OK", await client.Post(Register, Registration("a")));
        // The same day as the default "2027-1-05" with other padding. Comparing dates as text
        // would give the player a second try.
        Assert.Equal("RESULT_FAIL", await client.Post(Register, Registration("a", date: "2027-01-5")));
        Assert.Equal("RESULT_OK", await client.Post(Register, Registration("a", date: "2027-1-06")));
        Assert.Equal("RESULT_OK", await client.Post(Complete, Completion("a", 40_942, """{"abilities":["dash"]}""")));
        // Refused although the score is higher; the row below still shows 40942.
        Assert.Equal("RESULT_FAIL", await client.Post(Complete, Completion("a", 1_073_879)));

        // The build sent on completion has replaced the "{}" of the registration, and it appears
        // as a JSON object, not as quoted text.
        Assert.Equal(
            """[{"userid":"a","username":"Joe","hasCompletedGame":true,"score":40942,"playerUpgradeData":{"abilities":["dash"]}}]""",
            (await client.Leaderboard()).ToJsonString()
        );
    }

    [Fact]
    public async Task The_leaderboard_holds_every_row_best_first_with_names_as_given()
    {
        // Holds characters that would end a string in SQL, JSON or HTML, so a name pasted
        // unescaped into a query or an answer would break it or come back changed.
        const string hostile = "'); DROP TABLE daily_games; --\"<b>";
        foreach (var id in new[] { "playing", "low", "high", "tied" })
            await client.Post(Register, Registration(id, hostile));
        // "tied" finishes before "high" with the same score, so the order expected below does not
        // follow the time of completion. The score of 0 checks that a finished run still stands
        // above an unfinished one.
        foreach (var (id, score) in new[] { ("tied", 900), ("low", 0), ("high", 900) })
            await client.Post(Complete, Completion(id, score));

        var rows = await client.Leaderboard();

        Assert.Equal(["high", "tied", "low", "playing"], rows.Select(row => (string)row!["userid"]!));
        Assert.All(rows, row => Assert.Equal(hostile, (string)row!["username"]!));
        // A day without games gives an empty list, not a failure.
        Assert.Empty(await client.Leaderboard("2027-1-04"));
    }

    [Fact]
    public async Task A_day_flooded_with_the_largest_rows_stays_within_what_the_game_reads_finished_runs_first()
    {
        // The frame takes 8 characters, so the build is 4096 long. Ten thousand of them come to
        // about 41 million bytes, more than the 32 MB allowed below, so the server has to leave
        // rows out.
        var largest = $$"""{"a":"{{new string('x', 4088)}}"}""";
        await Parallel.ForAsync(
            0,
            10_000,
            TestContext.Current.CancellationToken,
            async (n, _) => await client.Post(Register, Registration($"p{n}", new string('<', 64), build: largest))
        );
        // Two of the last ids finish. If rows were cut off before sorting, these would be likely
        // to be lost.
        foreach (var (id, score) in new[] { ("p9998", 7), ("p9999", 9) })
            await client.Post(Complete, Completion(id, score));

        var text = await client.LeaderboardText();

        // The most that the game reads of an answer.
        Assert.InRange(Encoding.UTF8.GetByteCount(text), 0, 32 << 20);
        var rows = JsonNode.Parse(text)!["dailyHighscoreData"]!.AsArray();
        Assert.Equal(["p9999", "p9998"], rows.Take(2).Select(row => (string)row!["userid"]!));
        // The room left after the finished runs is still given to unfinished ones.
        Assert.Contains(rows, row => !(bool)row!["hasCompletedGame"]!);
    }

    [Fact]
    public async Task A_build_gives_way_only_to_one_that_scored_as_well()
    {
        Assert.Equal("RESULT_FAIL", await client.FindBuild("a"));
        // Score, build sent and build expected afterwards: 49 is below the stored 50 and changes
        // nothing, an equal 50 replaces the build, and 51 replaces it again.
        foreach (var (score, sent, kept) in new[] { (50, 1, 1), (49, 2, 1), (50, 3, 3), (51, 4, 4) })
        {
            await client.Post(StoreBuild, Build("a", score, $$"""{"n":{{sent}}}"""));
            Assert.Equal($$"""{"n":{{kept}}}""", await client.FindBuild("a"));
        }
    }

    [Fact]
    public async Task A_bad_field_is_refused_and_changes_nothing()
    {
        // Makes the completion below valid apart from its spoilt field, so a refusal can only be
        // due to that field.
        await client.Post(Register, Registration("open"));
        var before = (await client.Leaderboard()).ToJsonString();
        (string Path, Dictionary<string, string> Form)[] requests =
        [
            (Register, Registration("new")),
            (Complete, Completion("open", 5)),
            (StoreBuild, Build("new", 5, "{}")),
        ];
        // Further bad values by field name, such as a day that does not exist, an id with a
        // trailing line break, a score too large for 64 bits and objects nested 20 deep. Fields
        // without an entry are tried missing and overlong.
        var malformed = new Dictionary<string, string[]>
        {
            ["date"] = ["", "2027-2-30", "today"],
            ["userid"] = ["", "0", "../x", "a\n"],
            ["playerid"] = ["", "a b"],
            ["score"] = ["", "-1", "1.5", "99999999999999999999"],
            ["upgradeData"] =
            [
                "",
                "{",
                "[]",
                "{},{}",
                string.Concat(Enumerable.Repeat("{\"a\":", 20)) + "1" + new string('}', 20),
            ],
            ["action"] = ["get"],
        };

        // Takes each field of each request in turn, first missing, then 5000 digits long, then
        // with its own bad values.
        foreach (var (path, form) in requests)
        foreach (var field in form.Keys)
        foreach (var value in (string?[])[null, new string('9', 5000), .. malformed.GetValueOrDefault(field, [])])
        {
            // A copy without the field; the rest keep their good values, and the form itself stays
            // whole for the next round.
            var spoilt = form.Where(pair => pair.Key != field).ToDictionary();
            if (value is not null)
                spoilt[field] = value;
            var (status, text) = await client.Send(path, new FormUrlEncodedContent(spoilt));
            Assert.True(
                status == 400 && text.StartsWith("RESULT_FAIL"),
                $"{path} took {field}={value}: {status} {text}"
            );
        }

        // The whole leaderboard is compared, so neither a new row nor a score on "open" could go
        // unnoticed.
        Assert.Equal(before, (await client.Leaderboard()).ToJsonString());
        Assert.Equal("RESULT_FAIL", await client.FindBuild("new"));
    }

    /// <summary>
    /// Covers a wrong content type, broken multipart bodies, an unexpected charset, bytes that are
    /// no valid text, and two bodies that are bad by size: 5000 fields, and a single name of five
    /// million characters.
    /// </summary>
    [Theory]
    [InlineData("application/json", "{}", 1)]
    [InlineData("multipart/form-data", "no boundary", 1)]
    [InlineData("multipart/form-data; boundary=x", "--x\r\ncut short", 1)]
    [InlineData("multipart/form-data; boundary=x", "--x\r\nContent-Disposition: ;;\r\n\r\na\r\n--x--", 1)]
    [InlineData("application/x-www-form-urlencoded; charset=utf-7", "action=register", 1)]
    [InlineData("application/x-www-form-urlencoded", "action=register&username=%00%ff%", 1)]
    [InlineData("application/x-www-form-urlencoded", "a=1&", 5000)]
    [InlineData("application/x-www-form-urlencoded", "a", 5_000_000)]
    public async Task A_body_that_is_no_proper_form_is_the_senders_fault(string type, string piece, int repeats)
    {
        var body = new ByteArrayContent(Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat(piece, repeats))));
        body.Headers.TryAddWithoutValidation("Content-Type", type);

        // Any status in the 400s will do, since the cases fail for different reasons, but a 500
        // would blame the server.
        Assert.InRange((await client.Send(Register, body)).Status, 400, 499);
    }

    [Fact]
    public async Task Reports_are_stored_under_names_that_the_sender_has_no_say_in()
    {
        await client.Post(
            "/Pelmar/BugReporter.php",
            new()
            {
                ["action"] = "report",
                ["bugdescription"] = "It hangs",
                ["savegamedata"] = "{}",
                ["log"] = "",
            }
        );
        // The file name tries to climb out of the report's folder; the content must still end up
        // as "session.log" inside it.
        await client.Send(
            "/BugReporterPELMAR.php",
            new MultipartFormDataContent
            {
                { new StringContent("report"), "action" },
                { new StringContent("A note"), "log" },
                { new StringContent("The tail"), "log_file", "../../escaped.log" },
            }
        );

        // Searches all report folders together, so the four files below are all that the two
        // reports stored. The empty log of the first one has left no file.
        var stored = folder.GetDirectories("reports").Single().GetFiles("*", SearchOption.AllDirectories);
        // Sorted because the file system promises no order.
        Assert.Equal(
            ["debug.txt: A note", "description.txt: It hangs", "save.json: {}", "session.log: The tail"],
            stored.Select(file => $"{file.Name}: {File.ReadAllText(file.FullName)}").Order()
        );
    }
}
