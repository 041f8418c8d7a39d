/*
 * Threatens sorts the planned action by kind and reduces it to one of two questions. For a shot,
 * it asks whether the bullet's target is an explosive next to the hero; for the rest, whether the
 * tile he will stand on borders something about to explode. Hard walls cut off neighbours in both.
 */
namespace Pelmar.Game.Rules;

/// <summary>Tells whether an action would leave the hero in a blast. Other deaths are the player's own look-out.</summary>
public sealed class BlastRisk(LevelGenerator board, CylinderController cylinder, Unit hero)
{
    /// <summary>
    /// Unloading leaves the hero in place, so his own tile is tested, and only if it is already
    /// shown as deadly. Actions without a selected tile fall through to false.
    /// </summary>
    public bool Threatens(DeathWarningData action) =>
        action switch
        {
            { actionType: ActionType.shoot } => SetsOffBlastBesideHero(action.bulletIndex),
            { actionType: ActionType.unload } => hero.currentTile.hexTileUI.isDeadly && IsBesideBlast(hero.currentTile),
            { actionType: ActionType.move, selectedHexTile: { } tile } => IsBesideBlast(tile),
            {
                abilityType: AbilityType.dash or AbilityType.wallJump or AbilityType.swapPosition or AbilityType.leap,
                selectedHexTile: { } tile
            } => IsBesideBlast(tile),
            _ => false,
        };

    /// <summary>
    /// A chamber whose direction has no target yields null, which counts as no risk.
    /// </summary>
    private bool SetsOffBlastBesideHero(int chamber)
    {
        var direction = cylinder.DirectionOf(chamber);
        var target = cylinder.currentShootingTargets.Find(target => target.targetDir == direction)?.targetUnit;
        DebugWrapper.Log($"Target: {target}");
        return target is { IsExplosive: true }
            && board.GetNonHardWalledAdjacentHexTiles(hero.currentTile).Contains(target.currentTile);
    }

    private bool IsBesideBlast(HexTile tile) =>
        board
            .GetNonHardWalledAdjacentHexTiles(tile)
            .Exists(neighbour => neighbour.hexTileUnits.Exists(unit => unit.IsAboutToExplode));
}
