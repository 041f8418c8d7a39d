namespace Pelmar.Game.Board;

/// <summary>The ground of a tile. Grass and oil burn, and units slide on oil.</summary>
public enum HexTileType
{
    Regular,
    grass,
    oil,
}
