namespace Pelmar.Game.Board;

/// <summary>What happens on one step of a dash or a charge.</summary>
public enum MovementType
{
    stop,
    breakFence,
    pushUnit,
    stopAndDie,
    breakCactus,
    dieFromCactus,
}
