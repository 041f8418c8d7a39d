/*
 * Turns each HTTP request into a reply held whole in memory. Answer asks Route, which picks a
 * handler by method and path; the handler takes checked values from a Form and passes them to the
 * daily games, the builds or the reports. A refusal travels up as a BadHttpRequestException, and
 * only Answer turns it into a status and a RESULT_FAIL text. The data folder must exist before the
 * constructor runs, since it may write the promotion list there.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Pelmar.Server;

/// <summary>The requests that the game sends, and their answers.</summary>
internal sealed class Protocol
{
    private const string Ok = "RESULT_OK";
    private const string Fail = "RESULT_FAIL";

    private const int DatabaseFull = 13;
    private const int NoSpaceOnUnix = 28;
    /// <summary>
    /// The literal is too large for an int, so unchecked wraps it to the negative number that
    /// HResult holds on Windows.
    /// </summary>
    private const int DiskFullOnWindows = unchecked((int)0x80070070);
    private const int HandleDiskFullOnWindows = unchecked((int)0x80070027);

    private readonly ServerOptions options;
    private readonly ILogger log;
    private readonly DailyGames dailyGames;
    private readonly Builds builds;
    private readonly Reports reports;
    private readonly string promotionList;

    public Protocol(ServerOptions options, Database database, ILogger log)
    {
        this.options = options;
        this.log = log;
        dailyGames = new DailyGames(database);
        builds = new Builds(database);
        reports = new Reports(Path.Combine(options.DataFolder, "reports"), options.UtcNow);
        // An existing list is left alone, so what was put in it survives a restart.
        promotionList = Path.Combine(options.DataFolder, "promotion.json");
        if (!File.Exists(promotionList))
            File.WriteAllText(promotionList, """{ "crossPromoGameData": [] }""");
    }

    public async Task Answer(HttpContext context)
    {
        Reply reply;
        try
        {
            // The reply is complete before anything is sent, so a failure in a handler can still
            // set the status.
            reply = await Route(context.Request);
        }
        catch (BadHttpRequestException refusal)
        {
            // A field that Form refuses gives 400, an unknown path gives the 404 set in Route, and
            // a body over Kestrel's limit keeps the status that Kestrel chose, because Form.Read
            // lets that exception through.
            context.Response.StatusCode = refusal.StatusCode;
            reply = $"{Fail}: {refusal.Message}";
        }
        catch (Exception failure) when (IsForWantOfRoom(failure))
        {
            // Nothing was stored, and the sender may try again once room has been made.
            log.LogWarning("No room to store {Path}: {Failure}", context.Request.Path.Value, failure.Message);
            context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
            reply = $"{Fail}: no room";
        }

        context.Response.ContentType = "text/plain; charset=utf-8";
        // Counted in UTF-8 bytes, not characters, as the body is already encoded.
        context.Response.ContentLength = reply.Body.Length;
        await context.Response.Body.WriteAsync(reply.Body);
    }

    /// <summary>
    /// Paths match exactly, with their case. Form.Read checks the "action" field before a handler
    /// is called, so a form sent to the wrong path stores nothing.
    /// </summary>
    private async Task<Reply> Route(HttpRequest request) =>
        (request.Method, request.Path.Value) switch
        {
            ("GET", "/") => "Pelmar",
            ("GET", "/time.php") => options.UtcNow().ToString("ddMMyyyyHHmmss", CultureInfo.InvariantCulture),
            ("GET", "/id/getID.php") => NewId(),
            ("GET", "/CrossPromo/CrossPromoGameDataJson.txt") => await PromotionList(),
            ("POST", "/Pelmar/Daily2/RegisterDailyGame.php") => Register(await Form.Read(request, "register")),
            ("POST", "/Pelmar/Daily2/CompleteDailyGame.php") => Complete(await Form.Read(request, "complete")),
            ("POST", "/Pelmar/Daily2/GetDailyLeaderboard.php") => Leaderboard(await Form.Read(request, "get")),
            ("POST", "/Pelmar/Highscore/UpdateHighscoreDataForPlayer.php") => StoreBuild(
                await Form.Read(request, "update")
            ),
            ("POST", "/Pelmar/Highscore/GetHighscoreDataForPlayer.php") => FindBuild(await Form.Read(request, "get")),
            ("POST", "/Pelmar/BugReporter.php") => await BugReport(await Form.Read(request, "report")),
            ("POST", "/BugReporterPELMAR.php") => await DebugReport(await Form.Read(request, "report")),
            _ => throw new BadHttpRequestException("no such request", StatusCodes.Status404NotFound),
        };

    /// <summary>
    /// HResult carries the system's bare error number on Unix but a wrapped code on Windows, hence
    /// three values for one condition. A failure that is not recognised here passes through Answer
    /// uncaught.
    /// </summary>
    private static bool IsForWantOfRoom(Exception failure) =>
        failure switch
        {
            SqliteException database => database.SqliteErrorCode == DatabaseFull,
            IOException file => file.HResult is NoSpaceOnUnix or DiskFullOnWindows or HandleDiskFullOnWindows,
            _ => false,
        };

    // Forty bits, without the letters that pass for digits: short enough to stand in for a name.
    private static string NewId() => RandomNumberGenerator.GetString("0123456789abcdefghjkmnpqrstvwxyz", 8);

    /// <summary>
    /// Read again for each request, so an edited list is served without a restart.
    /// </summary>
    private async Task<Reply> PromotionList() =>
        File.Exists(promotionList) ? await File.ReadAllTextAsync(promotionList) : "{}";

    /// <summary>
    /// The getters run before the store is called, so a bad field changes nothing and answers 400
    /// with its name. A false from the store answers a bare RESULT_FAIL with status 200.
    /// </summary>
    private Reply Register(Form form) =>
        dailyGames.Register(form.Date("date"), form.Id("userid"), form.Name("username"), form.Record("upgradeData"))
            ? Ok
            : Fail;

    private Reply Complete(Form form) =>
        dailyGames.Complete(form.Date("date"), form.Id("userid"), form.Score("score"), form.Record("upgradeData"))
            ? Ok
            : Fail;

    /// <summary>
    /// The leaderboard comes as bytes already, so it skips the conversion from text.
    /// </summary>
    private Reply Leaderboard(Form form) => new(dailyGames.Leaderboard(form.Date("date")));

    private Reply StoreBuild(Form form) =>
        builds.Store(
            form.Id("playerid"),
            form.Id("leaderboardType"),
            form.Score("totalScore"),
            form.Record("highscoreData")
        )
            ? Ok
            : Fail;

    private Reply FindBuild(Form form) => builds.Find(form.Id("playerid"), form.Id("leaderboardType")) ?? Fail;

    private async Task<Reply> BugReport(Form form)
    {
        // Each field must be present but may be empty, in which case Store writes no file for it.
        await reports.Store(
            "bug",
            ("description.txt", form.Text("bugdescription")),
            ("save.json", form.Text("savegamedata")),
            ("session.log", form.Text("log"))
        );
        return Ok;
    }

    private async Task<Reply> DebugReport(Form form)
    {
        // The attached log is read before Store begins, so one that is too long is refused without
        // leaving a folder behind. A missing one counts as empty.
        await reports.Store(
            "debug",
            ("debug.txt", form.Text("log")),
            ("session.log", await form.OptionalFile("log_file"))
        );
        return Ok;
    }

    /// <summary>
    /// The conversion lets handlers return plain strings where a Reply is expected.
    /// </summary>
    private readonly record struct Reply(ReadOnlyMemory<byte> Body)
    {
        public static implicit operator Reply(string text) => new(Encoding.UTF8.GetBytes(text));
    }
}
