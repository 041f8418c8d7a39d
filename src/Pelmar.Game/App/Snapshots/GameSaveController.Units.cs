/*
 * Spawns the saved units and gives them back their condition, plans and visible intents.
 * CoRestoreUnits works in passes: it spawns all units, then restores fields and references, then
 * shows intents, and last settles the idle ones. The passes must stay apart, because a plan names
 * other units by position and UnitAt can find only those already in Game.units. Intents in turn
 * read the targets and boss states that RestorePlans has set.
 */
namespace Pelmar.Game.App;

public sealed partial class GameSaveController
{
    private IEnumerator<Wait> CoRestoreUnits(List<UnitData> records)
    {
        // Each unit is paired with its record as it spawns: a position would not tell apart two units on one tile.
        List<(Unit Unit, UnitData Saved)> spawned = [];
        var hasNoCacti = Game.HasMutator(DailyMutators.cactiReplacedByRock);
        // Under this mutator saved cacti are skipped, so no unit is spawned for them.
        foreach (var saved in records.Where(saved => !(hasNoCacti && saved.unitType == UnitType.cactus)))
        {
            var tile = Game.levelGenerator.TileAt(saved.x, saved.y);
            yield return Run(
                Game.CoSpawnUnit(
                    saved.unitType,
                    saved.unitItemType,
                    tile,
                    unit => spawned.Add((unit, saved)),
                    null,
                    false
                )
            );
        }

        // A unit that died while the board was being filled is dropped here, so that its saved
        // health is not written onto a dead unit.
        spawned.RemoveAll(pair => pair.Unit.isDead);
        // The records must include a living hero. Without one Find gives an empty pair and
        // Game.player becomes null, which Settle and the camera cannot work with.
        Game.player = spawned.Find(pair => pair.Saved.unitType == UnitType.player).Unit;
        // Starts only when all units stand on the board: the first record may aim at a unit
        // spawned from the last.
        foreach (var (unit, saved) in spawned)
        {
            Log.Info($"units: {unit.unitType} - {unit.unitItemType}");
            RestoreCondition(unit, saved);
            RestorePlans(unit, saved);
        }

        // The record's state decides who shows an intent, while a boss goes by the state that
        // RestorePlans put on the unit.
        foreach (var (unit, saved) in spawned)
        {
            if (unit.IsOilBoss)
                yield return Run(CoShowBossIntent(unit));
            else if (unit.unitType == UnitType.enemy && saved.currentEnemyTargetState != EnemyTargetState.none)
                yield return Run(CoShowIntent(unit, saved.currentEnemyTargetState));
        }
        // Comes after the intents, so that units with a plan are not taken for idle and turned
        // away from their target.
        Game.units.ForEach(Settle);
    }

    private static void RestoreCondition(Unit unit, UnitData saved)
    {
        unit.health = saved.health;
        unit.isStunned = saved.isStunned;
        unit.isImmovable = saved.isImmovable;
        unit.isImmuneToFire = saved.isImmuneToFire;
        unit.suiciderIsActivated = saved.suiciderIsActivated;

        // The fields above change no visuals, so stun, barrel damage and fuses are each shown
        // again here.
        if (unit.isStunned)
            unit.unitUI.ToggleStun(true);
        // A barrel with 1 health changes its look; one with 2 stays as it spawned.
        if (unit.unitItemType == UnitItemType.Barell && unit.health < 2)
            unit.unitUI.ToggleBarrelVisual(false);
        if (unit.suiciderIsActivated)
        {
            Game.enemyAIController.AddFuse(unit);
            unit.Animate(CharacterAnimationType.armed);
        }
        if (unit.unitType == UnitType.dynamite)
            RestoreFuse(unit, saved.dynamiteTimer);
    }

    private static void RestoreFuse(Unit dynamite, int timer)
    {
        // Under the short-fuse mutator a dynamite is lit as it spawns.
        var isLit = dynamite.dynamiteTimer == 1;
        // The old timer has to be read before this overwrites it. Spawned at 1 and saved at 1, the
        // fuse is already shown; spawned higher and saved at 1, it must be shown now; saved
        // higher, it is not shown here.
        dynamite.dynamiteTimer = timer;
        if (timer == 1 && !isLit)
            dynamite.unitUI.DisplayDynamiteFuse();
    }

    private static void RestorePlans(Unit unit, UnitData saved)
    {
        // The filters matter when units share a tile: a dynamite must not be confused with whoever
        // stands on it.
        unit.activeDynamite = UnitAt(saved.activeDynamite, other => other.unitType == UnitType.dynamite);
        unit.dynamitSpawner = UnitAt(
            saved.dynamitSpawner,
            other => other is { unitType: UnitType.enemy, unitItemType: UnitItemType.Dynamite }
        );
        unit.targetUnitToAttack = UnitAt(saved.targetUnitToAttack, _ => true);
        // A record without an aim is normal and passes silently. Only a named position with no
        // unit is logged, and the unit then keeps no target unit.
        if (saved.targetUnitToAttack is { } aim && unit.targetUnitToAttack is null)
            Log.Error($"{unit} aimed at ({aim.x}, {aim.y}), where no unit stands now.");
        unit.targetHexToAttack = saved.targetHexToAttack is { } target ? TileAt(target) : null;
        unit.targetDirToAttack = saved.targetDirToAttack;
        unit.targetDirToPushTo = saved.targetDirToPushTo;
        unit.rifleManCanAttack = saved.rifleManCanAttack;
        unit.currentOilBossState = saved.currentOilBossState;
        // Null lists in the record become empty ones, so later loops need no null check.
        unit.bossTeleportTargetTiles = saved.bossTeleportTargetTiles?.ConvertAll(TileAt) ?? [];
        unit.pushTileDirections = saved.pushTileDirectionData?.ConvertAll(Restored) ?? [];
        if (unit.unitItemType == UnitItemType.Ram && StandsWhereItAimed(unit))
            unit.hextileWhenFirstPushCalculationWasMade = unit.currentTile;
    }

