namespace Pelmar.Platform.Services;

/// <summary>Sign-in, leaderboards and achievement progress for the user of this machine, kept in the data folder.</summary>
public sealed class GameServices(IFileSystem files, string alias, Func<string> newPlayerId)
{
    private readonly StoredFile file = new(files, "services");
    private LocalAccount? account;

    /// <summary>The player who is signed in, if any.</summary>
    public ServicePlayer? LocalPlayer => account is null ? null : new ServicePlayer(account.Id, alias);

    /// <summary>Signs in, making an account the first time. Fails when that account cannot be stored.</summary>
    public bool SignIn()
    {
        if (file.TryRead(PlatformRecords.Json.Read<LocalAccount>, out account))
            return true;

        var newcomer = new LocalAccount { Id = newPlayerId() };
        account = file.Write(PlatformRecords.Json.Write(newcomer)) ? newcomer : null;
        return account is not null;
    }

    public void SignOut() => account = null;

    /// <summary>Reports a score, of which a leaderboard keeps the best. False when it could not be recorded.</summary>
    public bool ReportScore(string leaderboard, long score) => KeepHighest(a => a.Scores, leaderboard, score);

    public bool ReportProgress(string achievement, int percent) =>
        KeepHighest(a => a.Achievements, achievement, percent);

    /// <summary>The rows of a leaderboard, best first.</summary>
    public List<LeaderboardScore> TopScores(string leaderboard) => OwnScore(leaderboard) is { } own ? [own] : [];

    public LeaderboardScore? OwnScore(string leaderboard) =>
        account is not null && account.Scores.TryGetValue(leaderboard, out long score)
            ? new LeaderboardScore(LocalPlayer!, score, Rank: 1)
            : null;

    private bool KeepHighest(Func<LocalAccount, Dictionary<string, long>> table, string key, long value)
    {
        if (account is null)
            return false;
        if (table(account).TryGetValue(key, out long highest) && highest >= value)
            return true;

        // Only what is on disk counts as recorded, so that a report that failed can be made again.
        var updated = PlatformRecords.Json.Copy(account);
        table(updated)[key] = value;
        if (!file.Write(PlatformRecords.Json.Write(updated)))
            return false;
        account = updated;
        return true;
    }
}
