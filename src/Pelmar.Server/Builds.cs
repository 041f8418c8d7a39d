namespace Pelmar.Server;

/// <summary>The build behind each player's best score on each leaderboard.</summary>
internal sealed class Builds(Database database)
{
    /// <summary>False when a build with a higher score is kept instead.</summary>
    public bool Store(string playerId, string leaderboard, long score, string record) =>
        database.Execute(
            """
            INSERT INTO builds (player_id, leaderboard, score, record) VALUES ($1, $2, $3, $4)
            ON CONFLICT DO UPDATE SET score = $3, record = $4 WHERE $3 >= score
            """,
            playerId,
            leaderboard,
            score,
            record
        ) == 1;

    public string? Find(string playerId, string leaderboard) =>
        database
            .Query(
                "SELECT record FROM builds WHERE player_id = $1 AND leaderboard = $2",
                row => row.GetString(0),
                playerId,
                leaderboard
            )
            .SingleOrDefault();
}
