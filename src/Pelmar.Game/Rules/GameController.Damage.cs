/*
 * Turns a hit into lost health and whatever follows from it. CoAttackUnit packs its arguments into
 * a Blow, and CoHit lowers the health and picks one branch: explosion, death, a wounded boss or a
 * lost barrel. Other survivors only lose health. The branches are awaited and hand the same Blow
 * on to CoKill, so the cause still shapes the death.
 */
namespace Pelmar.Game.Rules;

// Every hit on every unit.
public sealed partial class GameController
{
    /// <summary>Takes one point of health, and ends when all that follows from it is over.</summary>
    public IEnumerator<Wait> CoAttackUnit(
        Unit unitToAttack,
        Vector3 attackingUnitPosition = default,
        bool wasFireDeath = false,
        bool trapShouldBreak = false,
        bool wasExplosionDeath = false,
        bool wasShotgunAttack = false
    ) =>
        CoHit(
            unitToAttack,
            new(attackingUnitPosition, wasFireDeath, trapShouldBreak, wasExplosionDeath, wasShotgunAttack)
        );

    private IEnumerator<Wait> CoHit(Unit unit, Blow blow)
    {
        // A barrel is no shield against fire.
        unit.health = blow.IsFire && unit.unitItemType == UnitItemType.Barell ? 0 : unit.health - 1;
        uiController.UpdateUI(false);
        DebugWrapper.Log($"{unit}: {unit.health}");

        // Health is tested first, so a boss or barrel carrier at 0 skips the branches for
        // survivors. Fire sets a barrel carrier to 0 and so never merely breaks the barrel.
        if (unit.health <= 0)
            yield return Run(unit.IsExplosive || blow.IsExplosiveBullet ? CoSetOff(unit, blow) : CoKill(unit, blow));
        else if (unit.unitType == UnitType.boss)
            yield return Run(CoWoundBoss(unit, blow));
        else if (unit is { unitItemType: UnitItemType.Barell, isDead: false })
            yield return Run(CoLoseBarrel(unit, blow));
    }

    private IEnumerator<Wait> CoSetOff(Unit unit, Blow blow)
    {
        if (!unit.explosiveCanBeCheckedForExplode)
        {
            // Its chain removes it. All that is left to do is to be heard after the blasts before it.
            yield return Wait.Seconds(secondaryExplosionDelay);
            unit.Play(UnitVoices.Blast(unit));
            yield break;
        }

        yield return Run(CoExplode(unit));
        // The boss is killed explicitly after his blast; if he is already dead, CoKill returns at
        // once.
        if (unit.unitType == UnitType.boss)
            yield return Run(CoKill(unit, blow));
    }

    private IEnumerator<Wait> CoWoundBoss(Unit boss, Blow blow)
    {
        boss.Play(SoundEvent.BossHit);
        boss.Animate(CharacterAnimationType.hit);
        CreateOilHitParticle(boss, blow.From);
        if (blow.IsExplosiveBullet)
        {
            yield return Run(CoExplode(boss));
            // CoSetOff reads this flag, so setting it again lets a boss who survived be set off by
            // a later hit.
            boss.explosiveCanBeCheckedForExplode = true;
        }
        // He may die during the awaited steps, so this is checked after the blast and again after
        // the fire.
        if (boss.isDead)
            yield break;

        CreateFireball(boss.Position, pitch: 90);
        ShakeCamera(0.15f, 0.15f);
        yield return Run(CoSpawnFireOnTile(boss.currentTile, wasBoss: true, wasFireArrow: false));
        if (boss.isDead)
            yield break;

        boss.unitUI.ToggleVisiblitlyForEnemyStateIcon(false);
        yield return Run(CoCreateBossHealthFloater(boss));
        boss.unitUI.ToggleVisiblitlyForEnemyStateIcon(true);
    }

    private IEnumerator<Wait> CoLoseBarrel(Unit carrier, Blow blow)
    {
        carrier.Node.ShakeScale(0.5f, 0.2f);
        carrier.Animate(CharacterAnimationType.hit);
        carrier.unitUI.ToggleBarrelVisual(false);
        carrier.Play(SoundEvent.CowardLosesBarrel);
        CreateOnBoard(Templates.FxBreakBarrellEnemy, Above(carrier, 1.2f));

        yield return blow.IsExplosiveBullet ? Run(CoExplode(carrier)) : Wait.Seconds(1.5f);
        // Without the barrel, a burning tile kills the carrier whatever health is left. The copied
        // Blow is marked as fire, which EnemyDies uses to choose the death sound.
        if (carrier.currentTile.isBurning)
            yield return Run(CoKill(carrier, blow with { IsFire = true, IsShotgun = false }));
    }
}
