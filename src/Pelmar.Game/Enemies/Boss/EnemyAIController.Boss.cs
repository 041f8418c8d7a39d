/*
 * Drives the boss through its cycle by currentOilBossState, which records the last step it took
 * and so decides the next. The charge is aimed in one turn and run in a later one; between them
 * the unit itself holds the target tile and the shove directions. CoBossChargeAttack re-enters
 * CoAIBoss when it is done, so the next dive is chosen within the same turn.
 */
namespace Pelmar.Game.Enemies;

// The oil boss takes turns at two attacks, the dive and the charge, and telegraphs each as the other ends.
public sealed partial class EnemyAIController
{
    /// <summary>
    /// CarryOut passes this for units the boss shoves, and 1 for the ram's.
    /// </summary>
    private const int BossShoveDistance = 3;
    private const float BossWindUpSeconds = 0.5f;

    /// <summary>Plays one turn of the boss. A stun returns it to the start of its cycle.</summary>
    public IEnumerator<Wait> CoAIBoss(Unit bossToAI)
    {
        // The arm with the oil guard must come first: a boss shoved off its puddle after choosing
        // a dive falls through to CoReturnToOil.
        yield return Run(
            bossToAI.currentOilBossState switch
            {
                OilBossState.teleportTarget when bossToAI.currentTile.IsOil => CoBossTeleportAttack(bossToAI),
                OilBossState.teleportTarget or OilBossState.chargeAttack => CoReturnToOil(bossToAI),
                OilBossState.teleportAttack => CoBossChargeTarget(bossToAI),
                OilBossState.chargeTarget => CoBossChargeAttack(bossToAI),
                _ => CoBossTeleportTarget(bossToAI),
            }
        );
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> CoBossChargeTarget(Unit boss)
    {
        var lines = Board.GetHexTilesLineOfSightWithMaxDistance(boss.currentTile, LevelGenerator.WholeLine);
        var target = ChargeTargetOf(boss, lines);
        // ChargePlanner.TryShove later prefers these stored directions, as long as the side is
        // still open.
        PlanShoves(boss, lines);
        boss.currentOilBossState = OilBossState.chargeTarget;
        Telegraph(boss, target, EnemyTargetState.Charge);
        target.hexTileUI.ToggleTileStatusIcon(true, EnemyTargetState.Charge);

        boss.Animate(CharacterAnimationType.moveWindup);
        yield return boss.TurnTowards(target);
    }

    /// <summary>The edge behind the hero, else some oil to dive from, else as far as it can get.</summary>
    private static HexTile ChargeTargetOf(Unit boss, List<HexTile> lines) =>
        lines.Contains(Hero.currentTile)
            ? Board.Line(boss.currentTile, DirectionTo(boss, Hero.currentTile)).Last()
            : PickForTurn(lines, tile => tile.IsOil)
                ?? lines.MaxBy(tile => Board.GetTileDistanceBetweenHexTiles(boss.currentTile, tile))
                ?? boss.currentTile;

    private IEnumerator<Wait> CoBossChargeAttack(Unit boss)
    {
        boss.currentOilBossState = OilBossState.chargeAttack;
        boss.HideIntent();
        if (boss.targetHexToAttack is { } target)
        {
            target.hexTileUI.ToggleTileStatusIcon(false, EnemyTargetState.none);
            yield return Run(CoBossCharge(boss, new BossChargePlanner(Game, boss, target).Plan()));
        }

        // With either of them dead there is nobody to face and no next attack to announce.
        if (Hero.isDead || boss.isDead)
            yield break;

        yield return boss.TurnTowards(Hero.currentTile);
        // The state is normally chargeAttack by now, so this leads to CoReturnToOil and does not
        // charge again.
        yield return Run(CoAIBoss(boss));
    }

    private IEnumerator<Wait> CoBossCharge(Unit boss, List<MovementStep> steps)
    {
        if (steps is [.., var last])
            yield return boss.TurnTowards(last.targetHex);
        boss.Animate(CharacterAnimationType.moveWindup, false);
        // CoRunCharge reads the last step, so an empty plan must leave here, after the wind-up
        // pose is lowered.
        if (steps.Count == 0)
            yield break;

        yield return Run(CoSetOff(boss));
        yield return Run(CoRunCharge(boss, steps));
        // CoRunCharge has waited for the shoves, so each unit's current tile is the one where it
        // came to rest.
        yield return SlideShovedUnits(steps);
    }

    private static IEnumerator<Wait> CoSetOff(Unit boss)
    {
        boss.Animate(CharacterAnimationType.move);
        yield return Wait.Seconds(BossWindUpSeconds);
        boss.Play(SoundEvent.BossCharge);
    }
}
