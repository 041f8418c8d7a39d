using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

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

    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    // The write-ahead log may hold the latest rows of a damaged file, so it is kept beside it.
    private static readonly string[] Companions = ["", "-wal", "-shm"];

    private readonly SqliteConnection connection;
    private readonly Lock gate = new();

    private Database(string path)
    {
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString);
        try
        {
            connection.Open();
            // Damage may lie in any page, and the requests would meet it one by one, long after the start.
            if (Query("PRAGMA quick_check", row => row.GetString(0)) is not ["ok"] and var faults)
                throw new SqliteException(string.Join("; ", faults), Corrupt);
            Execute(Schema);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Opens the file, or keeps a damaged one under a dated name beside it and starts a new one.</summary>
    public static Database Open(string path, DateTime utcNow, ILogger log)
    {
        try
        {
            return new Database(path);
        }
        catch (SqliteException damage) when (damage.SqliteErrorCode is Corrupt or NotADatabase)
        {
            var keptAs = Path.ChangeExtension(
                path,
                FormattableString.Invariant($".damaged-{utcNow:yyyyMMdd-HHmmss}.db")
            );
            foreach (var companion in Companions.Where(companion => File.Exists(path + companion)))
                File.Move(path + companion, keptAs + companion);
            log.LogWarning(
                "{Path} is damaged, so it is kept as {KeptAs} and a new one begins: {Damage}",
                path,
                keptAs,
                damage.Message
            );
            return new Database(path);
        }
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
        List<T> rows = [];
        Read(
            sql,
            row =>
            {
                rows.Add(read(row));
                return true;
            },
            values
        );
        return rows;
    }

    /// <summary>Hands the rows to <paramref name="take"/> one by one, until there are no more or it answers false.</summary>
    public void Read(string sql, Func<SqliteDataReader, bool> take, params object[] values)
    {
        lock (gate)
        {
            using var command = Command(sql, values);
            using var reader = command.ExecuteReader();
            while (reader.Read() && take(reader)) { }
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
