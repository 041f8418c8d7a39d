namespace Pelmar.Game.Board;

/// <summary>A slot of the board's grid, which may be a hole.</summary>
public readonly record struct GridPosition(int x, int y);
