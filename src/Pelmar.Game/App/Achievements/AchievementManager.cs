/*
 * Turns game results into achievements. A win or loss first updates the counters in the profile;
 * after a win the milestone tables are checked, and what matches goes through
 * ReportAchievementCompleted. That method tells the game services, records the achievement if it
 * is new and queues a notice, and a single routine empties the queue. At start, puzzle milestones
 * already reached are recorded without a notice, and a login reports the recorded achievements
 * again.
 */
using static Pelmar.Game.App.AchievementType;

namespace Pelmar.Game.App;

/// <summary>Records achievements, reports them to the game services and announces them one at a time.</summary>
public sealed class AchievementManager : Singleton<AchievementManager>
{
    private static readonly (int Level, AchievementType Type)[] PuzzleMilestones =
    [
        (100, complete100PuzzleLevels),
        (500, complete500PuzzleLevels),
        (1000, complete1000PuzzleLevels),
    ];

    /// <summary>
    /// The counter tests use equality, so a counter already past its mark does not match. One that
    /// rests on its mark matches again after wins in other modes: with normalGamesWon at 1, a daily
    /// win reports winNormalGame once more, and Record prevents a second notice.
    /// </summary>
    private static readonly (AchievementType Type, Predicate<Achievements> IsEarned)[] WinMilestones =
    [
        (winNormalGame, a => a.normalGamesWon == 1),
        (winExpertGame, a => a.expertGamesWon == 1),
        (winDailyGame, a => a.dailyGamesWon == 1),
        (win25NormalGames, a => a.normalGamesWon == 25),
        (win25ExpertGames, a => a.expertGamesWon == 25),
        (winStreak3NormalGames, a => a.normalGamesStreak == 3),
        (winStreak3ExpertGames, a => a.expertGamesStreak == 3),
        (
            winStreakAllGameModes,
            a => a.fullSteak.ToHashSet().IsSupersetOf([GameMode.normal, GameMode.hardcore, GameMode.daily])
        ),
    ];

    public required Template<AchievementNotificationMenuController> NotificationPrefab;

    private readonly Queue<AchievementType> notificationQueue = [];
    private Routine? announcing;

    private static PersistentDataManager Profile => PersistentDataManager.Instance;

    private static Achievements Progress => Profile.achievements;

    /// <summary>May be called again and again; only the first completion is announced.</summary>
    public void ReportAchievementCompleted(AchievementType achievementType)
    {
        // Sent before the check for duplicates, so a repeated completion still reaches the
        // services.
        GameServiceManager.Instance.ReportAchievementCompleted(achievementType.ToString());
        if (!Record(achievementType))
            return;

        notificationQueue.Enqueue(achievementType);
        // A routine that is still running picks up the new entry itself; a second one could show
        // two notices at once.
        if (announcing is not { IsDone: false })
            announcing = Run(CoAnnounceQueued());
    }

    public void ReportGameWon(GameMode gameMode)
    {
        // Counting comes first because the milestone tests below read the new totals.
        CountWin(gameMode);
        Profile.Save();

        if (gameMode == GameMode.puzzle)
            ReportPuzzlesSolved(Profile.generalSaveData.currentPuzzleLevel);
        foreach (var (type, _) in WinMilestones.Where(milestone => milestone.IsEarned(Progress)))
            ReportAchievementCompleted(type);
    }

    public void ReportPuzzlesSolved(int count)
    {
        foreach (var type in PuzzleMilestonesUpTo(count))
            ReportAchievementCompleted(type);
    }

    /// <summary>
    /// Normal and hardcore losses reset their own streak and the list of modes won. A daily loss
    /// clears only that list, and a puzzle loss resets nothing.
    /// </summary>
    public void ReportGameLost(GameMode gameMode)
    {
        if (gameMode == GameMode.normal)
            Progress.normalGamesStreak = 0;
        if (gameMode == GameMode.hardcore)
            Progress.expertGamesStreak = 0;
        if (CountsForStreak(gameMode))
            Progress.fullSteak.Clear();
        Profile.Save();
    }

    protected override void OnStart()
    {
        // Calls Record directly, so a profile that is already past a milestone gains the entry
        // without a notice.
        foreach (var type in PuzzleMilestonesUpTo(Profile.generalSaveData.currentPuzzleLevel))
            Record(type);

        // What was earned while signed out reaches the services with the next sign-in.
        GameServiceManager.OnLogin += ReportAllAgain;
    }

    /// <summary>
    /// The event is static and outlives this object. A handler left behind would report everything
    /// twice once another manager subscribes.
    /// </summary>
    protected override void OnDestroy() => GameServiceManager.OnLogin -= ReportAllAgain;

    /// <summary>
    /// The bound is inclusive: level 99 yields nothing, and level 500 yields the milestones for 100
    /// and 500.
    /// </summary>
    private static IEnumerable<AchievementType> PuzzleMilestonesUpTo(int level) =>
        PuzzleMilestones.Where(milestone => milestone.Level <= level).Select(milestone => milestone.Type);

    private static bool CountsForStreak(GameMode mode) =>
        mode is GameMode.normal or GameMode.hardcore or GameMode.daily;

    private static void CountWin(GameMode mode)
    {
        switch (mode)
        {
            case GameMode.normal:
                Progress.normalGamesWon++;
                Progress.normalGamesStreak++;
                break;
            case GameMode.hardcore:
                Progress.expertGamesWon++;
                Progress.expertGamesStreak++;
                break;
            case GameMode.daily:
                Progress.dailyGamesWon++;
                break;
        }
        // A mode may be listed several times. The test for winStreakAllGameModes makes a set of
        // the list, so normal, normal, hardcore, daily passes.
        if (CountsForStreak(mode))
            Progress.fullSteak.Add(mode);
    }

    /// <summary>False when the profile holds the achievement already.</summary>
    private static bool Record(AchievementType type)
    {
        if (Progress.IsCompleted(type))
            return false;

        Progress.completedAchievementsList.Add(new AchievementData(type));
        Profile.Save();
        return true;
    }

    private static void ReportAllAgain()
    {
        // The list is enumerated as it stands, so the service call must not add or remove entries.
        foreach (
            var completed in Progress.completedAchievementsList.Where(entry => entry.achievementType != BossLevelDemo)
        )
            GameServiceManager.Instance.ReportAchievementCompleted(completed.achievementType.ToString());
    }

    private IEnumerator<Wait> CoAnnounceQueued()
    {
        while (notificationQueue.TryDequeue(out var type))
        {
            // The end scene has no canvas to show a notice on.
            while (SceneManager.FindByTag(Tags.UICanvas) is null)
                yield return Wait.Seconds(1);

            var notice = NotificationPrefab.Create();
            notice.DisplayText(Markup.Headed(Terms.Get(Term.AchievementCompleted), Terms.Get($"{type}.name")), type);
            // A notice destroyed before it finishes also ends the wait; otherwise the entries
            // behind it would be stuck.
            yield return Wait.Until(() => notice.IsDestroyed || !notice.IsDisplaying);
            yield return Wait.Seconds(1);
        }
    }
}
