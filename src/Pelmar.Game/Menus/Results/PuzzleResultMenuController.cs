/*
 * Sums up a solved puzzle, reports it to the leaderboard and the achievements, and then opens;
 * continuing and closing both load a scene instead of dismissing the dialog.
 */
namespace Pelmar.Game.Menus;

/// <summary>The screen after a solved puzzle. It opens before the profile's level has moved on.</summary>
public sealed class PuzzleResultMenuController : Menu
{
    public required Label resultText;

    public void Display(int retries)
    {
        // A stored level of 4 is shown, submitted and reported as 5. In the same way, 0 retries
        // read as 1 attempt.
        var level = PersistentDataManager.Instance.generalSaveData.currentPuzzleLevel + 1;
        resultText.Text =
            Terms.Get(Term.PuzzleResultMenuDesc).Replace("#", $"{level}")
            + $"<br>{Terms.Get(Term.PuzzleResultMenuTurns)}: {GameController.Instance.turn}"
            + $"<br>{Terms.Get(Term.PuzzleResultMenuAttempts)}: {retries + 1}";

        var services = GameServiceManager.Instance;
        services.SubmitPuzzleScore(level, GameServiceManager.leaderboardType[(int)GameMode.puzzle]);
        AchievementManager.Instance.ReportPuzzlesSolved(level);
        Open("PuzzleResultMenu");
    }

    public void Continue() => LeaveFor(SceneNames.GameScene);

    /// <summary>
    /// The back key and the close area come through here too, so they leave the board as well.
    /// </summary>
    public override void Close() => LeaveFor(SceneNames.MainScene);

    private void LeaveFor(string scene)
    {
        if (TryEnd())
            LoadManager.Instance.LoadScene(scene);
    }
}
