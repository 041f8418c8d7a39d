/*
 * Checks the profile that is held in memory and saved as text: reading an early form, the
 * highscore lists, autosaves, win streaks and achievement notices. Most tests call the profile or
 * the achievement manager directly and look at the lists they fill. The others relaunch or step
 * the driver, because loading and notices depend on the running game.
 */
using Pelmar.Playtest.Driving;

namespace Pelmar.Game.Tests.App;

public sealed class ProfileTests : IDisposable
{
    private readonly GameDriver driver = new(new() { Network = ScriptedWeb.Offline() });

    private PersistentDataManager Profile => driver.Profile;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void An_early_profile_among_the_preferences_is_read_leniently_and_written_in_the_current_form()
    {
        // Shows the lenient reading: the number 1 becomes "Axe", the unknown "Dragon" is dropped,
        // a null list becomes an empty one, and absent members take defaults such as a userELO of
        // 1500.
        Preferences.Set(
            Pref.PersistenData,
            """{"achievementsData":"","generalSaveDataData":"{\"discoveredEnemies\":[1,\"Lasso\",\"Dragon\"],\"openChallengeIDs\":null}"}"""
        );
        Preferences.Save();
        // Paths that merely begin with the name go too, so no other copy of the save can be found
        // before the preferences.
        foreach (var path in driver.Host.Disk.Paths.Where(path => path.StartsWith(PersistentDataManager.SaveFileName)))
            driver.Host.Disk.Delete(path);

        driver.Relaunch();

        var text = Profile.Save();
        Assert.StartsWith(
            """{"highscoresData":"{\"highscoreList\":[]}","achievementsData":"{\"completedAchievementsList\":[],""",
            text
        );
        // The expected text is broken up for reading only. The stored form has no line breaks, so
        // they are removed before comparing.
        Assert.Equal(
            """
            {"activeSaveGames":[],"hasShownTutorialIntroduction":true,"hasStartedFirstGame":false,"hasStartedFirstWeekly":false,
            "hasCompletedFirstGame":false,"winStreakAmount":0,"totalGamesPlayed":0,"rateGameCounter":0,"highscoreSynchData":[],
            "discoveredEnemies":["Axe","Lasso"],"discoveredObstacles":[],"userID":null,"userName":null,"currentDate":null,
            "currentChallengeID":0,"userELO":1500,"userBestELO":1500,"openChallengeIDs":[],"gameState":null,
            "currentGameMode":"normal","currentPuzzleLevel":0,"currentPuzzleLevelRetries":0,"isDailyReplay":false}
            """.ReplaceLineEndings(""),
            Json.Read<PersistentData>(text).generalSaveDataData
        );
    }

    [Fact]
    public void Each_mode_keeps_its_ten_best_scores_and_an_equal_one_beats_nothing()
    {
        // With no score stored yet, a check does not report a new highscore.
        Assert.False(Profile.CheckForNewHighscore(5, GameMode.normal));
        var daily = Profile.AddScore(GameMode.daily, 500, new());
        // ToList makes the ten calls happen here and once; a lazy sequence would add the scores
        // again each time it was read.
        var scores = Enumerable.Range(1, 10).Select(score => Profile.AddScore(GameMode.normal, score, new())).ToList();
        Profile.AddScore(GameMode.normal, 1, new());
        Profile.AddScore(GameMode.puzzle, 99, new());

        // The list groups by mode and falls within each, so the daily 500 comes after the normal
        // 10 to 1. The second 1 found ten scores and beat none, and the puzzle score is not kept.
        Assert.Equal([.. Enumerable.Reverse(scores), daily], Profile.highscores.highscoreList);
        Assert.False(Profile.CheckForNewHighscore(10, GameMode.normal));
        Assert.True(Profile.CheckForNewHighscore(11, GameMode.normal));
    }

    [Theory]
    [InlineData(GameMode.normal, 1)]
    [InlineData(GameMode.daily, 3)]
    [InlineData(GameMode.hardcore, 0)]
    public void An_autosave_keeps_the_lives_and_the_start_of_the_stage(GameMode mode, int lives)
    {
        // The three turns tell the snapshots apart. Turn 1 is saved as the start of the stage,
        // turn 2 only as the current state, and turn 3 is never saved, so seeing it would mean
        // that the run shares the live object.
        var state = new GameState { gameMode = mode, turn = 1 };
        Profile.CreateSaveWithActiveGame(state, true);
        // One life more than the mode starts with, so a second save that reset the lives would
        // show.
        Profile.SavedRun(mode)!.amountOfRestartsLeft++;
        state.turn = 2;
        Profile.CreateSaveWithActiveGame(state, false);
        state.turn = 3;

        var run = Assert.Single(Profile.generalSaveData.activeSaveGames);
        Assert.Equal((lives + 1, 2, 1), (run.amountOfRestartsLeft, run.gameState.turn, run.levelReloadGameState.turn));
    }

    [Fact]
    public void A_streak_ends_with_a_loss_in_its_own_mode_and_the_streak_across_modes_with_any()
    {
        // The normal wins are the first, fifth and seventh reports. The hardcore and puzzle losses
        // between them leave that streak alone, so the seventh completes three. The expected list
        // also shows that repeated wins add no second entry.
        var manager = AchievementManager.Instance;
        manager.ReportGameWon(GameMode.normal);
        manager.ReportGameWon(GameMode.hardcore);
        manager.ReportGameLost(GameMode.hardcore);
        manager.ReportGameWon(GameMode.daily);
        manager.ReportGameWon(GameMode.normal);
        manager.ReportGameLost(GameMode.puzzle);
        manager.ReportGameWon(GameMode.normal);
        manager.ReportGameWon(GameMode.hardcore);

        Assert.Equal(
            "winNormalGame winExpertGame winDailyGame winStreak3NormalGames winStreakAllGameModes",
            string.Join(' ', Profile.achievements.completedAchievementsList.Select(entry => entry.achievementType))
        );
    }

    [Fact]
    public void Achievements_are_announced_one_at_a_time_even_across_a_scene_change()
    {
        AchievementManager.Instance.ReportPuzzlesSolved(600);
        AchievementManager.Instance.ReportPuzzlesSolved(600);
        var first = Assert.Single(Notices());

        LoadManager.Instance.LoadScene(SceneNames.MainScene);
        // The second notice may appear only once the first is gone, even though the scene has
        // changed in between.
        driver.Host.StepUntil(() => first.IsDestroyed && Notices().Count == 1);
        driver.Host.StepUntil(() => Notices().Count == 0);

        // Running into the timeout is the success here: no further notice comes up.
        Assert.Throws<TimeoutException>(() => driver.Host.StepUntil(() => Notices().Count > 0, 10));

        // Looks under the root that is active at the time of the call, so it still works after the
        // scene change.
        static List<AchievementNotificationMenuController> Notices() =>
            SceneManager.ActiveRoot.FindAll<AchievementNotificationMenuController>();
    }
}
