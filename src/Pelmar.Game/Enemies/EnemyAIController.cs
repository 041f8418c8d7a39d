namespace Pelmar.Game.Enemies;

/// <summary>
/// Plays the enemies' turns. Every weapon works in two halves: the enemy telegraphs a target, and a turn later strikes
/// in that direction at whatever stands there by then. This file has the order in which each kind tries its options;
/// each weapon has a file of its own.
/// </summary>
public sealed partial class EnemyAIController : Component
{
    /// <summary>How many enemies have aimed at the hero in this enemy phase. His pose shows it.</summary>
    public int amountOfEnemiesTargetingPelmar;

    /// <summary>Something an enemy may try. It answers true when that has used up the turn.</summary>
    private delegate IEnumerator<Wait> Attempt(Unit enemyToAI, Action<bool> callback);

    private static GameController Game => GameController.Instance;

    private static LevelGenerator Board => Game.levelGenerator;

    private static Unit Hero => Game.player;

    private static SeededRandom TurnRandom => Game.seededRandForTurnActions;

    /// <summary>Plays one turn of an enemy that is neither dead nor stunned.</summary>
    public IEnumerator<Wait> CoAIEnemy(Unit enemyToAI) => CoThink(enemyToAI, TurnOf(enemyToAI));

    /// <summary>The set-up of a puzzle: the enemy only telegraphs.</summary>
    public IEnumerator<Wait> CoAIEnemyPuzzle(Unit enemyToAI) => CoThink(enemyToAI, WeaponOf(enemyToAI).Aims);

    private IEnumerator<Wait> CoThink(Unit enemy, Attempt[] attempts)
    {
        Log.Info($"{enemy} thinks.");
        var isOver = false;
        for (var i = 0; i < attempts.Length && !isOver; i++)
        {
            yield return Run(attempts[i](enemy, answer => isOver = answer));
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// What an enemy tries this turn, in order. A miss answers false, so the enemy goes on after one. Every strike but
    /// the trapper's is logged, and of the aims only those of the melee kinds, the ram's first and the kamikaze's.
    /// </summary>
    private Attempt[] TurnOf(Unit enemy)
    {
        var (strikes, aims) = WeaponOf(enemy);
        var struck = Logged(strikes, "has attacked");
        var found = Logged(aims, "has found target");
        return enemy.unitItemType switch
        {
            UnitItemType.Dynamite when enemy.activeDynamite is not null => [CoTakeCover],
            UnitItemType.Molotov or UnitItemType.FireArrow => ReachOf(enemy).Contains(Hero.currentTile)
                ? [.. struck, .. aims]
                : [.. struck, CoStep, .. aims],
            UnitItemType.Trapper => [.. strikes, .. aims, CoStepSilently, .. strikes, .. aims],
            UnitItemType.Ram => [CoChargeAndCarryOn, .. found, CoLineUpOrStep],
            UnitItemType.Explosive => [.. struck, .. found, CoMoveTowardsPlayerExplosive],
            UnitItemType.Axe or UnitItemType.Barell => [.. struck, .. found, CoStep, .. found],
            UnitItemType.Revolver
            or UnitItemType.Rifle
            or UnitItemType.Shotgun
            or UnitItemType.Lasso
            or UnitItemType.Dynamite => [.. struck, .. aims, CoStep, .. aims],
            _ => [CoOnlyStep],
        };
    }

    private (Attempt[] Strikes, Attempt[] Aims) WeaponOf(Unit enemy) =>
        enemy.unitItemType switch
        {
            UnitItemType.Axe or UnitItemType.Barell => Weapon(CoCheckForAttackAxe, CoCheckForTargetAxe),
            UnitItemType.Revolver => Weapon(CoCheckForRevolverAttack, CoCheckForRevolverTarget),
            UnitItemType.Rifle => Weapon(CoCheckForRifleAttack, CoCheckForRifleTarget),
            UnitItemType.Shotgun => Weapon(CoCheckForShotGunAttack, CoCheckForShotGunTarget),
            UnitItemType.Dynamite => Weapon(CoCheckForDynamiteAttack, CoCheckForDynamiteTarget),
            UnitItemType.Molotov => Weapon(CoCheckForMolotovAttack, CoCheckForMolotovTarget),
            UnitItemType.FireArrow => Weapon(CoCheckForFireArrowAttack, CoCheckForFireArrowTarget),
            UnitItemType.Lasso => Weapon(CoCheckForLassoAttack, CoCheckForLassoTarget),
            UnitItemType.Explosive => Weapon(CoCheckForExplosiveAttack, CoCheckForExplosiveTarget),
            UnitItemType.Ram => Weapon(CoCheckForRamAttack, CoCheckForRamTarget),
            UnitItemType.Trapper => (
                [CoCheckForPushAttack, CoCheckForTrapAttack],
                [CoCheckForTrapTarget, CoCheckForPushTarget]
            ),
            _ => ([], []),
        };

    private static (Attempt[], Attempt[]) Weapon(Attempt strike, Attempt aim) => ([strike], [aim]);

    private static Attempt[] Logged(Attempt[] attempts, string outcome) =>
        [.. attempts.Select(attempt => Logged(attempt, outcome))];

    private static Attempt Logged(Attempt attempt, string outcome) =>
        (enemy, callback) =>
            attempt(
                enemy,
                answer =>
                {
                    Log.Info($"{enemy} {outcome}: {answer}");
                    callback(answer);
                }
            );

    /// <summary>A step ends the turn only when it ends in a stun or a death.</summary>
    private IEnumerator<Wait> CoStep(Unit enemy, Action<bool> callback)
    {
        Log.Info($"{enemy} moves.");
        return CoStepSilently(enemy, callback);
    }

    private IEnumerator<Wait> CoStepSilently(Unit enemy, Action<bool> callback)
    {
        yield return Run(CoFindPathToPlayer(enemy));
        callback(!enemy.CanAct);
    }

    /// <summary>The turn of a figure that carries nothing to fight with.</summary>
    private IEnumerator<Wait> CoOnlyStep(Unit enemy, Action<bool> callback)
    {
        Log.Info($"Move {enemy}");
        yield return Run(CoFindPathToPlayer(enemy));
        callback(true);
    }

    private IEnumerator<Wait> CoTakeCover(Unit enemy, Action<bool> callback)
    {
        yield return Run(CoAvoidDynamite(enemy));
        callback(true);
    }
}
