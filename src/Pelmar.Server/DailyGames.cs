using System.Buffers;
using System.Text.Json;

namespace Pelmar.Server;

/// <summary>Who has played the daily game of each date, and how it ended.</summary>
internal sealed class DailyGames(Database database)
{
    /// <summary>False when the player has registered for that date before.</summary>
    public bool Register(string date, string userId, string userName, string build) =>
        database.Execute(
            "INSERT OR IGNORE INTO daily_games (date, user_id, user_name, build) VALUES ($1, $2, $3, $4)",
            date,
            userId,
            userName,
            build
        ) == 1;

    /// <summary>False unless the game is registered and still open.</summary>
    public bool Complete(string date, string userId, long score, string build) =>
        database.Execute(
            """
            UPDATE daily_games SET is_completed = 1, score = $3, build = $4
            WHERE date = $1 AND user_id = $2 AND NOT is_completed
            """,
            date,
            userId,
            score,
            build
        ) == 1;

    /// <summary>Every row of a date as JSON, best first. Of equal scores, the one who started first leads.</summary>
    public ReadOnlyMemory<byte> Leaderboard(string date)
    {
        var rows = database.Query(
            """
            SELECT user_id, user_name, is_completed, score, build FROM daily_games
            WHERE date = $1 ORDER BY is_completed DESC, score DESC, rowid
            """,
            row => (row.GetString(0), row.GetString(1), row.GetBoolean(2), row.GetInt64(3), row.GetString(4)),
            date
        );

        var text = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(text);
        json.WriteStartObject();
        json.WriteStartArray("dailyHighscoreData");
        foreach (var (userId, userName, isCompleted, score, build) in rows)
        {
            json.WriteStartObject();
            json.WriteString("userid", userId);
            json.WriteString("username", userName);
            json.WriteBoolean("hasCompletedGame", isCompleted);
            json.WriteNumber("score", score);
            json.WritePropertyName("playerUpgradeData");
            json.WriteRawValue(build, skipInputValidation: true);
            json.WriteEndObject();
        }
        json.WriteEndArray();
        json.WriteEndObject();
        json.Flush();
        return text.WrittenMemory;
    }
}
