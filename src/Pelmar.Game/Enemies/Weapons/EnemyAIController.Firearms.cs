/*
 * Aims at a unit in sight in one stage and fires along the stored direction in another. SpotTarget
 * picks whom to aim at, but ShotEnd traces the line again when the shot is due, so whoever stands
 * at its end by then takes the bullet. Both guns finish in CoShoot. They differ in range, in who
 * counts as a victim and in what permits the shot: an intent for the revolver, rifleManCanAttack
 * for the rifle.
 */
namespace Pelmar.Game.Enemies;

// The revolver and the rifle: one bullet along a line. Both also shoot a barrel that stands beside the hero.
public sealed partial class EnemyAIController
{
    /// <summary>
    /// Aiming and firing share this reach; with a shorter one for the shot, a telegraphed target
    /// could stand beyond its end.
    /// </summary>
    private const int RevolverRange = 3;

    /// <summary>It spares a barrel right beside itself.</summary>
    private IEnumerator<Wait> CoCheckForRevolverTarget(Unit enemyToAI, Action<bool> callback)
    {
        // There is no yield here, so the search runs as soon as the method is called and only
        // CoDrawOn is left to be stepped through.
        Log.Info($"{enemyToAI} looks for line of sight.");
        // The distance rule binds barrels only. A hero at distance 1 is still a target, because
        // SpotTarget returns him before it tries the predicate.
        var target = SpotTarget(
            enemyToAI,
            RevolverRange,
            unit => IsBarrelBesideHero(unit) && DistanceTo(enemyToAI, unit) >= 2
        );
        return CoDrawOn(enemyToAI, target, callback);
    }

    private IEnumerator<Wait> CoCheckForRevolverAttack(Unit enemyToAI, Action<bool> callback)
    {
        Unit? victim = null;
        if (enemyToAI.HasIntent)
        {
            // HideIntent has to leave targetDirToAttack alone, since ShotEnd reads it right after.
            enemyToAI.HideIntent();
            var end = ShotEnd(enemyToAI, RevolverRange);
            victim = end?.Occupant is { } unit && CanAttackUnit(unit) ? unit : null;
            // When nobody is hit, the unit aimed at is passed instead, so a barrel does not keep
            // its mark after a miss.
            UnmarkBarrel(victim ?? enemyToAI.targetUnitToAttack);
            if (victim is not null)
            {
                Log.Info($"{enemyToAI} shoots.");
                yield return enemyToAI.TurnTowards(victim.currentTile);
            }
            // This also runs when end is null; CoShoot then just lowers the gun.
            yield return Run(CoShoot(enemyToAI, end, victim, SoundEvent.GunshotEnemyRevolver));
        }

        enemyToAI.ForgetTarget();
        callback(victim is not null);
    }

    private IEnumerator<Wait> CoCheckForRifleTarget(Unit enemyToAI, Action<bool> callback)
    {
        Log.Info($"{enemyToAI} looks for line of sight.");
        // A barrel at distance 1 is accepted here, unlike with the revolver.
        var target = SpotTarget(
            enemyToAI,
            LevelGenerator.WholeLine,
            unit => unit.unitType == UnitType.barrel && IsBesideHero(unit.currentTile)
        );
        if (target is not null)
        {
            Log.Info($"{enemyToAI} aims.");
            amountOfEnemiesTargetingPelmar++;
            // The attack tests this flag and not the intent, so without it the rifle stays silent.
            enemyToAI.rifleManCanAttack = true;
            AimWhileTurning(enemyToAI, target.currentTile);
        }
        callback(target is not null);
        yield break;
    }

    /// <summary>Unlike the revolver, the rifle hits whatever stands upright, the boss and boxes too.</summary>
    private IEnumerator<Wait> CoCheckForRifleAttack(Unit enemyToAI, Action<bool> callback)
    {
        if (!enemyToAI.rifleManCanAttack)
        {
            callback(false);
            yield break;
        }

        // Cleared before the shot, so one aim gives one bullet.
        enemyToAI.rifleManCanAttack = false;
        enemyToAI.HideIntent();
        var end = ShotEnd(enemyToAI, LevelGenerator.WholeLine);
        // The pattern fails for an empty tile as well as for a unit that lies low; in both cases
        // the bullet flies to the end tile as a ricochet.
        var victim = end?.Occupant is { LiesLow: false } unit ? unit : null;
        if (victim is not null)
            Log.Info($"{enemyToAI} shoots {victim}");
        if (victim?.unitType == UnitType.enemy)
            AchievementManager.Instance.ReportAchievementCompleted(AchievementType.LetSniperKillAnEnemy);

        yield return Run(CoShoot(enemyToAI, end, victim, SoundEvent.RifleShot));
        enemyToAI.ForgetTarget();
        callback(victim is not null);
    }

    /// <summary>The hero when he is in sight, else the first unit in sight that is worth a bullet.</summary>
    private static Unit? SpotTarget(Unit shooter, int range, Predicate<Unit> isWorthABullet)
    {
        var seen = Board.GetShootableUnitsInLineOfSightHexTilesWithMinDistanceAndMaxDistance(
            shooter.currentTile,
            0,
            range
        );
        // The predicate is not asked about the hero. Among the others the first in the board's
        // order wins, and Find gives null when none suits.
        return seen.Contains(Hero) ? Hero : seen.Find(isWorthABullet);
    }

    /// <summary>
    /// The shotgun uses this too. The count goes up even for a barrel, because its callers offer
    /// only barrels beside the hero.
    /// </summary>
    private IEnumerator<Wait> CoDrawOn(Unit shooter, Unit? target, Action<bool> callback)
    {
        if (target is not null)
        {
            Log.Info($"{shooter} targets.");
            amountOfEnemiesTargetingPelmar++;
            yield return Run(CoAimAt(shooter, target));
        }
        callback(target is not null);
    }

    /// <summary>The tile on which the telegraphed shot ends; none when it is blocked at the muzzle.</summary>
    private static HexTile? ShotEnd(Unit shooter, int range) =>
        Board
            .GetShootableHexTilesInLineOfSightWithMinDistanceAndMaxDistanceAndDir(
                shooter.currentTile,
                shooter.targetDirToAttack,
                0,
                range
            )
            .LastOrDefault();

    private IEnumerator<Wait> CoShoot(Unit shooter, HexTile? end, Unit? victim, SoundEvent sound)
    {
        if (end is null)
        {
            shooter.Animate(CharacterAnimationType.aim, false);
            yield break;
        }

        yield return Run(Game.CoCheckForDestructableWallsFromToHexTile(shooter.currentTile, end));
        Game.ScareCrows();
        // Read once and used for both ends of the flight, so the bullet travels level at the
        // height of the muzzle.
        var muzzle = shooter.Figure.revolver.Position;
        shooter.Strike(sound);
        yield return Run(
            Game.CoCreateBulletAnimation(
                victim,
                muzzle,
                end.Position.WithY(muzzle.Y),
                isRicochet: victim is null,
                hasOffset: false,
                isExplosive: false
            )
        );
        // A hit is dealt only after the bullet animation has finished; a miss waits for the
        // shooter's own animation instead.
        yield return victim is null ? shooter.UntilIdle() : Hit(victim, shooter.Position);
    }

    /// <summary>
    /// The type check keeps an enemy that is hit from having its own intent hidden here. Null is
    /// accepted.
    /// </summary>
    private static void UnmarkBarrel(Unit? unit)
    {
        if (unit?.unitType == UnitType.barrel)
            unit.HideIntent();
    }
}
