/*
 * Decides what the pad can pick in each state and keeps that state in step with the turn's phase.
 * ToggleSelectionState stores the state, fills the tile list through TilesOf, takes the first tile
 * and has MoveFocus shift the focus between board and HUD. LateUpdate calls ResumePhase when
 * StateFitsPhase finds a mismatch. Apart from a preview, the tiles come from those ringed at that
 * moment, so the rings must be set before a state is entered.
 */
namespace Pelmar.Game.Player;

public sealed partial class GamePadInteractionController
{
    /// <summary>Enters a state and chooses its first tile or chamber. Without a pad in use it does nothing.</summary>
    public void ToggleSelectionState(GamePadSelectionState newSelectionState)
    {
        if (!GamePadManager.InUse || (newSelectionState == GamePadSelectionState.shoot && !IsCylinderShown))
            return;

        Log.Info($"Toggle Selection state to: {newSelectionState}");
        currentGamePadSelectionState = newSelectionState;
        possibleTargetHexTiles = TilesOf(newSelectionState);
        currentSelectedHexTile = possibleTargetHexTiles.FirstOrDefault();

        // With no ringed tile to move to, the pad goes on to the chambers. The inner call cannot
        // recurse again, because its state is no longer moveSelect.
        if (newSelectionState == GamePadSelectionState.moveSelect && currentSelectedHexTile is null)
            ToggleSelectionState(GamePadSelectionState.shoot);
        else if (!Menu.AnyOpen)
            MoveFocus();
    }

    /// <summary>
    /// Without a tutorial controller the pattern does not match, so the cylinder counts as shown.
    /// </summary>
    private static bool IsCylinderShown =>
        Game.tutorialController is not { isTutorial: true, cylinderIsVisible: false };

    private void MoveFocus()
    {
        if (currentGamePadSelectionState != GamePadSelectionState.shoot)
        {
            Focus.Clear();
            GamePadManager.Instance.HideArrow();
            return;
        }

        var slots = Game.cylinderController.bulletSlots;
        // The chamber with the active bullet comes first, then the first loaded one. If there is
        // neither, Select receives null and leaves the focus alone.
        var chamber = slots.Find(slot => slot.bullet is { bulletIsActive: true }) ?? slots.Find(slot => slot.hasBullet);
        GamePadManager.Instance.Select(chamber?.actionButton);
    }

    /// <summary>
    /// The move phase accepts two states because the player switches freely between tiles and
    /// chambers. An ability that cannot be toggled lets any state stand, as do the phases not named
    /// here.
    /// </summary>
    private bool StateFitsPhase() =>
        (Phase, currentGamePadSelectionState) switch
        {
            (InteractionPhase.playerMove, var state) => state
                is GamePadSelectionState.moveSelect
                    or GamePadSelectionState.shoot,
            (InteractionPhase.playerMovePreview, var state) => state == GamePadSelectionState.movePreview,
            (InteractionPhase.ability, var state) => state == GamePadSelectionState.abilitySelection
                || !Game.abilityButtonUIController.canToggleAbility,
            _ => true,
        };

    /// <summary>Picks up where the turn stands, after a menu or when the pad joins in the middle of it.</summary>
    private void ResumePhase()
    {
        wasInterrupted = false;
        ToggleSelectionState(
            Phase switch
            {
                InteractionPhase.playerMovePreview => GamePadSelectionState.movePreview,
                InteractionPhase.ability => GamePadSelectionState.abilitySelection,
                _ when currentGamePadSelectionState == GamePadSelectionState.shoot => GamePadSelectionState.shoot,
                _ => GamePadSelectionState.moveSelect,
            }
        );
    }

    /// <summary>
    /// A preview lists its target first, so confirming at once picks it; the hero's own tile,
    /// second, is what Cancel chooses. The target must be set before this state is entered. A state
    /// without tiles gets an empty list.
    /// </summary>
    private static List<HexTile> TilesOf(GamePadSelectionState state) =>
        (state, Game.abilityButtonUIController.currentActiveAbility) switch
        {
            (GamePadSelectionState.movePreview, _) =>
            [
                Game.interactionController.currentPlayerMovementPreviewTargetHexTile!,
                Hero.currentTile,
            ],
            (GamePadSelectionState.moveSelect, _) or (GamePadSelectionState.abilitySelection, AbilityType.dash) =>
                RingedInLine(reach: 1),
            (GamePadSelectionState.abilitySelection, AbilityType.halfCylinderSpin) => Board.hexTiles.FindAll(IsRinged),
            (GamePadSelectionState.abilitySelection, _) => RingedInLine(LevelGenerator.WholeLine),
            _ => [],
        };

    /// <summary>The ringed tiles on the hero's six lines, clockwise, and within a line in the board's order.</summary>
    private static List<HexTile> RingedInLine(int reach) =>
        [
            .. HexDirs.All.SelectMany(dir =>
                Board
                    .hexTiles.Where(IsRinged)
                    .Intersect(Board.GetHexTilesLineOfSightWithDirWithMaxDistance(Hero.currentTile, dir, reach))
            ),
        ];

    private static bool IsRinged(HexTile tile) => tile.hexTileUI.isSelected;
}
