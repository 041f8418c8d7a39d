/*
 * Picks a neighbour worth kicking, shows how the kick would end, and in another stage pushes
 * whatever movable unit is then in front. IsWorthKicking looks only at the tile behind the target,
 * while GetEnemyTargetState follows the whole slide to choose the intent. The attack relies on the
 * stored intent and direction and does not weigh the worth of the kick again.
 */
namespace Pelmar.Game.Enemies;

// The trapper's kick sends the hero, a trap or an explosive sliding until something stops it.
public sealed partial class EnemyAIController
{
    private const float KickWindUpSeconds = 0.4f;
    /// <summary>
    /// The forecast and the push both use this length, so the intent is worked out over the same
    /// slide that the kick can cause.
    /// </summary>
    private const int KickDistance = 99;

    /// <summary>What a trapper kicks, in order of preference.</summary>
    private static readonly UnitType[] Kickable = [UnitType.player, UnitType.trap, UnitType.barrel, UnitType.dynamite];

    private IEnumerator<Wait> CoCheckForPushTarget(Unit enemyToAI, Action<bool> callback)
    {
        var neighbours = Board.GetUnitsOnNonBlockedAdjacentHexTiles(enemyToAI.currentTile);
        // Type outranks position: a trap is considered only if the hero is absent or not worth
        // kicking. With a hero at the board's edge and a kickable barrel, the barrel is chosen.
        var target = Kickable
            .SelectMany(type => neighbours.FindAll(unit => unit.unitType == type))
            .FirstOrDefault(unit => IsWorthKicking(unit, DirectionTo(enemyToAI, unit.currentTile)));

        if (target is not null)
        {
            // Only a kick at the hero himself counts as targeting him; a trap or an explosive does
            // not, even if the intent is Attack.
            if (target.IsHero)
                amountOfEnemiesTargetingPelmar++;
            enemyToAI.targetUnitToAttack = target;
            Telegraph(enemyToAI, target.currentTile, GetEnemyTargetState(enemyToAI, target));
            yield return enemyToAI.TurnTowards(target.currentTile);
            enemyToAI.Animate(CharacterAnimationType.aimPush);
        }
        callback(target is not null);
    }

    private IEnumerator<Wait> CoCheckForPushAttack(Unit enemyToAI, Action<bool> callback)
    {
        Log.Info($"Push attack: {enemyToAI} -> {enemyToAI.currentEnemyTargetState} -> {enemyToAI.targetDirToAttack}");
        // Any other state means that no kick was prepared, so there is neither a kick nor a pose
        // to call off.
        var isAiming = enemyToAI.currentEnemyTargetState is EnemyTargetState.Kick or EnemyTargetState.Attack;
        var victim = isAiming && TileInFront(enemyToAI)?.Occupant is { isImmovable: false } unit ? unit : null;

        if (victim is not null)
            yield return Run(CoKick(enemyToAI, victim));
        else if (isAiming)
            yield return Run(CoCallOff(enemyToAI, CharacterAnimationType.aimPush));
        callback(victim is not null);
    }

    private IEnumerator<Wait> CoKick(Unit trapper, Unit victim)
    {
        Log.Info($"{trapper} uses push.");
        trapper.targetUnitToAttack = victim;
        trapper.HideIntent();
        // The turn is not waited for. It overlaps with the push animation, and KickWindUpSeconds
        // alone sets when the victim starts to move.
        trapper.TurnTowards(victim.currentTile);
        trapper.Animate(CharacterAnimationType.aimPush, false);
        trapper.Animate(CharacterAnimationType.push);
        yield return Wait.Seconds(KickWindUpSeconds);

        victim.Play(KickSound(victim));
        yield return Run(Game.CoPushUnitTowardsTargetDirection(trapper.targetDirToAttack, victim, KickDistance));
    }

    private static bool IsWorthKicking(Unit unit, HexTileDir dir)
    {
        // Past the edge of the board there is nowhere to slide. Against a wall only the hero is
        // still worth a kick.
        if (Board.GetHexTileFromDirection(dir, unit.currentTile) is not { } behind)
            return false;
        if (unit.currentTile.IsWalledFrom(behind, dir))
            return unit.IsHero;

        // A free tile or a trap behind suits any target. Otherwise a trap may be kicked into
        // anything, and the hero into a cactus too: a barrel with another barrel behind it is left
        // alone, a trap in the same place is not.
        return behind.Occupant?.unitType switch
        {
            null or UnitType.trap => true,
            UnitType.cactus when unit.IsHero => true,
            _ => unit.unitType == UnitType.trap,
        };
    }

    /// <summary>The intent to show for a kick: Attack when it can kill the hero.</summary>
    private static EnemyTargetState GetEnemyTargetState(Unit unitThatPushes, Unit unitToPush)
    {
        // The slide ends at a wall, and the blocker is the occupant of its first tile that is not
        // empty. Fire kills the hero only on the free tiles before that. A kicked trap is deadly
        // if it meets the hero or an explosive whose blast reaches him; a kicked barrel or
        // dynamite is shown as Kick.
        var dir = DirectionTo(unitThatPushes, unitToPush.currentTile);
        var slide = Board.Line(unitToPush.currentTile, dir, KickDistance, StoppedBy.AnyWall).ToList();
        var blocker = slide.Find(tile => !tile.IsEmpty)?.Occupant;
        var isDeadly = unitToPush.unitType switch
        {
            UnitType.player => slide.TakeWhile(tile => tile.IsEmpty).Any(tile => tile.isBurning)
                || blocker is { IsHazard: true },
            UnitType.trap when blocker is not null => blocker.IsHero
                || (blocker.IsExplosive && BlastWouldReachHero(blocker.currentTile)),
            _ => false,
        };
        return isDeadly ? EnemyTargetState.Attack : EnemyTargetState.Kick;
    }

    private static SoundEvent? KickSound(Unit victim) =>
        victim.unitType switch
        {
            UnitType.player or UnitType.enemy => SoundEvent.PelmarKicked,
            UnitType.dynamite => SoundEvent.TrapperKicksDynamite,
            UnitType.trap => SoundEvent.TrapKicked,
            UnitType.barrel => SoundEvent.TrapperKicksBarrel,
            _ => null,
        };
}
