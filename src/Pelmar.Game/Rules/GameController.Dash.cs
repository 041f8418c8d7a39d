/*
 * Plays a dash from its plan. CoSweep moves the figure in one tween and starts each step's effect
 * as he comes near it, then waits for them all. Only afterwards are shoved units on oil pushed one
 * tile further, and then the hero himself if he ends on oil.
 */
namespace Pelmar.Game.Rules;

// The dash: one sweep of the hero's figure, each planned step taking effect as he passes it.
public sealed partial class GameController
{
    private const float DashSecondsPerTile = 0.2f;
    private const float DashReach = 1.5f;

    private IEnumerator<Wait> CoDashToTargetTile(HexTileDir dashDir, HexTile targetTile)
    {
        DebugWrapper.Log($"DASH -> {targetTile}");
        var steps = new DashPlan(levelGenerator, dashDir, seededRandForTurnActions).From(
            player.currentTile,
            targetTile
        );
        yield return Run(CoSweep(steps));

        // The filter runs after the sweep, so it sees the tiles where the first shove left the
        // units.
        yield return Wait.All(steps.Where(step => step.pushUnit is { } unit && SkidsAfterShove(unit)).Select(Shove));
        if (player.StandsOnOil)
            yield return Run(CoPushUnitTowardsTargetDirection(dashDir, player, 1));
        yield return Run(cylinderController.CoUpdateBulletUI());
    }

    private IEnumerator<Wait> CoSweep(List<MovementStep> steps)
    {
        // The plan must hold at least one step, or this index throws.
        var end = steps[^1].targetHex;
        yield return player.TurnTowards(end);
        // The distance is measured before Relocate changes the player's tile. Three tiles take 0.6
        // seconds.
        var seconds = levelGenerator.GetTileDistanceBetweenHexTiles(player.currentTile, end) * DashSecondsPerTile;
        Relocate(player, end);
        player.Play(SoundEvent.PelmarDash);
        player.Animate(CharacterAnimationType.tackle);
        var sweep = player.Node.TweenPosition(end.Position, seconds).Eased(Ease.InOutSine);

        List<Routine> effects = [];
        foreach (var step in steps)
        {
            // The finished sweep also lets the loop go on, so a step he never came near enough to
            // cannot hold it up.
            yield return Wait.Until(() =>
                !sweep.IsActive || Vector3.Distance(player.Position, step.targetHex.Position) <= DashReach
            );
            if (step.pushUnit is { } unit)
            {
                Pool.Spawn(Templates.FxDustCloudLarge, unit.Position, Rotations.Euler(-90, 0, 0));
                ShakeCamera(0.1f, 0.1f);
                // The shove is started but not awaited here, so the figure keeps moving while
                // units fly.
                effects.Add(Shove(step));
            }
            else if (step.movementType == MovementType.stopAndDie)
            {
                effects.Add(Run(CoAttackUnit(player, wasFireDeath: true)));
            }
        }

        yield return sweep;
        player.Animate(CharacterAnimationType.tackle, false);
        player.Animate(CharacterAnimationType.idle);
        yield return Wait.All(effects);
    }

    private Routine Shove(MovementStep step) => Run(CoPushUnitTowardsTargetDirection(step.pushDir, step.pushUnit, 1));

    /// <summary>
    /// A trap on oil skids even on a burning tile, a boss does not skid at all, and other units
    /// skid only where nothing burns.
    /// </summary>
    private static bool SkidsAfterShove(Unit unit) =>
        unit.StandsOnOil
        && (unit.unitType == UnitType.trap || (unit.unitType != UnitType.boss && !unit.currentTile.isBurning));
}
