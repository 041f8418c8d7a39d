/*
 * Packs a run's result into one sortable number and sends it to a leaderboard together with the
 * build that earned it. SubmitScore reports the score first; on success it clears queued scores
 * that are no longer needed and uploads the build, and on failure it stores both in the profile's
 * queue. SynchHighscores later feeds the queue through SubmitScore again. The queue holds at most
 * one useful score per leaderboard, the highest still unsent. Builds fetched for other players are
 * checked before they are handed on.
 */
using System.Globalization;

namespace Pelmar.Game.App;

// The form of a run's score, its way to a leaderboard, and the build behind it.
public sealed partial class GameServiceManager
{
    /// <summary>
    /// Has to stay below BossHit, or the turns would spill into the digit for the boss.
    /// </summary>
    public const int MaxTurns = 999;

    private const int Win = 1_000_000;
    private const int Stage = 10_000;
    private const int BossHit = 1_000;

    /// <summary>
    /// This is the profile's own list, so changes to it last only once the profile is saved.
    /// </summary>
    private static List<HighscoreSynchData> Queue => PersistentDataManager.Instance.generalSaveData.highscoreSynchData;

    /// <summary>Makes one number of a run: a win beats every loss, then the stage counts, the boss's wounds, and speed.</summary>
    public static long EncodeScore(bool gameWon, int levelReached, int bossHpRemoved, int turnsTaken) =>
        (gameWon ? Win : 0)
        + levelReached * Stage
        + bossHpRemoved * BossHit
        + MaxTurns
        - Math.Min(turnsTaken, MaxTurns);

    /// <summary>
    /// Undoes EncodeScore for stages 0 to 99, boss hits 0 to 9 and turns from 0; larger stages or
    /// hits would carry into the next field. A win at stage 12 with 3 hits in 45 turns is 1,000,000
    /// + 120,000 + 3,000 + 954 = 1,123,954, and the divisions recover 12, 3 and 999 - 954 = 45.
    /// Turns above 999 come back as 999.
    /// </summary>
    public static (bool won, int levelReached, int bossHpRemoved, int turnsTaken) DecodeScore(long encodedScore) =>
        (
            encodedScore >= Win,
            (int)(encodedScore % Win / Stage),
            (int)(encodedScore % Stage / BossHit),
            MaxTurns - (int)(encodedScore % BossHit)
        );

    /// <summary>Reports a run's score and uploads its build. If that cannot be done now, it waits for the next sign-in.</summary>
    public void SubmitScore(long score, HighscoreData highscoreData, string leaderboardId, bool isSyncData = false)
    {
        Log.Info($"[GC] SubmitScore: {score}, lb:{leaderboardId}, sync:{isSyncData}");
        if (!services.ReportScore(leaderboardId, score))
        {
            Log.Warning(IsAuthenticated ? "[GC] ReportScore failed. Queuing." : "[GC] Not authenticated. Queuing.");
            SaveSyncData(score, highscoreData, leaderboardId);
            return;
        }

        Log.Info("[GC] ReportScore OK.");
        // A score that got through makes equal or lower ones queued for the same leaderboard
        // pointless. The profile is saved only if something was removed.
        if (DropQueued(leaderboardId, upTo: score))
            PersistentDataManager.Instance.Save();
        Run(CoUpdatePlayerUpgradeData(score, leaderboardId, highscoreData));
    }

    /// <summary>Fetches the build behind a player's score, and answers null when there is none.</summary>
    public IEnumerator<Wait> CoDownloadPlayerUpgradeData(
        string playerID,
        string leaderboardType,
        Action<HighscoreData?> callback
    )
    {
        Log.Info($"[CoDownloadPlayerUpgradeData] playerID='{playerID}', leaderboardType='{leaderboardType}'");
        var request = InternetUtility.Instance.Request(
            "/Pelmar/Highscore/GetHighscoreDataForPlayer.php",
            ("action", "get"),
            ("playerid", playerID),
            ("leaderboardType", leaderboardType)
        );
        // The request is built at the call, and only the sending is left to the returned routine.
        return InternetUtility.Instance.CoSendIfConnected(request, answer => callback(ReadBuild(answer)));
    }

    /// <summary>
    /// Null stands for a failed request, no stored build, unreadable JSON or an implausible build
    /// alike; only the failed request and the bad JSON are logged as errors.
    /// </summary>
    private static HighscoreData? ReadBuild(WebAnswer? answer)
    {
        if (answer is not { Succeeded: true })
            Log.Error(answer?.Error ?? "no internet");
        else if (answer.Text == "" || answer.Text.Contains("RESULT_FAIL"))
            return null;
        else if (!Json.TryRead<HighscoreData>(answer.Text, out var record, out var error))
            Log.Error($"Could not load highscore data: {error}");
        else if (Plausible.Build(record.playerUpgradeData))
            return record;
        return null;
    }

    /// <summary>
    /// The negated comparison matters: an unreadable score is null, null &gt; upTo is false, and so
    /// the entry is dropped too. With upTo at 500, entries of 400 and 500 go and one of 600 stays.
    /// </summary>
    private static bool DropQueued(string leaderboardId, long upTo) =>
        Queue.RemoveAll(entry => entry.leaderBoardType == leaderboardId && !(ScoreOf(entry) > upTo)) > 0;

    private static long? ScoreOf(HighscoreSynchData entry) =>
        long.TryParse(entry.score, CultureInfo.InvariantCulture, out var score) ? score : null;

    /// <summary>Queues a score, unless a higher one waits for the same leaderboard.</summary>
    private static void SaveSyncData(long score, HighscoreData highscoreData, string leaderboardId)
    {
        DropQueued(leaderboardId, upTo: score);
        // Whatever is left for this leaderboard after the drop is higher, so the new score is not
        // needed.
        if (Queue.Exists(entry => entry.leaderBoardType == leaderboardId))
            return;

        Queue.Add(
            new HighscoreSynchData
            {
                leaderBoardType = leaderboardId,
                score = score.ToString(CultureInfo.InvariantCulture),
                highscoreData = Json.Write(highscoreData),
            }
        );
        PersistentDataManager.Instance.Save();
    }

    private void SynchHighscores()
    {
        // Works on a copy because SubmitScore changes the queue. If the report fails again,
        // SaveSyncData drops the equal entry and adds it anew, so the score stays queued.
        foreach (var entry in Queue.ToArray())
        {
            if (
                Json.TryRead<HighscoreData>(entry.highscoreData, out var record, out var error)
                && ScoreOf(entry) is { } score
            )
            {
                SubmitScore(score, record, entry.leaderBoardType, isSyncData: true);
                continue;
            }

            Log.Error($"Highscore data faulty: {error}");
            Queue.Remove(entry);
        }
    }

    private IEnumerator<Wait> CoUpdatePlayerUpgradeData(long score, string leaderboardId, HighscoreData highscoreData)
    {
        var request = InternetUtility.Instance.Request(
            "/Pelmar/Highscore/UpdateHighscoreDataForPlayer.php",
            ("action", "update"),
            ("playerid", GetPlayerStorageId(services.LocalPlayer)),
            ("leaderboardType", leaderboardId),
            ("highscoreData", Json.Write(highscoreData)),
            ("totalScore", score.ToString(CultureInfo.InvariantCulture))
        );
        // The outcome is only logged. A null answer is reported as a missing connection.
        return InternetUtility.Instance.CoSendIfConnected(
            request,
            answer =>
            {
                if (answer is { Succeeded: true })
                    Log.Info("Highscore Updloaded");
                else
                    Log.Error(answer?.Error ?? "no internet");
            }
        );
    }
}
