/*
 * Applies the run's bullet upgrades around a struck tile. CoApplyBulletUpgrades sorts them by
 * EffectOrder and finishes each before the next, so a later effect meets the board that the
 * earlier ones left. An upgrade's value is its stack, which sets how many foes are stunned, how
 * many fires are tried or how far units are pulled or pushed. ricochetAmount is shared with the
 * shooting code: CoFire fills it and each ricochet takes one. Picks and rolls use the turn's
 * seeded generator.
 */
namespace Pelmar.Game.Rules;

// What the run's upgrades do around the tile that a bullet has struck.
public sealed partial class GameController
{
    /// <summary>The upgrades that act around a struck tile, in the order in which they act.</summary>
    private static readonly BulletUpgradeType[] EffectOrder =
    [
        BulletUpgradeType.stun,
        BulletUpgradeType.burn,
        BulletUpgradeType.ricochet,
        BulletUpgradeType.implode,
        BulletUpgradeType.knockback,
    ];

    private IEnumerator<Wait> CoApplyBulletUpgrades(HexTile struck, HexTileDir flight)
    {
        var upgrades = RunBuild.BulletUpgrades.ToList();
        DebugWrapper.Log($"Checking buller upgrades:{upgrades.Count}");
        // A type's place in EffectOrder is its sort key, from 0 for stun to 4 for knockback. A
        // type not listed there gets -1, comes first and matches no case below. A new effect
        // therefore needs both an entry and a case.
        foreach (var upgrade in upgrades.OrderBy(upgrade => Array.IndexOf(EffectOrder, upgrade.bulletUpgradeType)))
        {
            var stack = upgrade.upgradeValue;
            DebugWrapper.Log($"Next: {upgrade.bulletUpgradeType}");
            switch (upgrade.bulletUpgradeType)
            {
                case BulletUpgradeType.stun:
                    StunAround(struck, stack);
                    break;
                case BulletUpgradeType.burn:
                    yield return Run(CoBurnAround(struck, stack));
                    break;
                // With no ricochets left the guard fails and the upgrade is passed over, which
                // ends a chain of ricochets.
                case BulletUpgradeType.ricochet when ricochetAmount > 0:
                    yield return Run(CoRicochetBullet(struck, flight));
                    break;
                case BulletUpgradeType.implode:
                    yield return Run(CoPullTowards(struck, stack));
                    break;
                case BulletUpgradeType.knockback:
                    yield return Run(CoKnockBackFrom(struck, stack));
                    break;
            }
        }
        DebugWrapper.Log("BUllet effects done");
    }

    /// <summary>Rolls whether a fire or a ricochet seeks out a unit; the odds rise with the upgrade's stack.</summary>
    private bool RollForUnit(int stack)
    {
        // The upper bound is exclusive, so the roll runs from 1 to 100. With a stack of 2, a roll
        // of 75 succeeds and 76 fails.
        var roll = seededRandForTurnActions.Next(1, 101);
        var chance = stack switch
        {
            1 => 50,
            2 => 75,
            3 => 100,
            _ => 1,
        };
        DebugWrapper.Log($"ROLL: {roll} -> {chance}");
        return roll <= chance;
    }

    private void StunAround(HexTile struck, int stack)
    {
        var foes = levelGenerator.GetUnitsOnNonBlockedAdjacentHexTiles(struck).FindAll(unit => unit.IsFoe);
        // Shuffling before Take makes the choice random. If there are fewer foes than the stack,
        // all of them are stunned.
        foes.ShuffleWithSeed(seededRandForTurnActions);
        foreach (var foe in foes.Take(stack))
            foe.ToggleStun(true);
    }

    private IEnumerator<Wait> CoBurnAround(HexTile struck, int stack)
    {
        // The hero's tile is left out, so none of these fires is lit on it.
        var around = levelGenerator.GetNonBlockedAdjacentHexTiles(struck).FindAll(tile => !tile.Holds(UnitType.player));
        var occupied = around.FindAll(tile => !tile.IsEmpty);
        var empty = around.FindAll(tile => tile.IsEmpty);
        for (var fire = 0; fire < stack; fire++)
        {
            // With no occupied tile the roll is skipped, and the generator does not advance for
            // it.
            var candidates = occupied.Count > 0 && RollForUnit(stack) ? occupied : empty;
            // This fire is lost, but the loop goes on: if the roll failed while no empty tile was
            // left, the next roll may still choose an occupied one.
            if (candidates.Count == 0)
                continue;

            var tile = candidates.TakeRandomWithSeed(seededRandForTurnActions);
            tile.Play(SoundEvent.ExplosionExplosiveBullet);
            tile.burnTimer = 0;
            tile.Ignite();
            CreateFireball(tile.Position, pitch: -90);
            ShakeCamera(0.15f, 0.15f);
            yield return Run(CoBurnOccupant(tile));
        }
    }

