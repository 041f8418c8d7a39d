/*
 * Runs the turn loop from the end of the hero's action to his next choice. CoNextTurn closes
 * input, reports kills, lets fire, dynamite and foes answer in that order, and removes the dead.
 * Only then does it choose between defeat, the end of a replay, the end of the stage and a new
 * player turn. The foes' order and the turn's random stream are seeded from turn, so the same turn
 * number gives the same draws.
 */
namespace Pelmar.Game.Rules;

// Everything between two actions of the player.
public sealed partial class GameController
{
    /// <summary>
    /// Ticks are counted from the tile's burnTimer: starting at 0, a fire keeps its size on the
    /// first tick, shrinks on the second and goes out on the third.
    /// </summary>
    private const int FireShrinksAt = 2;
    private const int FireGoesOutAt = 3;
    private const int DynamiteExplodesAt = 2;

    /// <summary>Hands the turn to the board and the enemies, once the hero's action is done.</summary>
    public void EndPlayerTurn() => Run(CoNextTurn());

    public IEnumerator<Wait> CoNextTurn()
    {
        ClosePlayerTurn();
        ReportKillAchievements();
        yield return Run(CoAnswerHero());
        ForgetTheDead();

        // Death is asked first, so a hero who falls on the turn that clears the stage has still
        // lost. The replay comes next, so that it can neither finish a stage nor open another
        // turn.
        if (player.isDead)
            yield return Run(CoLose());
        else if (isReplay)
            EndReplayAlive();
        else if (IsStageCleared())
            yield return Run(CoFinishStage());
        else
            yield return Run(CoBeginPlayerTurn());
    }

    /// <summary>In a puzzle, draws the order of the coming enemy phase and shows it.</summary>
    public void UpdateTurnOrder()
    {
        puzzleModeTurnOrder = ShuffledFoes();
        uiController.ToggleTurnOrderDisplay(true);
    }

    private List<Unit> ShuffledFoes()
    {
        var foes = units.FindAll(unit => unit.IsFoe);
        // The same turn and the same list of foes give the same order. A puzzle draws it ahead to
        // show it; other modes draw it when the enemy phase begins.
        foes.ShuffleWithSeed(new SeededRandom(turn));
        return foes;
    }

    private void ClosePlayerTurn()
    {
        DebugWrapper.Log($"Turn {turn} started.");
        canTapValue = false;
        isPlayerTurn = false;
        // Seeding again each turn keeps this turn's draws independent of how many were made in
        // earlier ones.
        seededRandForTurnActions = new(turn);
        ricochetAmount = 0;

        ToggleDangerZones(false);
        ClearChoices();
        cylinderController.DisableAllBullets();
        cylinderController.ToggleCylinderButtonLock(true);
        uiController.ToggleTurnOrderDisplay(false);
        uiController.ResetThreatMarkers();
    }

    private void ReportKillAchievements()
    {
        ReportAt(3, enemiesKilledThisTurn, AchievementType.kill3OrMoreEnemiesIn1Turn);
        ReportAt(2, enemiesKilledWithExplosionThisTurn, AchievementType.kill2OrMoreEnemiesWithExplosion);
        ReportAt(3, enemiesKilledWithoutMovement, AchievementType.kill3OrMoreEnemiesWithoutChangingPosition);
        ReportAt(3, enemiesKilledWithRicochet, AchievementType.kill3OrMoreEnemiesWithRicochet);
        ReportAt(5, enemiesKilledWithoutFullReload, AchievementType.kill5orMoreEnemiesWithoutFullReload);
        ReportAt(3, enemiesKilledWithFire, AchievementType.kill3OrMoreEnemiesWithFireInOneLevel);
        // Only the two counts of a single turn are zeroed here. The others run on, so one that
        // stays at its threshold is reported again after the next action.
        enemiesKilledThisTurn = enemiesKilledWithExplosionThisTurn = 0;

        static void ReportAt(int threshold, int kills, AchievementType achievement)
        {
            if (kills >= threshold)
                Report(achievement);
        }
    }

    private static void Report(AchievementType achievement) =>
        AchievementManager.Instance.ReportAchievementCompleted(achievement);

    /// <summary>Lets the board and the enemies answer the hero's action.</summary>
    private IEnumerator<Wait> CoAnswerHero()
    {
        // While extra turns are left, fire, fuses and foes all stand still. With one left, this
        // answer is skipped, CoBeginPlayerTurn lowers the count to 0, and the next action is
        // answered.
        if (player.isDead || amountOfExtraTurns > 0)
            yield break;

        TickFire();
        yield return Run(CoTickDynamite());
        yield return Run(CoEnemyPhase());
    }

    private void TickFire()
    {
        // Burning oil is passed over, so its timer does not advance here. The list is read while
        // the loop runs, so BurnOut must not add or remove tiles.
        foreach (var tile in levelGenerator.hexTiles.Where(tile => tile is { isBurning: true, IsOil: false }))
        {
            tile.burnTimer++;
            if (tile.burnTimer == FireShrinksAt)
                tile.hexTileUI.ToggleFireScale(new(0.5f, 0.5f, 0.75f), true);
            else if (tile.burnTimer == FireGoesOutAt)
                BurnOut(tile);
        }
    }

