/*
 * Plays the trapper's attack in two steps that share state on the unit. CoCheckForTrapTarget picks
 * a tile with TileForTrap and aims at it, passing on the Trap state. CoCheckForTrapAttack later
 * looks at the tile in front again, and either throws through CoThrowTrap or drops the aim. Both
 * report through the callback, once and as their last act, whether they found something to do.
 */
namespace Pelmar.Game.Enemies;

// The trapper lays a trap on a line towards the hero, to kick it at him next.
public sealed partial class EnemyAIController
{
    /// <summary>
    /// Counts the traps of the whole board, whoever laid them: with 4 lying a further one may be
    /// aimed, with 5 no tile is looked for.
    /// </summary>
    private const int MaxTraps = 5;

    private IEnumerator<Wait> CoCheckForTrapTarget(Unit enemyToAI, Action<bool> callback)
    {
        RemoveThrowPreview(enemyToAI);
        var tile = Game.units.Count(unit => unit.unitType == UnitType.trap) < MaxTraps ? TileForTrap(enemyToAI) : null;
        if (tile is not null)
            yield return Run(CoAimThrow(enemyToAI, tile, EnemyTargetState.Trap));
        callback(tile is not null);
    }

    private IEnumerator<Wait> CoCheckForTrapAttack(Unit enemyToAI, Action<bool> callback)
    {
        RemoveThrowPreview(enemyToAI);
        // The tile is looked up afresh from where the trapper faces now, since something may have
        // come to stand there after the aim. A missing tile and an occupied one both give null.
        var tile = TileInFront(enemyToAI) is { IsEmpty: true } free ? free : null;
        // Read before HideIntent, so that the test below sees the state as it was announced.
        var intent = enemyToAI.currentEnemyTargetState;
        Log.Info($"{enemyToAI} can lay trap: {tile is not null} is in state: {intent}");
        enemyToAI.HideIntent();

        if (tile is null || intent != EnemyTargetState.Trap)
        {
            enemyToAI.targetHexToAttack = null;
            enemyToAI.Animate(CharacterAnimationType.aim, false);
            callback(false);
            yield break;
        }

        yield return Run(CoThrowTrap(enemyToAI, tile));

        // A trap that slid into a barrel may have blown the trapper away.
        if (enemyToAI.CanAct)
            yield return Run(CoCheckForPushTarget(enemyToAI, _ => { }));
        // True means that the trap was thrown, even if the trapper can no longer act.
        callback(true);
    }

    private IEnumerator<Wait> CoThrowTrap(Unit trapper, HexTile tile)
    {
        trapper.targetHexToAttack = tile;
        yield return trapper.TurnTowards(tile);
        trapper.Strike(SoundEvent.TrapThrow);

        var flight = Pool.Spawn<ThrowTrapAnimation>(Templates.ThrowTrapAnimation, trapper.Node);
        flight.Node.LocalPosition = new Vector3(0, 0.8f, 0.8f);
        flight.Node.LocalScale = new Vector3(0.8f);
        yield return flight.Run(flight.CoMoveToTarget(tile.Position));
        // The trap becomes a unit only once its flight has ended, so until then the tile holds no
        // trap.
        yield return Run(Game.CoSpawnUnit(UnitType.trap, UnitItemType.none, tile, null, trapper, true));
    }

    /// <summary>
    /// Returns the first free neighbouring tile that lies in the same direction as some prey, or
    /// null. With the hero three tiles off in a straight line, that is the neighbour on his side,
    /// unless it is oil, where only prey at distance 2 will do.
    /// </summary>
    private static HexTile? TileForTrap(Unit trapper)
    {
        var inLine = Board.GetFirstNonBlockedUnitsInLineOfSightFromHexTilesWithMinDistanceAndMaxDistance(
            trapper.currentTile,
            0,
            LevelGenerator.WholeLine
        );
        // An explosive next to the hero counts as prey too, so a trap may be laid towards it when
        // the hero himself is not in line.
        var prey = inLine.FindAll(unit => unit.IsHero || IsExplosiveBesideHero(unit.currentTile));

        // On oil the trap slides a tile on, so there it is thrown only at prey on that very tile.
        return Board
            .GetFreeNonBlockedAdjacentHexTiles(trapper.currentTile)
            .Find(tile =>
                prey.Exists(unit =>
                    DirectionTo(trapper, unit.currentTile) == DirectionTo(trapper, tile)
                    && (!tile.IsOil || DistanceTo(trapper, unit) == 2)
                )
            );
    }
}
