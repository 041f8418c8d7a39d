/*
 * Plays runs to their end and checks what the ending leaves behind: the stored highscore, the
 * leaderboard queue, achievements, the saved run and the result menu. A test lays out a board with
 * Scenario, brings about a win or a death through the driver or the rules, and lets the game
 * settle before it looks. Scores are compared in encoded form, where EncodeScore takes whether the
 * run was won, the stage, the boss health taken and a last number that stays 1 here. A scenario
 * with a boss and no explicit stage is expected to score as stage 7.
 */
using Pelmar.Playtest.Driving;
using static Pelmar.Game.Board.HexTileDir;

namespace Pelmar.Game.Tests.Menus;

public sealed class ResultTests
{
    /// <summary>
    /// Looked up anew on each access, so a test that relaunches the game does not go on reading a
    /// list it fetched before.
    /// </summary>
    private static List<HighscoreData> Highscores => PersistentDataManager.Instance.highscores.highscoreList;

    [Theory]
    [InlineData(GameMode.normal, 3)]
    [InlineData(GameMode.hardcore, 6)]
    public void A_win_stores_the_bosss_real_health_and_reports_six(GameMode mode, int bossHealth)
    {
        // The boss starts with 1 health so that a single shot wins, yet the expected score holds
        // the full health of the mode: 3 in normal, 6 in hardcore.
        using var game = Scenario.Board(5, 5).Mode(mode).Hero(0, 2).Boss(3, 2, health: 1).Lives(7).Start();

        game.Shoot(Right);

        Assert.Equal(GameServiceManager.EncodeScore(true, 7, bossHealth, 1), Assert.Single(Highscores).score);
        // Filled by the callback. If the callback has not run by the time of the assertion, this
        // is still null and the comparison fails.
        LeaderboardScore? reported = null;
        GameServiceManager.Instance.GetPlayerScoreForLeaderboard(
            GameServiceManager.leaderboardType[(int)mode],
            own => reported = own
        );
        // In normal mode the stored score holds 3 while the leaderboard gets 6, so the two
        // encodings differ there. In hardcore both hold 6.
        Assert.Equal(GameServiceManager.EncodeScore(true, 7, 6, 1), reported?.Value);
        Assert.Equal(
            mode == GameMode.normal,
            game.Driver.Profile.achievements.IsCompleted(AchievementType.winNormalGameWithFullLifes)
        );
        // The saved run must be gone while the result menu is still open, before the player has
        // answered it.
        Assert.Null(game.SavedRun);

        game.Driver.Answer(game.Menu!, "quitButton");
        Assert.Equal(SceneNames.EndScene, SceneManager.ActiveName);
    }

    [Fact]
    public void Dying_together_with_the_boss_counts_all_his_health()
    {
        using var game = Scenario.Board(5, 5).Hero(0, 2).Boss(3, 2).Start();

        // Both deaths come before Settle. The expected score is therefore a loss, but with the
        // whole 3 health of a normal boss counted as taken.
        game.Run(game.Rules.CoRemoveUnit(game.Units(UnitType.boss)[0]));
        game.Driver.KillHero();
        game.Settle();

        Assert.Equal(GameServiceManager.EncodeScore(false, 7, 3, 1), Assert.Single(Highscores).score);
    }

    [Fact]
    public void The_boss_damage_is_counted_under_the_bosss_head_not_the_waves_heads_nor_hearts()
    {
        // A normal boss has 3 health, so one that stands at 2 has lost 1, the number expected
        // beside the boss icon.
        using var game = Scenario.Board(5, 5).Hero(0, 2).Boss(4, 4, health: 2).Start();
        game.Driver.KillHero();
        game.Settle();

        var row = Assert.IsType<ResultMenuController>(game.Menu).localRow;
        Assert.Equal(Markup.BossIcon + "1", row.bossHpTakenText.Text);
    }

