namespace Pelmar.Game.Enemies;

/// <summary>An announced enemy that waits for its tile. Saved with the run.</summary>
public sealed class EnemySpawnData(int hexTileX, int hexTileY, UnitItemType unitItemType)
{
    public int hexTileX = hexTileX;
    public int hexTileY = hexTileY;
    public UnitItemType unitItemType = unitItemType;

    public bool IsOn(HexTile tile) => hexTileX == tile.x && hexTileY == tile.y;
}
