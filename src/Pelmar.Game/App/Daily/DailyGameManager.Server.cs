/*
 * Sends the daily game's requests for registering a run, completing it and fetching a leaderboard.
 * They all go through CoPost, which waits for the web call, turns the answer into a result with
 * the given reader and hands that to the callback. Failures are logged by the readers and come
 * back as false or as a leaderboard without a list, so callers must handle those values. A run is
 * registered before it is played and completed afterwards.
 */
using System.Globalization;

namespace Pelmar.Game.App;

// The daily game's requests. Each answers exactly once, whatever the server does.
public sealed partial class DailyGameManager
{
    /// <summary>
    /// The check for a played game tests HasUserID first, so a player without an id is answered
    /// false. It is also answered false when the leaderboard could not be fetched, because the list
    /// is then null.
    /// </summary>
    private static string UserID => Profile.generalSaveData.userID ?? "";

    /// <summary>Answers whether today's leaderboard holds a row of the player, finished or not.</summary>
    public IEnumerator<Wait> CoCheckIfPlayerHasPlayedDailyGame(Action<bool> callback) =>
        CoGetDailyHighscoreDataWithDate(
            currentDate,
            leaderboard =>
                callback(HasUserID && leaderboard.dailyHighscoreData?.Exists(row => row.userid == UserID) == true),
            InternetUtility.QuickTimeOutSeconds
        );

    /// <summary>
    /// The fields are evaluated when this method is called, not when the routine first runs, so a
    /// later change of currentDate or of the build does not alter what is sent.
    /// </summary>
    public IEnumerator<Wait> CoCompleteDailyGame(
        long score,
        PlayerUpgradeData playerUpgradeData,
        Action<bool> callback
    ) =>
        CoPost(
            "CompleteDailyGame",
            [
                DateField(currentDate),
                ("userid", UserID),
                ("score", score.ToString(CultureInfo.InvariantCulture)),
                ("upgradeData", Json.Write(playerUpgradeData)),
                ("action", "complete"),
            ],
            IsAccepted,
            callback
        );

    /// <summary>Fetches a date's leaderboard, which may be long: it is read off the main thread.</summary>
    public IEnumerator<Wait> CoGetDailyHighscoreDataWithDate(
        DateTime date,
        Action<DailyHighscoreData> callback,
        float timeOutSeconds = WebCall.TimeOutSeconds
    ) =>
        CoPost(
            "GetDailyLeaderboard",
            [DateField(date), ("action", "get")],
            answer => ReadLeaderboard(date, answer),
            callback,
            timeOutSeconds
        );

    /// <summary>
    /// Sends an empty build, since the run has not begun. A player without a name is registered
    /// under the id, so id 42 becomes Player_42.
    /// </summary>
    private IEnumerator<Wait> CoRegisterDailyGame(Action<bool> callback) =>
        CoPost(
            "RegisterDailyGame",
            [
                DateField(currentDate),
                ("userid", UserID),
                ("username", Profile.generalSaveData.userName ?? $"Player_{UserID}"),
                ("upgradeData", Json.Write(new PlayerUpgradeData())),
                ("action", "register"),
            ],
            IsAccepted,
            callback,
            InternetUtility.QuickTimeOutSeconds
        );

    /// <summary>
    /// The month has no leading zero but the day has two digits: month 3 and day 5 are written as
    /// 3-05 after the year.
    /// </summary>
    private static (string, string) DateField(DateTime date) =>
        ("date", date.ToString("yyyy-M-dd", CultureInfo.InvariantCulture));

    private static IEnumerator<Wait> CoPost<T>(
        string page,
        (string, string)[] fields,
        Func<WebAnswer, T> read,
        Action<T> callback,
        float timeOutSeconds = WebCall.TimeOutSeconds
    )
    {
        var request = InternetUtility.Instance.Request($"/Pelmar/Daily2/{page}.php", fields);
        using var call = new WebCall<T>(request, read, timeOutSeconds);
        yield return call;
        // Runs before the call is disposed, which happens when the routine leaves this method.
        callback(call.Result);
    }

    private static bool IsAccepted(WebAnswer answer)
    {
        // Success depends on the marker in the text alone. Without it, an answer that arrived is
        // logged by its excerpt, and one that did not by its error.
        if (answer.Text.Contains("RESULT_OK"))
            return true;

        Log.Info(answer.Arrived ? answer.Excerpt : $"Error while receiving: {answer.Error}");
        return false;
    }

    /// <summary>
    /// Tests run from the transport inwards: request, kind of text, JSON, then the list itself. A
    /// text that starts with an angle bracket is taken for a web page and is not parsed. Whichever
    /// test fails, the result is a leaderboard whose list is null.
    /// </summary>
    private static DailyHighscoreData ReadLeaderboard(DateTime date, WebAnswer answer)
    {
        if (!answer.Succeeded)
            Log.Warning($"[DailyGameManager] Request failed for {date:d}: {answer.Error}");
        else if (answer.Excerpt is "" or ['<', ..])
            Log.Warning($"[DailyGameManager] Server returned non-JSON response for {date:d}: {answer.Excerpt}");
        else if (!Json.TryRead<DailyHighscoreData>(answer.Text, out var leaderboard, out var error))
            Log.Error($"[DailyGameManager] JSON parse failed for date {date:d}: {error}\nRaw: {answer.Excerpt}");
        else if (leaderboard.dailyHighscoreData is not { } rows)
            Log.Info($"[DailyGameManager] No data recorded for {date:d}.");
        else
            return new DailyHighscoreData { dailyHighscoreData = Cleaned(rows) };
        return new DailyHighscoreData();
    }

    private static List<DailyHighscore> Cleaned(List<DailyHighscore> rows)
    {
        rows.RemoveAll(row => row.userid == "0");
        // Only the build is dropped, so the row keeps its place and score. Changing a row's
        // property leaves the list itself untouched, which lets the filter run during the loop.
        foreach (var row in rows.Where(row => row.playerUpgradeData is { } build && !Plausible.Build(build)))
            row.playerUpgradeData = null;
        return rows;
    }
}
