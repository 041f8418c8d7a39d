/*
 * Fills one dialog with the scores of the chosen mode. DisplayHighscoreMode clears the lists and
 * either starts a load or asks for a login, whose answer comes back through OnLogin and shows the
 * same mode again. CoLoad sends two requests, for the top scores and for the player's own, and
 * waits for both or for a deadline. The tabs are locked meanwhile, so shownMode cannot change
 * under the answers. Puzzle scores have rows of their own; the other modes share rows that each
 * fetch the build behind a score.
 */
namespace Pelmar.Game.Menus;

/// <summary>The leaderboards of the game services, a tab for each of normal, expert and puzzle.</summary>
public sealed class HighscoreMenuController : Menu
{
    private const float PatienceSeconds = 15;

    /// <summary>The tabs, in the order of the game modes.</summary>
    public required RectNode[] tabs;
    public required Label loadText;
    public required Label playerLoadText;
    public required RowList<ResultItemController> resultItems;
    public required RowList<ResultPuzzleItemController> puzzleResultItems;
    public required ResultItemController ownRow;
    public required ResultPuzzleItemController ownPuzzleRow;

    /// <summary>
    /// False while a load runs. A tab tapped then is ignored, not queued.
    /// </summary>
    private bool canLoadHighscore = true;
    /// <summary>
    /// Set when a login is asked for and cleared by the first answer, so that other login events do
    /// not reload the list.
    /// </summary>
    private bool canCheckForAutoLogin;
    private GameMode shownMode;

    protected override float CloseAreaDelay => GuardedCloseAreaDelay;

    private static GameServiceManager Services => GameServiceManager.Instance;

    /// <summary>
    /// The mode's number is the index, so leaderboardType has to keep the order of GameMode.
    /// </summary>
    private string Leaderboard => GameServiceManager.leaderboardType[(int)shownMode];

    public void Display()
    {
        Open("HighscoreMenu");
        DisplayHighscoreMode(GameMode.normal);
    }

    public void DisplayHighscoreMode(GameMode mode)
    {
        if (!canLoadHighscore)
            return;

        shownMode = mode;
        foreach (var (index, tab) in tabs.Index())
            tab.SetAlpha(index == (int)mode ? 1 : 0.5f);
        resultItems.Clear();
        puzzleResultItems.Clear();
        ownRow.Node.IsActive = ownPuzzleRow.Node.IsActive = false;
        ShowStatus(Term.ErrorLoading);

        if (Services.IsAuthenticated)
        {
            Run(CoLoad());
            return;
        }
        // Set before the call, so that an answer given at once is not missed.
        canCheckForAutoLogin = true;
        Services.AutoLogin();
    }

    /// <summary>
    /// The event is static and would go on calling a destroyed menu, hence the removal in
    /// OnDestroy.
    /// </summary>
    protected override void OnCreate() => GameServiceManager.OnLogin += OnLogin;

    protected override void OnDestroy()
    {
        GameServiceManager.OnLogin -= OnLogin;
    }

    private void OnLogin()
    {
        if (!canCheckForAutoLogin)
            return;

        canCheckForAutoLogin = false;
        // The tabs are not locked during a login, so this loads the one chosen last.
        if (Services.IsAuthenticated)
            DisplayHighscoreMode(shownMode);
        else
            ShowStatus(Term.ErrorAuthFailed);
    }

    private void ShowStatus(string term) => loadText.Text = playerLoadText.Text = Terms.Get(term);

    /// <summary>A load that fails never answers, so the tabs unlock after a while with whatever has come.</summary>
    private IEnumerator<Wait> CoLoad()
    {
        canLoadHighscore = false;
        List<LeaderboardScore>? topScores = null;
        LeaderboardScore? ownScore = null;
        var hasOwnAnswer = false;
        Services.GetTopScoresForLeaderboard(Leaderboard, scores => topScores = scores);
        // A null score would leave ownScore looking unanswered, so a flag marks the answer.
        Services.GetPlayerScoreForLeaderboard(Leaderboard, score => (ownScore, hasOwnAnswer) = (score, true));

        var deadline = Time.Now + PatienceSeconds;
        yield return Wait.Until(() => (topScores is not null && hasOwnAnswer) || Time.Now >= deadline);

        // A request may still be open after the deadline. Its late answer only sets a local that
        // is not read again.
        canLoadHighscore = true;
        // Both labels get the empty notice first, and each is blanked only if a score turns up for
        // it.
        ShowStatus(Term.ErrorHighscoreEmpty);
        if (topScores is not null)
            ShowTopScores(topScores);
        if (ownScore is not null)
            ShowOwnScore(ownScore);
    }

    private void ShowTopScores(List<LeaderboardScore> scores)
    {
        foreach (var (place, score) in scores.Index())
        {
            loadText.Text = "";
            if (shownMode == GameMode.puzzle)
                puzzleResultItems.Add().Display(place + 1, score.Value, score.Player.Alias);
            else
                ShowRun(resultItems.Add(), place + 1, score);
        }
    }

    private void ShowOwnScore(LeaderboardScore score)
    {
        playerLoadText.Text = "";
        if (shownMode == GameMode.puzzle)
            ownPuzzleRow.Display(score.Rank, score.Value, score.Player.Alias);
        else
            ShowRun(ownRow, score.Rank, score);
    }

    private void ShowRun(ResultItemController row, int rank, LeaderboardScore score)
    {
        // The row appears at once without a build, and the download fills one in later if it
        // brings any.
        row.DisplayResult(ResultType.dailyResult, score.Player.Alias, rank, score.Value, build: null);

        // The row owns the download, so that a change of tab drops it.
        if (GameServiceManager.GetPlayerStorageId(score.Player) is { Length: > 0 } storageId)
            row.Run(Services.CoDownloadPlayerUpgradeData(storageId, Leaderboard, ShowBuild));

        void ShowBuild(HighscoreData? record)
        {
            if (record?.playerUpgradeData is { } build)
                row.UpdatePlayerUpgradeData(build);
        }
    }
}
