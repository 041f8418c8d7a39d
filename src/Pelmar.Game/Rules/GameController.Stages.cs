/*
 * Moves a run over the boundary between stages. CoFinishStage shows the result after the boss,
 * completes a puzzle, or starts CoNextStage, which clears the old board, raises the stage number,
 * builds and reveals the new board, saves and opens the first turn. CoLose is its counterpart
 * after the hero's death. CoClearLevel is the shared teardown: the next stage, a restart and a
 * replay run it before a board is set up again.
 */
namespace Pelmar.Game.Rules;

// How a stage ends, and how the next board comes about.
public sealed partial class GameController
{
    private const float CameraCentringSeconds = 0.4f;

    /// <summary>Whether another stage of this run follows the current one.</summary>
    public bool HasNextStage => !IsBossStage && !IsTutorial && gameMode != GameMode.puzzle;

    /// <summary>
    /// Read twice for a new stage, for the heart shown in CoRevealStage and for the life added in
    /// CoNextStage, so that the two agree.
    /// </summary>
    private bool StageGrantsLife => gameMode == GameMode.normal || HasMutator(DailyMutators.LifeOnLevelComplete);

    private Wait DeathCameraRests => Wait.Until(() => !deathCameraRigController.deathCamIsRunning);

    /// <summary>Rides to the next stage and opens its first turn.</summary>
    public IEnumerator<Wait> CoNextStage()
    {
        if (!HasNextStage)
            yield break;

        // These counts run over several turns, so they are zeroed here to keep one stage's kills
        // out of the next stage's achievements.
        enemiesKilledWithoutFullReload = enemiesKilledWithFire = enemiesKilledWithoutMovement = 0;
        yield return Run(CoClearLevel());
        stage++;
        levelTransitionController.Run(levelTransitionController.CoDisplayLevelTransition());
        // The transition runs on its own controller, and nothing is built until it reports that it
        // is done. CoRevealStage later fades its mask away.
        yield return Wait.Until(() => levelTransitionController.isDone);

        yield return Run(CoBuildBoard());
        cameraController.CenterCameraOnGrid(true, player.currentTile, CameraCentringSeconds);
        interactionController.currentInteractionPhase = InteractionPhase.playerMove;
        DebugWrapper.Log($"Stage: {stage} -> Max: {maxStage}");
        if (IsBossStage)
            yield return Run(enemyWaveController.CoSpawnBoss());

        // Stays null when no boss is on the board. That null selects the ordinary music in
        // CoRevealStage and skips the boss's move below.
        var boss = units.Find(unit => unit.unitType == UnitType.boss);
        yield return Run(CoRevealStage(boss));
        if (!IsBossStage)
        {
            yield return Run(enemyWaveController.CoCreateNextStage(stage));
            yield return Run(enemyWaveController.CoCheckForNextEnemyWave(isFirstSpawn: false));
        }

        // The life is saved with the stage that earned it, or quitting in between would earn it twice.
        if (StageGrantsLife && SavedRun is { } run)
            run.amountOfRestartsLeft++;
        // The opening of a stage is saved with true and the turns within it with false; a stage
        // restart reads levelReloadGameState.
        gameSaveController.SaveGameState(canSaveLevelReloadData: true);

        // The boss acts once before the hero's first turn, and the danger zones are drawn after
        // that, so they follow from what he has just done.
        if (boss is not null)
            yield return Run(enemyAIController.CoAIBoss(boss));
        ToggleDangerZones(true);
        abilityButtonUIController.UpdateAbilityButtonInteractivity();
        OfferMoves();
        OpenGate();
        cameraController.canMoveCamera = true;
        uiController.UpdateUI(ignoreLife: true);
    }

    /// <summary>Starts the stage again from its first turn, or else starts the game afresh.</summary>
    public IEnumerator<Wait> CoRestart(bool isStageRestart)
    {
        yield return Run(CoClearLevel());
        gameRestarted |= isStageRestart;
        // This is started but not awaited, so the end of CoRestart does not mean that the new
        // board is ready.
        Run(CoStartGame(isStageRestart));
    }

    /// <summary>Returns everything on and around the board to the pool.</summary>
    public IEnumerator<Wait> CoClearLevel()
    {
        canTapValue = false;
        isPlayerTurn = false;
        // Units go before the tiles, because ClearUnits takes each one off its current tile.
        ClearUnits();
        // Fire is put out before the tiles go back to the pool, or a reused tile could come up
        // burning.
        foreach (var tile in levelGenerator.hexTiles)
            tile.hexTileUI.ToggleFire(false);
        DespawnAll(levelGenerator.hexTiles, tile => tile.Node);
        DespawnAll(levelGenerator.rockObjects, rock => rock);
        DespawnAll(levelGenerator.decorations, decoration => decoration);
        DespawnAll(levelGenerator.crows, crow => crow);
        // This list is only emptied, since the rocks' nodes were despawned through rockObjects.
        levelGenerator.rocks.Clear();

        enemyWaveController.enemySpawnCue.Clear();
        enemyWaveController.stageData.Clear();
        uiController.ResetSpawnMarkers();
        uiController.ResetThreatMarkers();
        yield return Wait.Frame;
    }

    /// <summary>Returns the living and the fallen to the pool, and leaves the board itself.</summary>
    public void ClearUnits()
    {
        enemyAIController.ClearThrowPreviews();
        units.ForEach(unit => unit.currentTile.RemoveUnit(unit));
        // ForgetTheDead takes fallen units out of this list, so their nodes are returned through
        // deadUnitsToClear instead.
        DespawnAll(units, unit => unit.Node);
        DespawnAll(deadUnitsToClear, unit => unit.Node);
        hexTilesWithUnitsThatDiedLastTurn.Clear();
    }

