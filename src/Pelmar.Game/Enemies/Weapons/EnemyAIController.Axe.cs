/*
 * Plans a blow on a neighbouring tile in one stage and delivers it in another. The target check
 * marks a unit and aims at it; the attack check then looks afresh at the tile in front, so the
 * blow falls on whoever stands there by then. An enemy without an intent has no tile to strike and
 * only lowers its weapon.
 */
namespace Pelmar.Game.Enemies;

// The woodcutter's axe and the barrel carrier's club: a blow on one neighbour.
public sealed partial class EnemyAIController
{
    private const float SwingSeconds = 0.2f;

    /// <summary>Of the hero and the barrels beside him, the last in direction order is marked.</summary>
    private IEnumerator<Wait> CoCheckForTargetAxe(Unit enemyToAI, Action<bool> callback)
    {
        var targets = Board
            .GetUnitsOnNonBlockedAdjacentHexTiles(enemyToAI.currentTile)
            .FindAll(unit => unit.IsHero || IsBarrelBesideHero(unit));
        foreach (var target in targets)
        {
            if (!target.IsHero)
                Log.Info("player adjacent to barrel.");
            amountOfEnemiesTargetingPelmar++;
            enemyToAI.targetUnitToAttack = target;
            AimWhileTurning(enemyToAI, target.currentTile);
        }
        callback(targets.Count > 0);
        yield break;
    }

    private IEnumerator<Wait> CoCheckForAttackAxe(Unit enemyToAI, Action<bool> callback)
    {
        var tile = enemyToAI.HasIntent ? TileInFront(enemyToAI) : null;
        // An empty tile, or an occupant that CanAttackUnit rejects, leaves no victim. The swing is
        // still played, but the callback then gets false.
        var victim = tile?.Occupant is { } unit && CanAttackUnit(unit) ? unit : null;
        enemyToAI.HideIntent();

        if (tile is not null)
            yield return Run(CoSwing(enemyToAI, tile, victim));
        else
            enemyToAI.Animate(CharacterAnimationType.aim, false);

        enemyToAI.ForgetTarget();
        callback(victim is not null);
    }

    private IEnumerator<Wait> CoSwing(Unit enemy, HexTile tile, Unit? victim)
    {
        yield return enemy.TurnTowards(tile);
        enemy.Strike(SwingSound(enemy, victim));
        // A miss lasts until the swing has played out. A hit lands SwingSeconds after the strike
        // starts.
        if (victim is null)
        {
            yield return enemy.UntilIdle();
            yield break;
        }

        Log.Info($"{enemy} uses axe.");
        yield return Wait.Seconds(SwingSeconds);
        yield return Hit(victim, enemy.Position);
    }

    /// <summary>
    /// The arms are tried in order, so null has to come before the catch-all of each weapon. An axe
    /// on the hero gives AxeAttack, and any other item on a barrel gives CowardAttacks.
    /// </summary>
    private static SoundEvent SwingSound(Unit enemy, Unit? victim) =>
        (enemy.unitItemType, victim?.unitType) switch
        {
            (UnitItemType.Axe, null) => SoundEvent.AxeSwing,
            (UnitItemType.Axe, UnitType.barrel) => SoundEvent.AxeAttackBarrel,
            (UnitItemType.Axe, _) => SoundEvent.AxeAttack,
            (_, null) => SoundEvent.CowardSwings,
            _ => SoundEvent.CowardAttacks,
        };
}
