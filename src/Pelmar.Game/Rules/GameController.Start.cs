/*
 * Brings the profile's current game onto the board. CoStartGame resets the controller's flags and
 * then hands over to the tutorial, restores the stage's opening state for a restart, or calls
 * CoResumeOrBeginRun. That seeds the random streams and either restores the saved run or has
 * CoBeginRun build, populate and save a new one. Both kinds of restore pass through CoRestore,
 * which leaves rebuilding the board to the save controller.
 */
namespace Pelmar.Game.Rules;

// Putting a playable game on the board: the tutorial, a restarted stage, a resumed run or a new one.
public sealed partial class GameController
{
    private static int PuzzleLevel => Profile.generalSaveData.currentPuzzleLevel;

    private static int DailySeed => DailyGameManager.SeedOf(DailyGameManager.Instance.currentDate);

    public IEnumerator<Wait> CoStartGame(bool isStageRestart)
    {
        DebugWrapper.Log("New game started. *********");
        canTapValue = false;
        isReplay = false;
        unitID = 1;
        gameMode = Profile.generalSaveData.currentGameMode;
        StartDesertAmbience();

        if (!Profile.generalSaveData.hasShownTutorialIntroduction)
        {
            // The tutorial runs on its own controller, and this routine stops before a run is
            // counted, seeded or restored.
            tutorialController.Run(tutorialController.CoStartTutorial());
            yield break;
        }

        uiController.tutorialCanvas.IsActive = false;
        tutorialController.isTutorial = false;
        if (!isStageRestart)
            yield return Run(CoResumeOrBeginRun());
        else if (SavedRun is { } run)
            yield return Run(CoRestore(run.levelReloadGameState, isStageRestart: true));

        // Asked only after the run is on the board, because the stage may have come from a saved
        // state.
        if (IsBossStage)
            AudioManager.Instance.PlayMusicEvent(MusicEvent.MusicBoss);
        else
            AudioManager.Instance.PlayGamePlayMusic(gameMode == GameMode.puzzle);
    }

    private static void StartDesertAmbience()
    {
        var audio = AudioManager.Instance;
        audio.StopMusicEvent(MusicEvent.MusicMain);
        audio.StopMusicEvent(MusicEvent.MusicMainNight);
        audio.StopMusicEvent(MusicEvent.MusicResult);
        audio.StopSoundEvent(SoundEvent.DesertAmbientNight);
        AudioManager.Play(SoundEvent.DesertAmbient);
    }

    private IEnumerator<Wait> CoResumeOrBeginRun()
    {
        Profile.generalSaveData.totalGamesPlayed++;
        Profile.Save();
        // Set before SeedStreams, which reads turn. The turn stream therefore starts from 1 even
        // for a resumed run, until ClosePlayerTurn seeds it again from the current turn.
        turn = stage = 1;
        SeedStreams();

        if (SavedRun is not { } run)
        {
            DebugWrapper.Log($"Beginning a {gameMode} run.");
            yield return Run(CoBeginRun());
            yield break;
        }

        // After a death with a life left, the stage begins again. The restore's autosave clears the flag.
        var state = run.resultScreenActive ? run.levelReloadGameState : run.gameState;
        DebugWrapper.Log($"Resuming the {gameMode} run at stage {state.stage}, turn {state.turn}.");
        yield return Run(CoRestore(state, isStageRestart: false));
    }

    private void SeedStreams()
    {
        // In puzzle and daily runs both streams get the same seed but advance separately, so
        // drawing upgrades does not shift the draws of the other.
        seededRand = NewRunStream();
        seededRandForUpgrades = NewRunStream();
        seededRandForTurnActions = new(turn);
    }

    /// <summary>
    /// A puzzle level or a daily date gives the same seed each time, and so a repeatable run. Other
    /// modes pass no seed.
    /// </summary>
    private SeededRandom NewRunStream() =>
        gameMode switch
        {
            GameMode.puzzle => new(PuzzleLevel),
            GameMode.daily => new(DailySeed),
            _ => new(),
        };

