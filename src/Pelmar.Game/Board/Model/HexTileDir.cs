namespace Pelmar.Game.Board;

/// <summary>The six sides of a tile, clockwise. Queries try and return them in this order.</summary>
public enum HexTileDir
{
    TopRight,
    Right,
    BottomRight,
    BottomLeft,
    Left,
    TopLeft,
}
