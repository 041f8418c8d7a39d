/*
 * Moves units against their will and plays out what follows. CoPushUnitTowardsTargetDirection has
 * PushPlan settle the resting tile, the ending and any obstacle before the figure stirs, then runs
 * the routine for that ending. Endings on a free or dangerous tile go through CoSlide, collisions
 * through CoHurtle, and both call BeginPush, which relocates the unit on the board while its
 * figure is still on the way. CoSlide and CoBumpIntoUnit first take down a thrower's arc, whose
 * length is measured from the old tile, and raise it again once the unit has its footing.
 */
namespace Pelmar.Game.Rules;

// Every forced movement: slides, bumps, and what waits at their end.
public sealed partial class GameController
{
    private const float PushSecondsPerTile = 0.3f;

    /// <summary>How far past the middle of its tile a figure is when it meets a wall or a neighbour.</summary>
    private const float ImpactOvershoot = 0.816f;

    /// <summary>How near its point of impact a flying figure is stopped.</summary>
    private const float ImpactReach = 0.1f;

    /// <summary>How far before a cactus's middle its needles begin.</summary>
    private const float CactusRadius = 0.6f;

    /// <summary>Pushes a unit up to so many tiles, and ends when it has come to rest or died.</summary>
    public IEnumerator<Wait> CoPushUnitTowardsTargetDirection(
        HexTileDir pushDir,
        Unit? unitThatWasPushed,
        int maxDistance
    )
    {
        // No unit, a dead one and an immovable one all end the push at once, so callers may pass
        // an occupant unchecked.
        if (unitThatWasPushed is not { isDead: false, isImmovable: false } unit)
            yield break;

        var plan = PushPlan.Decide(levelGenerator, unit, pushDir, maxDistance);
        if (plan.SetsOff)
        {
            unit.Play(SoundEvent.UnitSlide);
            DebugWrapper.Log($"Pushing: {unit} towards {pushDir}");
        }
        if (plan.Ending == PushEnding.Stays)
            yield break;
        if (plan is { Obstacle: null, Ending: not PushEnding.Burns, Tiles: > 0 } && plan.Tiles < maxDistance)
            DebugWrapper.Log($"Push {unit} to {plan.Tile}");

        // The endings that pass plan.Obstacle! rely on PushPlan to name the unit in the way. A new
        // ending without a case of its own is played as a plain slide.
        yield return Run(
            plan.Ending switch
            {
                PushEnding.Burns => CoSlideIntoFire(unit, plan),
                PushEnding.LandsOnHazard => CoSlideOntoHazard(unit, plan, plan.Obstacle!),
                PushEnding.Snaps => CoSlideTrapInto(unit, plan, plan.Obstacle!),
                PushEnding.BumpsUnit => CoBumpIntoUnit(unit, plan, pushDir, plan.Obstacle!),
                PushEnding.BumpsWall => CoBumpIntoWall(unit, plan, pushDir),
                _ => CoSlide(unit, plan),
            }
        );
    }

    /// <summary>Lets a unit that has come to stand on oil skid one tile further.</summary>
    public IEnumerator<Wait> CoSkidOnOil(Unit unit, HexTileDir dir)
    {
        if (unit.isDead || !unit.StandsOnOil)
            yield break;

        // The splash faces back along the way the unit came.
        CreateOilTileParticle(unit, unit.Position - Heading(dir));
        yield return Run(CoPushUnitTowardsTargetDirection(dir, unit, 1));
    }

    private IEnumerator<Wait> CoSlide(Unit unit, PushPlan plan)
    {
        // The throw and the heading are both read from the old tile, so they must come before
        // BeginPush relocates the unit.
        var throwDistance = LowerThrow(unit);
        var heading = (plan.Tile.Position - unit.currentTile.Position).Normalized();
        BeginPush(unit, plan);
        var glide = Glide(unit, plan.Tiles * PushSecondsPerTile);

        if (plan.Obstacle is { unitType: UnitType.cactus } cactus && unit.unitType is UnitType.player or UnitType.enemy)
        {
            // The figure halts at the needles, 0.6 short of the middle of the cactus, rather than
            // finishing its glide.
            yield return Run(CoStopAt(unit, glide, cactus.Position - heading * CactusRadius, heading));
            yield return Run(CoImpale(unit, cactus));
        }
        else
        {
            yield return glide;
        }

        // A unit that can burn and lies on a burning tile is not helped up, since CoSlideIntoFire
        // attacks it next.
        if (unit.unitType != UnitType.boss && (unit.isImmuneToFire || !unit.currentTile.isBurning))
            yield return Run(CoRegainFooting(unit, throwDistance));
    }