    /// <summary>
    /// Empties the caller's own list once its nodes are despawned. Otherwise it would still refer
    /// to objects that the pool may hand out again for something else.
    /// </summary>
    private static void DespawnAll<T>(List<T> pooled, Func<T, Node> nodeOf)
    {
        foreach (var item in pooled)
            Pool.Despawn(nodeOf(item));
        pooled.Clear();
    }

    /// <summary>
    /// A board without foes is not enough: the waves must be completed too, or the turn loop goes
    /// on and asks for the next wave. The tutorial never counts as cleared here.
    /// </summary>
    private bool IsStageCleared() =>
        !IsTutorial && !units.Exists(unit => unit.IsFoe) && enemyWaveController.CheckStageCompleted();

    private IEnumerator<Wait> CoLose()
    {
        yield return DeathCameraRests;
        // A replayed death only lowers the flag that CoStartReplay waits for. This is asked first,
        // or replaying a puzzle would count another retry and reload the scene.
        if (isReplay)
            isReplayIsPlaying = false;
        else if (IsTutorial)
            yield break;
        else if (gameMode == GameMode.puzzle)
            RetryPuzzle();
        else
            uiController.DisplayResult(false);
    }

    private IEnumerator<Wait> CoFinishStage()
    {
        player.ToggleStun(false);
        cameraController.canMoveCamera = false;
        // The boss stage has no successor, so it ends in the result menu once the death camera
        // rests.
        if (IsBossStage)
        {
            yield return DeathCameraRests;
            uiController.DisplayResult(false);
            yield break;
        }

        uiController.ToggleUI(false);
        yield return Run(cameraController.CoFocusOnPelmar());
        if (gameMode == GameMode.puzzle)
            CompletePuzzle();
        else
            Run(CoNextStage());
    }

    private static void RetryPuzzle()
    {
        // The count is raised and saved before the scene is loaded again, so the new attempt
        // starts with it. The puzzle level itself stays the same.
        Profile.generalSaveData.currentPuzzleLevelRetries++;
        Profile.Save();
        LoadManager.Instance.LoadScene(SceneNames.GameScene);
    }

    private void CompletePuzzle()
    {
        var progress = Profile.generalSaveData;
        Profile.ClearGameSave(GameMode.puzzle);
        // The menu must get the retries before they are reset: after two failed attempts it is
        // given 2, and the profile is then saved with the next level and 0 retries.
        uiController.DisplayPuzzleResultMenu(progress.currentPuzzleLevelRetries);
        progress.currentPuzzleLevel++;
        progress.currentPuzzleLevelRetries = 0;
        Profile.Save();
    }

    /// <summary>Generates the stage's board and puts the hero on it with a full revolver.</summary>
    private IEnumerator<Wait> CoBuildBoard()
    {
        yield return Run(levelGenerator.CoGenerateLevel());
        yield return Run(levelGenerator.CoSpawnPlayer());
        ShowBuild();
        cylinderController.Setup(canAddExplosiveBullet: true);
        // This comes last because it reads both the tiles and the hero's position.
        FaceOpeningView();
    }

    /// <summary>
    /// Turns the hero towards the side from which his new board is best seen, since the camera comes round to face him.
    /// </summary>
    private void FaceOpeningView()
    {
        var tiles = levelGenerator.hexTiles.ConvertAll(tile => tile.Position);
        var heading = OpeningHeading.Choose(
            tiles,
            player.Position,
            cameraController.LensFor,
            PinchRotate.YawFacing(player)
        );
        // The hero looks the opposite way to the chosen heading: for a heading of 30 he is turned
        // to 210, before wrapping.
        player.Node.LocalEuler = new(0, Rotations.Wrap(heading + 180), 0);
    }

    private void ShowBuild()
    {
        abilityButtonUIController.Setup();
        specialBulletUIController.Setup();
    }

    private IEnumerator<Wait> CoRevealStage(Unit? boss)
    {
        uiController.ToggleUI(true);
        levelTransitionController.Run(levelTransitionController.CoToggleMaskFade(false));
        if (boss is not null)
            yield return Run(CoRevealBoss(boss));
        else
            AudioManager.Instance.PlayGamePlayMusic(gameMode == GameMode.puzzle);

        cameraController.RotateCameraToFacePlayer();
        // The move takes 2 seconds but is not awaited. The stage goes on after 1 second, or after
        // 2 when a heart is shown.
        cameraController.cameraTransform.TweenLocalPosition(OpeningHeading.RestingOffset, 2).Eased(Ease.InOutSine);
        yield return Wait.Seconds(1);
        if (StageGrantsLife)
        {
            yield return Wait.Seconds(1);
            CreateHeartFloater();
        }
    }

    private IEnumerator<Wait> CoRevealBoss(Unit boss)
    {
        yield return Run(deathCameraRigController.CoDisplayBossIntro(boss.Node));
        cameraController.CenterCameraOnGrid(false, boss.currentTile, CameraCentringSeconds);
        cameraController.RotateCameraToUnit(boss);
        yield return Wait.Seconds(1);
        // The return to the hero is started and not awaited, so CoRevealStage turns the camera
        // towards him while it is still under way.
        cameraController.CenterCameraOnGrid(true, player.currentTile, 2);
    }
}
