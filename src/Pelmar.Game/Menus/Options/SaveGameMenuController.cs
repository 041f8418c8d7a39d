/*
 * Settles what happens to a saved run: Continue enters the game and leaves the save alone, Abandon
 * clears it and refreshes the main menu.
 */
namespace Pelmar.Game.Menus;

/// <summary>Asks whether to continue a mode's saved run or to abandon it.</summary>
public sealed class SaveGameMenuController : Menu
{
    /// <summary>
    /// Set by Display and read by Abandon, so Display must come first.
    /// </summary>
    private GameMode gameMode;

    public void Display(GameMode mode)
    {
        gameMode = mode;
        Open("SaveGameMenu");
    }

    public void Continue()
    {
        if (TryEnd())
            MainController.Instance.EnterGame();
    }

    public void Abandon()
    {
        if (!TryEnd())
            return;

        var mainMenu = MainController.Instance;
        PersistentDataManager.Instance.ClearGameSave(gameMode);
        mainMenu.ToggleMode((int)gameMode);
        // Run on the main menu, since this menu is dismissed next.
        mainMenu.Run(mainMenu.CoDailyPlayedCheck());
        Dismiss();
    }
}
