namespace Pelmar.Game.Player;

/// <summary>What a tap on the board means at the moment.</summary>
public enum InteractionPhase
{
    none,
    playerMove,
    playerMovePreview,
    ability,
}