    [Fact]
    public void A_death_with_a_life_left_scores_only_when_the_player_leaves_and_then_once()
    {
        using var game = Scenario.Board(5, 5).Hero(2, 2).Stage(3).Lives(3).Start();
        game.Driver.KillHero();
        game.Settle();

        var result = Assert.IsType<ResultMenuController>(game.Menu);
        // Three lives less the one just lost leaves 2 on the restart button. As the run can still
        // go on, there is no done button and no score yet.
        Assert.EndsWith($"({Markup.LifeIcon}2)", result.restartButtonText.Text);
        Assert.False(result.doneButton.Node.IsActive);
        Assert.Empty(Highscores);

        // Leaving is asked for twice and followed at once by a restart. The first request has to
        // win: one score is stored, the main scene opens and no saved run remains.
        game.Host.Press(Key.Escape);
        game.Host.Press(Key.Escape);
        result.Restart();
        game.Host.Pass(2);

        Assert.Equal(GameServiceManager.EncodeScore(false, 3, 0, 1), Assert.Single(Highscores).score);
        Assert.Equal(SceneNames.MainScene, SceneManager.ActiveName);
        Assert.Empty(game.Driver.Profile.generalSaveData.activeSaveGames);
    }

    [Theory]
    [InlineData(GameMode.normal, true)]
    [InlineData(GameMode.normal, false)]
    [InlineData(GameMode.hardcore, true)]
    [InlineData(GameMode.daily, true)]
    [InlineData(GameMode.daily, false)]
    public void The_last_death_keeps_its_score_and_loss_though_the_game_is_stopped_as_the_run_goes(
        GameMode mode,
        bool isStopped
    )
    {
        var scenario = mode == GameMode.daily ? Scenario.Board(5, 5).Daily(DailyMutators.noWall) : Scenario.Board(5, 5);
        using var game = scenario.Mode(mode).Hero(2, 2).Stage(3).Lives(1).Start();
        // Both streaks start at 2 and both modes are marked, so that a loss shows as a reset and
        // an untouched streak can be told from one that was never set.
        var achievements = game.Driver.Profile.achievements;
        (achievements.normalGamesStreak, achievements.expertGamesStreak) = (2, 2);
        achievements.fullSteak = [GameMode.normal, GameMode.hardcore];
        GameServiceManager.Instance.ToggleLogin();

        // The death is run by hand with play closed, so that the test can stop in the middle of it
        // rather than wait for the whole turn.
        game.Rules.canTapValue = false;
        var death = game.Rules.Run(game.Rules.CoRemoveUnit(game.Hero));
        // Stops at the first step where the saved run is gone. From here on the run cannot be
        // resumed, so score and loss must already be kept when the game is relaunched at this
        // point.
        game.Host.StepUntil(() => game.SavedRun is null);
        if (isStopped)
        {
            game.Driver.Relaunch();
        }
        else
        {
            // Nothing the player did ended this turn, so it is ended by hand once the death is
            // through, which brings up the result menu.
            game.Host.StepUntil(() => death.IsDone);
            game.Rules.EndPlayerTurn();
            game.Settle();
        }

        // Fetched again because the relaunch may have put another profile in place of the one used
        // above.
        var profile = game.Driver.Profile;
        Assert.Empty(profile.generalSaveData.activeSaveGames);
        Assert.Equal(GameServiceManager.EncodeScore(false, 3, 0, 1), Assert.Single(Highscores).score);
        // A daily run queues nothing for these leaderboards; the other modes queue one entry, for
        // their own board.
        Assert.Equal(
            mode == GameMode.daily ? [] : [GameServiceManager.leaderboardType[(int)mode]],
            profile.generalSaveData.highscoreSynchData.Select(queued => queued.leaderBoardType)
        );
        // A loss in normal gives (0, 2, 0), in hardcore (2, 0, 0) and in daily (2, 2, 0): the
        // streak of the mode played is reset, while the marked modes are cleared in each case.
        Assert.Equal(
            (mode == GameMode.normal ? 0 : 2, mode == GameMode.hardcore ? 0 : 2, 0),
            (
                profile.achievements.normalGamesStreak,
                profile.achievements.expertGamesStreak,
                profile.achievements.fullSteak.Count
            )
        );
        if (!isStopped)
            Assert.IsType<ResultMenuController>(game.Menu);
    }

