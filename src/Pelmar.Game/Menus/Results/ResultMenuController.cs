/*
 * Closes a run on screen. Display changes the music, records the result, fills in outcome and
 * scores, and then opens the dialog; the buttons rely on the result it stores, so it has to run
 * first. Restart and Quit compete for the menu's one ending, while ShowReplay leaves it unclaimed.
 * A daily run that counts is completed when the scores are shown if it is final, and otherwise on
 * quitting.
 */
namespace Pelmar.Game.Menus;

/// <summary>The screen after a win, a death or an abandoned run: the score, and the ways to go on.</summary>
public sealed class ResultMenuController : Menu
{
    private const int WinsPerReviewRequest = 3;
    private const float DailyCompletionPatienceSeconds = 5;

    public required Label resultText;
    public required Button restartButton;
    public required Label restartButtonText;
    public required Button replayButton;
    public required Button doneButton;
    public required ResultItemController localRow;
    public required RowList<ResultItemController> highscoreRows;
    public required DailyLeaderboard dailyLeaderboard;
    public required Template<NewHighscoreNotificationController> newHighscoreTemplate;

    private RunResult result = null!;

    private static GameController Game => GameController.Instance;

    private static PersistentDataManager Profile => PersistentDataManager.Instance;

    public void Display(bool wasAbandon)
    {
        Game.cameraController.canMoveCamera = false;
        var audio = AudioManager.Instance;
        audio.PlayMusicEvent(MusicEvent.MusicResult);
        audio.StopGamePlayMusic();
        audio.StopMusicEvent(MusicEvent.MusicBoss);
        // From here the player goes back to the menu or plays again.
        audio.PrepareMusic(
            AudioManager.MenuMusic(DayNightCycle.IsNightAt(DayNightCycle.HourNow)),
            audio.NextGameplayTrack(Game.gameMode == GameMode.puzzle)
        );

        // Takes the result the game already holds for an ended run, or else builds one from the
        // game as it stands.
        result = Game.endedRun ?? new RunResult(Game);
        result.Record();
        // The hero fell after the boss: the closing scene's score is not coming.
        if (!result.IsWin)
            AudioManager.Forget(SoundEvent.BossOutro);
        ShowOutcome(wasAbandon);
        ShowScores();
        Open("ResultMenu");

        if (result.IsNewHighscore)
            Game.Run(CoCelebrate());
        AskForReviewIfDue();
    }

    public void Restart()
    {
        if (!TryEnd())
            return;

        StopMusic();
        // The restart runs on the game, because this menu destroys itself once it has shrunk away.
        Game.Run(Game.CoRestart(true));
        Dismiss();
    }

    public void ShowReplay()
    {
        if (Game.isReplay)
            return;

        // The ending is not claimed, so Restart and Quit stay possible; only this button is turned
        // off here.
        replayButton.Interactable = false;
        StopMusic();
        Game.Run(Game.CoStartReplay(this));
    }

    /// <summary>Leaves the run. With a life to spare that ends it, so its score is recorded now.</summary>
    public void Quit()
    {
        if (!TryEnd())
            return;

        // A result that is not final still has its bookkeeping to do: a daily that counts is
        // completed before leaving, and a normal run adds its local score. Other runs leave
        // without either step.
        if (!result.IsFinal && result.CountsForDaily)
        {
            Run(CoQuitAfterDailyCompletion());
            return;
        }

        if (!result.IsFinal && result.Mode == GameMode.normal)
            result.AddLocalScore();
        FinishQuit();
    }

    public override void Close() => Quit();

    /// <summary>The completion goes on without the result screen, so a slow server holds the player up only briefly.</summary>
    private IEnumerator<Wait> CoQuitAfterDailyCompletion()
    {
        LoadManager.Instance.DisplayWaitOverlay();
        var isAnswered = false;
        // Whatever the answer says, it ends the wait. Without one, the player leaves after 5
        // seconds.
        result.CompleteDailyGame(_ => isAnswered = true);
        var deadline = Time.RealNow + DailyCompletionPatienceSeconds;
        yield return Wait.Until(() => isAnswered || Time.RealNow >= deadline);
        FinishQuit();
    }

