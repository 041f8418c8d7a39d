using System.Buffers;
using System.Text.Json;

namespace Pelmar.Server;

/// <summary>Who has played the daily game of each date, and how it ended.</summary>
internal sealed class DailyGames(Database database)
{
    // The game reads 32 MB at most. A quarter of that holds some 40,000 rows as the game sends them, or 1,800 of the
    // largest, so what is left out is the end of a day that a client has filled with made-up rows.
    private const int LongestAnswer = 8 << 20;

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

    /// <summary>
    /// The rows of a date as JSON, best first. Of equal scores, the one who started first leads. However many rows a
    /// client makes up, the answer stops at a size that the game reads with ease.
    /// </summary>
    public ReadOnlyMemory<byte> Leaderboard(string date)
    {
        var text = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(text);
        json.WriteStartObject();
        json.WriteStartArray("dailyHighscoreData");
        database.Read(
            """
            SELECT user_id, user_name, is_completed, score, build FROM daily_games
            WHERE date = $1 ORDER BY is_completed DESC, score DESC, rowid
            """,
            row =>
            {
                json.WriteStartObject();
                json.WriteString("userid", row.GetString(0));
                json.WriteString("username", row.GetString(1));
                json.WriteBoolean("hasCompletedGame", row.GetBoolean(2));
                json.WriteNumber("score", row.GetInt64(3));
                json.WritePropertyName("playerUpgradeData");
                json.WriteRawValue(row.GetString(4), skipInputValidation: true);
                json.WriteEndObject();
                return json.BytesCommitted + json.BytesPending < LongestAnswer;
            },
            date
        );
        json.WriteEndArray();
        json.WriteEndObject();
        json.Flush();
        return text.WrittenMemory;
    }
}
