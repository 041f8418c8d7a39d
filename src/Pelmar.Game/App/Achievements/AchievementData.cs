/*
 * Wraps an achievement type as an entry of the profile's completed list.
 */
namespace Pelmar.Game.App;

/// <summary>A completed achievement.</summary>
public sealed class AchievementData(AchievementType achievementType)
{
    public AchievementType achievementType = achievementType;
}