    private void FinishQuit()
    {
        // Both ways through Quit end here, so the save is cleared even when the server did not
        // answer in time.
        StopMusic();
        Profile.ClearGameSave(result.Mode);
        LoadManager.Instance.LoadScene(result.IsWin ? SceneNames.EndScene : SceneNames.MainScene);
    }

    private void ShowOutcome(bool wasAbandon)
    {
        var title =
            result.IsWin ? Term.ResultMenuTitleSuccess
            : result.IsFinal ? Term.ResultMenuTitleFailHardcore
            : Term.ResultMenuTitleFail;
        resultText.Text = Terms.Get(title).Replace("#", $"{result.Stage}");

        // Restart and done exclude each other: a final or abandoned run offers done, any other
        // offers restart. The pad's starting button has to be the visible one.
        var canRestart = !result.IsFinal && !wasAbandon;
        restartButton.Node.IsActive = canRestart;
        restartButtonText.Text = $"{Terms.Get(Term.ButtonRestart)} ({Markup.LifeIcon}{result.LivesLeft})";
        doneButton.Node.IsActive = !canRestart;
        parts.defaultButton = canRestart ? restartButton : doneButton;
        // A death offers the replay even when it was final.
        replayButton.Node.IsActive = !result.IsWin && !wasAbandon;
    }

    private void ShowScores()
    {
        // This type shows neither name nor rank, so null and 0 are only fillers.
        localRow.DisplayResult(ResultType.localResult, null, 0, result.Score, Profile.playerUpgradeData);
        // A final daily that counts opens the leaderboard from its completion's answer, so the
        // list is asked for after the run was handed in. With a life left, the board shows at once
        // and Quit completes the run.
        if (result.Mode != GameMode.daily)
            ShowLocalHighscores();
        else if (result.IsFinal && result.CountsForDaily)
            result.CompleteDailyGame(ShowDailyLeaderboard);
        else
            ShowDailyLeaderboard(true);
    }

    private void ShowLocalHighscores()
    {
        // FindAll keeps the stored order and nothing is sorted here, so the places follow the
        // saved list.
        var highscores = Profile.highscores.highscoreList.FindAll(entry => entry.gameMode == result.Mode);
        foreach (var (place, entry) in highscores.Index())
            highscoreRows
                .Add()
                .DisplayResult(ResultType.highscoreResult, null, place + 1, entry.score, entry.playerUpgradeData);
        // The daily leaderboard's status label serves the local list too.
        if (highscores.Count == 0)
            dailyLeaderboard.statusText.Text = Terms.Get(Term.ErrorHighscoreEmpty);
    }

    private void ShowDailyLeaderboard(bool isReachable)
    {
        // The completion may answer after the menu has been destroyed.
        if (isReachable && !IsDestroyed)
            dailyLeaderboard.Show(DailyGameManager.Instance.currentDate);
    }

    private IEnumerator<Wait> CoCelebrate()
    {
        // One second outlasts the panel's growth of 0.85 seconds, so the title has reached its
        // place when the banner copies its position.
        yield return Wait.Seconds(1);
        var banner = newHighscoreTemplate.Create();
        banner.DisplayText();
        // Over the title: any lower, and it would hide the row of the very run it celebrates.
        banner.Node.Position = resultText.Node.Position;
    }

    /// <summary>
    /// Asks when the counter stands at 3, which also resets and saves it, or when exactly 30, 60 or
    /// 100 games have been played. The counter is tested first, so it is reset even when both
    /// apply, and the request still goes out once.
    /// </summary>
    private static void AskForReviewIfDue()
    {
        var profile = Profile.generalSaveData;
        if (profile.rateGameCounter == WinsPerReviewRequest)
        {
            profile.rateGameCounter = 0;
            Profile.Save();
        }
        else if (profile.totalGamesPlayed is not (30 or 60 or 100))
        {
            return;
        }
        GameServiceManager.Instance.RequestReview();
    }

    private static void StopMusic() => AudioManager.Instance.StopMusicEvent(MusicEvent.MusicResult);
}