    /// <summary>A ram that was pushed since it aimed plans anew. A snapshot does not say so, but its plan shows it.</summary>
    private static bool StandsWhereItAimed(Unit ram)
    {
        // Two things must hold: the target lies on the line from the ram's tile in its aimed
        // direction, and each tile it would shove to lies on a line from that tile. A ram shoved
        // one row sideways fails the first, since its target is on the old row. Entries without a
        // tile count as fitting.
        var board = Game.levelGenerator;
        var lines = board.GetHexTilesLineOfSightWithMaxDistance(ram.currentTile, LevelGenerator.WholeLine);
        return board.Line(ram.currentTile, ram.targetDirToAttack).Contains(ram.targetHexToAttack)
            && ram.pushTileDirections.TrueForAll(shove => shove.hexTile is null || lines.Contains(shove.hexTile));
    }

    /// <summary>
    /// Takes the first unit in Game.units on that tile that also passes isMeant, or null if there
    /// is none.
    /// </summary>
    private static Unit? UnitAt(UnitData? position, Predicate<Unit> isMeant) =>
        position is null
            ? null
            : Game.units.Find(unit => unit.x == position.x && unit.y == position.y && isMeant(unit));

    /// <summary>
    /// A blocked push comes back as a blank entry, not a missing one, so the list keeps its length
    /// and order.
    /// </summary>
    private static PushTileDirection Restored(PushTileDirectionData saved) =>
        saved is { canPushAwayFromThisTile: true, hexTileData: { } tile }
            ? new()
            {
                canPushAwayFromThisTile = true,
                hexTile = TileAt(tile),
                hexTileDir = saved.hexTileDir,
            }
            : new();

    private IEnumerator<Wait> CoShowBossIntent(Unit boss)
    {
        // Saved target states are only shown again, without new planning. A state with no case
        // here, or a stunned boss without a plan, shows nothing.
        switch (boss.currentOilBossState)
        {
            // A stunned boss has no plan, and resuming must not give it one a turn early.
            case OilBossState.none when !boss.isStunned:
                yield return Run(Game.enemyAIController.CoAIBoss(boss));
                break;
            case OilBossState.teleportTarget:
                boss.Animate(CharacterAnimationType.diveTarget);
                boss.ShowIntent(EnemyTargetState.Teleport);
                foreach (var tile in boss.bossTeleportTargetTiles)
                    tile.hexTileUI.ToggleTileStatusIcon(true, EnemyTargetState.Attack);
                break;
            case OilBossState.chargeTarget:
                boss.Animate(CharacterAnimationType.moveWindup);
                boss.ShowIntent(EnemyTargetState.Charge);
                boss.targetHexToAttack?.hexTileUI.ToggleTileStatusIcon(true, EnemyTargetState.Charge);
                break;
        }
    }

    private IEnumerator<Wait> CoShowIntent(Unit enemy, EnemyTargetState intent)
    {
        enemy.ShowIntent(intent);
        // Rams, Explosive units and those without a target tile show only the intent, with no turn
        // or aiming pose.
        if (
            enemy.unitItemType is UnitItemType.Ram or UnitItemType.Explosive
            || enemy.targetHexToAttack is not { } target
        )
            yield break;

        yield return enemy.TurnTowards(target);
        // A Trapper with any intent but Trap kicks: it takes the aimPush pose and gets no throw
        // preview. With Trap it aims and previews like the throwers.
        var kicks = enemy.unitItemType == UnitItemType.Trapper && intent != EnemyTargetState.Trap;
        enemy.Animate(kicks ? CharacterAnimationType.aimPush : CharacterAnimationType.aim);
        if (
            !kicks
            && enemy.unitItemType
                is UnitItemType.Dynamite
                    or UnitItemType.Molotov
                    or UnitItemType.FireArrow
                    or UnitItemType.Trapper
        )
            Run(Game.enemyAIController.CoDisplayThrowPreview(enemy, enemy.Figure.item!, target.Node));
    }

    /// <summary>Turns an idle unit to the hero, and lifts a spawn marker that it would hide.</summary>
    private void Settle(Unit unit)
    {
        // A boss is turned to the hero whatever its state, other units only when idle.
        if (
            unit != Game.player
            && (unit.unitType == UnitType.boss || unit.currentEnemyTargetState == EnemyTargetState.none)
        )
            unit.TurnTowards(Game.player.currentTile);
        // The markers were set by RestoreWaves before the units spawned, so a unit may now stand
        // on one.
        if (unit.currentTile.hexTileUI is { hasSpawnMarker: true } view)
            view.ToggleSpawnMarker(true);
    }
}
