/*
 * Switches a unit's stun on or off and cancels its plans when a stun begins. ToggleStun sets the
 * flag, runs DropIntent for a new stun, then tells the view. DropIntent removes the fuse and boss
 * icons before it clears the fields that those steps read.
 */
namespace Pelmar.Game.Board;

public sealed partial class Unit
{
    /// <summary>A stun costs the unit its next action and whatever it had announced. Ending it restores nothing.</summary>
    public void ToggleStun(bool isActive)
    {
        Log.Info($"Toggle Stun for {this} to: {isActive}");
        // Only a repeated stun stops here, so the camera does not shake again; ending a stun
        // always reaches the view.
        if (isActive && isStunned)
            return;

        isStunned = isActive;
        if (isActive)
        {
            GameController.Instance.ShakeCamera(0.1f, 0.18f);
            DropIntent();
        }
        unitUI.ToggleStun(isActive);
    }

    private void DropIntent()
    {
        var ai = GameController.Instance.enemyAIController;
        if (suiciderIsActivated)
            ai.RemoveFuse(this);
        // HideTargetIcons reads targetHexToAttack, so clearing that first would leave its icon
        // showing.
        if (unitType == UnitType.boss)
            HideTargetIcons();

        rifleManCanAttack = false;
        suiciderIsActivated = false;
        activeDynamite = null;
        targetHexToAttack = null;
        targetUnitToAttack = null;
        currentOilBossState = OilBossState.none;
        this.HideIntent();

        if (unitType == UnitType.enemy)
            StopWeaponSound();
        ai.RemoveThrowPreview(this);
    }

    private void HideTargetIcons()
    {
        foreach (var tile in bossTeleportTargetTiles)
            tile.hexTileUI.ToggleTileStatusIcon(false, EnemyTargetState.none);
        targetHexToAttack?.hexTileUI.ToggleTileStatusIcon(false, EnemyTargetState.none);
    }

    private void StopWeaponSound()
    {
        var loop = unitItemType switch
        {
            UnitItemType.Explosive => fuseInstance,
            UnitItemType.Ram => ramChargeInstance,
            UnitItemType.Lasso => lassoSpinInstance,
            _ => null,
        };
        // Items without a loop of their own give null and stop nothing.
        if (loop is not null)
            AudioManager.Instance.StopSoundInstance(loop);
    }
}
