/*
 * Turns a pooled unit into a new piece. Setup writes the unit's type and item first, because
 * starting health and fire immunity are worked out from them, then clears plans, explosives and
 * stun. The mutator's fuse of 1 is set last, since ForgetExplosives puts the timer back to 0.
 */
namespace Pelmar.Game.Board;

// Units are pooled, so nothing of an earlier life may survive a set-up: equal seeds must play alike.
public sealed partial class Unit
{
    /// <summary>The hits that the unit's kind starts with.</summary>
    private int StartingHealth =>
        unitItemType == UnitItemType.Barell ? 2
        : !IsOilBoss ? 0
        : GameController.Instance.gameMode == GameMode.hardcore ? 6
        : 3;

    public bool IsOilBoss => unitType == UnitType.boss && unitItemType == UnitItemType.BossOil;

    /// <summary>Makes a pooled unit a fresh piece of the given kind.</summary>
    public void Setup(UnitType uT, UnitItemType iT, int uID)
    {
        unitID = uID;
        unitType = uT;
        unitItemType = iT;
        Node.Name = $"{unitID}- Unit {unitType} -> {unitItemType}";

        isDead = false;
        // A barrel carrier starts at 2, so CarriesBarrel holds until a hit leaves 1. Kinds that
        // start at 0 fall to the first hit, which takes them to -1.
        health = StartingHealth;
        isImmovable = unitType == UnitType.cactus;
        isImmuneToFire = unitType == UnitType.trap || IsOilBoss;
        ForgetPlans();
        ForgetExplosives();
        // Passing false skips DropIntent, so this only clears the flag and updates the view.
        ToggleStun(false);
        unitUI.Setup();

        if (
            unitType == UnitType.dynamite
            && GameController.Instance.HasMutator(DailyMutators.dynamiteFuseTimeDecreased)
        )
        {
            dynamiteTimer = 1;
            unitUI.DisplayDynamiteFuse();
        }
    }

    private void ForgetPlans()
    {
        currentEnemyTargetState = EnemyTargetState.none;
        currentOilBossState = OilBossState.none;
        targetHexToAttack = null;
        targetUnitToAttack = null;
        targetDirToAttack = default;
        targetDirToPushTo = default;
        rifleManCanAttack = false;
        hextileWhenFirstPushCalculationWasMade = null;
        pushTileDirections = [];
        bossTeleportTargetTiles = [];
    }

    private void ForgetExplosives()
    {
        // The flag still describes the earlier life here, so this check must come before the reset
        // below.
        if (suiciderIsActivated)
            GameController.Instance.enemyAIController.RemoveFuse(this);
        activeDynamite = null;
        dynamitSpawner = null;
        dynamiteTimer = 0;
        suiciderIsActivated = false;
        explosiveCanBeCheckedForExplode = true;
    }
}