    [Fact]
    public void The_highscore_banner_leaves_every_score_row_in_sight()
    {
        // Stage 4 beats the stored stages 1 to 3, which makes this run a new highscore and calls
        // up the banner.
        using var game = Scenario.Board(5, 5).Hero(0, 2).Stage(4).Start();
        for (var stage = 1; stage <= 3; stage++)
            game.Driver.Profile.AddScore(GameMode.normal, GameServiceManager.EncodeScore(false, stage, 0, 1), new());

        game.Driver.KillHero();
        game.Settle();
        // Gives the banner time to come in, since its area is measured where it stands now.
        game.Host.Pass(1.5f);

        var banner = ((RectNode)SceneManager.FindByName("NewHighscoreNotification")!).ScreenArea;
        var rows = Menu.FindOpen<ResultMenuController>()!
            .Node.FindAll<Image>()
            .Where(image => image.Node.Name == "Row" && image.Node.IsActiveInScene)
            .Select(image => image.Rect.ScreenArea)
            .ToList();
        Assert.Equal(5, rows.Count);
        // Two rectangles overlap when each begins before the other ends on both axes. Edges that
        // merely touch do not count as covering.
        Assert.All(
            rows,
            row =>
                Assert.False(
                    banner.Min.X < row.Max.X
                        && row.Min.X < banner.Max.X
                        && banner.Min.Y < row.Max.Y
                        && row.Min.Y < banner.Max.Y
                )
        );
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Boss_damage_counts_towards_a_new_highscore(int damageOfBest, bool isCelebrated)
    {
        // The boss has lost 1 of 3 health. Against a best with 0 damage on the same stage that is
        // a new highscore; against a best with 1 it is a tie, which is not celebrated.
        using var game = Scenario.Board(5, 5).Hero(0, 2).Boss(4, 4, health: 2).Start();
        game.Driver.Profile.AddScore(GameMode.normal, GameServiceManager.EncodeScore(false, 7, damageOfBest, 1), new());

        game.Driver.KillHero();
        game.Settle();
        game.Host.Pass(2);

        Assert.Equal(isCelebrated, SceneManager.FindByName("NewHighscoreNotification") is not null);
    }

    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(2, false, 1)]
    [InlineData(1, true, 0)]
    [InlineData(2, true, 0)]
    public void A_daily_run_is_completed_once_unless_it_was_for_fun_and_a_silent_server_holds_no_one_up(
        int lives,
        bool isForFun,
        int completions
    )
    {
        using var game = Scenario.Board(5, 5).Daily(DailyMutators.noWall).Hero(2, 2).Lives(lives).Start();
        game.Driver.Profile.generalSaveData.isDailyReplay = isForFun;
        // Leaves each request without a response but still records it. It has to be in place
        // before the hero dies, or the completion request would go to the earlier network.
        var silent = new ScriptedWeb(_ => null);
        game.Host.Network = silent;

        game.Driver.KillHero();
        game.Settle();
        var quit = game.Driver.Seconds;
        // With two lives the run could be restarted, so leaving is what ends it; with one life the
        // death has ended it already. Both must come to one completion request.
        game.Host.Press(Key.Escape);
        game.Host.StepUntil(() => SceneManager.ActiveName == SceneNames.MainScene);

        Assert.Equal(completions, silent.Requests.Count(request => $"{request.Url}".Contains("CompleteDailyGame")));
        // The wait for the server is bounded: the main scene must be reached within 8 seconds of
        // pressing Escape.
        Assert.InRange(game.Driver.Seconds - quit, 0, 8);
    }

    [Theory]
    [InlineData(98, false)]
    [InlineData(99, true)]
    public void The_hundredth_puzzle_earns_its_achievement(int solvedBefore, bool isEarned)
    {
        // The level now being solved counts as one more: 98 before makes 99, which earns nothing,
        // and 99 before makes 100.
        using var driver = GameDriver.StartRun(new(GameMode.puzzle, solvedBefore));

        // Two retries are shown as 3, since the first attempt is counted too.
        driver.Game.uiController.DisplayPuzzleResultMenu(retries: 2);

        var text = Assert.IsType<PuzzleResultMenuController>(driver.OpenMenu).resultText.Text;
        Assert.Contains($" {solvedBefore + 1} ", text);
        Assert.EndsWith(": 3", text);
        Assert.Equal(isEarned, driver.Profile.achievements.IsCompleted(AchievementType.complete100PuzzleLevels));
    }
}
