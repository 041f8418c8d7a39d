namespace Pelmar.Game.Menus;

/// <summary>How a run stands when its result screen opens, and what that adds to the profile and the leaderboards.</summary>
public sealed class RunResult
{
    private const int NormalBossHealth = 3;
    private const int HardcoreBossHealth = 6;
    private const int AllLives = 7;

    private readonly int turns;
    private readonly bool bossWasShot;
    private readonly int? livesLeft;
    private bool isRecorded;

    public RunResult(GameController game)
    {
        var boss = game.units.Find(unit => unit.unitType == UnitType.boss);
        var bossHealth = game.gameMode == GameMode.hardcore ? HardcoreBossHealth : NormalBossHealth;

        Mode = game.gameMode;
        Stage = game.stage;
        IsWin = game.IsBossStage && boss is null && !game.player.isDead;
        turns = game.turn;
        bossWasShot = game.tarlingShot;
        livesLeft = Profile
            .generalSaveData.activeSaveGames.Find(run => run.activeSaveGameMode == Mode)
            ?.amountOfRestartsLeft;
        Score = ScoreWith(game.IsBossStage ? bossHealth - Math.Max(boss?.health ?? 0, 0) : 0);
    }

    public GameMode Mode { get; }

    public int Stage { get; }

    public bool IsWin { get; }

    public long Score { get; }

    public int LivesLeft => livesLeft ?? 0;

    /// <summary>Whether the run is over for good, rather than lost with a life to spare.</summary>
    public bool IsFinal => IsWin || Mode == GameMode.hardcore || livesLeft is null;

    public bool IsNewHighscore { get; private set; }

    /// <summary>A daily run counts on the server unless it is played again for fun.</summary>
    public bool CountsForDaily => Mode == GameMode.daily && !Profile.generalSaveData.isDailyReplay;

    private static PersistentDataManager Profile => PersistentDataManager.Instance;

    /// <summary>
    /// Reports the win or loss and, once the run is over for good, stores its score. Only the first call counts.
    /// </summary>
    public void Record()
    {
        if (isRecorded)
            return;

        isRecorded = true;
        if (IsWin)
            ReportWin();
        else
            AchievementManager.Instance.ReportGameLost(Mode);

        if (!IsFinal)
            return;

        IsNewHighscore = Mode != GameMode.daily && Profile.CheckForNewHighscore(Score, Mode);
        var record = AddLocalScore();
        if (Mode is GameMode.normal or GameMode.hardcore)
        {
            // On the leaderboards every win counts the boss's larger health, in either mode.
            var services = GameServiceManager.Instance;
            var score = IsWin ? ScoreWith(HardcoreBossHealth) : Score;
            services.SubmitScore(score, record, GameServiceManager.leaderboardType[(int)Mode], false);
        }

        if (IsWin)
            Profile.ClearGameSave(Mode);
        CloudSaveManager.Instance.SaveCloudState();
    }

    public HighscoreData AddLocalScore() => Profile.AddScore(Mode, Score, Profile.playerUpgradeData);

    /// <summary>Posts the score to the daily server. The request goes on if the result screen is hidden or left.</summary>
    public void CompleteDailyGame(Action<bool> callback)
    {
        var daily = DailyGameManager.Instance;
        daily.Run(daily.CoCompleteDailyGame(Score, Profile.playerUpgradeData, Report));

        void Report(bool isCompleted)
        {
            Log.Warning(isCompleted ? "Daily completed." : "Daily completion error.");
            callback(isCompleted);
        }
    }

    private long ScoreWith(int bossHp) => GameServiceManager.EncodeScore(IsWin, Stage, bossHp, turns);

    private void ReportWin()
    {
        var achievements = AchievementManager.Instance;
        Profile.generalSaveData.rateGameCounter++;
        achievements.ReportGameWon(Mode);

        if (!bossWasShot)
            achievements.ReportAchievementCompleted(AchievementType.killTarlingWithoutShooting);
        if (Mode == GameMode.normal && livesLeft == AllLives)
            achievements.ReportAchievementCompleted(AchievementType.winNormalGameWithFullLifes);
        if (Profile.playerUpgradeData.bulletUpgrades is [{ upgradeValue: 3 }])
            achievements.ReportAchievementCompleted(AchievementType.winWith3IdenticalBulletUpgrades);
    }
}
