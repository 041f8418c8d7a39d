/*
 * Converts the live game into a GameState of plain values. CreateSaveState does the work for both
 * callers: SaveGameState hands the result to the profile, and GetGameStateForReplay adds the
 * player's action. The Saved overloads turn tiles, units, pushes and chambers into records, with
 * references between them reduced to positions. CoCreateGameState reads these records back, so a
 * field added here has no effect on a restored game until the restoring side reads it too.
 */
using System.Globalization;

namespace Pelmar.Game.App;

/// <summary>Takes snapshots of the running game, and rebuilds a game from one.</summary>
public sealed partial class GameSaveController : Component
{
    /// <summary>
    /// Looked up at each use rather than kept, so the current instance is the one that is saved or
    /// rebuilt.
    /// </summary>
    private static GameController Game => GameController.Instance;

    private static PersistentDataManager Profile => PersistentDataManager.Instance;

    /// <summary>Autosaves the run; with the flag, a restart of the stage returns to this moment.</summary>
    public void SaveGameState(bool canSaveLevelReloadData)
    {
        Log.Info($"Saving game State. Is level Reload: {canSaveLevelReloadData}");
        // The snapshot is taken in full before the profile gets it; the flag only tells the
        // profile how to file it.
        Profile.CreateSaveWithNewSnapshot(CreateSaveState(), canSaveLevelReloadData);
    }

    /// <summary>A snapshot together with the action that is about to follow it.</summary>
    public GameState GetGameStateForReplay()
    {
        Log.Info("Saving game State for Replay");
        var state = CreateSaveState();
        // Game.playerInputDataForReplay must already describe the coming action when this is
        // called. Autosaves leave the field null.
        state.playerInputDataForReplay = Game.playerInputDataForReplay;
        return state;
    }

    /// <summary>
    /// Lists are built anew and nested data goes through Json.Copy, so play that continues does not
    /// change a snapshot already taken. The date is written only for a daily run, in the invariant
    /// culture so that it reads the same under any system language. The three random streams are
    /// saved as states, not seeds, so a restored run continues with the draws it would have had
    /// next.
    /// </summary>
    public GameState CreateSaveState() =>
        new()
        {
            gameMode = Game.gameMode,
            seededRandom = Game.seededRand.SaveState(),
            seededRandomForUpgrades = Game.seededRandForUpgrades.SaveState(),
            seededRandomForTurnActions = Game.seededRandForTurnActions.SaveState(),
            dateTime =
                Game.gameMode == GameMode.daily
                    ? DailyGameManager.Instance.currentDate.ToString(CultureInfo.InvariantCulture)
                    : null,
            turn = Game.turn,
            stage = Game.stage,
            maxWaves = Game.maxWaves,
            amountOfExtraTurns = Game.amountOfExtraTurns,
            enemiesKilledThisTurn = Game.enemiesKilledThisTurn,
            enemiesKilledWithExplosionThisTurn = Game.enemiesKilledWithExplosionThisTurn,
            enemiesKilledWithoutMovement = Game.enemiesKilledWithoutMovement,
            gameRestarted = Game.gameRestarted,
            tarlingShot = Game.tarlingShot,
            enemiesKilledWithRicochet = Game.enemiesKilledWithRicochet,
            enemiesKilledWithoutFullReload = Game.enemiesKilledWithoutFullReload,
            enemiesKilledWithFire = Game.enemiesKilledWithFire,
            gridWidth = Game.levelGenerator.gridWidth,
            gridHeight = Game.levelGenerator.gridHeight,
            hexTileData = [.. Game.levelGenerator.hexTiles.Select(Saved)],
            rocks = [.. Game.levelGenerator.rocks],
            unitData = [.. Game.units.Select(Saved)],
            stageData = Json.Copy(Game.enemyWaveController.stageData),
            enemySpawnCueData = Json.Copy(Game.enemyWaveController.enemySpawnCue),
            playerUpgradeData = Json.Copy(Profile.playerUpgradeData),
            cylinderData = [.. Game.cylinderController.bulletSlots.Select(Saved)],
            currentRotationAngle = Game.cylinderController.currentRotationAngle,
        };

