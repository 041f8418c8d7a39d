using System.Text.Json.Serialization;

namespace Pelmar.Game.App;

/// <summary>The completed achievements, and the wins and streaks that lead to more.</summary>
public sealed class Achievements
{
    [JsonConverter(typeof(SkipDamaged<AchievementData>))]
    public List<AchievementData> completedAchievementsList = [];
    public int normalGamesWon;
    public int expertGamesWon;
    public int dailyGamesWon;
    public int normalGamesStreak;
    public int expertGamesStreak;

    /// <summary>The mode of every win since the last loss.</summary>
    [JsonConverter(typeof(SkipDamaged<GameMode>))]
    public List<GameMode> fullSteak = [];

    public bool IsCompleted(AchievementType type) => completedAchievementsList.Exists(a => a.achievementType == type);
}