    private IEnumerator<Wait> CoRicochetBullet(HexTile from, HexTileDir flight)
    {
        // The ricochet is spent at once, even if no way out is found below.
        ricochetAmount--;
        // The bullet neither flies on nor turns straight back, and it needs a neighbouring tile to
        // enter. Target is null for a way with nothing to hit within range.
        var ways = HexDirs
            .All.Where(dir => dir != flight && dir != flight.Reversed() && Neighbour(from, dir) is not null)
            .Select(dir => (Dir: dir, Target: FirstInLine(from, dir, BulletRange)))
            .ToList();
        var atUnits = ways.FindAll(way => way.Target is not null);
        var candidates =
            atUnits.Count > 0 && RollForUnit(RunBuild.StackOf(BulletUpgradeType.ricochet))
                ? atUnits
                : ways.FindAll(way => way.Target is null);
        // This happens when no way is open, or when every way has a target and the roll failed.
        if (candidates.Count == 0)
            yield break;

        var (dir, target) = candidates.GetRandomWithSeed(seededRandForTurnActions);
        from.Play(SoundEvent.BulletRicochet);
        if (target is not null)
        {
            if (target.targetUnit.unitType == UnitType.enemy)
                enemiesKilledWithRicochet++;
            yield return Run(CoSendBullet(from, target, isExplosive: false));
        }
        else if (levelGenerator.UnobstructedLine(from, dir, BulletRange) is [.., var last])
        {
            // The pattern above binds the last tile of the free line and fails on an empty line,
            // so a bullet blocked at once shows no flight.
            DebugWrapper.Log($"final target: {last}");
            BreakFences(from, last);
            yield return Run(CoCreateBulletAnimation(null, from.Position, last.Position, true, true, false));
        }
    }

    private IEnumerator<Wait> CoPullTowards(HexTile struck, int stack)
    {
        var caught = levelGenerator.GetUnitsOnNonBlockedLineOfSightHexTilesWithMinDistanceAndMaxDistanceForPullBullet(
            struck,
            0,
            stack
        );
        foreach (var neighbour in levelGenerator.GetNonHardWalledAdjacentHexTiles(struck))
            CreatePushParticle(neighbour.Node, struck.Position);

        // The filter is evaluated as the loop advances, so a unit killed by an earlier pull is
        // skipped when its turn comes.
        foreach (var unit in caught.Where(unit => unit is { IsHero: false, isDead: false }))
        {
            AudioManager.PlayOnce(SoundEvent.BulletPull, unit.Node);
            yield return Run(
                CoPushUnitTowardsTargetDirection(DirectionTo(struck, unit.currentTile).Reversed(), unit, stack)
            );
        }
    }

    private IEnumerator<Wait> CoKnockBackFrom(HexTile struck, int stack)
    {
        var caught = levelGenerator.GetUnitsOnNonBlockedAdjacentHexTiles(struck);
        DebugWrapper.Log($"Push distance: {stack}");
        foreach (var neighbour in levelGenerator.GetNonHardWalledAdjacentHexTiles(struck))
            CreatePushParticle(struck.Node, neighbour.Position);

        foreach (var unit in caught.Where(unit => unit is { IsHero: false, isDead: false }))
        {
            // The direction is worked out from the unit's tile at its own turn, after the pushes
            // before it, and serves both the push and the skid.
            var dir = levelGenerator.GetHexTileDirectionFromToForAdjacentHexTiles(struck, unit.currentTile);
            DebugWrapper.Log($"Pushing: {unit}");
            AudioManager.PlayOnce(SoundEvent.BulletPush, unit.Node);
            yield return Run(CoPushUnitTowardsTargetDirection(dir, unit, stack));
            yield return Run(CoSkidOnOil(unit, dir));
        }
    }
}
