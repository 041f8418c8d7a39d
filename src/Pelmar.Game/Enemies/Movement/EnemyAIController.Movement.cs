/*
 * Moves an enemy one tile when its turn comes down to walking. CoFindPathToPlayer picks the
 * manner: the last enemy alive heads straight for the hero, one beside a primed explosive takes
 * cover, and any other takes the step StepScorer rates best. All three hand their tile to
 * CoMoveUnit, which moves first and skids after. CoRunAlong goes round that path and puts its
 * runner on the route's end itself.
 */
namespace Pelmar.Game.Enemies;

// The step that an enemy takes when it can neither strike nor aim.
public sealed partial class EnemyAIController
{
    private const float HesitationSeconds = 0.5f;
    private const float SecondsPerTileRun = 0.3f;

    private IEnumerator<Wait> CoFindPathToPlayer(Unit enemyToAI)
    {
        // A lone enemy that kept its distance would only drag out the stage.
        if (Game.units.Count(unit => unit.unitType == UnitType.enemy) == 1)
            return CoMoveTowardsPlayerOnShortestPath(enemyToAI);

        // Looks only at neighbours that no hard wall cuts off, so an explosive two tiles away does
        // not count yet.
        var isInDanger = Board
            .GetNonHardWalledAdjacentHexTiles(enemyToAI.currentTile)
            .Exists(tile => tile.hexTileUnits.Exists(IsPrimed));
        return isInDanger ? CoAvoidDynamite(enemyToAI) : CoTakeBestStep(enemyToAI);
    }

    private IEnumerator<Wait> CoTakeBestStep(Unit enemy)
    {
        if (new StepScorer(Game, enemy).BestStep() is { } tile)
            yield return Run(CoMoveUnit(enemy, tile));
        else
            yield return Wait.Seconds(HesitationSeconds);
    }

    private IEnumerator<Wait> CoAvoidDynamite(Unit enemyToAI)
    {
        // The free tiles around each primed explosive, plus those where a unit died last turn.
        var unsafeTiles = Game
            .units.Where(IsPrimed)
            .SelectMany(explosive => Board.GetFreeNonBlockedAdjacentHexTiles(explosive.currentTile))
            .Concat(Game.hexTilesWithUnitsThatDiedLastTurn);
        var shelters = Board.GetFreeNonBlockedAdjacentHexTiles(enemyToAI.currentTile).Except(unsafeTiles).ToList();
        shelters.ShuffleWithSeed(TurnRandom);

        foreach (var shelter in shelters)
        {
            // A route begins with the tile the enemy stands on, so it needs two tiles to give a
            // step. When no shelter yields one, the enemy stays where it is.
            if (FindRoute(enemyToAI, shelter) is [_, var step, ..])
            {
                yield return Run(CoMoveUnit(enemyToAI, step));
                yield break;
            }
            Log.Info($"{enemyToAI} finds no path.");
        }
    }

    private IEnumerator<Wait> CoMoveTowardsPlayerOnShortestPath(Unit enemyToAI)
    {
        // Null when no tile is free; the step then falls back to a random walkable neighbour, or
        // to standing still if there is none.
        var goal = Board
            .hexTiles.Where(tile => tile.IsFree)
            .MinBy(tile => Board.SquaredDistance(tile, Hero.currentTile));

        if (goal is not null && FindRoute(enemyToAI, goal) is [_, var step, ..])
            yield return Run(CoMoveUnit(enemyToAI, step));
        else if (Board.GetWalkableAdjacentTiles(enemyToAI.currentTile) is { Count: > 0 } anyWay)
            yield return Run(CoMoveUnit(enemyToAI, anyWay.GetRandom()));
    }

    /// <summary>One step onto a neighbour, and the slide that follows on oil.</summary>
    private IEnumerator<Wait> CoMoveUnit(Unit enemyToAI, HexTile target)
    {
        // Read before the move changes currentTile, because the skid needs the direction from the
        // old tile to the new.
        var from = enemyToAI.currentTile;
        Log.Info($"{enemyToAI} moves towards: {target}");
        if (enemyToAI.unitItemType == UnitItemType.Ram)
            enemyToAI.Figure.ResetAnimationStates();

        yield return Run(Game.CoMoveUnit(enemyToAI, target));
        yield return Run(Game.CoSkidOnOil(enemyToAI, Board.GetHexTileDirectionFromToForAdjacentHexTiles(from, target)));
    }

    /// <summary>Runs a whole route at once. Only its last tile counts: nothing on the way slides, snaps or burns.</summary>
    private static IEnumerator<Wait> CoRunAlong(Unit runner, List<HexTile> route)
    {
        // The starting tile is dropped: a route of four tiles gives three points and takes 0.9
        // seconds.
        Vector3[] points = [.. route.Skip(1).Select(tile => tile.Position)];
        yield return runner
            .Node.TweenPath(points, points.Length * SecondsPerTileRun, looksAhead: true)
            .Eased(Ease.Linear);
        runner.Occupy(route[^1]);
        runner.Animate(CharacterAnimationType.move, false);
    }

    private static bool IsPrimed(Unit unit) =>
        unit
            is { unitType: UnitType.dynamite, dynamiteTimer: not 0 }
                or { unitType: UnitType.barrel, currentEnemyTargetState: EnemyTargetState.Explosion };
}
