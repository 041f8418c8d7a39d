/*
 * Checks sign-in, leaderboards, achievements and cloud saves against services that keep their
 * state on the driver's in-memory disk. The driver starts signed in, so a first ToggleLogin signs
 * out and the next one signs in again. Results made while signed out must wait in the profile
 * across a relaunch and arrive later. The cloud tests set the number of games played, upload
 * through UploadAfterGames and look at what the next launch offers or stores.
 */
using System.Text;
using Pelmar.Playtest.Driving;

namespace Pelmar.Game.Tests.App;

public sealed class GameServiceTests : IDisposable
{
    private const string Board = "highscorenormalmode";
    private const string CloudFile = "cloud/" + CloudSaveManager.CloudSaveKey;

    private readonly GameDriver driver = new(new());

    private static GameServiceManager Services => GameServiceManager.Instance;

    private GeneralSaveData General => driver.Profile.generalSaveData;

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// The score reads as decimal fields: a million for a win, then the stage, the boss hits and
    /// 999 minus the turns. A win at stage 7 with 3 hits in 120 turns gives 1,000,000 + 70,000 +
    /// 3,000 + 879. Fewer turns therefore rank higher, and turns above 999 count as 999, so 1500
    /// comes back as 999.
    /// </summary>
    [Theory]
    [InlineData(true, 7, 3, 120, 1_073_879, 120)]
    [InlineData(false, 4, 0, 57, 40_942, 57)]
    [InlineData(false, 7, 2, 1500, 72_000, 999)]
    public void A_score_holds_the_whole_result(bool won, int stage, int bossHits, int turns, long score, int turnsKept)
    {
        Assert.Equal(score, GameServiceManager.EncodeScore(won, stage, bossHits, turns));
        Assert.Equal((won, stage, bossHits, turnsKept), GameServiceManager.DecodeScore(score));
    }

    [Fact]
    public void The_best_score_made_while_signed_out_arrives_with_its_build_at_the_next_sign_in()
    {
        Services.ToggleLogin();
        // The best score is neither the first nor the last, so keeping just one end of the
        // sequence would fail.
        foreach (var score in new[] { 200, 300, 100 })
            Services.SubmitScore(
                score,
                new() { score = score, playerUpgradeData = { abilities = [AbilityType.leap] } },
                Board
            );
        // An entry for another board with unreadable data goes in front. It must neither stop the
        // entry behind it nor stay in the queue.
        General.highscoreSynchData.Insert(
            0,
            new()
            {
                leaderBoardType = "other",
                score = "1",
                highscoreData = "{",
            }
        );
        // The relaunch reads the profile from the disk, so the inserted entry has to be saved
        // first.
        driver.Profile.Save();
        driver.Relaunch();
        Assert.False(Services.IsAuthenticated);

        Services.ToggleLogin();

        LeaderboardScore? own = null;
        HighscoreData? build = null;
        Services.GetPlayerScoreForLeaderboard(Board, answer => own = answer);
        // The build is fetched by the player id from the answer above, so the score has to be
        // asked for first. Its score of 300 shows that score and build belong together.
        Services.Run(Services.CoDownloadPlayerUpgradeData(own!.Player.Id, Board, answer => build = answer));
        Assert.Equal((300, 300), (own.Value, build!.score));
        Assert.Equal([AbilityType.leap], build.playerUpgradeData.abilities);
        Assert.Empty(General.highscoreSynchData);
    }

    /// <summary>
    /// Signing in happens in one case by itself at launch and in the other by hand, and both have
    /// to deliver what was earned.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_achievement_earned_while_signed_out_arrives_with_the_next_sign_in(bool atStartUp)
    {
        const string Earned = nameof(AchievementType.killEnemyWithTrap);
        Services.ToggleLogin();
        AchievementManager.Instance.ReportAchievementCompleted(AchievementType.killEnemyWithTrap);
        driver.Relaunch();
        Assert.DoesNotContain(Earned, Account());

        if (atStartUp)
        {
            // Signing out has switched the automatic login off for later launches, so it is
            // switched on again before the relaunch.
            Preferences.Set(Pref.IsAutoLoginDisable, false);
            Preferences.Save();
            driver.Relaunch();
        }
        else
        {
            Services.ToggleLogin();
        }

        Assert.True(Services.IsAuthenticated);
        Assert.Contains(Earned, Account());
    }

