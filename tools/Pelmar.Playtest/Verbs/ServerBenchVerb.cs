/*
 * Starts the server as a child process on a temporary data folder and sends it HTTP requests in
 * four steps: bulk writes, leaderboard fetches, malformed requests, and writes cut off by a kill.
 * The order matters, because the second and third steps rely on the players stored by the first,
 * and the last starts servers of its own on the same folder. Each step prints its measurements and
 * returns a number of faults, and any fault makes the exit code 1.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;
using Pelmar.Server;

namespace Pelmar.Playtest.Verbs;

/// <summary>
/// Measures the server as a process of its own on loopback: writes from many clients at once, a busy day's leaderboard,
/// a kill in the middle of writing, and malformed requests.
/// </summary>
public static class ServerBenchVerb
{
    public const string Synopsis = "[--clients N] [--players N] [--garbage N]";

    private const string Day = "2027-1-05";
    /// <summary>
    /// A day of its own keeps the rows of the kill step apart from those that the bulk writes left
    /// in the same folder.
    /// </summary>
    private const string KillDay = "2027-1-06";
    private const string Register = "/Pelmar/Daily2/RegisterDailyGame.php";
    private const string Complete = "/Pelmar/Daily2/CompleteDailyGame.php";
    private const string Leaderboard = "/Pelmar/Daily2/GetDailyLeaderboard.php";
    private const string StoreBuild = "/Pelmar/Highscore/UpdateHighscoreDataForPlayer.php";
    private const string FindBuild = "/Pelmar/Highscore/GetHighscoreDataForPlayer.php";
    /// <summary>
    /// Writes recognises a stored build by the word "leap" in the reply, so that ability must stay
    /// in this text.
    /// </summary>
    private const string Build =
        """{"abilities":["dash","leap"],"bulletUpgrades":[{"upgradeValue":2,"bulletUpgradeType":"range"}]}""";
    private const int LeaderboardFetches = 50;

    public static int Run(Options options)
    {
        var clients = options.Number("--clients", 16);
        var players = options.Number("--players", 10_000);
        var garbage = options.Number("--garbage", 3_000);
        var folder = Directory.CreateTempSubdirectory("pelmar-bench-");
        try
        {
            var faults = 0;
            // The block ends this server before KillWhileWriting starts another on the same
            // folder.
            using (var server = ServerProcess.Start(folder.FullName))
            {
                // This must come first: ServeDay expects exactly this number of rows, and Garbage
                // watches the row and build of player p1.
                faults += Writes(server.Address, clients, players);
                faults += ServeDay(server.Address, players);
                faults += Garbage(server.Address, garbage);
            }
            faults += KillWhileWriting(folder.FullName, clients);
            return faults > 0 ? 1 : 0;
        }
        finally
        {
            // Runs even when a step throws. By then the servers have been disposed on the normal
            // path, so nothing still writes to the folder.
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Every player registers, completes and stores a build; then each write is looked for.</summary>
    private static int Writes(Uri address, int clients, int players)
    {
        (string Name, Func<int, (string, Dictionary<string, string>)> Request)[] phases =
        [
            ("register", n => (Register, Registration($"p{n}", Day))),
            ("complete", n => (Complete, Completion($"p{n}", ScoreOf(n)))),
            ("build", n => (StoreBuild, BuildUpload($"p{n}", ScoreOf(n)))),
        ];
        var faults = 0;
        var allWrites = 0;
        var allSeconds = 0.0;
        foreach (var (name, request) in phases)
        {
            var refused = 0;
            var clock = Stopwatch.StartNew();
            // The clients share out the players by stride, so each number is written exactly once
            // without any coordination. With 16 clients, client 3 writes players 3, 19, 35 and so
            // on. The degree of parallelism is raised to the number of clients so that they may
            // all run at once.
            Parallel.For(
                0,
                clients,
                new ParallelOptions { MaxDegreeOfParallelism = clients },
                client =>
                {
                    // Each client has its own HttpClient, and with it its own connections.
                    using var http = NewClient(address);
                    for (var n = client; n < players; n += clients)
                    {
                        var (path, form) = request(n);
                        // The client bodies run on several threads and share this counter, hence
                        // the interlocked increment.
                        if (Post(http, path, form).Text != "RESULT_OK")
                            Interlocked.Increment(ref refused);
                    }
                }
            );
            var seconds = clock.Elapsed.TotalSeconds;
            // Refused writes are counted here as well, so the rates measure requests answered
            // rather than writes accepted.
            allWrites += players;
            allSeconds += seconds;
            faults += refused;
            Verb.Print(
                new
                {
                    measure = $"writes/{name}",
                    clients,
                    writes = players,
                    refused,
                    seconds = Math.Round(seconds, 2),
                    perSecond = Math.Round(players / seconds),
                }
            );
        }

        using var reader = NewClient(address);
        var rows = Rows(reader, Day);
        // A completion counts only if its score is the one that ScoreOf gives for the number in
        // the id. For "p42" the digits after the first letter give 42, and the score must be
        // 10,546.
        var stored = rows.Count(row =>
            row!["hasCompletedGame"]!.GetValue<bool>()
            && row["score"]!.GetValue<long>() == ScoreOf(int.Parse(row["userid"]!.GetValue<string>()[1..]))
        );
        // Builds have no list to fetch, so each player is asked for one at a time, after the timed
        // phases are over.
        var builds = Enumerable
            .Range(0, players)
            .Count(n => Post(reader, FindBuild, BuildQuery($"p{n}")).Text.Contains("\"leap\""));
        // Each player should leave three things: a row, a completion in that row and a build.
        // 10,000 players make 30,000. A missing row lowers both the first and the second count, so
        // it weighs two here.
        var lost = 3 * players - (rows.Count + stored + builds);
        Verb.Print(
            new
            {
                measure = "writes/all",
                clients,
                writes = allWrites,
                perSecond = Math.Round(allWrites / allSeconds),
                rowsFound = rows.Count,
                completionsFound = stored,
                buildsFound = builds,
                lost,
            }
        );
        // A write that was refused and is also not found adds to both numbers; the sum tells
        // whether something went wrong, not how many writes did.
        return faults + lost;
    }

    /// <summary>How long one day's whole leaderboard takes to arrive, and for the game to read.</summary>
    private static int ServeDay(Uri address, int players)
    {
        using var http = NewClient(address);
        var form = new Dictionary<string, string> { ["date"] = Day, ["action"] = "get" };
        var times = new List<double>();
        var body = "";
        for (var fetch = 0; fetch < LeaderboardFetches; fetch++)
        {
            var clock = Stopwatch.StartNew();
            // The time covers the request and the whole reply as text, since Send returns only
            // after the body is read.
            body = Post(http, Leaderboard, form).Text;
            times.Add(clock.Elapsed.TotalMilliseconds);
        }

        var readTimes = new List<double>();
        var rowsRead = 0;
        // The last body is parsed ten times with no network involved, which separates the cost of
        // reading from that of serving.
        for (var read = 0; read < 10; read++)
        {
            var clock = Stopwatch.StartNew();
            Json.TryRead<DailyHighscoreData>(body, out var leaderboard, out _);
            readTimes.Add(clock.Elapsed.TotalMilliseconds);
            // A body that cannot be read gives 0 rows, which the final check turns into a fault
            // unless no players were asked for.
            rowsRead = leaderboard?.dailyHighscoreData?.Count ?? 0;
        }

        // Sorting puts the minimum first and the maximum last. The median is the element at half
        // the count, so of 50 fetches it is the 26th fastest.
        times.Sort();
        readTimes.Sort();
        Verb.Print(
            new
            {
                measure = "leaderboard/serve",
                rows = players,
                bytes = Encoding.UTF8.GetByteCount(body),
                fetches = LeaderboardFetches,
                minMs = Math.Round(times[0], 1),
                medianMs = Math.Round(times[times.Count / 2], 1),
                maxMs = Math.Round(times[^1], 1),
            }
        );
        Verb.Print(
            new
            {
                measure = "leaderboard/game-read",
                rows = rowsRead,
                medianMs = Math.Round(readTimes[readTimes.Count / 2], 1),
                maxMs = Math.Round(readTimes[^1], 1),
            }
        );
        // The slowest fetch decides, not the median: one fetch above 100 ms is a fault, and so is
        // a wrong number of rows. The parsing times are only reported.
        return times[^1] <= 100 && rowsRead == players ? 0 : 1;
    }

    /// <summary>Requests with a missing, malformed or oversized field, or a body that is no form, change nothing.</summary>
    private static int Garbage(Uri address, int requests)
    {
        using var http = NewClient(address);
        // Taken before the first bad request and compared with the same texts afterwards, so the
        // two calls to State must enclose all the requests.
        var before = State(http);
        // The fixed seed repeats the same sequence of requests from one bench to the next, so a
        // failure can be reproduced.
        var random = new Random(6);
        var statuses = new ConcurrentDictionary<int, int>();
        string[] paths = [Register, Complete, Leaderboard, StoreBuild, FindBuild, "/BugReporterPELMAR.php"];
        for (var n = 0; n < requests; n++)
        {
            var path = paths[random.Next(paths.Length)];
            // Every fourth request, starting with the first, carries random bytes; the others
            // carry a form with one spoilt field.
            using var content = n % 4 == 0 ? NoForm(random) : SpoiltForm(random, path);
            var status = Send(http, path, content).Status;
            statuses.AddOrUpdate(status, 1, (_, count) => count + 1);
        }
        // These three requests are not part of the requested number, so the printed statuses add
        // up to that number plus three.
        foreach (var method in new[] { HttpMethod.Put, HttpMethod.Delete, HttpMethod.Get })
        {
            using var request = new HttpRequestMessage(method, Register + "?action=register&userid=x");
            using var response = http.Send(request);
            statuses.AddOrUpdate((int)response.StatusCode, 1, (_, count) => count + 1);
        }

        // Only statuses from 500 up are faults. Any other status is printed but not judged,
        // because what counts is that the stored data stays the same.
        var serverErrors = statuses.Where(pair => pair.Key >= 500).Sum(pair => pair.Value);
        var changed = State(http) != before;
        Verb.Print(
            new
            {
                measure = "garbage",
                requests,
                statuses = statuses.OrderBy(pair => pair.Key).ToDictionary(pair => $"{pair.Key}", pair => pair.Value),
                serverErrors,
                changed,
            }
        );
        return serverErrors + (changed ? 1 : 0);
    }

    /// <summary>Kills the server while many clients write, and looks for every write it acknowledged.</summary>
    private static int KillWhileWriting(string folder, int clients)
    {
        // Holds only ids whose reply arrived, because those are the writes the server has promised
        // to keep.
        var acknowledged = new ConcurrentBag<string>();
        var server = ServerProcess.Start(folder);
        // Between 2,000 and 2,999 acknowledged writes, drawn anew each time so that the kill falls
        // at varying moments.
        var killAfter = 2_000 + Random.Shared.Next(1_000);
        Parallel.For(
            0,
            clients,
            new ParallelOptions { MaxDegreeOfParallelism = clients },
            client =>
            {
                using var http = NewClient(server.Address);
                try
                {
                    // The loop has no end of its own. It is left when the server dies and the next
                    // request throws HttpRequestException.
                    for (var n = 0; ; n++)
                    {
                        if (Post(http, Register, Registration($"k{client}-{n}", KillDay)).Text == "RESULT_OK")
                            acknowledged.Add($"k{client}-{n}");
                        // Several clients can pass the limit at nearly the same time; Kill copes
                        // with being called again.
                        if (acknowledged.Count >= killAfter)
                            server.Kill();
                    }
                }
                catch (HttpRequestException)
                {
                    // The server is gone.
                }
            }
        );
        // Waits for the killed process to be gone before another server opens the same folder.
        server.Dispose();

        using var restarted = ServerProcess.Start(folder);
        using var reader = NewClient(restarted.Address);
        var stored = Rows(reader, KillDay).Select(row => row!["userid"]!.GetValue<string>()).ToHashSet();
        // Only acknowledged ids that are missing count as lost. The reverse is allowed: a write
        // may have been stored although the kill cut off its reply, so the stored number can be
        // the larger one.
        var lost = acknowledged.Count(id => !stored.Contains(id));
        Verb.Print(
            new
            {
                measure = "kill",
                acknowledged = acknowledged.Count,
                stored = stored.Count,
                lost,
            }
        );
        return lost;
    }

    /// <summary>
    /// The remainder is taken before the multiplication, so player 42 gets 10,546, and the scores
    /// repeat from player 70,000 on, who gets 10,000 like player 0. Being computed from the number
    /// alone, a score can be checked later without having been remembered.
    /// </summary>
    private static long ScoreOf(int player) => 10_000 + player % 70_000 * 13;

    private static Dictionary<string, string> Registration(string id, string date) =>
        new()
        {
            ["date"] = date,
            ["userid"] = id,
            ["username"] = $"Player_{id}",
            ["upgradeData"] = """{"abilities":[],"bulletUpgrades":[]}""",
            ["action"] = "register",
        };

    private static Dictionary<string, string> Completion(string id, long score) =>
        new()
        {
            ["date"] = Day,
            ["userid"] = id,
            ["score"] = $"{score}",
            ["upgradeData"] = Build,
            ["action"] = "complete",
        };

    /// <summary>
    /// The score is sent twice, inside the JSON text and as a field, and both come from the same
    /// argument.
    /// </summary>
    private static Dictionary<string, string> BuildUpload(string id, long score) =>
        new()
        {
            ["action"] = "update",
            ["playerid"] = id,
            ["leaderboardType"] = "highscorenormalmode",
            ["highscoreData"] = $$"""{"score":{{score}},"playerUpgradeData":{{Build}}}""",
            ["totalScore"] = $"{score}",
        };

    /// <summary>
    /// Names the same leaderboard type as BuildUpload, so that it asks for the build stored there.
    /// </summary>
    private static Dictionary<string, string> BuildQuery(string id) =>
        new()
        {
            ["action"] = "get",
            ["playerid"] = id,
            ["leaderboardType"] = "highscorenormalmode",
        };

    /// <summary>A form for the path in which one field is missing or spoilt beyond any reading.</summary>
    private static FormUrlEncodedContent SpoiltForm(Random random, string path)
    {
        // Starts from a valid form for p1, the player whose build State reads, so that a spoilt
        // request that took effect there would show. The last case serves the leaderboard and the
        // bug report path alike.
        var form = path switch
        {
            Register => Registration("p1", Day),
            Complete => Completion("p1", 1),
            StoreBuild => BuildUpload("p1", 1),
            FindBuild => BuildQuery("p1"),
            _ => new() { ["date"] = Day, ["action"] = "get" },
        };
        var field = form.Keys.ElementAt(random.Next(form.Count));
        // One time in three the field is dropped; otherwise its value is replaced.
        if (random.Next(3) == 0)
            form.Remove(field);
        else
            form[field] = Spoilt(random);
        return new FormUrlEncodedContent(form);
    }

    /// <summary>A text that no field takes: it holds a control character, or is far too long.</summary>
    private static string Spoilt(Random random)
    {
        // The length is drawn from below 20 or below 6,000 with equal chance, which mixes short
        // texts with very long ones.
        var text = new StringBuilder();
        for (var length = random.Next(random.Next(2) == 0 ? 20 : 6_000); text.Length < length; )
            text.Append((char)random.Next(0x20, 0x3000));
        // A text is left without the inserted control character only if it is longer than 5,000
        // characters, and then only half the time. An empty text becomes that one character, so
        // the result is never empty.
        return random.Next(2) == 0 && text.Length > 5_000
            ? text.ToString()
            : text.Insert(random.Next(text.Length + 1), '\u0001').ToString();
    }

    private static ByteArrayContent NoForm(Random random)
    {
        string[] types =
        [
            "application/x-www-form-urlencoded",
            "multipart/form-data; boundary=b",
            "multipart/form-data",
            "application/json",
            "text/plain; charset=utf-7",
        ];
        // Up to 63 or up to 69,999 bytes; the length may also be 0, which sends an empty body.
        var bytes = new byte[random.Next(random.Next(2) == 0 ? 64 : 70_000)];
        random.NextBytes(bytes);
        var content = new ByteArrayContent(bytes);
        // The type is picked independently of the bytes and added without validation, so the
        // header goes out as written.
        content.Headers.TryAddWithoutValidation("Content-Type", types[random.Next(types.Length)]);
        return content;
    }

    /// <summary>What the garbage might have changed: the days' leaderboards and a build.</summary>
    private static string State(HttpClient http) =>
        Post(http, Leaderboard, new() { ["date"] = Day, ["action"] = "get" }).Text
        + Post(http, FindBuild, BuildQuery("p1")).Text;

    /// <summary>
    /// Expects a JSON reply with the array in it. Anything else throws and ends the bench instead
    /// of counting as a fault.
    /// </summary>
    private static JsonArray Rows(HttpClient http, string date) =>
        JsonNode.Parse(Post(http, Leaderboard, new() { ["date"] = date, ["action"] = "get" }).Text)![
            "dailyHighscoreData"
        ]!.AsArray();

    /// <summary>
    /// The proxy is turned off so that requests go straight to the loopback address whatever the
    /// machine's settings.
    /// </summary>
    private static HttpClient NewClient(Uri address) =>
        new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = address };

    private static (int Status, string Text) Post(HttpClient http, string path, Dictionary<string, string> form)
    {
        using var content = new FormUrlEncodedContent(form);
        return Send(http, path, content);
    }

    /// <summary>
    /// Returns the status instead of throwing on an error status, so callers can count refusals. A
    /// broken connection still throws HttpRequestException, which KillWhileWriting relies on.
    /// </summary>
    private static (int Status, string Text) Send(HttpClient http, string path, HttpContent content)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, path) { Content = content };
        using var response = http.Send(request);
        return ((int)response.StatusCode, response.Content.ReadAsStringAsync().GetAwaiter().GetResult());
    }

    /// <summary>The server program, started on a free loopback port.</summary>
    private sealed class ServerProcess : IDisposable
    {
        private readonly Process process;

        private ServerProcess(Process process, Uri address) => (this.process, Address) = (process, address);

        public Uri Address { get; }

        /// <summary>
        /// Port 0 lets the system choose a free port, so the address is known only from the
        /// server's output. The first line is awaited, and its last word is taken as the address.
        /// If the output ends before any line, the start has failed and this throws.
        /// </summary>
        public static ServerProcess Start(string folder)
        {
            var process = Process.Start(
                new ProcessStartInfo(
                    "dotnet",
                    [typeof(GameServer).Assembly.Location, "--urls", "http://127.0.0.1:0", "--data-dir", folder]
                )
                {
                    RedirectStandardOutput = true,
                }
            )!;
            var line =
                process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The server did not start.");
            return new ServerProcess(process, new Uri(line.Split(' ')[^1]));
        }

        /// <summary>Ends the process at once, as a crash or a power cut would, with no chance to tidy up.</summary>
        public void Kill()
        {
            // The lock makes the check and the kill one step, since several clients may call this
            // at once.
            lock (process)
                if (!process.HasExited)
                    process.Kill();
        }

        public void Dispose()
        {
            // Works whether or not the process was killed before. Waiting for the exit comes
            // before disposal, so that the data folder is free once this returns.
            Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }
}
