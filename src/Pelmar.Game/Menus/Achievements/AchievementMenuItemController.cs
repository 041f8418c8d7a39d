/*
 * Fills a row from the save data: the completion flag picks the badge, and Describe writes the
 * player's count into the translated description. Types without a counter keep their text as it
 * is.
 */
namespace Pelmar.Game.Menus;

/// <summary>One row of the achievement list: a badge, a name, and what to do with how far the player has got.</summary>
public sealed class AchievementMenuItemController : Component
{
    public required Image icon;
    public required Label descText;

    public void Display(AchievementType type)
    {
        var isCompleted = PersistentDataManager.Instance.achievements.IsCompleted(type);
        icon.Sprite = Sprites.Badge(type, isCompleted);
        descText.Text = Markup.Headed(Terms.Get(Term.Name(type)), Describe(type, isCompleted));
    }

    private static string Describe(AchievementType type, bool isCompleted)
    {
        var text = Terms.Get(Term.Desc(type));
        var progress = PersistentDataManager.Instance.achievements;
        var puzzles = PersistentDataManager.Instance.generalSaveData.currentPuzzleLevel;
        // A completed streak is shown as 3/3 whatever the running streak is now, which may be
        // shorter again.
        return type switch
        {
            AchievementType.win25NormalGames => OutOf(25, progress.normalGamesWon),
            AchievementType.win25ExpertGames => OutOf(25, progress.expertGamesWon),
            AchievementType.winStreak3NormalGames => OutOf(3, isCompleted ? 3 : progress.normalGamesStreak),
            AchievementType.winStreak3ExpertGames => OutOf(3, isCompleted ? 3 : progress.expertGamesStreak),
            AchievementType.complete100PuzzleLevels => PuzzlesUpTo(100),
            AchievementType.complete500PuzzleLevels => PuzzlesUpTo(500),
            AchievementType.complete1000PuzzleLevels => PuzzlesUpTo(1000),
            _ => text,
        };

        // Finds the goal as digits in the text: for goal 25 and count 7, "25" becomes "7/25", and
        // count 30 gives "25/25". A translation must hold the number in digits or no progress
        // shows.
        string OutOf(int goal, int count) => text.Replace($"{goal}", $"{Math.Min(count, goal)}/{goal}");

        // Only the count goes in, in place of "#": 640 puzzles show as 500 for the goal of 500.
        string PuzzlesUpTo(int goal) => text.Replace("#", $"{Math.Min(puzzles, goal)}");
    }
}
