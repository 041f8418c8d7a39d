namespace Pelmar.Game.Player;

public sealed partial class AbilityButtonUIController
{
    /// <summary>Leaves no tile tappable, ringed or marked with an ability's icon.</summary>
    public void ResetUIForAbilities()
    {
        foreach (var tile in Board.hexTiles)
        {
            tile.col.Enabled = false;
            tile.hexTileUI.ToggleSelection(false, false);
            tile.hexTileUI.ToggleAbilityIcon(false, AbilityType.none, false);
        }
    }

    private void ClearAim()
    {
        ResetUIForAbilities();
        ResetLines();
        Hero.currentTile.hexTileUI.TogglePlayerUIBase(false);
    }

    private void OfferTargets(List<HexTile> targets)
    {
        Hero.currentTile.hexTileUI.TogglePlayerUIBase(true);

        // Whether a tile is deadly is of no concern when the hero only strikes at it.
        var ignoreDeadly =
            currentActiveAbility is AbilityType.punch or AbilityType.multishot or AbilityType.swapPosition;
        foreach (var tile in targets)
            Offer(tile, ignoreDeadly);

        // A double shot lists the nearer target of a line first, and only that one gets the line.
        foreach (
            var tile in targets.DistinctBy(tile => Board.GetHexTileDirectionFromToFullBoard(Hero.currentTile, tile))
        )
            DisplayLineUI(tile, ignoreDeadly);
    }

    /// <summary>Offers what the turned chambers can shoot. The hero's own tile spins without a shot.</summary>
    private void OfferHalfSpinTargets()
    {
        var targets = GetTargetHexTilesForAbility(AbilityType.multishot);
        foreach (var tile in targets)
        {
            Offer(tile, ignoreDeadly: false);
            DisplayLineUI(tile, ignoreDeadly: false);
        }

        Hero.currentTile.col.Enabled = true;
        if (targets.Count == 0)
            Offer(Hero.currentTile, ignoreDeadly: false);
    }

    private void Offer(HexTile tile, bool ignoreDeadly)
    {
        tile.col.Enabled = true;
        tile.hexTileUI.ToggleSelection(true, ignoreDeadly);
        tile.hexTileUI.ToggleAbilityIcon(true, currentActiveAbility, ignoreDeadly);
    }
}
