namespace Pelmar.Game.Board;

/// <summary>The four edges of the grid.</summary>
public enum BoardSide
{
    Top,
    Right,
    Bottom,
    Left,
}
