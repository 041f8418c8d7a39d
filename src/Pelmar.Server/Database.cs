using Microsoft.Data.Sqlite;

namespace Pelmar.Server;

/// <summary>The server's SQLite file, used by one request at a time.</summary>
internal sealed class Database : IDisposable
{
    // In write-ahead mode a commit has reached the operating system before it returns, so it outlives the process.
    private const string Schema = """
        PRAGMA synchronous = NORMAL;
        PRAGMA journal_mode = WAL;
        CREATE TABLE IF NOT EXISTS daily_games (
            date TEXT NOT NULL,
            user_id TEXT NOT NULL,
            user_name TEXT NOT NULL,
            is_completed INTEGER NOT NULL DEFAULT 0,
            score INTEGER NOT NULL DEFAULT 0,
            build TEXT NOT NULL,
            UNIQUE (date, user_id)
        );
        CREATE TABLE IF NOT EXISTS builds (
            player_id TEXT NOT NULL,
            leaderboard TEXT NOT NULL,
            score INTEGER NOT NULL,
            record TEXT NOT NULL,
            PRIMARY KEY (player_id, leaderboard)
        );
        """;

    private readonly SqliteConnection connection;
    private readonly Lock gate = new();

    public Database(string path)
    {
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString);
        connection.Open();
        Execute(Schema);
    }

    /// <summary>Runs a statement whose parameters are $1, $2 and so on, and gives the number of rows it changed.</summary>
    public int Execute(string sql, params object[] values)
    {
        lock (gate)
        {
            using var command = Command(sql, values);
            return command.ExecuteNonQuery();
        }
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values)
    {
        lock (gate)
        {
            using var command = Command(sql, values);
            using var reader = command.ExecuteReader();
            List<T> rows = [];
            while (reader.Read())
                rows.Add(read(reader));
            return rows;
        }
    }

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    private SqliteCommand Command(string sql, object[] values)
    {
        var command = new SqliteCommand(sql, connection);
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index + 1}", value);
        return command;
    }
}
