namespace Pelmar.Game.App;

/// <summary>Connects the game to the game services: sign-in, leaderboards and achievements.</summary>
public sealed partial class GameServiceManager : Singleton<GameServiceManager>
{
    /// <summary>The leaderboards' ids, in the order of <see cref="GameMode"/>.</summary>
    public static readonly IReadOnlyList<string> leaderboardType =
    [
        "highscorenormalmode",
        "highscoreexpertmode",
        "highscorepuzzlemode",
    ];

    public required Template<AlertMenuController> AlertPrefab;

    private readonly GameServices services = new(Engine.Host.Files, Engine.Host.UserName, NewPlayerId);

    /// <summary>Raised after every sign-out and every attempt to sign in.</summary>
    public static event Action? OnLogin;

    public bool IsAuthenticated => services.LocalPlayer is not null;

    /// <summary>The player who is signed in, if any.</summary>
    public ServicePlayer? LocalPlayer => services.LocalPlayer;

    /// <summary>The id under which the server keeps a player's builds.</summary>
    public static string GetPlayerStorageId(ServicePlayer? player) => player?.Id ?? "";

    public void AutoLogin()
    {
        if (IsAuthenticated)
            return;

        if (services.SignIn())
        {
            Log.Info($"Signed in as {services.LocalPlayer!.Alias}");
            RememberSignOut(false);
            SynchHighscores();
        }
        else
        {
            Log.Info("Failed login with error : the account cannot be stored");
            AlertPrefab.Create().Display(Terms.Get(Term.ErrorAuthFailed), Terms.Get(Term.ErrorStorage));
        }
        OnLogin?.Invoke();
    }

    /// <summary>Signs in, or signs out until the player signs in again.</summary>
    public void ToggleLogin()
    {
        if (!IsAuthenticated)
        {
            AutoLogin();
            return;
        }

        services.SignOut();
        RememberSignOut(true);
        OnLogin?.Invoke();
    }

    public void ReportAchievementCompleted(string achievementId)
    {
        if (IsAuthenticated && !services.ReportProgress(achievementId, 100))
            Log.Info($"Request to submit progress failed with error. Error: {achievementId} was not stored");
    }

    /// <summary>Reports the puzzle level reached. One that is lost is made up for by the next.</summary>
    public void SubmitPuzzleScore(int score, string leaderboardId)
    {
        if (services.ReportScore(leaderboardId, score))
            Log.Info("Score reported.");
    }

    public void GetTopScoresForLeaderboard(string leaderboardId, Action<List<LeaderboardScore>> callback) =>
        callback(services.TopScores(leaderboardId));

    public void GetPlayerScoreForLeaderboard(string leaderboardId, Action<LeaderboardScore?> callback) =>
        callback(services.OwnScore(leaderboardId));

    public void RequestReview() => Log.Info("There is no store to review the game in.");

    protected override void OnDestroy() => OnLogin = null;

    private static string NewPlayerId() => $"{Engine.Host.UtcNow.Ticks:x}{Chance.Range(0, int.MaxValue):x8}";

    private static void RememberSignOut(bool hasSignedOut)
    {
        Preferences.Set(Pref.AutoLoginIsDisabled, hasSignedOut);
        Preferences.Set(Pref.IsAutoLoginDisable, hasSignedOut);
        Preferences.Save();
    }
}
