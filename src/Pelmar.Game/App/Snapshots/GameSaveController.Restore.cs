/*
 * Turns a GameState back into a running game, in steps that build on each other. The grid size
 * comes before the tiles, the tiles before spawn markers and units, and the units before the
 * camera, which needs Game.player. Threat markers follow once every unit has its plan back.
 * Outside a replay, HandOver then saves the result and returns control to the player.
 */
namespace Pelmar.Game.App;

public sealed partial class GameSaveController
{
    /// <summary>Rebuilds a game on an empty board. The snapshot stays as it is, so it can be restored again.</summary>
    /// <param name="isStageRestart">Deals the announced enemies anew, so that a retry is not the same fight.</param>
    /// <param name="isReplay">Leaves the autosave, the input gate and the camera to the replay.</param>
    public IEnumerator<Wait> CoCreateGameState(GameState gameState, bool isStageRestart, bool isReplay)
    {
        RestoreCounters(gameState);
        yield return Run(Game.levelGenerator.CoRestoreLevel(gameState.hexTileData, gameState.rocks));
        RestoreWaves(gameState, isStageRestart);
        yield return Run(CoRestoreUnits(gameState.unitData));
        yield return Run(CoRestoreHero(gameState));
        ShowThreats();
        if (!isReplay)
            HandOver();
        yield return Wait.Frame;
    }

    private static HexTile TileAt(HexTileData position) => Game.levelGenerator.TileAt(position.x, position.y);

    private static void RestoreCounters(GameState saved)
    {
        Game.seededRand.LoadState(saved.seededRandom!);
        Game.seededRandForUpgrades.LoadState(saved.seededRandomForUpgrades!);
        // A snapshot without a turn stream falls back on one seeded by the turn, so turn 7 always
        // starts from seed 7. A saved state is loaded over it.
        Game.seededRandForTurnActions = new SeededRandom(saved.turn);
        if (saved.seededRandomForTurnActions is { } turnStream)
            Game.seededRandForTurnActions.LoadState(turnStream);

        Game.turn = saved.turn;
        Game.stage = saved.stage;
        Game.maxWaves = saved.maxWaves;
        Game.amountOfExtraTurns = saved.amountOfExtraTurns;
        Game.enemiesKilledThisTurn = saved.enemiesKilledThisTurn;
        Game.enemiesKilledWithExplosionThisTurn = saved.enemiesKilledWithExplosionThisTurn;
        Game.enemiesKilledWithoutMovement = saved.enemiesKilledWithoutMovement;
        Game.gameRestarted = saved.gameRestarted;
        Game.tarlingShot = saved.tarlingShot;
        Game.enemiesKilledWithRicochet = saved.enemiesKilledWithRicochet;
        Game.enemiesKilledWithoutFullReload = saved.enemiesKilledWithoutFullReload;
        Game.enemiesKilledWithFire = saved.enemiesKilledWithFire;
        Game.levelGenerator.gridWidth = saved.gridWidth;
        Game.levelGenerator.gridHeight = saved.gridHeight;
    }

    private static void RestoreWaves(GameState saved, bool dealsKindsAnew)
    {
        var waves = Game.enemyWaveController;
        waves.Setup();
        // Copies are needed because the loop below writes kinds into the spawns, and the snapshot
        // must survive for another restore.
        waves.stageData = Json.Copy(saved.stageData);
        waves.enemySpawnCue = Json.Copy(saved.enemySpawnCueData);

        // Only the kinds are shuffled, while the tiles stay. Spawns of a Ram and a Trapper may
        // swap places, but neither kind is lost or added. The list has one entry for each spawn,
        // so Zip leaves none out.
        var kinds = waves.enemySpawnCue.ConvertAll(spawn => spawn.unitItemType);
        if (dealsKindsAnew)
            kinds.Shuffle();
        foreach (var (spawn, kind) in waves.enemySpawnCue.Zip(kinds))
        {
            spawn.unitItemType = kind;
            var tile = Game.levelGenerator.TileAt(spawn.hexTileX, spawn.hexTileY);
            tile.hexTileUI.ToggleSpawnMarker(true);
            Game.uiController.AddNewSpawnMarker(tile);
        }
    }

    private IEnumerator<Wait> CoRestoreHero(GameState saved)
    {
        // The profile gets its own copy, so upgrades gained after the restore do not reach the
        // snapshot.
        Profile.playerUpgradeData = Json.Copy(saved.playerUpgradeData);
        Game.abilityButtonUIController.Setup();
        Game.specialBulletUIController.Setup();
        Game.cylinderController.Restore(saved.cylinderData, saved.currentRotationAngle);
        // The board is seen from where it was saved: a run as it was left, a stage begun again as it first opened.
        Game.cameraController.RestAt(saved.currentRotationAngle);
        // Game.player was set by CoRestoreUnits, so the hero cannot be restored before the units.
        Game.cameraController.CenterCameraOnGrid(true, Game.player.currentTile, 0.4f);
        yield return Run(Game.cylinderController.CoUpdateBulletUI());

        Game.interactionController.currentInteractionPhase = InteractionPhase.playerMove;
        Game.abilityButtonUIController.UpdateAbilityButtonInteractivity();
    }

    private static void ShowThreats()
    {
        foreach (var attacker in Game.units.Where(unit => unit.currentEnemyTargetState == EnemyTargetState.Attack))
            Game.uiController.AddNewThreatMarker(attacker.currentTile);
        Game.ToggleDangerZones(true, true, true);

        // The rings take their colour from the danger zones, so they come second.
        Game.interactionController.TogglePlayerMovement(true);
        Game.uiController.UpdateUI(false);
    }

    private void HandOver()
    {
        // The flag is false, so this autosave does not become the moment that a stage restart
        // returns to.
        SaveGameState(false);
        Game.OpenGate();
        Game.cameraController.canMoveCamera = true;
        // Only a puzzle still has its turn order to refresh and its overlay to hide; other modes
        // are done here.
        if (Game.gameMode != GameMode.puzzle)
            return;

        Game.UpdateTurnOrder();
        LoadManager.Instance.HideOverlay();
    }
}
