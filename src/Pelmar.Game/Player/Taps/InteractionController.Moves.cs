namespace Pelmar.Game.Player;

public sealed partial class InteractionController
{
    /// <summary>The tile the hero will stand on when the previewed move is confirmed.</summary>
    public HexTile? currentPlayerMovementPreviewTargetHexTile;

    /// <summary>Clears the board of choices and, if the hero can move, offers his moves. The phase is the caller's to set.</summary>
    public void TogglePlayerMovement(bool canMove)
    {
        Log.Info($"toggle player movement: {canMove}");
        Hero.currentTile.hexTileUI.TogglePlayerUIBase(false);
        Game.abilityButtonUIController.ResetLines();
        Game.gamePadInteractionController.ClearSelectionArrow();
        foreach (var tile in Board.hexTiles)
            MakeSelectable(tile, false);

        if (canMove)
            OfferMoves();
    }

    /// <summary>Remembers a previewed move and leaves two tiles tappable: its target, and the hero's own to undo it.</summary>
    public void TogglePlayerMovementPreview(HexTile targetHexTile)
    {
        currentPlayerMovementPreviewTargetHexTile = targetHexTile;
        currentInteractionPhase = InteractionPhase.playerMovePreview;

        var origin = Hero.currentTile;
        origin.hexTileUI.TogglePlayerUIBase(true);
        targetHexTile.hexTileUI.TogglePlayerMovementPreviewUI(true);
        Game.abilityButtonUIController.DisplayMovementPreviewLineUI(targetHexTile);
        MakeSelectable(targetHexTile, true);
        origin.hexTileUI.TogglePreviewSelectionCancle(true);
        origin.col.Enabled = true;
        Game.gamePadInteractionController.ToggleSelectionState(GamePadSelectionState.movePreview);
    }

    private static void OfferMoves()
    {
        foreach (var unit in Game.units.Where(HasManualPage))
            unit.currentTile.col.Enabled = true;

        var moves = Board.GetWalkableAdjacentTiles(Hero.currentTile).FindAll(tile => !SlidesIntoHarm(tile));
        foreach (var tile in moves)
        {
            MakeSelectable(tile, true);
            Game.abilityButtonUIController.DisplayLineUI(tile, ignoreDeadly: false);
        }

        if (moves.Count > 0)
            Hero.currentTile.hexTileUI.TogglePlayerUIBase(true);
        Game.gamePadInteractionController.ToggleSelectionState(GamePadSelectionState.moveSelect);
    }

    private static void MakeSelectable(HexTile tile, bool isSelectable)
    {
        tile.col.Enabled = isSelectable;
        tile.hexTileUI.ToggleSelection(isSelectable, false);
    }

    /// <summary>Whether a step onto this neighbour would slide the hero on towards fire, a trap or a cactus.</summary>
    private static bool SlidesIntoHarm(HexTile tile)
    {
        var dir = Board.GetHexTileDirectionFromToFullBoard(Hero.currentTile, tile);
        return tile.hexTileType == HexTileType.oil
            && Board.GetHexTileFromDirection(dir, tile) is { } beyond
            && !tile.IsWalledFrom(beyond, dir)
            && (
                beyond.isBurning
                || beyond.hexTileUnits.Exists(unit => unit.unitType is UnitType.trap or UnitType.cactus)
            );
    }
}
