namespace Pelmar.Game.App;

/// <summary>A saved tile. Inside another record only its position is set.</summary>
public sealed class HexTileData
{
    public int x;
    public int y;
    public bool isOdd;
    public List<HexTileDir> wallPositions = [];
    public List<Walltype> wallTypes = [];
    public HexTileType hexTileType;
    public bool isBurning;
    public int burnTimer;

    /// <summary>Names a tile by its position.</summary>
    public static HexTileData At(HexTile tile) => new() { x = tile.x, y = tile.y };
}