    private IEnumerator<Wait> CoTickDynamite()
    {
        // FindAll makes a copy, so an explosion may change units during the loop. An earlier blast
        // may also have killed a later stick, hence the check for the dead.
        foreach (var dynamite in units.FindAll(unit => unit.unitType == UnitType.dynamite))
        {
            if (dynamite.isDead)
                continue;

            // From 0, the first tick shows the fuse and the second sets off the explosion.
            dynamite.dynamiteTimer++;
            if (dynamite.dynamiteTimer == DynamiteExplodesAt)
                yield return Run(CoExplode(dynamite));
            else if (dynamite.dynamiteTimer == 1)
                dynamite.unitUI.DisplayDynamiteFuse();
        }
    }

    private IEnumerator<Wait> CoEnemyPhase()
    {
        // A puzzle's order was drawn before the hero acted, so it may still name foes that he has
        // just killed.
        puzzleModeTurnOrder.RemoveAll(foe => foe.isDead);
        var order = gameMode == GameMode.puzzle ? puzzleModeTurnOrder : ShuffledFoes();
        enemyAIController.amountOfEnemiesTargetingPelmar = 0;

        // The pool may hand a fallen foe's object to a thrown dynamite before its place comes; the id tells them apart.
        foreach (var (foe, id) in order.ConvertAll(foe => (foe, foe.unitID)))
        {
            // Asked at each foe's place and not once beforehand, because an earlier foe's action
            // may have killed the hero or this foe.
            if (!player.isDead && !foe.isDead && foe.unitID == id)
                yield return Run(CoLetAct(foe));
        }
    }

    private IEnumerator<Wait> CoLetAct(Unit foe)
    {
        if (foe.isStunned)
        {
            // The stars stay over its head until it next acts.
            foe.isStunned = false;
            yield break;
        }

        foe.ToggleStun(false);
        if (foe.unitType == UnitType.boss)
        {
            yield return Run(enemyAIController.CoAIBoss(foe));
            yield break;
        }

        DebugWrapper.Log($"**** AI UNIT START: {foe}");
        yield return Run(enemyAIController.CoAIEnemy(foe));
        DebugWrapper.Log($"**** AI UNIT DONE: {foe}");
    }

    /// <summary>
    /// The dead stay listed with isDead set while the foes act, and leave here together: from
    /// units, from the tiles and as targets. A reference kept longer could point at an object that
    /// the pool has reused.
    /// </summary>
    private void ForgetTheDead()
    {
        hexTilesWithUnitsThatDiedLastTurn.Clear();
        units.RemoveAll(unit => unit.isDead);
        foreach (var tile in levelGenerator.hexTiles)
            tile.hexTileUnits.RemoveAll(unit => unit.isDead);
        foreach (var unit in units.Where(unit => unit.targetUnitToAttack is { isDead: true }))
            unit.targetUnitToAttack = null;

        DebugWrapper.Log("Remove dead units.");
        DebugWrapper.Log($"units count: {units.Count}");
        DebugWrapper.Log($"Amount of alive enemies and bosses :{units.Count(unit => unit.IsFoe)}");
        DebugWrapper.Log($"Enemies acted, Player isStunned state: {player.isStunned}, Player is dead: {player.isDead}");
    }

    private IEnumerator<Wait> CoBeginPlayerTurn()
    {
        DebugWrapper.Log("Game has not ended.");
        if (!IsBossStage)
            yield return Run(enemyWaveController.CoCheckForNextEnemyWave(isFirstSpawn: false));

        uiController.UpdateUI(false);
        // Raised before the order is drawn and the game is saved, so both belong to the turn now
        // opening.
        turn++;
        amountOfExtraTurns--;
        if (gameMode == GameMode.puzzle)
            UpdateTurnOrder();

        // The flag is lowered before the turn is passed on, or the loop would skip his turns
        // without end. EndPlayerTurn starts a fresh round that is not awaited, and nothing is
        // offered or saved in between.
        if (player.isStunned)
        {
            player.isStunned = false;
            yield return Wait.Seconds(1);
            EndPlayerTurn();
            yield break;
        }

        player.ToggleStun(false);
        yield return Run(CoReadyRevolver());
        ShowThreats();
        // Saved once the wave, the turn number and the reload are settled, so a resumed run opens
        // on this same turn.
        if (!IsTutorial)
            gameSaveController.SaveGameState(canSaveLevelReloadData: false);

        if (GamePadManager.InUse && tutorialController.WantsChambersEmptied)
            gamePadInteractionController.ToggleSelectionState(GamePadSelectionState.shoot);
        else
            OfferMoves();

        // A lesson may close the gate again when it hears of the turn.
        OpenGate();
        TutorialEvents.OnTurnComplete?.Invoke();
    }

    private IEnumerator<Wait> CoReadyRevolver()
    {
        if (!cylinderController.Node.IsActive)
            yield break;

        // The reload check comes before the display is updated, so refilled chambers show at once.
        // In the tutorial it waits until the cylinder is visible.
        if (!IsTutorial || tutorialController.cylinderIsVisible)
            yield return Run(cylinderController.CoCheckFullReload());
        yield return Run(cylinderController.CoUpdateBulletUI());
    }

    private void ShowThreats()
    {
        ToggleDangerZones(true);
        abilityButtonUIController.UpdateAbilityButtonInteractivity();
        uiController.UpdateUI(false);
        // ClosePlayerTurn resets these markers, so they do not pile up from turn to turn.
        foreach (var attacker in units.Where(unit => unit.currentEnemyTargetState == EnemyTargetState.Attack))
            uiController.AddNewThreatMarker(attacker.currentTile);
    }
}
