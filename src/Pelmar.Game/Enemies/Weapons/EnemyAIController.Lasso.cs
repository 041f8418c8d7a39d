/*
 * Telegraphs a pull on one unit in line, then ropes and drags whoever comes first in the stored
 * direction when the attack is due. The target check weighs whether a pull is worthwhile, but the
 * attack tests only direction and distance, so a unit that has stepped into the line is roped even
 * if the check would have refused it. CoLassoPull does the throw, the stun or hit, and the drag in
 * that order.
 */
namespace Pelmar.Game.Enemies;

// The lasso drags a unit along a line, over whatever lies there, to the tile in front of the cowgirl.
public sealed partial class EnemyAIController
{
    /// <summary>
    /// At distance 1 a unit already stands in front of her, and the drag of distance - 1 would be 0
    /// tiles.
    /// </summary>
    private const int ShortestLassoThrow = 2;
    private const int PercentToRopeStunnedHero = 9;
    private const float LassoPauseSeconds = 0.2f;

    private IEnumerator<Wait> CoCheckForLassoTarget(Unit enemyToAI, Action<bool> callback)
    {
        var inLine = PullableUnits(enemyToAI);
        // The hero outranks everyone else in line. The turn's random stream is drawn from only
        // when he is not there and somebody else is.
        var candidate =
            inLine.Count == 0 ? null
            : inLine.Contains(Hero) ? Hero
            : inLine.GetRandomWithSeed(TurnRandom);

        // A refused candidate is not replaced by another unit in line; she then has no target.
        var target =
            candidate is not null && IsFarEnoughToRope(enemyToAI, candidate) && IsWorthRoping(enemyToAI, candidate)
                ? candidate
                : null;
        if (target is not null)
            yield return Run(
                CoAimAt(enemyToAI, target, target.IsHero ? EnemyTargetState.Attack : EnemyTargetState.Lasso)
            );
        callback(target is not null);
    }

    private IEnumerator<Wait> CoCheckForLassoAttack(Unit enemyToAI, Action<bool> callback)
    {
        var target = enemyToAI.HasIntent ? FirstOnStoredLine(enemyToAI) : null;
        enemyToAI.HideIntent();

        yield return Run(target is null ? CoCallOff(enemyToAI) : CoLassoPull(enemyToAI, target));
        enemyToAI.ForgetTarget();
        callback(target is not null);
    }

    private IEnumerator<Wait> CoLassoPull(Unit cowgirl, Unit target)
    {
        var dragDir = DirectionTo(cowgirl, target.currentTile).Reversed();
        // Assumes that the figure has a loop creator; a unit without one must not get here.
        var rope = cowgirl.Figure.lassoLoopCreator!;
        yield return cowgirl.TurnTowards(target.currentTile);

        cowgirl.Strike(SoundEvent.LassoThrow);
        yield return rope.Run(rope.CoThrow(cowgirl.Figure.item1, target));
        if (target.IsHero)
            cowgirl.Play(SoundEvent.PelmarRoped);
        yield return Wait.Seconds(LassoPauseSeconds);

        // A unit that carries a barrel takes a hit instead of the stun. Barrels and dynamite get
        // neither and are only dragged.
        Pool.Spawn(Templates.FxDustCloudLarge, target.Position, Rotations.Euler(Props.Upright));
        if (target.CarriesBarrel)
            yield return Hit(target, target.Position);
        else if (target.unitType is UnitType.player or UnitType.enemy)
            target.ToggleStun(true);

        cowgirl.Play(SoundEvent.LassoPull);
        cowgirl.Animate(CharacterAnimationType.pull);
        // Dragging one tile less than the distance leaves the target next to her: from 4 tiles
        // away it moves 3.
        var distance = DistanceTo(cowgirl, target);
        yield return Run(Game.CoPushUnitTowardsTargetDirection(dragDir, target, distance - 1));

        // A short drag is over before the pull has played.
        if (distance <= ShortestLassoThrow)
            yield return Wait.Seconds(LassoPauseSeconds);
        rope.ClearLoop();
    }

    private static List<Unit> PullableUnits(Unit cowgirl) =>
        Board.GetPullableUnitsInLineOfSightHexTilesWithMinDistanceAndMaxDistance(
            cowgirl.currentTile,
            ShortestLassoThrow,
            LevelGenerator.WholeLine
        );

    /// <summary>Whoever stands first on the line she aimed along, if far enough off to be roped.</summary>
    private static Unit? FirstOnStoredLine(Unit cowgirl)
    {
        // Filtering keeps the board's order, so that query has to list the units of one direction
        // from near to far for the first match to be the nearest.
        var onLine = PullableUnits(cowgirl)
            .FindAll(unit =>
            {
                var dir = DirectionTo(cowgirl, unit.currentTile);
                Log.Info($"target: {unit} in dir: {dir}/{cowgirl.targetDirToAttack}");
                return dir == cowgirl.targetDirToAttack;
            });
        return onLine is [var first, ..] && IsFarEnoughToRope(cowgirl, first) ? first : null;
    }

    private static bool IsFarEnoughToRope(Unit cowgirl, Unit unit)
    {
        var distance = DistanceTo(cowgirl, unit);
        Log.Info($"distance to target: {distance}");
        return distance >= ShortestLassoThrow;
    }

    /// <summary>She mostly spares a hero who is already reeling, and ropes an explosive only to drag it through fire.</summary>
    private static bool IsWorthRoping(Unit cowgirl, Unit unit)
    {
        // A hero who is not dizzy is roped without a draw. For a dizzy one the draw must come to
        // PercentToRopeStunnedHero or less.
        if (unit.IsHero)
            return !unit.unitUI.IsDizzy || Chance.Range(1, 101) <= PercentToRopeStunnedHero;

        // Only the tiles between the two count, not the explosive's own. For a barrel 3 tiles off,
        // one of the 2 tiles between must be burning.
        return unit.IsBarrelOrDynamite
            && Board
                .Line(cowgirl.currentTile, DirectionTo(cowgirl, unit.currentTile))
                .TakeWhile(tile => tile != unit.currentTile)
                .Any(tile => tile.isBurning);
    }
}