    private IEnumerator<Wait> CoImpale(Unit unit, Unit cactus)
    {
        if (unit.isDead)
            yield break;

        if (unit.unitType == UnitType.enemy)
            Report(AchievementType.killEnemyWithCactus);
        unit.Play(SoundEvent.CactusImpact);
        yield return Run(CoAttackUnit(unit, cactus.Position));
    }

    private IEnumerator<Wait> CoSlideIntoFire(Unit unit, PushPlan plan)
    {
        yield return Run(CoSlide(unit, plan));
        // The slide itself can kill, on a cactus, and such a death must not be counted as one by
        // fire too.
        if (unit.isDead)
            yield break;

        if (unit.unitType == UnitType.enemy)
            enemiesKilledWithFire++;
        yield return Run(CoAttackUnit(unit, wasFireDeath: true));
    }

    private IEnumerator<Wait> CoSlideOntoHazard(Unit unit, PushPlan plan, Unit hazard)
    {
        DebugWrapper.Log($"Pushed health: {unit.health}");
        yield return Run(CoSlide(unit, plan));
        // A trap and the unit that slid onto it are both attacked, the trap first. On another
        // hazard the boss strikes the hazard instead of being hurt, while a cactus has already
        // dealt with heroes and enemies inside CoSlide.
        if (hazard.unitType == UnitType.trap)
        {
            unit.Play(UnitVoices.TrapBite(unit));
            yield return Run(CoAttackUnit(hazard));
            yield return Run(CoAttackUnit(unit));
        }
        else if (unit.unitType == UnitType.boss)
        {
            yield return Run(CoAttackUnit(hazard));
        }
    }

    private IEnumerator<Wait> CoSlideTrapInto(Unit trap, PushPlan plan, Unit victim)
    {
        trap.Play(SoundEvent.TrapSlide);
        yield return Run(CoSlide(trap, plan));
        // The sliding sound is cut off by hand when the trap arrives, before the bite is heard.
        AudioManager.Instance.StopSoundEvent(SoundEvent.TrapSlide);

        if (victim.unitType == UnitType.enemy)
            Report(AchievementType.killEnemyWithTrap);
        // Victims without a bite sound of their own get the plain snap.
        victim.Play(UnitVoices.TrapBite(victim) ?? SoundEvent.TrapSnap);
        yield return Run(CoAttackUnit(trap));
        yield return Run(CoAttackUnit(victim, trapShouldBreak: true));
    }

    private IEnumerator<Wait> CoBumpIntoUnit(Unit unit, PushPlan plan, HexTileDir dir, Unit other)
    {
        var throwDistance = LowerThrow(unit);
        yield return Run(CoHurtle(unit, plan, dir));
        // The one who is hit is dazed; the one who was pushed into it is not stunned here.
        yield return Run(CoDaze(other));

        other.Node.ShakeScale(0.2f, 0.2f);
        // Not awaited, so a barrel carried by the pushed unit is struck while the rebound plays.
        if (unit is { CarriesBarrel: true, isDead: false })
            Run(CoAttackUnit(unit, unit.Position));
        if (other.unitType == UnitType.barrel)
            other.Play(SoundEvent.BarrelImpact);
        yield return Rebound(unit);
        yield return Run(CoRegainFooting(unit, throwDistance));
    }

    private IEnumerator<Wait> CoBumpIntoWall(Unit unit, PushPlan plan, HexTileDir dir)
    {
        // Kept from before the flight, because the sparks on a stone wall are turned towards where
        // the unit came from.
        var start = unit.currentTile.Position;
        if (unit.CarriesBarrel)
            unit.Animate(CharacterAnimationType.aim, false);
        else if (unit.IsFoe && unit.currentEnemyTargetState != EnemyTargetState.none)
            CallOffAttack(unit);

        DebugWrapper.Log($"push with speed: {HurtleSeconds(plan)}");
        yield return Run(CoHurtle(unit, plan, dir));
        yield return Run(CoDaze(unit));

        // A wall may be stored on the tile before it or on the one behind it. If the resting tile
        // holds none on the pushed side, the neighbour is asked for its reversed side; at the edge
        // of the board there is no neighbour and the resting tile answers. Fences then break,
        // while stone walls merely show an impact.
        var (wallTile, side) =
            !plan.Tile.wallPositions.Contains(dir) && Neighbour(plan.Tile, dir) is { } beyond
                ? (beyond, dir.Reversed())
                : (plan.Tile, dir);
        if (wallTile.WallOn(side) == Walltype.Fence)
            BreakWall(wallTile, side, unit.Position);
        else if (wallTile.WallOn(side) == Walltype.StoneWall)
            Pool.Spawn(Templates.FxPierceWall, Above(unit, 1)).LookAt(start);
        yield return Rebound(unit);
    }