    /// <summary>
    /// The wall lists are copied into new ones, so walls that change on the board later stay out of
    /// the record.
    /// </summary>
    private static HexTileData Saved(HexTile tile) =>
        new()
        {
            x = tile.x,
            y = tile.y,
            isOdd = tile.isOdd,
            wallPositions = [.. tile.wallPositions],
            wallTypes = [.. tile.wallTypes],
            hexTileType = tile.hexTileType,
            isBurning = tile.isBurning,
            burnTimer = tile.burnTimer,
        };

    /// <summary>
    /// References are kept only where the unit's kind uses them: activeDynamite for a Dynamite
    /// unit, dynamitSpawner for a dynamite itself. PositionOf gives null for a dead unit, so an
    /// enemy whose target has died is saved with no target unit. Boss fields stay at none or null
    /// for other units, and an empty push list is saved as null, which RestorePlans turns back into
    /// an empty list.
    /// </summary>
    private static UnitData Saved(Unit unit) =>
        new()
        {
            x = unit.x,
            y = unit.y,
            unitType = unit.unitType,
            unitItemType = unit.unitItemType,
            dynamiteTimer = unit.dynamiteTimer,
            health = unit.health,
            isStunned = unit.isStunned,
            suiciderIsActivated = unit.suiciderIsActivated,
            isImmovable = unit.isImmovable,
            isImmuneToFire = unit.isImmuneToFire,
            activeDynamite = unit.unitItemType == UnitItemType.Dynamite ? PositionOf(unit.activeDynamite) : null,
            dynamitSpawner = unit.unitType == UnitType.dynamite ? PositionOf(unit.dynamitSpawner) : null,
            targetUnitToAttack = PositionOf(unit.targetUnitToAttack),
            targetHexToAttack = unit.targetHexToAttack is { } target ? HexTileData.At(target) : null,
            targetDirToAttack = unit.targetDirToAttack,
            targetDirToPushTo = unit.targetDirToPushTo,
            rifleManCanAttack = unit.rifleManCanAttack,
            currentEnemyTargetState = unit.currentEnemyTargetState,
            currentOilBossState = unit.IsOilBoss ? unit.currentOilBossState : OilBossState.none,
            bossTeleportTargetTiles = unit.IsOilBoss ? [.. unit.bossTeleportTargetTiles.Select(HexTileData.At)] : null,
            pushTileDirectionData = unit.pushTileDirections.Count > 0 ? SavedPushes(unit) : null,
        };

    private static List<PushTileDirectionData> SavedPushes(Unit unit)
    {
        // The log shows the tile and direction of blocked pushes too, which the record leaves out.
        Log.Info($"Push dirs for: {unit}");
        foreach (var push in unit.pushTileDirections)
            Log.Info($"can push: {push.canPushAwayFromThisTile} hex: {push.hexTile} dir: {push.hexTileDir}");
        return [.. unit.pushTileDirections.Select(Saved)];
    }

    /// <summary>
    /// Tile and direction are kept only if the push is possible and has a tile. Anything else still
    /// yields a blank record, so three pushes with one blocked give three entries in the same
    /// order.
    /// </summary>
    private static PushTileDirectionData Saved(PushTileDirection push) =>
        push is { canPushAwayFromThisTile: true, hexTile: { } tile }
            ? new()
            {
                canPushAwayFromThisTile = true,
                hexTileData = HexTileData.At(tile),
                hexTileDir = push.hexTileDir,
            }
            : new();

    /// <summary>
    /// The pattern also covers a chamber with no bullet object, which is saved as not explosive.
    /// </summary>
    private static CylinderData Saved(BulletSlot chamber) =>
        new(chamber.hasBullet, chamber.bullet is { isExplosive: true });

    // Naming a unit that is gone would, on restoring, name whoever has taken its place.
    private static UnitData? PositionOf(Unit? unit) =>
        unit is { isDead: false } ? new() { x = unit.x, y = unit.y } : null;
}
