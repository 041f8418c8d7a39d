/*
 * Resolves one shot of the hero's revolver. CoShootBulletFromCylinder turns a chamber into a
 * direction, takes a target from the cylinder's current list, empties the chamber, turns the hero
 * and hands over to CoSendBullet. That breaks the fences on the way, shows the flight, applies the
 * hit and last the upgrades' effects. The steps are awaited one after another, so the hit lands
 * only once the flight has been shown.
 */
namespace Pelmar.Game.Rules;

// The hero's bullet, from the chamber to the last of its upgrades' effects.
public sealed partial class GameController
{
    /// <summary>Fires a chamber at the nearest target it faces. The turn goes on.</summary>
    public IEnumerator<Wait> CoShootBulletFromCylinder(BulletSlot bulletSlot)
    {
        var dir = cylinderController.DirectionOf(bulletSlot.bulletIndex);
        // Both checks come before anything changes: an empty chamber, or a direction without a
        // target, ends the shot with the slot untouched.
        if (bulletSlot.bullet is not { isExplosive: var isExplosive } || NearestTarget(dir) is not { } target)
            yield break;

        ScareCrows();
        ClearChoices();
        player.HideIntent();
        // The pattern above has already copied isExplosive, so it is still known once the slot is
        // empty.
        bulletSlot.RemoveBullet(false);
        DebugWrapper.Log($"Shoot bullet: {(HexTileDir)bulletSlot.bulletIndex}");
        DebugWrapper.Log($"Adjusted: {dir}");
        DebugWrapper.Log($"Target: {target.targetUnit}");

        yield return player.TurnTowards(target.targetHexTile);
        DebugWrapper.Log("after rotate");
        player.Animate(CharacterAnimationType.attack);
        DebugWrapper.Log("anim");
        yield return Run(CoSendBullet(player.currentTile, target, isExplosive));
        DebugWrapper.Log("Shoot bullet form cylinder done");
    }

    /// <summary>Shows one bullet, the hero's or an enemy's, flying between two points.</summary>
    public IEnumerator<Wait> CoCreateBulletAnimation(
        Unit? targetUnit,
        Vector3 from,
        Vector3 to,
        bool isRicochet,
        bool hasOffset,
        bool isExplosive
    )
    {
        ShakeCamera(0.15f, 0.15f);
        var bullet = Pool.Spawn<BulletAnimationController>(Templates.BulletAnimation);
        yield return Run(bullet.CoMoveBulletFrom(targetUnit, from, to, isRicochet, hasOffset, isExplosive));
    }

    /// <summary>
    /// The first entry for the direction wins, so the list's own order decides between several in
    /// one line.
    /// </summary>
    private TargetInfo? NearestTarget(HexTileDir dir) =>
        cylinderController.currentShootingTargets.Find(target => target.targetDir == dir);

    /// <summary>The first unit in a bullet's way from a tile.</summary>
    private TargetInfo? FirstInLine(HexTile from, HexTileDir dir, int reach) =>
        levelGenerator.GetShootableUnitsInLineOfWithDirWithMinDistanceAndMaxDistanceForPreview(from, dir, 0, reach)
            is [var unit, ..]
            ? new(dir, unit.currentTile, unit)
            : null;

    private IEnumerator<Wait> CoSendBullet(HexTile from, TargetInfo target, bool isExplosive)
    {
        // Fences break before the victim is looked at, so a bullet that ends at the hero still
        // breaks those on its way.
        BreakFences(from, target.targetHexTile);

        // A ricochet may come back at the hero, and does him no harm.
        var victim = target.targetUnit;
        if (!victim.IsFoe && victim.unitType is not (UnitType.barrel or UnitType.box))
        {
            DebugWrapper.Log("BUllet effects done");
            yield break;
        }

        yield return Run(CoCreateBulletAnimation(victim, from.Position, victim.Position, false, true, isExplosive));
        // With |= the flag stays up when a later bullet hits something else.
        tarlingShot |= victim.unitType == UnitType.boss;
        if (CrossesCactus(from, target.targetHexTile))
            Report(AchievementType.ShootEnemyThroughCactus);

        // The hit is given the hero's position, not that of the tile the bullet started from.
        yield return Run(CoHit(victim, new(player.Position, IsExplosiveBullet: isExplosive)));
        yield return Run(CoApplyBulletUpgrades(target.targetHexTile, target.targetDir));
    }

    /// <summary>
    /// The starting tile counts and the target's does not: on a line A, B, C, a shot from A to C
    /// looks for a cactus on A and B.
    /// </summary>
    private bool CrossesCactus(HexTile from, HexTile to) =>
        levelGenerator
            .GetHexTilesLineOfSightWithDirWithMaxDistance(from, DirectionTo(from, to), LevelGenerator.WholeLine)
            .Prepend(from)
            .TakeWhile(tile => tile != to)
            .Any(tile => tile.Occupant?.unitType == UnitType.cactus);
}
