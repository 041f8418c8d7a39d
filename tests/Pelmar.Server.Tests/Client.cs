/*
 * Wraps an HttpClient for the server tests and builds the form fields that the server's endpoints
 * expect. The static builders return fresh dictionaries, which a test may send as they are or
 * spoil first; Post encodes them and hands them to Send, on which the leaderboard and build
 * helpers rest. Send reports the status beside the text, so refusals can be examined instead of
 * being thrown.
 */
using System.Text.Json.Nodes;

namespace Pelmar.Server.Tests;

/// <summary>Talks to a server as the game does, with the key of a server that asks for one.</summary>
internal sealed class Client : IDisposable
{
    public const string Register = "/Pelmar/Daily2/RegisterDailyGame.php";
    public const string Complete = "/Pelmar/Daily2/CompleteDailyGame.php";
    public const string GetLeaderboard = "/Pelmar/Daily2/GetDailyLeaderboard.php";
    public const string StoreBuild = "/Pelmar/Highscore/UpdateHighscoreDataForPlayer.php";
    public const string GetBuild = "/Pelmar/Highscore/GetHighscoreDataForPlayer.php";
    /// <summary>
    /// The month has no leading zero but the day has one. The server takes "2027-01-5" for the same
    /// day.
    /// </summary>
    public const string Date = "2027-1-05";

    private readonly HttpClient http;

    public Client(Uri address, string? key = null)
    {
        // Without this, a proxy set on the machine could catch requests meant for the local
        // server.
        http = new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = address };
        // Added unchecked so that tests can send malformed keys too; a null key sends no header at
        // all.
        if (key is not null)
            http.DefaultRequestHeaders.TryAddWithoutValidation("Authorization", $"Bearer {key}");
    }

    public static Dictionary<string, string> Registration(
        string id,
        string name = "Joe",
        string date = Date,
        string build = "{}"
    ) =>
        new()
        {
            ["date"] = date,
            ["userid"] = id,
            ["username"] = name,
            ["upgradeData"] = build,
            ["action"] = "register",
        };

    /// <summary>
    /// Carries the default date, so the player must have been registered for that day or the server
    /// refuses it.
    /// </summary>
    public static Dictionary<string, string> Completion(string id, long score, string build = "{}") =>
        new()
        {
            ["date"] = Date,
            ["userid"] = id,
            ["score"] = $"{score}",
            ["upgradeData"] = build,
            ["action"] = "complete",
        };

    /// <summary>
    /// Uses the same leaderboard type as BuildQuery; if the two differed, a stored build might not
    /// be found again.
    /// </summary>
    public static Dictionary<string, string> Build(string id, long score, string record) =>
        new()
        {
            ["action"] = "update",
            ["playerid"] = id,
            ["leaderboardType"] = "normal",
            ["highscoreData"] = record,
            ["totalScore"] = $"{score}",
        };

    public static Dictionary<string, string> LeaderboardQuery(string date = Date) =>
        new() { ["date"] = date, ["action"] = "get" };

    public static Dictionary<string, string> BuildQuery(string id) =>
        new()
        {
            ["action"] = "get",
            ["playerid"] = id,
            ["leaderboardType"] = "normal",
        };

    /// <summary>
    /// Throws on an error status, unlike Send.
    /// </summary>
    public Task<string> Get(string path) => http.GetStringAsync(path);

    /// <summary>A POST of the content, or a GET without one.</summary>
    public async Task<(int Status, string Text)> Send(string path, HttpContent? content)
    {
        // Disposing the request disposes its content as well, so a body can be sent once and a
        // repeat needs a new one.
        using var request = new HttpRequestMessage(content is null ? HttpMethod.Get : HttpMethod.Post, path)
        {
            Content = content,
        };
        // A server that refuses a body for its size may hang up on it, so let it answer first.
        request.Headers.ExpectContinue = content?.Headers.ContentLength > 1 << 20;
        using var response = await http.SendAsync(request);
        return ((int)response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// Drops the status; a test that cares about it calls Send.
    /// </summary>
    public async Task<string> Post(string path, Dictionary<string, string> form) =>
        (await Send(path, new FormUrlEncodedContent(form))).Text;

    public Task<string> LeaderboardText(string date = Date) => Post(GetLeaderboard, LeaderboardQuery(date));

    /// <summary>
    /// Expects a JSON answer, so a plain failure text makes the parsing throw and the test fail.
    /// </summary>
    public async Task<JsonArray> Leaderboard(string date = Date) =>
        JsonNode.Parse(await LeaderboardText(date))!["dailyHighscoreData"]!.AsArray();

    public Task<string> FindBuild(string id) => Post(GetBuild, BuildQuery(id));

    public void Dispose() => http.Dispose();
}