    private static void CallOffAttack(Unit foe)
    {
        // The icon lies on the target tile, so it has to go before targetHexToAttack is cleared.
        if (foe.unitType == UnitType.boss)
            foe.targetHexToAttack?.hexTileUI.ToggleTileStatusIcon(false, EnemyTargetState.none);
        foe.HideIntent();
        foe.targetHexToAttack = null;
        foe.targetUnitToAttack = null;
        foe.Animate(CharacterAnimationType.aim, false);
    }

    private void BeginPush(Unit unit, PushPlan plan)
    {
        unit.Play(SoundEvent.UnitPushed);
        unit.Animate(CharacterAnimationType.pushed);
        // From here on the unit's tile is the planned one, and the figure catches up through a
        // tween started by the caller.
        Relocate(unit, plan.Tile);
    }

    /// <summary>Sends a figure on past its tile, to be stopped short by what stands there.</summary>
    private IEnumerator<Wait> CoHurtle(Unit unit, PushPlan plan, HexTileDir dir)
    {
        BeginPush(unit, plan);
        var heading = Heading(dir);
        // The flight aims two units past the tile so that the figure still has speed when CoStopAt
        // cuts it off, about 0.7 past the middle (0.816 less the reach of 0.1).
        var flight = unit.Node.TweenPosition(plan.Tile.Position + heading * 2, HurtleSeconds(plan));
        return CoStopAt(unit, flight, plan.Tile.Position + heading * ImpactOvershoot, heading);
    }

    /// <summary>A figure that bumps into something in place flies as if it had come one tile.</summary>
    private static float HurtleSeconds(PushPlan plan) => (Math.Max(plan.Tiles, 1) + 1) * PushSecondsPerTile;

    private static IEnumerator<Wait> CoStopAt(Unit unit, Tween movement, Vector3 point, Vector3 heading)
    {
        // Measures what is left along the heading, so a figure that jumps past the point within
        // one frame gives a negative number and is stopped as well. A movement that has already
        // ended also ends the wait.
        yield return Wait.Until(() => !movement.IsActive || Vector3.Dot(point - unit.Position, heading) <= ImpactReach);
        movement.Kill();
    }

    /// <summary>An impact stuns whoever takes it, unless a carried barrel takes it for them.</summary>
    private IEnumerator<Wait> CoDaze(Unit unit)
    {
        if (unit.isDead)
            yield break;

        // The barrel is struck in place of a stun, and things that are not characters feel
        // nothing.
        if (unit.CarriesBarrel)
            yield return Run(CoAttackUnit(unit, unit.Position));
        else if (unit.IsCharacter)
            unit.ToggleStun(true);
    }

    private static Wait Rebound(Unit unit)
    {
        if (!unit.isDead)
        {
            unit.Node.ShakeScale(0.2f, 0.2f);
            Glide(unit, PushSecondsPerTile);
        }
        // The wait lasts as long as the glide back, and is the same for a dead unit, which stays
        // where it fell.
        return Wait.Seconds(PushSecondsPerTile);
    }

    /// <summary>Takes away a thrower's arc while it is moved, and answers how far it meant to throw.</summary>
    private int? LowerThrow(Unit unit)
    {
        if (!unit.IsAimingThrow)
            return null;

        // Null tells the callers that there is no arc to raise later; otherwise the distance is
        // taken while the unit is still on its old tile.
        enemyAIController.RemoveThrowPreview(unit);
        return levelGenerator.GetTileDistanceBetweenHexTiles(unit.currentTile, unit.targetHexToAttack);
    }

    private IEnumerator<Wait> CoRegainFooting(Unit unit, int? throwDistance)
    {
        // A stunned unit does not get its throw back.
        if (unit.isStunned)
            yield break;

        // Waits for the pushed animation to finish. Death ends the wait, and a figure without an
        // animation controller passes at once, because null is not true.
        if (unit.unitType is UnitType.player or UnitType.enemy && unit.unitItemType != UnitItemType.Ram)
            yield return Wait.Until(() =>
                unit.isDead || unit.unitUI.characterAnimationController?.animator.IsIn("pushed") != true
            );
        yield return Run(CoRaiseThrow(unit, throwDistance));
    }

    private IEnumerator<Wait> CoRaiseThrow(Unit unit, int? throwDistance)
    {
        // Checked anew, since the unit may have died or lost its aim during the push. The old
        // distance is kept: a throw of three tiles is aimed three tiles from the new place.
        if (throwDistance is { } distance && unit is { isDead: false, IsAimingThrow: true })
            yield return Run(enemyAIController.CoRetargetThrowingArc(unit, distance));
    }
}