    private IEnumerator<Wait> CoRestore(GameState state, bool isStageRestart)
    {
        // The boss's piece is rendered while his stage is rebuilt, so that it starts with the stage.
        if (state.stage == maxStage)
            AudioManager.Instance.PrepareMusic(MusicEvent.MusicBoss, MusicEvent.MusicResult);
        // A replay leans on this flag: if the repeated action never reaches ClosePlayerTurn, the
        // flag is still up and CoStartReplay stops waiting.
        isPlayerTurn = true;
        cylinderController.ToggleCylinderButtonLock(false);
        yield return Run(gameSaveController.CoCreateGameState(state, isStageRestart, isReplay));
    }

    private IEnumerator<Wait> CoBeginRun()
    {
        // The upgrade data is renewed before the board is built, because CoBuildBoard already sets
        // up the ability and bullet displays.
        Profile.CreateNewPlayerUpgradeData();
        yield return Run(CoBuildBoard());
        cameraController.CenterCameraOnGrid(false, player.currentTile, CameraCentringSeconds);
        ToggleDangerZones(true);
        OfferMoves();
        abilityButtonUIController.UpdateAbilityButtonInteractivity();
        cameraController.RotateCameraToFacePlayer();
        yield return Wait.Seconds(1);

        yield return Run(CoBringFirstEnemies());
        GrantStartingBuild();
        // The run is saved before the daily menu waits for the player, so quitting at the menu
        // leaves a run to resume.
        SaveNewRun();
        if (gameMode == GameMode.daily)
        {
            var mutatorMenu = uiController.DisplayMutatorMenu();
            yield return Wait.Until(() => mutatorMenu.isDone);
        }

        if (cylinderController.Node.IsActive)
            yield return Run(cylinderController.CoUpdateBulletUI());
        OpenGate();
        cameraController.canMoveCamera = true;
        uiController.UpdateUI(false);
        if (gameMode == GameMode.puzzle)
            LoadManager.Instance.HideOverlay();
    }

    private IEnumerator<Wait> CoBringFirstEnemies()
    {
        enemyWaveController.Setup();
        yield return Run(enemyWaveController.CoCreateNextStage(stage));
        if (gameMode == GameMode.puzzle)
        {
            yield return Run(enemyWaveController.CoCreatePuzzleLevel());
            // CoBeginRun drew the zones before these enemies existed, so they are drawn again.
            ToggleDangerZones(true);
        }
        else
        {
            yield return Run(enemyWaveController.CoCheckForNextEnemyWave(isFirstSpawn: true));
        }
    }

    private void GrantStartingBuild()
    {
        if (gameMode != GameMode.puzzle && !HasMutator(DailyMutators.presetBuild))
            return;

        // The seed is the puzzle level or the day's seed, so everyone on the same level or date
        // asks for the same grant.
        PresetBuild.Grant(gameMode == GameMode.puzzle ? PuzzleLevel : DailySeed);
        // CoBuildBoard showed the build before the grant, so the displays are set up once more.
        ShowBuild();
        abilityButtonUIController.UpdateAbilityButtonInteractivity();

        // The puzzle level picks the explosive chambers in daily runs too.
        var random = new SeededRandom(PuzzleLevel);
        // The upgrade's stack is read after the grant, so a preset one counts. The picks use a
        // local stream and leave seededRand where it was.
        cylinderController.MarkExplosiveLoads(
            RunBuild.StackOf(BulletUpgradeType.lastBulletExplosive),
            chambers => chambers.GetRandomWithSeed(random)
        );
    }

    private void SaveNewRun()
    {
        // Saving comes first, because the life count below is written onto the saved run and then
        // saved again.
        gameSaveController.SaveGameState(canSaveLevelReloadData: true);
        // With both mutators fiveLifes wins and gives 5. With neither, lives stays null and the
        // saved count is left as it is.
        int? lives =
            HasMutator(DailyMutators.fiveLifes) ? 5
            : HasMutator(DailyMutators.oneLife) ? 1
            : null;
        if (lives is null || SavedRun is not { } run)
            return;

        run.amountOfRestartsLeft = lives.Value;
        Profile.Save();
    }
}
