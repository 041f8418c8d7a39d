/*
 * Fills the list with a row for each achievement type except BossLevelDemo, then opens the menu;
 * each row looks up its own progress.
 */
namespace Pelmar.Game.Menus;

/// <summary>The list of all achievements, earned or not.</summary>
public sealed class AchievementMenuController : SubMenu
{
    public required RowList<AchievementMenuItemController> rows;

    protected override float CloseAreaDelay => GuardedCloseAreaDelay;

    public void Display()
    {
        foreach (var type in Enum.GetValues<AchievementType>().Where(type => type != AchievementType.BossLevelDemo))
            rows.Add().Display(type);
        Open("AchievementMenu");
    }
}
