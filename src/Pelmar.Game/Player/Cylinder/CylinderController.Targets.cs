/*
 * Works out which units the hero can hit and passes the result to the chambers. CoUpdateBulletUI
 * rebuilds currentShootingTargets from the hero's tile and tells each slot whether a target lies
 * in its direction. TargetsOf reads that list for the refresh and for the shooting previews,
 * matching board directions to chambers at the current rest angle.
 */
namespace Pelmar.Game.Player;

public sealed partial class CylinderController
{
    /// <summary>What the hero can shoot, by direction and then nearest first. Valid from one refresh to the next.</summary>
    public readonly List<TargetInfo> currentShootingTargets = [];

    /// <summary>Once the camera rests, finds the targets and shows each load as able to shoot or not.</summary>
    public IEnumerator<Wait> CoUpdateBulletUI()
    {
        // FindTargets reads the hero's tile without a check of its own, so a hero not yet placed
        // is waited for here.
        yield return Wait.Until(() => Game.cameraController.hasSnapped && Hero?.currentTile is not null);

        Log.Info($"Update Bullet UI with rotation: {currentRotationAngle}");
        FindTargets();
        // During a move preview the list is renewed, but the slots keep the look they have.
        if (Phase != InteractionPhase.playerMovePreview)
        {
            foreach (var slot in bulletSlots)
                slot.ShowReady(TargetsOf(slot).Any());
        }

        var pad = Game.gamePadInteractionController;
        if (pad.currentGamePadSelectionState == GamePadSelectionState.shoot)
            pad.ToggleSelectionState(GamePadSelectionState.shoot);
        yield return Wait.Frame;
    }

    private void FindTargets()
    {
        currentShootingTargets.Clear();
        foreach (var dir in HexDirs.All)
        {
            var inLine = Board.GetShootableUnitsInLineOfWithDirWithMinDistanceAndMaxDistanceForPreview(
                Hero.currentTile,
                dir,
                0,
                Game.BulletRange
            );
            foreach (var unit in inLine.Where(IsWorthABullet))
                currentShootingTargets.Add(new TargetInfo(dir, unit.currentTile, unit));
        }
    }

    /// <summary>
    /// Evaluated lazily, so use up the result before the next FindTargets clears the list.
    /// </summary>
    private IEnumerable<TargetInfo> TargetsOf(BulletSlot slot) =>
        currentShootingTargets.Where(target => ChamberFacing(target.targetDir) == slot);

    private static bool IsWorthABullet(Unit unit) =>
        !unit.isDead && (IsFoe(unit) || unit.unitType is UnitType.barrel or UnitType.box);

    private static bool IsFoe(Unit unit) => unit.unitType is UnitType.enemy or UnitType.boss;
}
