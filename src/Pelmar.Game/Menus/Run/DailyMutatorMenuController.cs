/*
 * Adds a row for each of the day's mutators before opening. isDone only mirrors whether the menu
 * is open, so it is also true before Display runs.
 */
namespace Pelmar.Game.Menus;

/// <summary>Lists the three rules that today's daily run changes.</summary>
public sealed class DailyMutatorMenuController : Menu
{
    public required RowList<DailyMutatorItemController> rows;

    public bool isDone => !IsOpen;

    protected override float CloseAreaDelay => GuardedCloseAreaDelay;

    public void Display()
    {
        foreach (var mutator in DailyGameManager.Instance.GetDailyMutators())
            rows.Add().Display(mutator);
        Open("DailyMutatorMenu");
    }
}
