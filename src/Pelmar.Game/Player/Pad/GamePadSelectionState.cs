namespace Pelmar.Game.Player;

/// <summary>What the direction pad chooses among on the board.</summary>
public enum GamePadSelectionState
{
    none,
    moveSelect,
    shoot,
    abilitySelection,
    movePreview,
}
