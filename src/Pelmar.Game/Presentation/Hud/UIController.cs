/*
 * Writes the HUD's counters from the running game and the saved profile, and opens the menus that
 * belong to it. UpdateUI chooses by mode what each counter says and passes the texts to
 * ShowCounters, which sets all four together, so a counter without a use is blanked rather than
 * left with old text. The counters are not refreshed every frame: after a change in lives, turn,
 * wave or boss health, UpdateUI has to be called.
 */
namespace Pelmar.Game.Presentation;

/// <summary>The game's HUD. This file has its counters and opens its menus.</summary>
public sealed partial class UIController : Component
{
    /// <summary>
    /// HeartFloaterController also aims at this label, so moving it moves the end of the heart's
    /// flight.
    /// </summary>
    public required Label lifesText;
    public required Label turnsText;
    public required Label stageText;
    public required Label wavesText;

    /// <summary>What wins the board, shown under the counters while a puzzle is played.</summary>
    public required Label goalText;

    public required Template<ResultMenuController> ResultMenuPrefab;
    public required Template<DailyMutatorMenuController> DailyMutatorMenuPrefab;
    public required Template<EnemyPreviewMenuController> EnemyManualMenuPrefab;
    public required Template<ObstaclePreviewMenu> ObstacleManualMenuPrefab;
    public required Template<DeathWarningMenuController> DeathWarningMenuPrefab;
    public required Template<PuzzleResultMenuController> PuzzleResultMenuPrefab;

    /// <summary>The whole HUD.</summary>
    public required Node GameUI;

    public required Node pauseButtonGame;
    public required Node dailyMutatorButton;
    public required Node tutorialCanvas;
    public required RectNode bottomUI;
    public required Node cylinderRotationButton;

    private static GameController Game => GameController.Instance;

    /// <summary>
    /// Counts waves by what has left stageData: with 5 waves in all and 2 still in the list, it
    /// reads 3/5.
    /// </summary>
    private static string WavesCounter =>
        $"{Markup.SkullIcon}{Game.maxWaves - Game.enemyWaveController.stageData.Count}/{Game.maxWaves}";

    /// <summary>
    /// Empty when there is no boss among the units or its health has run out.
    /// </summary>
    private static string BossCounter =>
        Game.units.Find(unit => unit.unitType == UnitType.boss) is { health: > 0 } boss
            ? Markup.SkullIcon + Markup.Hearts(boss.health)
            : "";

    /// <summary>Rewrites the counters; the lives can be left alone while a new one is still flying in.</summary>
    public void UpdateUI(bool ignoreLife = false)
    {
        var profile = PersistentDataManager.Instance;
        goalText.Text = Game.gameMode == GameMode.puzzle && !Game.isReplay ? Terms.Get(Term.PuzzleGoal) : "";
        // Replay is tested first, as it blanks the counters whatever the mode. The puzzle level is
        // stored from zero, so level 0 reads 1. Modes other than puzzle, normal and daily show a
        // fixed single life; normal and daily take theirs from the saved run, and without one the
        // counters keep their old texts.
        if (Game.isReplay)
            ShowCounters("", "", "", "");
        else if (Game.gameMode == GameMode.puzzle)
            ShowCounters(Markup.StageIcon + (profile.generalSaveData.currentPuzzleLevel + 1), WavesCounter, "", "");
        else if (Game.gameMode is not (GameMode.normal or GameMode.daily))
            ShowRunCounters(lives: 1, ignoreLife);
        else if (profile.SavedRun(Game.gameMode) is { } run)
            ShowRunCounters(run.amountOfRestartsLeft, ignoreLife);
        else
            Log.Warning($"[UIController] No active save found for mode {Game.gameMode}, skipping life update.");
    }

    public void ToggleUI(bool isVisible) => GameUI.IsActive = isVisible;

    /// <summary>Pulses the extra-turn cards for as long as the hero has extra turns.</summary>
    public IEnumerator<Wait> CoDisplayExtraTurnVisual()
    {
        // Gathered once, so a card added during the pulsing does not join in.
        var cards = Game.specialBulletUIController.cardUIs.FindAll(card =>
            card.bulletUpgradeType == BulletUpgradeType.extraTurnOnFullReload
        );
        // Checked once per full beat of 0.4 seconds, so the loop ends after the cards have been
        // sent back to scale 1, not while they are enlarged.
        while (Game.amountOfExtraTurns > 0)
        {
            cards.ForEach(card => card.Node.TweenScale(1.1f, 0.2f).Eased(Ease.OutSine));
            yield return Wait.Seconds(0.2f);
            cards.ForEach(card => card.Node.TweenScale(1, 0.2f).Eased(Ease.InSine));
            yield return Wait.Seconds(0.2f);
        }
    }

    public void Pause()
    {
        // Does nothing over an open menu. Otherwise it needs taps to be allowed, except in the
        // tutorial, where pausing works even while they are blocked.
        if (!Menu.AnyOpen && (Game.canTap || Game.tutorialController.isTutorial))
            Pool.Spawn<PauseMenuController>(Templates.PauseMenu).Display();
    }

    public void DisplayResult(bool wasAbandon)
    {
        // The run is over, so the gate stays shut when the menu has gone.
        Game.canTapValue = false;
        ResultMenuPrefab.Create().Display(wasAbandon);
    }

    /// <summary>
    /// Opens the menu without asking canTap and hands it to the caller; the HUD button goes through
    /// DisplayMutatorMenuButton, which does ask.
    /// </summary>
    public DailyMutatorMenuController DisplayMutatorMenu()
    {
        var menu = DailyMutatorMenuPrefab.Create();
        menu.Display();
        return menu;
    }

    public void DisplayMutatorMenuButton()
    {
        if (Game.canTap)
            DisplayMutatorMenu();
    }

    public void DisplayEnemyManual(UnitItemType unitItemType) => EnemyManualMenuPrefab.Create().Display(unitItemType);

    public void DisplayObstacleManual(UnitType unitType) => ObstacleManualMenuPrefab.Create().Display(unitType);

    public void DisplayPuzzleResultMenu(int retries) => PuzzleResultMenuPrefab.Create().Display(retries);

    /// <summary>
    /// Decided once at start: the button shows only in daily mode and after the tutorial
    /// introduction has been shown.
    /// </summary>
    protected override void OnStart() =>
        dailyMutatorButton.IsActive =
            PersistentDataManager.Instance.generalSaveData
                is { currentGameMode: GameMode.daily, hasShownTutorialIntroduction: true };

    /// <summary>
    /// Goes through the same checks as the pause button, so leaving the app during a blocked moment
    /// opens no menu. Coming back does nothing here.
    /// </summary>
    protected override void OnAppPaused(bool isPaused)
    {
        if (isPaused)
            Pause();
    }

    /// <summary>
    /// With ignoreLife the label gets its own text back, which keeps the old number of lives while
    /// the other three counters move on. On a boss stage the boss's hearts take the place of the
    /// wave count.
    /// </summary>
    private void ShowRunCounters(int lives, bool ignoreLife) =>
        ShowCounters(
            ignoreLife ? lifesText.Text : Markup.LifeIcon + lives,
            Markup.TurnIcon + Game.turn,
            $"{Markup.StageIcon}{Game.stage}/{Game.maxStage}",
            Game.IsBossStage ? BossCounter : WavesCounter
        );

    private void ShowCounters(string lives, string turns, string stage, string waves) =>
        (lifesText.Text, turnsText.Text, stageText.Text, wavesText.Text) = (lives, turns, stage, waves);
}