    [Fact]
    public void A_sign_in_that_fails_says_so_and_leaves_the_leaderboard_usable()
    {
        Services.ToggleLogin();
        // With the disk full and both copies of the services file gone, the account can be neither
        // read nor made, which is what makes the sign-in fail.
        driver.Host.Disk.IsFull = true;
        driver.Host.Disk.Delete("services");
        driver.Host.Disk.Delete("services.previous");
        MainController.Instance.DisplayHighscore();
        var alert = Assert.IsType<AlertMenuController>(driver.OpenMenu);
        driver.Answer(alert, "confirmButton");

        var leaderboard = Assert.IsType<HighscoreMenuController>(driver.OpenMenu);
        Assert.Equal(Terms.Get(Term.ErrorAuthFailed), leaderboard.loadText.Text);
        driver.Host.Disk.IsFull = false;
        // Choosing a mode tries the sign-in again. With room on the disk it succeeds, and the
        // message changes from a failed login to an empty board.
        leaderboard.DisplayHighscoreMode(GameMode.hardcore);

        Assert.True(Services.IsAuthenticated);
        Assert.Equal(Terms.Get(Term.ErrorHighscoreEmpty), leaderboard.loadText.Text);
    }

    [Theory]
    [InlineData("confirmButton", 40)]
    [InlineData("closeButton", 3)]
    public void A_cloud_copy_that_is_ahead_is_offered_and_never_overwritten(string answer, int gamesAfterwards)
    {
        UploadAfterGames(40);
        // Progress falls from 40 to 3 games, so this upload is behind the cloud copy and must
        // leave it alone. The relaunch then offers the 40: confirming takes them, closing keeps
        // the 3.
        UploadAfterGames(3);

        driver.Relaunch();
        driver.Answer(Assert.IsType<AlertMenuController>(driver.OpenMenu), answer);

        Assert.Equal(gamesAfterwards, General.totalGamesPlayed);
    }

    /// <summary>
    /// All records claim a progress of 40, but the profile inside is broken or null, or the record
    /// itself is cut off.
    /// </summary>
    [Theory]
    [InlineData("""{"progress":40,"persistenDataJSON":"{\"highscoresData\":\"[\"}"}""")]
    [InlineData("""{"progress":40,"persistenDataJSON":null}""")]
    [InlineData("""{"progress":40,"persis""")]
    public void A_damaged_cloud_copy_is_not_offered_and_gives_way_to_the_next_upload(string record)
    {
        driver.Host.Disk.Write(CloudFile, Encoding.UTF8.GetBytes(record));

        driver.Relaunch();
        Assert.Null(driver.OpenMenu);
        UploadAfterGames(3);

        // A progress of 3 shows that the 40 claimed by the damaged record did not hold the upload
        // back.
        Assert.Equal(3, Json.Read<CloudSaveState>(Encoding.UTF8.GetString(driver.Host.Disk.Read(CloudFile))).progress);
    }

    [Fact]
    public void A_cloud_folder_that_is_not_there_is_not_made()
    {
        driver.Host.Disk.Write(OnlineSettings.FileName, """{"cloudFolder":"/unplugged"}"""u8);

        driver.Relaunch();
        UploadAfterGames(3);

        Assert.False(driver.Host.Disk.FolderExists("/unplugged"));
    }

    /// <summary>
    /// The raw text of the stored account, searched for achievement names, or an empty string when
    /// neither reading nor parsing gives one.
    /// </summary>
    private string Account() =>
        new StoredFile(driver.Host.Disk, "services").TryRead(text => text, out var account) ? account : "";

    /// <summary>
    /// The count of games played is what the cloud record stores as its progress.
    /// </summary>
    private void UploadAfterGames(int games)
    {
        General.totalGamesPlayed = games;
        driver.Profile.Save();
        CloudSaveManager.Instance.SaveCloudState();
    }
}
