/*
 * Runs the menu over a game in progress. The actions that end or skip something call TryEnd first
 * and do nothing if it refuses, then work on the game controller or load a scene. The buttons for
 * other menus hand over to a template instead and leave the run as it is.
 */
namespace Pelmar.Game.Menus;

/// <summary>The game scene's menu: volumes, the manual, achievements, reports, and the ways to leave a run.</summary>
public sealed class PauseMenuController : Menu
{
    public required Button abandonButton;
    public required Label abandonButtonText;
    public required Template<EnemyPreviewMenuController> enemyManualTemplate;
    public required Template<AchievementMenuController> achievementMenuTemplate;
    public required Template<BugReportMenuController> bugReportMenuTemplate;
    public required Template<DebugMenuController> debugMenuTemplate;

    protected override float CloseAreaDelay => GuardedCloseAreaDelay;

    private static GameController Game => GameController.Instance;

    public void Display()
    {
        // When a pause menu is already open, this new instance goes back to the pool, so that two
        // never stack.
        if (FindOpen<PauseMenuController>() is not null)
        {
            Pool.Despawn(Node);
            return;
        }

        // A tutorial run cannot be abandoned from here.
        abandonButton.Node.IsActive = !Game.tutorialController.isTutorial;
        if (Game.gameMode == GameMode.puzzle)
            abandonButtonText.Text = Terms.Get(Term.ButtonRestart);
        Open("PauseMenu");
    }

    /// <summary>Abandons the run. A puzzle starts over instead.</summary>
    public void Quit()
    {
        if (!TryEnd())
            return;

        // The save is cleared before either way out, so the reloaded game scene does not find the
        // old puzzle run.
        PersistentDataManager.Instance.ClearGameSave(Game.gameMode);
        if (Game.gameMode == GameMode.puzzle)
        {
            LoadManager.Instance.LoadScene(SceneNames.GameScene);
            return;
        }
        // Outside puzzle mode the scene stays, so the menu has to be dismissed before the result
        // is shown over the game.
        Dismiss();
        Game.uiController.DisplayResult(wasAbandon: true);
    }

    /// <summary>Leaves for the main menu; the run was saved when the turn began.</summary>
    public void SaveAndQuit()
    {
        if (!TryEnd())
            return;

        Game.tutorialController.stateMachine.Exit();
        LoadManager.Instance.LoadScene(SceneNames.MainScene);
    }

    public void SkipStage()
    {
        if (!TryEnd())
            return;

        Dismiss();
        // The coroutine runs on the game controller, not on this menu, which has just been
        // dismissed.
        Game.Run(Game.CoNextStage());
    }

    public void Manual() => HandOverTo(enemyManualTemplate, manual => manual.Display(UnitItemType.Axe));

    public void Achievements() => HandOverTo(achievementMenuTemplate, menu => menu.Display());

    public void ReportBug() => HandOverTo(bugReportMenuTemplate, menu => menu.Display());

    public void DebugMenu() => HandOverTo(debugMenuTemplate, menu => menu.Display());
}
